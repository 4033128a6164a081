using QuorvaDrift.Engine.Randomness;

namespace QuorvaDrift.Engine.Particles;

/// <summary>A value picked at random between two bounds (both included); equal bounds give a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
