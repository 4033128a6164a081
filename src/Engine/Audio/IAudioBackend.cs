namespace QuorvaDrift.Engine.Audio;

/// <summary>
/// What the audio system needs from a sound device: load mono PCM once, then start, stop, pause and
/// adjust playing instances ("voices") by handle. The desktop host supplies a real one; tests use
/// <see cref="RecordingAudioBackend"/>. Handles are never 0 or negative; a failed play returns 0.
/// </summary>
public interface IAudioBackend
{
    /// <summary>False when there is no device: everything still works and makes no sound.</summary>
    bool IsReady { get; }

    /// <summary>Loads mono float samples (-1..1) and returns a buffer handle, or 0 on failure.</summary>
    int LoadBuffer(ReadOnlySpan<float> samples, int sampleRate);

    /// <summary>Loads mono 16-bit samples and returns a buffer handle, or 0 on failure.</summary>
    int LoadBuffer(ReadOnlySpan<short> samples, int sampleRate);

    /// <summary>
    /// Loads a rendered buffer. A backend may keep <see cref="PcmBuffer.Samples"/> itself rather than a copy,
    /// since a buffer's samples never change once it is made.
    /// </summary>
    int LoadBuffer(PcmBuffer pcm) => LoadBuffer(pcm.Samples, pcm.SampleRate);

    void UnloadBuffer(int buffer);

    /// <summary>Starts a new instance of a buffer and returns its voice handle, or 0 when it cannot.</summary>
    int Play(int buffer, float volume, float pitch, bool loop);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>True while the voice sounds or is paused; false once it has ended or been stopped.</summary>
    bool IsPlaying(int voice);

    /// <summary>Called once a frame on the main thread (feeding streams, recycling finished voices).</summary>
    void Update();
}
