namespace QuorvaDrift.Engine.Particles;

/// <summary>A number of particles emitted at once, <see cref="Time"/> seconds into each pass of the system.</summary>
public readonly record struct ParticleBurst(float Time, int MinCount, int MaxCount)
{
    public ParticleBurst(float time, int count) : this(time, count, count)
    {
    }
}
