using System.Runtime.CompilerServices;

namespace QuorvaDrift.Game.Art.Sound;

/// <summary>A feedback delay: repeats of the sound, each quieter, inside the buffer's own length.</summary>
public static class Echo
{
    /// <summary>Adds echoes in place; with <paramref name="wrap"/> the repeats run on from the start (loops).</summary>
    public static void Apply(float[] buffer, float delaySeconds, float feedback, float mix, bool wrap = false) =>
        Apply(buffer, buffer.Length, delaySeconds, feedback, mix, wrap);

    /// <summary>Echoes only the first <paramref name="length"/> samples (the rest of the buffer is scratch).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] buffer, int length, float delaySeconds, float feedback, float mix, bool wrap)
    {
        int delay = Synth.Samples(delaySeconds);
        if (delay <= 0 || delay >= length)
        {
            return;
        }

        var line = new float[delay];
        int passes = wrap ? 2 : 1;
        int at = 0;
        for (int pass = 0; pass < passes; pass++)
        {
            bool write = pass == passes - 1;
            for (int i = 0; i < length; i++)
            {
                float dry = buffer[i];
                float wet = line[at];
                line[at] = dry + wet * feedback;
                if (write)
                {
                    buffer[i] = dry + wet * mix;
                }

                at = at + 1 == delay ? 0 : at + 1;
            }
        }
    }
}
