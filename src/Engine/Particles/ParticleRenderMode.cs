namespace QuorvaDrift.Engine.Particles;

/// <summary>How the host draws each particle.</summary>
public enum ParticleRenderMode
{
    /// <summary>A square facing the camera.</summary>
    Billboard,

    /// <summary>A quad stretched along the particle's velocity (sparks, speed lines).</summary>
    Stretched,

    /// <summary>A square lying flat, facing up (tyre marks, ground rings).</summary>
    Horizontal,
}
