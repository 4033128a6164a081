using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// Object trees of the road pickups. Each has its visible part on a child named "Model" (a gift box
/// spins it; coins bob and turn it) with the origin on the road surface.
/// </summary>
public static class PickupModels
{
    public const string ModelChild = "Model";

    public static GameObject Coin(string name, bool big)
    {
        var root = new GameObject(name);
        float r = big ? 1.1f : 0.7f;
        var m = ModelKit.Part(ModelChild, root.Transform, new Vector3(0f, big ? 1.6f : 1.2f, 0f), PickupMeshes.Coin(r), ArtMaterials.Lit, blobShadow: true);
        ModelKit.Far(m, PickupMeshes.CoinFar(r));
        m.AddComponent<ArtSpin>().DegreesPerSecond = 150f;
        return root;
    }

    /// <summary>A prop box in the prop's colour with a small model of what it gives floating above it.</summary>
    public static GameObject PropBox(string name, PropBoxKind kind)
    {
        var root = new GameObject(name);
        var m = ModelKit.Part(ModelChild, root.Transform, new Vector3(0f, 1.6f, 0f), PickupMeshes.PropBox(kind), ArtMaterials.Lit, blobShadow: true);
        ModelKit.Far(m, PickupMeshes.PlainBox("PropBox" + kind, PickupMeshes.PropBoxColor(kind), 2f));
        ModelKit.SetEuler(m, 0f, 45f, 0f);
        var icon = kind switch
        {
            PropBoxKind.FlyBomb => WeaponMeshes.FlyBomb(),
            PropBoxKind.Shield => PickupMeshes.ShieldIcon(),
            _ => PickupMeshes.SpeedIcon(),
        };
        var iconGo = ModelKit.Part("Icon", root.Transform, new Vector3(0f, 3.6f, 0f), icon, ArtMaterials.Lit);
        iconGo.Transform.LocalScale = new Vector3(1.1f);
        iconGo.AddComponent<ArtSpin>().DegreesPerSecond = 90f;
        return root;
    }

    public static GameObject RandomBox(string name)
    {
        var root = new GameObject(name);
        var m = ModelKit.Part(ModelChild, root.Transform, new Vector3(0f, 1.7f, 0f), PickupMeshes.RandomBox(), ArtMaterials.Lit, blobShadow: true);
        ModelKit.Far(m, PickupMeshes.PlainBox("RandomBox", PickupMeshes.RandomBoxColor, 2.2f));
        ModelKit.SetEuler(m, 0f, 30f, 0f);
        m.AddComponent<ArtSpin>().DegreesPerSecond = 60f;
        return root;
    }

    public static GameObject SpeedPad(string name)
    {
        var root = new GameObject(name);
        var plate = ModelKit.Part(ModelChild, root.Transform, new Vector3(0f, 0.02f, 0f), PickupMeshes.SpeedPadPlate(), ArtMaterials.Lit);
        ModelKit.Part("Arrows", plate.Transform, Vector3.Zero, PickupMeshes.SpeedPadArrows(), ArtMaterials.Glow("SpeedPad", ArtPalette.Cyan));
        return root;
    }

    public static GameObject ColorEgg(string name)
    {
        var root = new GameObject(name);
        ModelKit.Part(ModelChild, root.Transform, new Vector3(0f, 0.3f, 0f), PickupMeshes.ColorEgg(), ArtMaterials.Lit, blobShadow: true);
        return root;
    }

    public static GameObject GiftBox(string name)
    {
        var root = new GameObject(name);
        ModelKit.Part(ModelChild, root.Transform, new Vector3(0f, 0.3f, 0f), PickupMeshes.GiftBox(), ArtMaterials.Lit, blobShadow: true);
        return root;
    }

    /// <summary>A tutorial trigger: nothing to see, only a node for the trigger to hang on.</summary>
    public static GameObject Invisible(string name) => new(name);
}
