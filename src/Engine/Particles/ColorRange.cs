using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Randomness;

namespace QuorvaDrift.Engine.Particles;

/// <summary>A start colour picked at random between two colours.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static implicit operator ColorRange(Color value) => new(value, value);

    public Color Pick(GameRandom random) => A == B ? A : Color.Lerp(A, B, random.Value);
}
