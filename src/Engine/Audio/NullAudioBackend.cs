/*
 * Satisfies the audio interface without a device: each load returns the next handle, counted up
 * from 1 without looking at the samples, while Play returns 0, the value RecordingAudioBackend
 * also returns when it starts no voice.
 */
namespace QuorvaDrift.Engine.Audio;

/// <summary>The silent device used when there is no sound card: loads succeed, nothing ever plays.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private int nextBuffer;

    public bool IsReady => false;

    public int LoadBuffer(ReadOnlySpan<float> samples, int sampleRate) => ++nextBuffer;

    public int LoadBuffer(ReadOnlySpan<short> samples, int sampleRate) => ++nextBuffer;

    public void UnloadBuffer(int buffer)
    {
    }

    public int Play(int buffer, float volume, float pitch, bool loop) => 0;

    public void Stop(int voice)
    {
    }

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public bool IsPlaying(int voice) => false;

    public void Update()
    {
    }
}
