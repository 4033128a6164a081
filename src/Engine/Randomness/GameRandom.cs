using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Randomness;

/// <summary>
/// The one seeded random source of the game (xorshift128+), so a race replays exactly from its seed.
/// Integer ranges exclude the upper bound; float ranges include both ends.
/// </summary>
public sealed class GameRandom
{
    private ulong s0;
    private ulong s1;

    public GameRandom() : this(Environment.TickCount64)
    {
    }

    public GameRandom(long seed) => Reseed(seed);

    /// <summary>The random source of the current context.</summary>
    public static GameRandom Shared => EngineContext.Current.Service<GameRandom>();

    public void Reseed(long seed)
    {
        ulong z = (ulong)seed;
        s0 = SplitMix(ref z);
        s1 = SplitMix(ref z);
        if (s0 == 0 && s1 == 0)
        {
            s1 = 1;
        }
    }

    /// <summary>An integer in [min, max); returns min when max is not above min.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        ulong span = (ulong)((long)max - min);
        return (int)(min + (long)(NextULong() % span));
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1].</summary>
    public float Value => (float)((NextULong() >> 40) / (double)((1UL << 24) - 1));

    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    public ulong NextULong()
    {
        ulong x = s0;
        ulong y = s1;
        s0 = y;
        x ^= x << 23;
        s1 = x ^ y ^ (x >> 17) ^ (y >> 26);
        return s1 + y;
    }

    private static ulong SplitMix(ref ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        ulong r = z;
        r = (r ^ (r >> 30)) * 0xBF58476D1CE4E5B9UL;
        r = (r ^ (r >> 27)) * 0x94D049BB133111EBUL;
        return r ^ (r >> 31);
    }
}
