/*
 * Assembles weapon objects: each method makes a root with the caller's name and hangs parts on it
 * through ModelKit.Part, taking shapes from WeaponMeshes and the shared effect meshes. The root is
 * left for the caller to place, while the named children can be moved or spun on their own.
 * Flames, halos and lights hang under the part they belong to and follow it, so their offsets are
 * in that part's space and depend on its mesh's dimensions.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// Object trees of the weapons. Named children are the parts the weapon code moves: "Shell" (the
/// spinning turtle shell), "Fire0".."Fire2" (orbiting fire balls), "LeftGlove"/"RightGlove",
/// "Bolt" (the lightning), "Model" for the rest.
/// </summary>
public static class WeaponModels
{
    /// <summary>
    /// The model rides 1.2 above the root, so the root can stay at road level.
    /// </summary>
    public static GameObject Missile(string name)
    {
        var root = new GameObject(name);
        var m = ModelKit.Part("Model", root.Transform, new Vector3(0f, 1.2f, 0f), WeaponMeshes.Missile(), ArtMaterials.Lit, blobShadow: true);
        // The nozzle ends at z = -1.45, so the flame sits just behind it.
        ModelKit.Part("Exhaust", m.Transform, new Vector3(0f, 0f, -1.7f), Effects.EffectMeshes.FlameCone(), ArtMaterials.Additive("MissileFlame", ArtPalette.Flame));
        return root;
    }

    public static GameObject Mine(string name)
    {
        var root = new GameObject(name);
        var m = ModelKit.Part("Model", root.Transform, Vector3.Zero, WeaponMeshes.Mine(), ArtMaterials.Lit, blobShadow: true);
        // No offset, because the light's mesh already has its height built in.
        ModelKit.Part("Light", m.Transform, Vector3.Zero, WeaponMeshes.MineLight(), ArtMaterials.Glow("MineLight", ArtPalette.Red));
        return root;
    }

    public static GameObject Shell(string name, bool red)
    {
        var root = new GameObject(name);
        // The lift puts the shell's underside 0.2 above the root; spinning this child leaves the
        // root's heading alone.
        ModelKit.Part("Shell", root.Transform, new Vector3(0f, 0.2f, 0f), WeaponMeshes.Shell(red), ArtMaterials.Lit, blobShadow: true);
        return root;
    }

    public static GameObject BananaPeel(string name)
    {
        var root = new GameObject(name);
        ModelKit.Part("Model", root.Transform, Vector3.Zero, WeaponMeshes.BananaPeel(), ArtMaterials.Lit, blobShadow: true);
        return root;
    }

    /// <summary>Three fire balls on a ring of radius 3.2 around the owner's car, at mid height.</summary>
    public static GameObject FireBall(string name)
    {
        var root = new GameObject(name);
        // Both materials are fetched once and shared by the three balls.
        var glow = ArtMaterials.Glow("FireBall", ArtPalette.Flame);
        var halo = ArtMaterials.Additive("FireHalo", new Color(1f, 0.55f, 0.15f, 0.5f));
        for (int i = 0; i < 3; i++)
        {
            float a = MathF.Tau * i / 3f;
            // Balls stand 120 degrees apart: the second, at i = 1, lands at x = -1.6, z = 2.77.
            // Turning the root carries all three round the ring.
            var ball = ModelKit.Part("Fire" + i, root.Transform, new Vector3(MathF.Cos(a) * 3.2f, 1.2f, MathF.Sin(a) * 3.2f), WeaponMeshes.FireBall(), glow);
            ModelKit.Part("Halo", ball.Transform, Vector3.Zero, Effects.EffectMeshes.Glow(), halo).Transform.LocalScale = new Vector3(1.8f);
        }

        return root;
    }

    /// <summary>
    /// The gloves hang at mirrored places, and since their meshes are mirrored too, both thumbs
    /// point inwards.
    /// </summary>
    public static GameObject Gloves(string name)
    {
        var root = new GameObject(name);
        ModelKit.Part("LeftGlove", root.Transform, new Vector3(-2.1f, 1.3f, 0.8f), WeaponMeshes.Glove(true), ArtMaterials.Lit);
        ModelKit.Part("RightGlove", root.Transform, new Vector3(2.1f, 1.3f, 0.8f), WeaponMeshes.Glove(false), ArtMaterials.Lit);
        return root;
    }

    public static GameObject FlyBomb(string name)
    {
        var root = new GameObject(name);
        // Unlike the missile, the bomb's centre is the root itself, so the caller's position must
        // include the flying height.
        var m = ModelKit.Part("Model", root.Transform, Vector3.Zero, WeaponMeshes.FlyBomb(), ArtMaterials.Lit, blobShadow: true);
        // The body's tail is at z = -0.8, so the trail starts just behind it.
        ModelKit.Part("Trail", m.Transform, new Vector3(0f, 0f, -0.9f), Effects.EffectMeshes.FlameCone(), ArtMaterials.Additive("BombFlame", ArtPalette.Orange)).Transform.LocalScale = new Vector3(0.7f);
        return root;
    }

    /// <summary>The enlarged car's aura: a faint golden ring on the ground.</summary>
    public static GameObject MushroomAura(string name)
    {
        var root = new GameObject(name);
        // Lifted 0.1 so the flat ring doesn't coincide with the ground; that also clears the
        // road's lane marks, which lie 0.03 up.
        ModelKit.Part("Model", root.Transform, new Vector3(0f, 0.1f, 0f), Effects.EffectMeshes.Ring(4.5f, 0.6f), ArtMaterials.Additive("MushroomAura", new Color(1f, 0.85f, 0.3f, 0.6f)));
        return root;
    }

    /// <summary>The lightning visual that rises over the car; the weapon code lifts the root.</summary>
    public static GameObject Lightning(string name)
    {
        var root = new GameObject(name);
        // The bolt's point starts 1 above the root, which puts its top at 7.4.
        var bolt = ModelKit.Part("Bolt", root.Transform, new Vector3(0f, 1f, 0f), WeaponMeshes.LightningBolt(), ArtMaterials.Glow("Bolt", new Color(1f, 0.95f, 0.4f)));
        // Centred near the middle of the 6.4 tall bolt and stretched upwards to suit its shape.
        ModelKit.Part("Halo", bolt.Transform, new Vector3(0f, 3f, 0f), Effects.EffectMeshes.Glow(), ArtMaterials.Additive("BoltHalo", new Color(1f, 0.95f, 0.5f, 0.45f))).Transform.LocalScale = new Vector3(3f, 4f, 3f);
        return root;
    }

    public static GameObject CuttleFish(string name)
    {
        var root = new GameObject(name);
        // The tentacle tips are at y = 0 in the mesh, so it stands on the root without a lift,
        // eyes towards +z.
        ModelKit.Part("Model", root.Transform, Vector3.Zero, WeaponMeshes.CuttleFish(), ArtMaterials.Lit, blobShadow: true);
        return root;
    }
}
