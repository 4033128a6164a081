using QuorvaDrift.Engine.Particles;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>A particle system to draw this frame, with its distance from the camera for sorting.</summary>
public struct ParticleItem
{
    public ParticleSystem System;

    public float DistanceSquared;
}
