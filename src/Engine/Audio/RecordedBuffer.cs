namespace QuorvaDrift.Engine.Audio;

/// <summary>A buffer the recording fake was asked to load (its size only; samples are not kept).</summary>
public sealed class RecordedBuffer
{
    internal RecordedBuffer(int id, int length, int sampleRate)
    {
        Id = id;
        Length = length;
        SampleRate = sampleRate;
    }

    public int Id { get; }

    public int Length { get; }

    public int SampleRate { get; }

    public bool Unloaded { get; internal set; }
}
