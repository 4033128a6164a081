/*
 * Builds the templates from which the pools take road pickups, weapons and drop objects.
 * EnsureRegistered runs RegisterAll, which pairs each name with a factory; a factory builds its
 * object only when it is invoked, by taking the model, adding the prop component and adding a
 * trigger where one is wanted. PropSceneBuilder calls EnsureRegistered before it preloads, because
 * its preload passes over item names without a template. Pickups and weapons are registered under
 * the prefix that the item pool also carries, while the two drop templates use bare names.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// The pickup, weapon and drop templates: the generated model of each name with its prop component and trigger.
/// Pickups carry their trigger on a child tagged "Item"; weapons carry theirs on the root.
/// </summary>
public static class PropTemplates
{
    public const string ItemTag = "Item";

    // The template table is shared by every context, so this runs once per process.
    private static readonly ProcessOnce Registration = new();

    /// <summary>Registers the templates once per process.</summary>
    public static void EnsureRegistered() => Registration.Run(RegisterAll);

    /// <summary>Registers every template over the plain models (safe to call again).</summary>
    public static void RegisterAll()
    {
        // The id is the key under which PropsBase.AddValueByID looks up the coin value; an id of 0
        // credits nothing.
        Pickup<CoinProp>("CoinSmall", new Vector3(2.4f, 3.2f, 2.4f), p => { p.id = CoinProp.SmallId; p.coinType = CoinProp.CoinType.Small; });
        Pickup<CoinProp>("CoinBig", new Vector3(3f, 3.6f, 3f), p => { p.id = CoinProp.BigId; p.coinType = CoinProp.CoinType.Big; });
        Pickup<RandomProp>("RandomBox", new Vector3(3.5f, 3.5f, 3.5f), null);
        // With the flag off, UseAbsorbAnim returns at once, so the magnet leaves the pad where it
        // lies.
        Pickup<SpeedUpProp>("SpeedPad", new Vector3(6f, 1.5f, 6f), p => p.isCanBeAbsorb = false);
        Pickup<ColorEggProp>("ColorEgg", new Vector3(2.4f, 3f, 2.4f), null);
        Pickup<LiBaoProp>("GiftBox", new Vector3(3.5f, 3.5f, 3.5f), GiftBox);
        Pickup<GuideItem>("GuideItem", new Vector3(44f, 8f, 2f), null);
        Pickup<CommonProp>("PropSpeedUp", new Vector3(3.5f, 3.5f, 3.5f), p => p.id = (int)PropType.SpeedUp);
        Pickup<CommonProp>("PropFlyBomb", new Vector3(3.5f, 3.5f, 3.5f), p => p.id = (int)PropType.FlyBmob);
        Pickup<CommonProp>("PropShield", new Vector3(3.5f, 3.5f, 3.5f), p => p.id = (int)PropType.Shield);

        // Weapon names must match the preload stock in PropSceneBuilder exactly, since a name
        // without a template is skipped there without a message.
        Weapon<MissileBehaviour>("MissileBehaviour", 1.6f, null);
        Weapon<MineBehaviour>("MineBehaviour", 0f, null);
        // Both shells share one component class, so shellType alone tells the component which kind
        // it is.
        Weapon<TurtleShellBehaviour>("GreenTurtleShellBehaviour", 1.4f, s => Shell(s, TurtleShellBehaviour.ShellType.Green));
        Weapon<TurtleShellBehaviour>("RedTurtleShellBehaviour", 1.4f, s => Shell(s, TurtleShellBehaviour.ShellType.Red));
        Weapon<BananaBehaviour>("BananaPeelBehaviour", 1.4f, null);
        Weapon<FireBallBehaviour>("FireBallBehaviour", 4.4f, FireBalls);
        Weapon<GlovesBehaviour>("GlovesBehaviour", 0f, Gloves);
        Weapon<FlyBmobBehaviour>("FlyBombBehaviour", 0f, null);
        Weapon<MushroomBehaviour>("MushroomBehaviour", 4.6f, null);
        Weapon<LightingBehaviour>("LightingBehaviour", 0f, null);

        Templates.Register("DropCoinItem", () => WithLabel("DropCoinItem").AddComponent<DropCoinItem>().GameObject);
        Templates.Register("ShowLabel", () => Banner("ShowLabel").AddComponent<ShowLabel>().GameObject);
    }

    private static GameObject Model(string name)
    {
        // A name without a catalogue model still gets an empty object, so its component and
        // trigger can be attached.
        var go = ArtCatalog.Create(name) ?? new GameObject(name);
        go.Name = name;
        return go;
    }

    private static void Pickup<T>(string name, Vector3 triggerSize, Action<T>? setup) where T : ItemBase, new()
    {
        Templates.Register(PropPools.ItemTemplatePrefix + name, () =>
        {
            var go = Model(name);
            var item = go.AddComponent<T>();
            // Setup runs before the trigger child exists, so it sees only the model's own
            // children.
            setup?.Invoke(item);
            var trigger = GameObject.Create("Trigger", go.Transform);
            trigger.Tag = ItemTag;
            // Raising the centre by half the height rests the box on the item's origin: a height
            // of 3.2 puts the centre at 1.6 and spans 0 to 3.2.
            trigger.AddComponent(new BoxCollider { Center = new Vector3(0f, triggerSize.Y * 0.5f, 0f), Size = triggerSize, IsTrigger = true });
            return go;
        });
    }

    private static void Weapon<T>(string name, float radius, Action<T>? setup) where T : BehaviourBase, new()
    {
        Templates.Register(PropPools.ItemTemplatePrefix + name, () =>
        {
            var go = Model(name);
            var weapon = go.AddComponent<T>();
            // A radius of 0 means no sphere; the gloves pass 0 and add a box of their own in
            // setup.
            if (radius > 0f)
            {
                go.AddComponent(new SphereCollider { Center = new Vector3(0f, 1f, 0f), Radius = radius, IsTrigger = true });
            }

            setup?.Invoke(weapon);
            return go;
        });
    }

    private static void GiftBox(LiBaoProp box)
    {
        box.isCanBeAbsorb = false;
        var model = box.Transform.Find("Model");
        // Without a "Model" child the array is empty rather than null, so it can be looped over
        // either way.
        box.modelArray = model is null ? Array.Empty<Transform>() : new[] { model };
    }

    private static void Shell(TurtleShellBehaviour shell, TurtleShellBehaviour.ShellType type)
    {
        shell.shellType = type;
        // Falls back to the first child when none is named "Shell", so the model needs at least
        // one child.
        shell.shellTrans = shell.Transform.Find("Shell") ?? shell.Transform.GetChild(0);
    }

    private static void FireBalls(FireBallBehaviour ball)
    {
        var children = ball.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // The match is case-sensitive: "Fire1" is taken, "fire1" is not.
            if (children[i].GameObject.Name.StartsWith("Fire", StringComparison.Ordinal))
            {
                ball.fireTransList.Add(children[i]);
            }
        }
    }

    // The punch reaches a car's width to either side.
    private static void Gloves(GlovesBehaviour gloves)
    {
        gloves.leftGloveAnim = gloves.Transform.Find("LeftGlove");
        gloves.rightGloveAnim = gloves.Transform.Find("RightGlove");
        // Centred on x = 0, the 9-wide box reaches 4.5 to each side; along z it spans -1.5 to 3.5,
        // so it reaches further forward than back.
        gloves.GameObject.AddComponent(new BoxCollider { Center = new Vector3(0f, 1.2f, 1f), Size = new Vector3(9f, 2.5f, 5f), IsTrigger = true });
    }

    // Knock-outs and laps are read at a glance over the race: large bold text with a dark outline, above the HUD.
    private static GameObject Banner(string name)
    {
        var go = new GameObject(name) { Layer = 5 };
        var text = UIFactory.Label(go.Transform, "Text", "", Vector2.Zero, new Vector2(760f, 64f), 40f, 90, bold: true);
        text.OutlineWidth = 2.5f;
        text.ShadowOffset = new Vector2(0f, -3f);
        return go;
    }

    private static GameObject WithLabel(string name)
    {
        var go = new GameObject(name);
        // The label sits on a child and the root is returned, so the caller's DropCoinItem lands
        // above it.
        GameObject.Create("Text", go.Transform).AddComponent<UILabel>();
        return go;
    }
}
