namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Seeded white noise (xorshift), so every render of a sound is the same.</summary>
public struct NoiseGenerator
{
    private uint state;

    public NoiseGenerator(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next value in -1..1.</summary>
    public float Next()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return (x >> 8) * (2f / 16777216f) - 1f;
    }
}
