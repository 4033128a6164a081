namespace QuorvaDrift.Engine.Audio;

/// <summary>A voice the recording fake was asked to play, with the state later calls left it in.</summary>
public sealed class RecordedVoice
{
    internal RecordedVoice(int id, RecordedBuffer buffer, float volume, float pitch, bool loop)
    {
        Id = id;
        Buffer = buffer;
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
    }

    public int Id { get; }

    public RecordedBuffer Buffer { get; }

    public float Volume { get; internal set; }

    public float Pitch { get; }

    public bool Loop { get; }

    public bool Paused { get; internal set; }

    public bool Stopped { get; internal set; }

    public bool Finished { get; internal set; }

    public bool IsPlaying => !Stopped && !Finished;
}
