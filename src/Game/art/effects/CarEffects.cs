/*
 * Assembles the visual effects that ride on a car as object trees and returns them ready to place;
 * nothing here plays or animates them. A method opens a root through EffectKit.Root with a
 * duration and usually a particle preset, then hangs meshes on it, pairing a material with a
 * PartMotion that describes scale, alpha, timing and spin. The bursts for growing, taking a prop
 * and attacking differ only in the numbers they pass to Burst. Vertigo is the odd one: it builds
 * its nodes with ModelKit and registers just the turning one.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>
/// Effects that sit on a car. Their root is placed 1.8 behind the car body's origin (the roster's back
/// offset), so the car's centre is at local z = 1.8 and its tail at about z = −0.4.
/// </summary>
public static class CarEffects
{
    /// <summary>
    /// Has to match the roster's back offset: if one changes alone, the shield, rings and bolts
    /// slide off the body. The flames, tyre mark and drift sparks don't use it, because they sit at
    /// the tail or a wheel.
    /// </summary>
    private const float CarZ = 1.8f;

    /// <summary>
    /// One instance serves the stars of every stunned car, so changing its colour at run time would
    /// change them all.
    /// </summary>
    private static readonly Engine.Rendering.Material StarMaterial = new("StunStar", ArtPalette.Gold) { Unlit = true, Emission = ArtPalette.Gold * 0.1f };

    public static GameObject SpeedUp(string name, bool robot)
    {
        var fx = EffectKit.Root(name, 0.4f, true, robot ? EffectPresets.RobotFlames : EffectPresets.BoostFlames, new Vector3(0f, robot ? 3f : 0.95f, robot ? -1.2f : -0.7f));
        // Scales both the size of the flames and their offsets from the centre line and tail; the
        // height is chosen separately below.
        float k = robot ? 2.2f : 1f;
        float y = robot ? 3f : 0.95f; // the effect code lifts robot flames a further 4.5 for the taller types
        var flame = ArtMaterials.Additive("BoostFlame", ArtPalette.Flame);
        var core = ArtMaterials.Additive("BoostCore", new Color(1f, 0.9f, 0.5f));
        // Steps from -1 to 1, skipping 0, so the body runs twice: left, then right.
        for (int side = -1; side <= 1; side += 2)
        {
            // For a car the flames sit at x = ±0.4, z = -0.6; for a robot at x = ±0.88, z = -1.32.
            var at = new Vector3(side * 0.4f * k, y, -0.6f * k);
            var m = new PartMotion { ScaleFrom = new Vector3(1.8f * k, 1.8f * k, 2.2f * k), ScaleTo = new Vector3(2.2f * k, 2.2f * k, 3.4f * k), AlphaFrom = 0.95f, AlphaTo = 0.7f, Length = 0.4f, Flicker = 0.12f, Tint = ArtPalette.Flame };
            EffectKit.Part(fx, "Flame" + (side < 0 ? "L" : "R"), at, EffectMeshes.FlameCone(), flame, m);
            // The copy keeps the outer flame's alpha, length and flicker, so both pulse together;
            // only size and tint differ. At 0.7 against 1.8 wide, the core stays inside the flame.
            EffectKit.Part(fx, "Core" + (side < 0 ? "L" : "R"), at, EffectMeshes.FlameCone(), core, m with { ScaleFrom = new Vector3(0.7f * k), ScaleTo = new Vector3(0.8f * k, 0.8f * k, 1.3f * k), Tint = new Color(1f, 0.95f, 0.6f) });
        }

        return fx.GameObject;
    }

    public static GameObject Shield(string name)
    {
        var fx = EffectKit.Root(name, 1.2f, true, EffectPresets.ShieldGlints, new Vector3(0f, 1.3f, CarZ));
        var mat = ArtMaterials.Transparent("Shield", new Color(0.3f, 0.75f, 1f, 0.35f), unlit: true);
        // The bubble swells slightly while it fades, which reads as breathing. Length equals the
        // root's 1.2, so keep the two in step.
        var m = new PartMotion { ScaleFrom = new Vector3(3.1f), ScaleTo = new Vector3(3.3f), AlphaFrom = 0.38f, AlphaTo = 0.28f, Length = 1.2f, Tint = new Color(0.35f, 0.78f, 1f, 0.35f) };
        EffectKit.Part(fx, "Bubble", new Vector3(0f, 1.3f, CarZ), EffectMeshes.Bubble(), mat, m);
        var rim = ArtMaterials.Additive("ShieldRim", new Color(0.6f, 0.9f, 1f, 0.6f));
        EffectKit.Part(fx, "Rim", new Vector3(0f, 0.25f, CarZ), EffectMeshes.Ring(3.2f, 0.3f), rim, PartMotion.Steady(Vector3.One, new Color(0.6f, 0.9f, 1f, 0.7f)) with { SpinDegreesPerSecond = 90f });
        return fx.GameObject;
    }

    public static GameObject Magnet(string name)
    {
        var fx = EffectKit.Root(name, 1f, true, EffectPresets.MagnetPull, new Vector3(0f, 1f, CarZ));
        var mat = ArtMaterials.Additive("Magnet", new Color(1f, 0.3f, 0.55f, 0.6f));
        for (int i = 0; i < 3; i++)
        {
            // Rings shrink from 8 to 2 while fading in, so they seem to be drawn towards the car.
            // Starts of 0, 1/3 and 2/3 space them evenly over the length of 1; the division must
            // stay in floats, or all three would start at 0.
            EffectKit.Part(fx, "Wave" + i, new Vector3(0f, 0.3f, CarZ), EffectMeshes.Ring(1f, 0.12f), mat,
                new PartMotion { ScaleFrom = new Vector3(8f, 1f, 8f), ScaleTo = new Vector3(2f, 1f, 2f), AlphaFrom = 0f, AlphaTo = 0.8f, Start = i / 3f, Length = 1f, Tint = new Color(1f, 0.35f, 0.6f) });
        }

        return fx.GameObject;
    }

    public static GameObject Lightning(string name)
    {
        var fx = EffectKit.Root(name, 2f, false, EffectPresets.LightningSparks, new Vector3(0f, 1.5f, CarZ));
        var bolt = ArtMaterials.Glow("StrikeBolt", new Color(1f, 0.95f, 0.45f));
        var halo = ArtMaterials.Additive("StrikeHalo", new Color(1f, 0.95f, 0.5f, 0.5f));
        for (int i = 0; i < 3; i++)
        {
            // Bolts land at x = -0.8, 0 and 0.8, the middle one 0.6 further forward, and start
            // 0.15 apart so they strike in turn.
            var r = EffectKit.Part(fx, "Bolt" + i, new Vector3((i - 1) * 0.8f, 0.3f, CarZ + (i % 2) * 0.6f), Models.WeaponMeshes.LightningBolt(), bolt,
                new PartMotion { ScaleFrom = new Vector3(1f, 2.2f, 1f), ScaleTo = new Vector3(1f, 2.2f, 1f), AlphaFrom = 1f, AlphaTo = 1f, Start = i * 0.15f, Length = 0.5f, Flicker = 0.2f, Tint = Color.White });
            // Turns of 0, 60 and 120 degrees keep the bolts from facing the same way.
            r.Transform.LocalRotation = Rotations.Euler(0f, i * 60f, 0f);
        }

        EffectKit.Part(fx, "Flash", new Vector3(0f, 1.5f, CarZ), EffectMeshes.Glow(), halo,
            PartMotion.Burst(new Vector3(3f), new Vector3(7f), new Color(1f, 0.95f, 0.5f, 0.6f), 0.6f));
        return fx.GameObject;
    }

    /// <summary>Stars circling over a stunned driver's head.</summary>
    public static GameObject Vertigo(string name)
    {
        var fx = EffectKit.Root(name, 1f, true, EffectPresets.StunStars, new Vector3(0f, 3.2f, CarZ - 0.4f));
        // Holds the height over the head, so the pivot below can spin about its own origin.
        var ring = ModelKit.Node("Stars", fx.Transform, new Vector3(0f, 3.4f, CarZ - 0.4f));
        var mat = StarMaterial;
        var spinner = new PartMotion { ScaleFrom = Vector3.One, ScaleTo = Vector3.One, AlphaFrom = 1f, AlphaTo = 1f, Length = 1f, SpinDegreesPerSecond = 240f, Tint = Color.White };
        var pivot = ModelKit.Part("Pivot", ring.Transform, Vector3.Zero, EffectMeshes.Ring(1.2f, 0.06f), ArtMaterials.Additive("StunRing", new Color(1f, 0.9f, 0.4f, 0.35f)));
        // ModelKit.Part only creates the node, so the motion has to be attached here. The stars
        // get none of their own: they circle because they are the pivot's children, at 240 degrees
        // per second, one turn in 1.5 seconds.
        fx.AddPart(pivot.GetComponent<Engine.Rendering.MeshRenderer>()!, spinner with { Tint = new Color(1f, 0.9f, 0.4f, 0.35f), AlphaFrom = 0.35f, AlphaTo = 0.35f });
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.Tau * i / 4f;
            // The radius of 1.2 matches the ring's, and odd stars sit 0.15 higher: star 1 is at
            // (0, 0.15, 1.2).
            var star = ModelKit.Part("Star" + i, pivot.Transform, new Vector3(MathF.Cos(a) * 1.2f, 0.15f * (i % 2), MathF.Sin(a) * 1.2f), EffectMeshes.Star(), mat);
            star.Transform.LocalScale = new Vector3(0.9f);
        }

        return fx.GameObject;
    }

    /// <summary>The golden burst when a car grows from a mushroom.</summary>
    public static GameObject Grow(string name) => Burst(name, EffectPresets.GrowBurst, ArtPalette.Gold, 2.5f, 7f, 2f);

    public static GameObject PropTaken(string name) => Burst(name, EffectPresets.PickupSparkle, new Color(0.7f, 0.95f, 1f), 1.5f, 5f, 1.2f);

    /// <summary>
    /// The widest of the bursts: its ring spreads to 16 over half the duration, here 1.
    /// </summary>
    public static GameObject Attack(string name, Color tint) => Burst(name, EffectPresets.Shockwave, tint, 2f, 16f, 2.2f);

    /// <summary>A dark tyre mark trailing behind a wheel; the root sits at the wheel, the mark on the ground.</summary>
    public static GameObject TyreMark(string name)
    {
        var fx = EffectKit.Root(name, 1f, true, null);
        var mat = ArtMaterials.Transparent("TyreMark", new Color(0.08f, 0.08f, 0.1f, 0.55f));
        // The offset of -2.2 is half the 4.4 length; change them together, or the mark shifts
        // along the wheel's track.
        EffectKit.Part(fx, "Mark", new Vector3(0f, 0.12f, -2.2f), EffectMeshes.GroundQuad(), mat,
            PartMotion.Steady(new Vector3(0.45f, 1f, 4.4f), new Color(0.08f, 0.08f, 0.1f, 0.55f)));
        return fx.GameObject;
    }

    public static GameObject DriftSparks(string name)
    {
        var fx = EffectKit.Root(name, 0.25f, true, EffectPresets.DriftSparks, new Vector3(0f, 0.15f, -0.3f));
        var mat = ArtMaterials.Additive("Spark", new Color(1f, 0.85f, 0.35f));
        for (int i = 0; i < 3; i++)
        {
            var r = EffectKit.Part(fx, "Spark" + i, new Vector3(0f, 0.15f, -0.3f), Models.WeaponMeshes.LightningBolt(), mat,
                new PartMotion { ScaleFrom = new Vector3(0.08f, 0.05f, 0.08f), ScaleTo = new Vector3(0.12f, 0.12f, 0.12f), AlphaFrom = 1f, AlphaTo = 0f, Start = i * 0.08f, Length = 0.17f, Tint = new Color(1f, 0.85f, 0.35f) });
            // Pitches of -60, -72 and -84 degrees with yaws of 155, 180 and 205 fan the sparks out
            // around straight back.
            r.Transform.LocalRotation = Rotations.Euler(-60f - i * 12f, 180f + (i - 1) * 25f, 0f);
        }

        return fx.GameObject;
    }

    /// <summary>A swelling glow ring with a flash: the shared shape of one-shot bursts on a car.</summary>
    private static GameObject Burst(string name, ParticlePreset preset, Color tint, float duration, float ringSize, float flashSize)
    {
        var fx = EffectKit.Root(name, duration, false, preset, new Vector3(0f, 1f, CarZ));
        var ring = ArtMaterials.Additive("BurstRing" + name, tint.WithAlpha(0.8f));
        var glow = ArtMaterials.Additive("BurstGlow" + name, tint.WithAlpha(0.6f));
        // Only x and z grow, so the ring spreads flat over the ground without getting taller.
        EffectKit.Part(fx, "Ring", new Vector3(0f, 0.4f, CarZ), EffectMeshes.Ring(1f, 0.25f), ring,
            PartMotion.Burst(new Vector3(1f), new Vector3(ringSize, 1f, ringSize), tint.WithAlpha(0.9f), duration * 0.5f));
        // Grows from half to twice flashSize and ends before the ring does: Grow passes 2 and 2.5,
        // giving 1 to 4 over 0.875, against 1.25 for the ring.
        EffectKit.Part(fx, "Flash", new Vector3(0f, 1.4f, CarZ), EffectMeshes.Glow(), glow,
            PartMotion.Burst(new Vector3(flashSize * 0.5f), new Vector3(flashSize * 2f), tint.WithAlpha(0.7f), duration * 0.35f));
        return fx.GameObject;
    }
}
