namespace QuorvaDrift.Game.Art.Sound;

/// <summary>A pitched instrument made from one <see cref="Tone"/> shape: leads, basses, pads and plucks.</summary>
public sealed class SynthInstrument : Instrument
{
    private readonly Dictionary<(float Hz, float Seconds, float Velocity), float[]> cache = new();

    public Waveform Wave { get; init; } = Waveform.Square;

    public Envelope Envelope { get; init; } = new(0.005f, 0.1f, 0.6f, 0.1f);

    public float Gain { get; init; } = 0.3f;

    public float Duty { get; init; } = 0.5f;

    public float LowPass { get; init; }

    public float DetuneCents { get; init; }

    public float VibratoHz { get; init; }

    public float VibratoDepth { get; init; }

    /// <summary>Plays this many octaves up or down from the written note.</summary>
    public int Octave { get; init; }

    public override float TailSeconds => Envelope.Release;

    /// <summary>
    /// Renders a note once per pitch, length and level and stamps it in after that: tunes repeat
    /// the same notes many times, so this makes a whole tune cost little more than its distinct notes.
    /// </summary>
    public override void Render(float[] dest, int startSample, float hz, float seconds, float velocity)
    {
        float[] note;
        lock (cache)
        {
            var key = (hz, seconds, velocity);
            if (!cache.TryGetValue(key, out note!))
            {
                note = Synth.Buffer(seconds + Envelope.Release);
                new Tone
                {
                    Wave = Wave,
                    Frequency = hz * MathF.Pow(2f, Octave),
                    Duration = seconds,
                    Envelope = Envelope,
                    Gain = Gain * velocity,
                    Duty = Duty,
                    LowPass = LowPass,
                    DetuneCents = DetuneCents,
                    VibratoHz = VibratoHz,
                    VibratoDepth = VibratoDepth,
                }.RenderInto(note);
                cache[key] = note;
            }
        }

        int count = Math.Min(note.Length, dest.Length - startSample);
        for (int i = 0; i < count; i++)
        {
            dest[startSample + i] += note[i];
        }
    }
}
