namespace QuorvaDrift.Engine.Audio;

/// <summary>
/// A mono sound at a sample rate, rendered once and then only read. Kept as 16-bit samples, the
/// sound device's own depth: half the memory of the floats it is rendered in, for every effect and
/// tune the game holds the whole run, and no step the ear or the device output can tell.
/// </summary>
public sealed class PcmBuffer
{
    /// <summary>A 16-bit sample's value for 1.0, as the sound device reads it back.</summary>
    public const float FullScale = 32768f;

    /// <summary>Takes rendered float samples (-1..1, clamped beyond) and keeps them as 16-bit.</summary>
    public PcmBuffer(float[] samples, int sampleRate)
        : this(ToPcm16(samples), sampleRate)
    {
    }

    public PcmBuffer(short[] samples, int sampleRate)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        }

        Samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>The 16-bit samples; never changed once the buffer is made.</summary>
    public short[] Samples { get; }

    public int SampleRate { get; }

    public float DurationSeconds => (float)Samples.Length / SampleRate;

    /// <summary>A float copy (-1..1) of the samples, for measuring them.</summary>
    public float[] ToFloats()
    {
        var floats = new float[Samples.Length];
        for (int i = 0; i < floats.Length; i++)
        {
            floats[i] = Samples[i] / FullScale;
        }

        return floats;
    }

    private static short[] ToPcm16(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
        }

        return pcm;
    }
}
