/*
 * Plays 16-bit mono samples through Raylib and hands out whole-number ids for buffers and voices,
 * with 0 for a load or play that failed. Play sends one-shots to a loaded sound or an alias of it,
 * and loops to an audio stream that Feed fills. Update must be called regularly, since it refills
 * the streams and takes back the voices of finished one-shots. Stop puts voices and streams on
 * free stacks, from which later plays take them. Dispose unloads the buffers first, which stops
 * their voices, and then the streams this has freed.
 */
using QuorvaDrift.Engine.Audio;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Audio;

/// <summary>
/// The real sound device. One-shots play as Raylib sounds (with cheap aliases for extra copies);
/// loops (engines, drift, music) stream from our samples so they wrap without a gap.
/// Main thread only; needs an initialised, ready audio device.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>Frames per stream refill: about 128 ms at 32 kHz, enough for a slow frame.</summary>
    private const int StreamChunk = 4096;

    /// <summary>Voices made with the backend: a row of coins and the engines sound at once.</summary>
    private const int ReservedVoices = 32;

    private readonly Dictionary<int, LoadedBuffer> buffers = new();
    private readonly Dictionary<int, Voice> voices = new(ReservedVoices * 2);
    /// <summary>
    /// Scratch list shared by UnloadBuffer, Update and Dispose. Ids are gathered here during the
    /// walk over voices and stopped after it, because Stop removes entries from that dictionary.
    /// </summary>
    private readonly List<int> ended = new(ReservedVoices);
    private readonly Stack<AudioStream> freeStreams = new();
    private readonly Stack<Voice> freeVoices = new(ReservedVoices);
    /// <summary>
    /// One array serves all streams, since Feed hands its content to Raylib before filling it
    /// again.
    /// </summary>
    private readonly short[] chunk = new short[StreamChunk];
    /// <summary>
    /// Both counters are raised before use, so the first id is 1. An id is not given out again when
    /// its item goes, so a late call with an old voice id finds nothing and does not touch a newer
    /// sound.
    /// </summary>
    private int nextBuffer;
    private int nextVoice;

    public RaylibAudioBackend()
    {
        // Applies to streams loaded afterwards, so it must come before the first one. The size has
        // to match the number of frames Feed writes per update.
        Raylib.SetAudioStreamBufferSizeDefault(StreamChunk);
        // Made up front, so the first sounds of a race take recycled voices instead of new ones.
        for (int i = 0; i < ReservedVoices; i++)
        {
            freeVoices.Push(new Voice());
        }
    }

    public bool IsReady => Raylib.IsAudioDeviceReady();

    public int LoadBuffer(ReadOnlySpan<float> samples, int sampleRate)
    {
        if (samples.Length == 0 || !IsReady)
        {
            return 0;
        }

        return Keep(new PcmBuffer(samples.ToArray(), sampleRate).Samples, sampleRate);
    }

    /// <summary>The rendered samples are kept as they are: a copy would hold every sound twice for the whole run.</summary>
    public int LoadBuffer(PcmBuffer pcm) =>
        pcm.Samples.Length == 0 || !IsReady ? 0 : Keep(pcm.Samples, pcm.SampleRate);

    /// <summary>
    /// Only stores the samples. The Raylib sound is made at the first one-shot play, so a buffer
    /// used only for loops never needs one. The array is held, not copied, so it must not change
    /// afterwards.
    /// </summary>
    private int Keep(short[] samples, int sampleRate)
    {
        var id = ++nextBuffer;
        buffers[id] = new LoadedBuffer(samples, sampleRate);
        return id;
    }

    /// <summary>
    /// A span may point to memory that is reused after the call, so the samples are copied.
    /// </summary>
    public int LoadBuffer(ReadOnlySpan<short> samples, int sampleRate) =>
        samples.Length == 0 || !IsReady ? 0 : Keep(samples.ToArray(), sampleRate);

    /// <summary>
    /// The order matters: voices stop first, then the aliases go, and the sound at index 0 last,
    /// because the aliases share its sample data.
    /// </summary>
    public void UnloadBuffer(int buffer)
    {
        if (!buffers.TryGetValue(buffer, out var b))
        {
            return;
        }

        ended.Clear();
        foreach (var (id, v) in voices)
        {
            if (v.Buffer == b)
            {
                ended.Add(id);
            }
        }

        foreach (int id in ended)
        {
            Stop(id);
        }

        for (int i = 1; i < b.Copies.Count; i++)
        {
            Raylib.UnloadSoundAlias(b.Copies[i]);
        }

        if (b.Copies.Count > 0)
        {
            Raylib.UnloadSound(b.Copies[0]);
        }

        buffers.Remove(buffer);
    }

    /// <summary>
    /// Returns 0 for an unknown buffer, a device that is not ready or a sound Raylib could not
    /// make. The voice is entered only after it has started.
    /// </summary>
    public int Play(int buffer, float volume, float pitch, bool loop)
    {
        if (!buffers.TryGetValue(buffer, out var b) || !IsReady)
        {
            return 0;
        }

        var voice = loop ? StartStream(b, volume, pitch) : StartSound(b, volume, pitch);
        if (voice is null)
        {
            return 0;
        }

        int id = ++nextVoice;
        voices[id] = voice;
        return id;
    }

    /// <summary>
    /// An unknown or already ended id is ignored, so stopping twice does no harm.
    /// </summary>
    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v))
        {
            return;
        }

        // The fields of v are still read below although it is already on the free stack. This
        // holds because nothing rents a voice before the method returns.
        freeVoices.Push(v);

        if (v.IsStream)
        {
            Raylib.StopAudioStream(v.Stream);
            // The stream stays loaded for the next loop and is unloaded only in Dispose.
            freeStreams.Push(v.Stream);
        }
        else
        {
            Raylib.StopSound(v.Buffer.Copies[v.Copy]);
            v.Buffer.InUse[v.Copy] = false;
        }
    }

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var v) && !v.Paused)
        {
            v.Paused = true;
            if (v.IsStream)
            {
                Raylib.PauseAudioStream(v.Stream);
            }
            else
            {
                Raylib.PauseSound(v.Buffer.Copies[v.Copy]);
            }
        }
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var v) && v.Paused)
        {
            v.Paused = false;
            if (v.IsStream)
            {
                Raylib.ResumeAudioStream(v.Stream);
            }
            else
            {
                Raylib.ResumeSound(v.Buffer.Copies[v.Copy]);
            }
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var v))
        {
            return;
        }

        if (v.IsStream)
        {
            Raylib.SetAudioStreamVolume(v.Stream, volume);
        }
        else
        {
            Raylib.SetSoundVolume(v.Buffer.Copies[v.Copy], volume);
        }
    }

    /// <summary>
    /// A one-shot counts as playing until Update notices its end, and a paused voice counts as
    /// playing too.
    /// </summary>
    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void Update()
    {
        ended.Clear();
        foreach (var (id, v) in voices)
        {
            // A stream does not end by itself; it runs until Stop. Raylib reports a paused sound
            // as not playing, so without the Paused test below a paused one-shot would be taken
            // back and could not resume.
            if (v.IsStream)
            {
                Feed(v);
            }
            else if (!v.Paused && !Raylib.IsSoundPlaying(v.Buffer.Copies[v.Copy]))
            {
                ended.Add(id);
            }
        }

        foreach (int id in ended)
        {
            Stop(id);
        }
    }

    public void Dispose()
    {
        ended.Clear();
        ended.AddRange(buffers.Keys);
        // Walks a copy, because UnloadBuffer clears and refills the same list.
        foreach (int id in ended.ToArray())
        {
            UnloadBuffer(id);
        }

        while (freeStreams.Count > 0)
        {
            Raylib.UnloadAudioStream(freeStreams.Pop());
        }
    }

    private Voice? StartSound(LoadedBuffer b, float volume, float pitch)
    {
        // Looks for an idle copy first. If copies 0 and 1 are both playing, the result is -1, an
        // alias is added and copy becomes 2.
        int copy = b.InUse.IndexOf(false);
        if (copy < 0)
        {
            if (b.Copies.Count == 0)
            {
                var sound = LoadSound(b);
                if (!Raylib.IsSoundValid(sound))
                {
                    return null;
                }

                b.Copies.Add(sound);
            }
            else
            {
                b.Copies.Add(Raylib.LoadSoundAlias(b.Copies[0]));
            }

            b.InUse.Add(false);
            copy = b.Copies.Count - 1;
        }

        var s = b.Copies[copy];
        b.InUse[copy] = true;
        // Set on each play, since a reused copy still has the volume and pitch of its last one.
        Raylib.SetSoundVolume(s, volume);
        Raylib.SetSoundPitch(s, pitch);
        Raylib.PlaySound(s);
        return Rent(b, copy, default, false);
    }

    private Voice? StartStream(LoadedBuffer b, float volume, float pitch)
    {
        // Only the stream on top of the stack is considered. If its sample rate differs, it stays
        // there and a new 16-bit mono stream is loaded.
        var stream = freeStreams.Count > 0 && freeStreams.Peek().SampleRate == b.SampleRate
            ? freeStreams.Pop()
            : Raylib.LoadAudioStream((uint)b.SampleRate, 16, 1);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            return null;
        }

        var voice = Rent(b, 0, stream, true);
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.SetAudioStreamPitch(stream, pitch);
        // Filled before it starts, so the loop begins with its samples and not with silence.
        Feed(voice);
        Raylib.PlayAudioStream(stream);
        return voice;
    }

    /// <summary>Tops up a looping stream, wrapping from the end of the samples to the start.</summary>
    private void Feed(Voice v)
    {
        var samples = v.Buffer.Samples;
        while (Raylib.IsAudioStreamProcessed(v.Stream))
        {
            for (int i = 0; i < StreamChunk; i++)
            {
                chunk[i] = samples[v.Position];
                // Position carries over between refills. With 3000 samples the first refill of
                // 4096 frames takes all of them and 1096 more from the start, leaving Position at
                // 1096. Samples are never empty here, as the load methods refuse empty input.
                v.Position = v.Position + 1 == samples.Length ? 0 : v.Position + 1;
            }

            fixed (short* p = chunk)
            {
                Raylib.UpdateAudioStream(v.Stream, p, StreamChunk);
            }
        }
    }

    /// <summary>
    /// A recycled voice still has its old values, so each field is set again. A field added to
    /// Voice must be reset here too.
    /// </summary>
    private Voice Rent(LoadedBuffer buffer, int copy, AudioStream stream, bool isStream)
    {
        var v = freeVoices.Count > 0 ? freeVoices.Pop() : new Voice();
        v.Buffer = buffer;
        v.Copy = copy;
        v.Stream = stream;
        v.IsStream = isStream;
        v.Paused = false;
        v.Position = 0;
        return v;
    }

    private static Sound LoadSound(LoadedBuffer b)
    {
        // The array is pinned only during the call, which is enough because Raylib copies the
        // samples into its own buffer.
        fixed (short* p = b.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)b.Samples.Length,
                SampleRate = (uint)b.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = p,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private sealed class LoadedBuffer
    {
        public LoadedBuffer(short[] samples, int sampleRate)
        {
            Samples = samples;
            SampleRate = sampleRate;
        }

        public short[] Samples { get; }

        public int SampleRate { get; }

        /// <summary>The sound (index 0) and its aliases, made as more copies are needed at once.</summary>
        /// <remarks>Room for a few copies from the start: the first play of a sound is often mid-race.</remarks>
        public List<Sound> Copies { get; } = new(4);

        /// <summary>
        /// Entry i tells whether Copies[i] is taken by a voice. Both lists must grow together, as
        /// one index is used for both.
        /// </summary>
        public List<bool> InUse { get; } = new(4);
    }

    /// <summary>One playing instance; recycled, so steady play allocates nothing.</summary>
    private sealed class Voice
    {
        public LoadedBuffer Buffer { get; set; } = null!;

        /// <summary>
        /// Index into the buffer's Copies for a one-shot; streams set it to 0 and do not use it.
        /// </summary>
        public int Copy { get; set; }

        public AudioStream Stream { get; set; }

        public bool IsStream { get; set; }

        public bool Paused { get; set; }

        /// <summary>
        /// Next sample to feed, used by streams only and kept below the number of samples.
        /// </summary>
        public int Position { get; set; }
    }
}
