/*
 * Answers the audio system's calls with plain numbers: buffer ids count up from 1, and voice ids
 * index a fixed table of flags that Play sets and Stop clears. A voice doesn't end by itself, so
 * the caller has to stop it.
 */
using QuorvaDrift.Engine.Audio;

namespace QuorvaDrift.Benchmarks.Audio;

/// <summary>A device that keeps voices "playing" until stopped and allocates nothing, so benchmarks measure only the audio system.</summary>
internal sealed class SilentVoiceBackend : IAudioBackend
{
    private readonly bool[] playing = new bool[1 << 16];
    private int nextBuffer;
    private int nextVoice;

    public bool IsReady => true;

    public int LoadBuffer(ReadOnlySpan<float> samples, int sampleRate) => ++nextBuffer;

    public int LoadBuffer(ReadOnlySpan<short> samples, int sampleRate) => ++nextBuffer;

    public void UnloadBuffer(int buffer)
    {
    }

    public int Play(int buffer, float volume, float pitch, bool loop)
    {
        // Runs from 1 to 65535 and leaves 0 out: after 65535, 65535 % 65535 + 1 gives 1 again.
        nextVoice = nextVoice % (playing.Length - 1) + 1;
        playing[nextVoice] = true;
        return nextVoice;
    }

    public void Stop(int voice) => playing[voice] = false;

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public bool IsPlaying(int voice) => playing[voice];

    public void Update()
    {
    }
}
