namespace QuorvaDrift.Engine.Audio;

/// <summary>
/// A fake sound device for tests: remembers every buffer and voice, lets a test end a voice as if it
/// had finished sounding, and never makes noise.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<RecordedBuffer> buffers = new();
    private readonly List<RecordedVoice> voices = new();

    public bool IsReady { get; set; } = true;

    /// <summary>Every buffer loaded so far, in load order (handle = index + 1).</summary>
    public IReadOnlyList<RecordedBuffer> Buffers => buffers;

    /// <summary>Every voice started so far, in start order (handle = index + 1).</summary>
    public IReadOnlyList<RecordedVoice> Voices => voices;

    public int UpdateCount { get; private set; }

    public int LoadBuffer(ReadOnlySpan<float> samples, int sampleRate) => Add(samples.Length, sampleRate);

    public int LoadBuffer(ReadOnlySpan<short> samples, int sampleRate) => Add(samples.Length, sampleRate);

    public void UnloadBuffer(int buffer)
    {
        if (TryBuffer(buffer) is { } found)
        {
            found.Unloaded = true;
        }
    }

    public int Play(int buffer, float volume, float pitch, bool loop)
    {
        var source = TryBuffer(buffer);
        if (source is null || source.Unloaded)
        {
            return 0;
        }

        var voice = new RecordedVoice(voices.Count + 1, source, volume, pitch, loop);
        voices.Add(voice);
        return voice.Id;
    }

    public void Stop(int voice)
    {
        if (TryVoice(voice) is { } v)
        {
            v.Stopped = true;
        }
    }

    public void Pause(int voice)
    {
        if (TryVoice(voice) is { } v && v.IsPlaying)
        {
            v.Paused = true;
        }
    }

    public void Resume(int voice)
    {
        if (TryVoice(voice) is { } v)
        {
            v.Paused = false;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (TryVoice(voice) is { } v)
        {
            v.Volume = volume;
        }
    }

    public bool IsPlaying(int voice) => TryVoice(voice)?.IsPlaying ?? false;

    public void Update() => UpdateCount++;

    /// <summary>Ends a voice as if its sound had run out.</summary>
    public void Finish(int voice)
    {
        if (TryVoice(voice) is { } v)
        {
            v.Finished = true;
        }
    }

    /// <summary>Ends every voice that is not looping, as if enough time had passed.</summary>
    public void FinishOneShots()
    {
        foreach (var v in voices)
        {
            if (!v.Loop)
            {
                v.Finished = true;
            }
        }
    }

    /// <summary>Voices still sounding (or paused) whose buffer is the given one.</summary>
    public int CountPlaying(int buffer)
    {
        int n = 0;
        foreach (var v in voices)
        {
            if (v.IsPlaying && v.Buffer.Id == buffer)
            {
                n++;
            }
        }

        return n;
    }

    private int Add(int length, int sampleRate)
    {
        var b = new RecordedBuffer(buffers.Count + 1, length, sampleRate);
        buffers.Add(b);
        return b.Id;
    }

    private RecordedBuffer? TryBuffer(int id) => id >= 1 && id <= buffers.Count ? buffers[id - 1] : null;

    private RecordedVoice? TryVoice(int id) => id >= 1 && id <= voices.Count ? voices[id - 1] : null;
}
