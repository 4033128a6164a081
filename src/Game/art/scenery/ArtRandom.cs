namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>A tiny seeded generator so the same road always grows the same scenery.</summary>
public struct ArtRandom
{
    private uint state;

    public ArtRandom(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 16777216f;
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Range(int min, int maxExclusive) => min + (int)(Next() * (maxExclusive - min));
}
