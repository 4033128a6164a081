/*
 * Builds the models of ArtCatalog and checks their meshes, materials and names, then checks how
 * RegisterAll fills the Templates table. AllNames feeds each catalogue entry to the first two
 * theories, while the later tests register templates themselves and see which ones win. The
 * constructor opens a template scope and Dispose closes it, so registrations stay within one test.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Art;

namespace QuorvaDrift.Game.Tests.Art;

/// <remarks>
/// These tests register over names every race uses (traffic cars, robot forms), so each runs in a
/// template scope of its own: tests running beside them, or after them, keep seeing the shared table.
/// </remarks>
public sealed class ArtCatalogTests : IDisposable
{
    private readonly TemplateScope templates;

    /// <summary>
    /// xUnit runs this before each test case, so each theory row gets a fresh engine context and
    /// its own scope.
    /// </summary>
    public ArtCatalogTests()
    {
        EngineContext.Reset();
        QuorvaDrift.Engine.Diagnostics.Log.ToConsole = false;
        templates = Templates.OpenScope();
    }

    public void Dispose() => templates.Dispose();

    /// <summary>
    /// Static because MemberData reads it without a test instance. A new catalogue entry is covered
    /// without touching the tests.
    /// </summary>
    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (var e in ArtCatalog.All)
        {
            data.Add(e.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EveryCatalogueEntryBuildsWellFormedMeshes(string name)
    {
        var go = ArtCatalog.Create(name);
        Assert.NotNull(go);
        // The object is named after the last part of the path: "Road/road_city" gives "road_city".
        // Without a slash LastIndexOf returns -1, so the slice starts at 0 and keeps the whole
        // name.
        Assert.Equal(name[(name.LastIndexOf('/') + 1)..], go!.Name);
        foreach (var r in MeshChecks.Renderers(go))
        {
            Assert.NotNull(r.Material);
            MeshChecks.AssertWellFormed(r.Mesh!);
        }
    }

    /// <summary>
    /// Solid surfaces are painted without blending, so anything see-through, or fading out, has to
    /// be on a transparent or additive material: on a solid one it would show fully opaque.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllNames))]
    public void OnlyBlendedMaterialsAreSeeThrough(string name)
    {
        var go = ArtCatalog.Create(name)!;
        foreach (var r in MeshChecks.Renderers(go))
        {
            var m = r.Material!;
            if (m.Transparent || m.Additive)
            {
                continue;
            }

            // Both the material's colour and the vertex colours have to be opaque, since either
            // can carry alpha. The limit of 0.999 allows for rounding.
            Assert.True(m.Color.A >= 0.999f, $"{r.GameObject.Name}: solid material {m.Name} has alpha {m.Color.A}");
            foreach (var c in r.Mesh!.Colors)
            {
                Assert.True(c.A >= 0.999f, $"{r.GameObject.Name}: mesh {r.Mesh.Name} on solid material {m.Name} has a vertex alpha of {c.A}");
            }
        }

        var players = new List<QuorvaDrift.Game.Art.Effects.EffectPlayer>();
        // Inactive children are included, so effect parts that start hidden are checked as well.
        go.GetComponentsInChildren(players, includeInactive: true);
        foreach (var fx in players)
        {
            // A part can be opaque when built and fade later, which the checks above cannot see.
            // PartFades pairs each renderer with the lowest alpha it reaches.
            foreach (var (renderer, least) in fx.PartFades())
            {
                var m = renderer.Material!;
                Assert.True(m.Transparent || m.Additive || least >= 0.999f, $"{renderer.GameObject.Name} fades to {least} on solid material {m.Name}");
            }
        }
    }

    /// <summary>
    /// The names are written out instead of taken from ArtCatalog.All. Removing or renaming an
    /// entry then fails here, whereas the tests fed by AllNames would merely run fewer cases.
    /// </summary>
    [Theory]
    [InlineData("MissileBehaviour")]
    [InlineData("MineBehaviour")]
    [InlineData("GreenTurtleShellBehaviour")]
    [InlineData("RedTurtleShellBehaviour")]
    [InlineData("BananaPeelBehaviour")]
    [InlineData("FireBallBehaviour")]
    [InlineData("GlovesBehaviour")]
    [InlineData("FlyBombBehaviour")]
    [InlineData("MushroomBehaviour")]
    [InlineData("LightingBehaviour")]
    [InlineData("CoinProp")]
    [InlineData("CoinBig")]
    [InlineData("CoinSmall")]
    [InlineData("RandomBox")]
    [InlineData("SpeedPad")]
    [InlineData("ColorEgg")]
    [InlineData("GiftBox")]
    [InlineData("GuideItem")]
    [InlineData("PropFlyBomb")]
    [InlineData("PropShield")]
    [InlineData("PropSpeedUp")]
    [InlineData("TrafficCar1")]
    [InlineData("TrafficCar2")]
    [InlineData("TrafficCar3")]
    [InlineData("NormalCar01")]
    [InlineData("NormalCar03")]
    [InlineData("NormalCar05")]
    [InlineData("Zorvan1")]
    [InlineData("Zorvan5")]
    [InlineData("Mecha1")]
    [InlineData("Mecha5")]
    [InlineData("Road/road_city")]
    [InlineData("Road/road_seaside")]
    [InlineData("Road/road_snowfield")]
    [InlineData("Road/road_canyon")]
    [InlineData("Road/road_neon")]
    [InlineData("Environment/city")]
    [InlineData("Environment/seaside")]
    [InlineData("Environment/snowfield")]
    [InlineData("Environment/canyon")]
    [InlineData("Environment/neon")]
    [InlineData("FX_wudijiasu01_vk")]
    [InlineData("FX_hudun02")]
    [InlineData("FX_citie01_vk")]
    [InlineData("FX_shandian01_vk")]
    [InlineData("FX_xuanyun01_vk")]
    [InlineData("FX_bianda01_vk")]
    [InlineData("FX_pellorjiasu01_vk")]
    [InlineData("FX_chidaoju01_vk")]
    [InlineData("FX_pellorgongji_vk")]
    [InlineData("FX_bobibianshen01")]
    [InlineData("FX_baozha01_vk")]
    [InlineData("FX_taihen01")]
    [InlineData("FX_huohua02")]
    [InlineData("FX_jinbi01_vk")]
    [InlineData("FX_daodan02_vk")]
    [InlineData("FX_baozha02_vk")]
    [InlineData("explosion")]
    public void EveryNameTheRaceSpawnsIsRegisteredAsATemplate(string name)
    {
        ArtCatalog.RegisterAll();
        Assert.True(Templates.Exists(name), name);
        var go = Templates.Instantiate(name);
        Assert.NotNull(go);
    }

    [Fact]
    public void RegisteringKeepsTheRacesTrafficTemplates()
    {
        // This object has no renderers, yet its template is kept, while the equally bare Mecha3 in
        // the next test is replaced. Having nothing to draw is therefore not enough for
        // RegisterAll to replace a template.
        var mine = new GameObject("wrapped");
        // The factory hands out the same object each time, so Assert.Same below proves that this
        // registration is still the one in use.
        Templates.Register("NormalCar06", () => mine);
        ArtCatalog.RegisterAll();
        Assert.Same(mine, Templates.Instantiate("NormalCar06"));
    }

    [Fact]
    public void RegisteringReplacesAnEmptyPlaceholder()
    {
        Templates.Register("Mecha3", () => new GameObject("Mecha3"));
        ArtCatalog.RegisterAll();
        // The placeholder had no renderers, so finding some shows that the catalogue's model took
        // its place.
        Assert.NotEmpty(MeshChecks.Renderers(Templates.Instantiate("Mecha3")!));
    }

    [Fact]
    public void InstancesShareOneMeshPerModel()
    {
        var a = MeshChecks.Renderers(ArtCatalog.Create("CoinProp")!);
        var b = MeshChecks.Renderers(ArtCatalog.Create("CoinProp")!);
        // Comparing by index relies on both instances listing their renderers in the same order.
        Assert.Same(a[0].Mesh, b[0].Mesh);
    }

    [Fact]
    public void CarMaterialsArePerInstanceSoOneCarCanBlinkAlone()
    {
        var a = ArtCatalog.Create("Zorvan1")!;
        var b = ArtCatalog.Create("Zorvan1")!;
        var bodyA = a.Transform.Find("Zorvan1che")!.GameObject.GetComponent<MeshRenderer>()!;
        var bodyB = b.Transform.Find("Zorvan1che")!.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Same(bodyA.Mesh, bodyB.Mesh);
        // A blink changes the material, so a shared one would make each car of this model blink
        // together.
        Assert.NotSame(bodyA.Material, bodyB.Material);

        // The four wheels of a car share a mesh and a material, so they go out as one draw.
        MeshRenderer Wheel(GameObject car, string name) => car.Transform.FindDeep(name)!.GameObject.GetComponent<MeshRenderer>()!;
        // The wheels hang deeper than the body, hence FindDeep here and Find above.
        var wheelsA = new[] { "lun_FL", "lun_FR", "lun_RL", "lun_RR" }.Select(n => Wheel(a, n)).ToArray();
        Assert.All(wheelsA, w => Assert.Same(wheelsA[0].Material, w.Material));
        Assert.NotSame(wheelsA[0].Material, Wheel(b, "lun_FL").Material);
    }
}
