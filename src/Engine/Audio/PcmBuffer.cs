namespace QuorvaDrift.Engine.Audio;

/// <summary>Mono float samples at a sample rate: a rendered sound before it goes to the device. The samples are not changed once the buffer is made.</summary>
public sealed class PcmBuffer
{
    public PcmBuffer(float[] samples, int sampleRate)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        }

        Samples = samples;
        SampleRate = sampleRate;
    }

    public float[] Samples { get; }

    public int SampleRate { get; }

    public float DurationSeconds => (float)Samples.Length / SampleRate;
}
