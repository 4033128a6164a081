/*
 * Holds the emission settings as shared immutable records, which effect builders pass to
 * EffectKit.Root or EffectParticles.Attach. Arguments are positional: after name, duration and
 * looping come burst, rate, then lifetime, speed and size as pairs. Static fields initialise in
 * textual order, so a preset must stay below the colours and presets it uses.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>The particle emission of every effect, tuned chunky and readable for the arcade look.</summary>
public static class EffectPresets
{
    /// <summary>
    /// Moved below ExplosionDebris, this would still be a default colour when that preset reads it.
    /// </summary>
    private static readonly Color Fire = new(1f, 0.62f, 0.15f);
    private static readonly Color Smoke = new(0.35f, 0.33f, 0.35f, 0.8f);

    /// <summary>
    /// About 60 × 0.45 = 27 particles live at once at most, well under the cap of 80.
    /// </summary>
    public static readonly ParticlePreset BoostFlames = new("BoostFlames", 1f, true, 0, 60f, 0.25f, 0.45f, 6f, 10f, 0.9f, 0.2f,
        new Color(1f, 0.85f, 0.3f), new Color(1f, 0.25f, 0.05f, 0f), 0f, EmitterShape.Cone, 0.4f, -Vector3.UnitZ, 12f, true, 80);

    /// <summary>
    /// The copy needs its own name, because the particle material is named after it.
    /// </summary>
    public static readonly ParticlePreset RobotFlames = BoostFlames with { Name = "RobotFlames", RatePerSecond = 90f, SizeStart = 1.6f, SpeedMax = 14f, MaxParticles = 120 };

    /// <summary>
    /// The name keeps these glints in local space, so they stay with the shield as the car moves.
    /// </summary>
    public static readonly ParticlePreset ShieldGlints = new("ShieldGlints", 1f, true, 0, 14f, 0.4f, 0.8f, 0.2f, 0.6f, 0.35f, 0f,
        new Color(0.6f, 0.9f, 1f), new Color(0.3f, 0.7f, 1f, 0f), 0f, EmitterShape.Sphere, 3f, Vector3.UnitY, 180f, true, 30);

    /// <summary>
    /// Negative speeds send particles back against the emission direction. They cover at most 8 ×
    /// 0.8 = 6.4 units, less than the ring's radius of 7.
    /// </summary>
    public static readonly ParticlePreset MagnetPull = new("MagnetPull", 1f, true, 0, 20f, 0.5f, 0.8f, -8f, -5f, 0.4f, 0.1f,
        new Color(1f, 0.3f, 0.5f), new Color(0.6f, 0.3f, 1f, 0f), 0f, EmitterShape.Ring, 7f, Vector3.UnitX, 0f, true, 40);

    /// <summary>
    /// Mixes both kinds of emission: 40 at once, then 10 a second for the 2 second duration.
    /// </summary>
    public static readonly ParticlePreset LightningSparks = new("LightningSparks", 2f, false, 40, 10f, 0.2f, 0.5f, 6f, 14f, 0.35f, 0f,
        new Color(1f, 1f, 0.6f), new Color(1f, 0.9f, 0.2f, 0f), -6f, EmitterShape.Sphere, 1.5f, Vector3.UnitY, 180f, true, 60);

    public static readonly ParticlePreset StunStars = new("StunStars", 1f, true, 0, 3f, 0.8f, 1.2f, 0.3f, 0.6f, 0.4f, 0.1f,
        ArtPalette.Gold, ArtPalette.Gold.WithAlpha(0f), 0f, EmitterShape.Ring, 1.2f, Vector3.UnitY, 20f, true, 10);

    public static readonly ParticlePreset GrowBurst = new("GrowBurst", 2f, false, 30, 0f, 0.5f, 0.9f, 4f, 8f, 0.6f, 0.1f,
        ArtPalette.Gold, new Color(1f, 0.5f, 0.1f, 0f), -2f, EmitterShape.Ring, 2.5f, Vector3.UnitY, 35f, true, 40);

    public static readonly ParticlePreset PickupSparkle = new("PickupSparkle", 1.5f, false, 36, 0f, 0.4f, 0.8f, 5f, 9f, 0.45f, 0f,
        new Color(1f, 1f, 1f), new Color(0.6f, 0.9f, 1f, 0f), -4f, EmitterShape.Sphere, 1f, Vector3.UnitY, 180f, true, 40);

    public static readonly ParticlePreset Shockwave = new("Shockwave", 1.5f, false, 40, 0f, 0.4f, 0.7f, 12f, 18f, 0.8f, 0.2f,
        new Color(0.7f, 0.9f, 1f), new Color(0.3f, 0.5f, 1f, 0f), 0f, EmitterShape.Ring, 1f, Vector3.UnitX, 0f, true, 50);

    /// <summary>
    /// Fades to the smoke colour with alpha 0, so debris darkens as it vanishes instead of only
    /// thinning out.
    /// </summary>
    public static readonly ParticlePreset ExplosionDebris = new("ExplosionDebris", 2f, false, 45, 0f, 0.5f, 1.1f, 8f, 16f, 1.1f, 0.3f,
        Fire, Smoke with { A = 0f }, -9f, EmitterShape.Sphere, 1f, Vector3.UnitY, 70f, false, 60);

    /// <summary>
    /// Explosion overrides the radius and sizes from its own size: 3 gives radius 1.5 and sizes 1.5
    /// to 3.6. Gravity is positive, opposite to the debris, so the puffs drift up.
    /// </summary>
    public static readonly ParticlePreset SmokePuffs = new("SmokePuffs", 2f, false, 12, 0f, 0.9f, 1.6f, 1.5f, 3f, 1.5f, 3.5f,
        Smoke, Smoke with { A = 0f }, 1.5f, EmitterShape.Sphere, 1.5f, Vector3.UnitY, 60f, false, 16);

    /// <summary>
    /// The direction need not be unit length, as Attach normalises it.
    /// </summary>
    public static readonly ParticlePreset DriftSparks = new("DriftSparks", 1f, true, 0, 40f, 0.15f, 0.35f, 4f, 9f, 0.18f, 0.02f,
        new Color(1f, 0.9f, 0.4f), new Color(1f, 0.4f, 0.1f, 0f), -12f, EmitterShape.Point, 0.1f, new Vector3(0f, 0.6f, -1f), 35f, true, 40);

    public static readonly ParticlePreset CoinBurst = new("CoinBurst", 1f, false, 14, 0f, 0.4f, 0.7f, 4f, 8f, 0.5f, 0.1f,
        ArtPalette.Gold, ArtPalette.DeepGold.WithAlpha(0f), -10f, EmitterShape.Sphere, 0.5f, Vector3.UnitY, 60f, true, 16);

    /// <summary>
    /// Not additive, since additive blending only brightens and could not show dark ink.
    /// </summary>
    public static readonly ParticlePreset InkDrops = new("InkDrops", 1f, false, 20, 0f, 0.4f, 0.8f, 3f, 7f, 0.6f, 0.2f,
        ArtPalette.Purple, ArtPalette.Purple.WithAlpha(0f), -9f, EmitterShape.Sphere, 0.6f, Vector3.UnitY, 60f, false, 24);
}
