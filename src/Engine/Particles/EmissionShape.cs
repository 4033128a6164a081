namespace QuorvaDrift.Engine.Particles;

/// <summary>Where particles are born and which way they fly off.</summary>
public enum EmissionShape
{
    /// <summary>At the emitter, flying off in any direction.</summary>
    Point,

    /// <summary>Inside a ball of <see cref="ParticleSystem.Radius"/>, flying outwards.</summary>
    Sphere,

    /// <summary>On a disc of <see cref="ParticleSystem.Radius"/>, flying forward (+z) within <see cref="ParticleSystem.ConeAngle"/>.</summary>
    Cone,

    /// <summary>Inside a box of <see cref="ParticleSystem.BoxSize"/>, flying forward (+z).</summary>
    Box,
}
