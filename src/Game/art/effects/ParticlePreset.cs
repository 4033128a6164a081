using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>
/// One effect's particle emission as data: the particle system is configured from it, so an effect's
/// look is tuned here without touching the code that plays it. Times in seconds, speeds in units per
/// second, sizes in units; <see cref="Direction"/> is local (+z is backwards for flames set on a car's tail).
/// </summary>
public sealed record ParticlePreset(
    string Name,
    float Duration,
    bool Looping,
    int Burst,
    float RatePerSecond,
    float LifetimeMin,
    float LifetimeMax,
    float SpeedMin,
    float SpeedMax,
    float SizeStart,
    float SizeEnd,
    Color ColorStart,
    Color ColorEnd,
    float Gravity,
    EmitterShape Shape,
    float ShapeRadius,
    Vector3 Direction,
    float SpreadDegrees,
    bool Additive,
    int MaxParticles);
