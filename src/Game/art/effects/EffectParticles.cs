/*
 * Builds a child node under an effect, turns it to the preset's direction, copies the preset onto
 * a new particle system and restarts that system. Attach runs the whole path and uses Configure
 * for the copying; Configure alone does not restart playback. EffectPlayer later finds these
 * systems among its children and replays them.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Particles;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>Turns a <see cref="ParticlePreset"/> into a configured particle system on a child of an effect.</summary>
public static class EffectParticles
{
    public const string ChildName = "Particles";

    /// <summary>Particles are drawn a little larger than the presets say, for the chunky arcade read.</summary>
    public const float SizeScale = 1.8f;

    public static ParticleSystem Attach(Transform parent, ParticlePreset preset, Vector3 localPosition)
    {
        var go = ModelKit.Node(ChildName, parent, localPosition);
        // Cones emit along local +z: turn the emitter to the preset's direction.
        if (preset.Direction.LengthSquared() > 1e-6f)
        {
            var dir = Vector3.Normalize(preset.Direction);
            // A near-vertical direction is almost parallel to the up axis, where a look rotation
            // is ill-defined, so it gets a fixed quarter turn. DriftSparks' (0, 0.6, -1)
            // normalises to y of about 0.51 and takes the other branch.
            go.Transform.LocalRotation = MathF.Abs(dir.Y) > 0.99f
                ? Rotations.Euler(dir.Y > 0f ? -90f : 90f, 0f, 0f)
                : Rotations.LookRotation(dir);
        }

        var ps = go.AddComponent<ParticleSystem>();
        Configure(ps, preset);
        // Adding the component already started it with default settings: start again with ours.
        ps.Stop(false, clear: true);
        ps.Play(false);
        return ps;
    }

    /// <summary>
    /// Only the Cone shape reads SpreadDegrees; Ring is a cone fixed at 85 degrees, so it opens
    /// almost flat.
    /// </summary>
    public static void Configure(ParticleSystem ps, ParticlePreset p)
    {
        ps.Duration = p.Duration;
        ps.Looping = p.Looping;
        ps.PlayOnAwake = true;
        ps.StartLifetime = new FloatRange(p.LifetimeMin, p.LifetimeMax);
        ps.StartSpeed = new FloatRange(p.SpeedMin, p.SpeedMax);
        ps.StartSize = p.SizeStart * SizeScale;
        // The curve multiplies the start size, hence the ratio: SmokePuffs' 1.5 to 3.5 ends at
        // about 2.33 times. A start size near zero gets no curve, which avoids dividing by zero.
        ps.SizeOverLifetime = p.SizeStart > 1e-4f ? LinearCurve.FromTo(1f, p.SizeEnd / p.SizeStart) : null;
        ps.StartColor = Color.White;
        ps.ColorOverLifetime = ColorGradient.FromTo(p.ColorStart, p.ColorEnd);
        ps.GravityModifier = -p.Gravity / ParticleSystem.Gravity;
        ps.MaxParticles = p.MaxParticles;
        ps.RateOverTime = p.RatePerSecond;
        // Clearing first keeps a second Configure on the same system from stacking bursts.
        ps.ClearBursts();
        if (p.Burst > 0)
        {
            ps.AddBurst(new ParticleBurst(0f, p.Burst));
        }

        (ps.Shape, ps.ConeAngle) = p.Shape switch
        {
            EmitterShape.Point => (EmissionShape.Point, 0f),
            EmitterShape.Sphere => (EmissionShape.Sphere, 0f),
            EmitterShape.Box => (EmissionShape.Box, 0f),
            EmitterShape.Ring => (EmissionShape.Cone, 85f),
            _ => (EmissionShape.Cone, p.SpreadDegrees),
        };
        ps.Radius = p.ShapeRadius;
        ps.BoxSize = new Vector3(p.ShapeRadius * 2f);
        // Behaviour hangs on the preset's name here and in the simulation space below, so renaming
        // a preset can change how it draws or moves.
        bool streak = p.Name is "DriftSparks" or "LightningSparks";
        ps.RenderMode = streak ? ParticleRenderMode.Stretched : ParticleRenderMode.Billboard;
        // World space leaves looping particles behind a moving car as a trail; the two named
        // presets, and one-shots, move with their emitter.
        ps.SimulationSpace = p.Looping && p.Name != "ShieldGlints" && p.Name != "StunStars" ? SimulationSpace.World : SimulationSpace.Local;
        ps.Material = p.Additive
            ? ArtMaterials.Additive("Particle/" + p.Name, Color.White)
            : ArtMaterials.Transparent("Particle/" + p.Name, Color.White, unlit: true);
    }
}
