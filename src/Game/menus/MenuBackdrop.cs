/*
 * Builds the scene behind the menus in code: camera and sun, a plaza, a distant city and a turning
 * stand for the heroes. Create assembles the nodes and takes each mesh from MeshCache, passing one
 * of the Draw methods as its builder. StandTurner then rotates the stand node every frame, and
 * everything below it turns along, including the heroes on StandTop.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Scenery;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The 3D world behind the menus ("MainBg"): a dusk city plaza with a lit turntable stand in front of
/// the camera, towers, lamps and billboards around it. The heroes of the carousel stand on <see cref="StandTop"/>.
/// </summary>
public static class MenuBackdrop
{
    public const string TemplateName = "MainBg";

    /// <summary>Name of the turning stand; its child "StandTop" carries the heroes.</summary>
    public const string StandName = "HeroStand";

    /// <summary>Where the stand sits: left of the centre so the panels on the right stay clear.</summary>
    public static readonly Vector3 StandPosition = new(-2.6f, 0f, 0f);

    public static GameObject Create()
    {
        var root = new GameObject(TemplateName);
        var theme = SceneryThemes.Of("city");
        var camGo = ModelKit.Node("MenuCamera", root.Transform);
        var cam = camGo.AddComponent<Camera>();
        camGo.AddComponent<ActorCameraController1>();
        cam.FieldOfView = 38f;
        var sunGo = ModelKit.Node("Sun", root.Transform);
        var sun = sunGo.AddComponent<DirectionalLight>();
        // Must run before the assignments below, which replace the theme's sky, fog and light
        // values with dusk ones; applied later, the theme could overwrite them.
        theme.ApplyTo(cam, sun);
        cam.SkyTopColor = Color.FromHex("#1B2A55");
        cam.SkyHorizonColor = Color.FromHex("#F4A46A");
        cam.FogColor = Color.FromHex("#C98A7A");
        cam.FogStart = 40f;
        cam.FogEnd = 170f;
        cam.FarClipPlane = 400f;
        sun.Color = new Color(1f, 0.88f, 0.75f);
        sun.Ambient = new Color(0.45f, 0.45f, 0.6f);
        sunGo.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(new Vector3(0.5f, -0.7f, 0.5f)));

        // The 2.6 added twice below cancels the stand's x of -2.6: the camera stands at (0, 4.8,
        // -17) and looks at (0, 1.8, 0), so the stand appears left of centre. Since both points
        // derive from StandPosition, moving the stand takes the camera along; to shift it in the
        // picture, change these offsets.
        var centre = StandPosition + new Vector3(0f, 1.4f, 0f);
        cam.Transform.Position = centre + new Vector3(2.6f, 3.4f, -17f);
        cam.Transform.LookAt(centre + new Vector3(2.6f, 0.4f, 0f));

        // The floor's faces reach from under the stand far into the fog: its fog is worked out per pixel.
        ModelKit.Draw(ModelKit.Node("Plaza", root.Transform), MeshCache.Get("Menu/Plaza", DrawPlaza), ArtMaterials.Ground);
        ModelKit.Draw(ModelKit.Node("City", root.Transform), MeshCache.Get("Menu/City", b => DrawCity(b, false)), ArtMaterials.Lit);
        // DrawCity runs once for the lit mesh and once for the glowing one, so each needs its own
        // cache key.
        ModelKit.Draw(ModelKit.Node("CityLights", root.Transform), MeshCache.Get("Menu/CityGlow", b => DrawCity(b, true)), ArtMaterials.Glow("MenuCity", Color.White));

        var stand = ModelKit.Node(StandName, root.Transform, StandPosition);
        ModelKit.Draw(ModelKit.Node("StandBase", stand.Transform), MeshCache.Get("Menu/Stand", DrawStand), ArtMaterials.Lit);
        ModelKit.Draw(ModelKit.Node("StandRim", stand.Transform), MeshCache.Get("Menu/StandRim", DrawStandRim), ArtMaterials.Glow("MenuStandRim", Color.White));
        // The height is that of the stand's two tiers, 0.35 + 0.27 = 0.62, and must follow any
        // change in DrawStand.
        ModelKit.Node("StandTop", stand.Transform, new Vector3(0f, 0.62f, 0f));
        stand.AddComponent<StandTurner>();
        return root;
    }

    private static void DrawPlaza(FacetMeshBuilder b)
    {
        b.Color = Color.FromHex("#5A6378");
        b.Cylinder(new Vector3(0f, -0.2f, 0f), 120f, 0.2f, 48);
        b.Color = Color.FromHex("#6C7890");
        for (int i = -6; i <= 6; i++)
        {
            // The thirteen strips, from x = -42 to 42, lie slightly above the floor's top at y =
            // 0, so the two surfaces don't flicker through each other.
            b.Box(new Vector3(i * 7f, 0.01f, 14f), new Vector3(0.25f, 0.02f, 40f));
        }
    }

    private static void DrawStand(FacetMeshBuilder b)
    {
        b.Color = Color.FromHex("#2B3550");
        b.Frustum(new Vector3(0f, 0f, 0f), 5.2f, 4.9f, 0.35f, 40);
        b.Color = Color.FromHex("#3D4A6E");
        b.Frustum(new Vector3(0f, 0.35f, 0f), 4.7f, 4.5f, 0.27f, 40);
    }

    /// <summary>
    /// Each band is slightly wider than the tier behind it, or it would be buried: at y = 0.26 the
    /// lower tier's radius is about 4.98 against the band's 5.02. Without caps, the upper band,
    /// which ends at 0.63, doesn't cover the stand's top at 0.62.
    /// </summary>
    private static void DrawStandRim(FacetMeshBuilder b)
    {
        b.Color = Color.FromHex("#FCA311");
        b.Frustum(new Vector3(0f, 0.26f, 0f), 5.02f, 5.0f, 0.1f, 40, caps: false);
        b.Color = Color.FromHex("#4CC9F0");
        b.Frustum(new Vector3(0f, 0.58f, 0f), 4.56f, 4.56f, 0.05f, 40, caps: false);
    }

    private static void DrawCity(FacetMeshBuilder b, bool glow)
    {
        // Props emit lit and glowing faces together, so each pass sends the half it doesn't want
        // to a throwaway builder.
        var lit = glow ? new FacetMeshBuilder() : b;
        var lights = glow ? b : new FacetMeshBuilder();
        // The fixed seed gives both passes the same towers, so windows and walls line up. Random
        // calls must therefore never depend on glow.
        var rng = new ArtRandom(7);
        for (int i = 0; i < 26; i++)
        {
            // Spreads the towers over an arc from 27 to 153 degrees, on the far side of the stand
            // from the camera. The divisor 25 is the tower count less one.
            float a = MathF.PI * (0.15f + 0.7f * i / 25f);
            float r = 80f + rng.Range(0f, 40f);
            var at = new Vector3(MathF.Cos(a) * r * 1.3f, 0f, MathF.Sin(a) * r);
            var kind = i % 5 == 2 ? PropKind.NeonTower : PropKind.Tower;
            PropShapes.Draw(lit, lights, new PropPlacement(kind, at, 180f + a * 57.3f, 1.4f + rng.Range(0f, 0.8f), 6f, i));
        }

        for (int i = 0; i < 8; i++)
        {
            // Lamps and palms alternate every 12 units from x = -42 to 42, with the palms 4 units
            // further back.
            float x = -42f + i * 12f;
            PropShapes.Draw(lit, lights, new PropPlacement(i % 2 == 0 ? PropKind.StreetLamp : PropKind.Palm, new Vector3(x, 0f, 34f + (i % 2) * 4f), 180f, 1f, 1f, i));
        }

        PropShapes.Draw(lit, lights, new PropPlacement(PropKind.Billboard, new Vector3(26f, 0f, 48f), 200f, 1.2f, 3f, 1));
        PropShapes.Draw(lit, lights, new PropPlacement(PropKind.NeonSign, new Vector3(-30f, 0f, 52f), 160f, 1.2f, 3f, 2));
    }

    /// <summary>Turns the stand slowly so the hero shows every side.</summary>
    public sealed class StandTurner : Behaviour
    {
        public float DegreesPerSecond { get; set; } = 14f;

        public float Angle { get; set; } = 200f;

        protected override void Update()
        {
            // Unscaled time keeps the stand turning when the game's time scale is zero. The
            // remainder keeps the angle small: 359.9 + 0.2 becomes 0.1. At 14 degrees per second a
            // full turn takes about 26 seconds.
            Angle = (Angle + DegreesPerSecond * Time.UnscaledDeltaTime) % 360f;
            // The rotation is rebuilt from Angle every frame, so to face the stand another way set
            // Angle; a rotation written to the transform is lost.
            Transform.LocalRotation = Rotations.Euler(0f, Angle, 0f);
        }
    }
}
