using System.Runtime.CompilerServices;

namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// One synthesised event: an oscillator with a pitch sweep and vibrato, shaped by an envelope and
/// optional filters. Most effects are a handful of tones mixed together.
/// </summary>
public sealed class Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    public float Frequency { get; init; } = 440f;

    /// <summary>Frequency at the end of the sweep; zero or less keeps the pitch steady.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Seconds the sweep takes; zero or less sweeps over the whole tone.</summary>
    public float SweepTime { get; init; }

    /// <summary>How long the note is held before its release.</summary>
    public float Duration { get; init; } = 0.2f;

    public Envelope Envelope { get; init; } = Envelope.Pluck(0.2f);

    public float Gain { get; init; } = 0.5f;

    public float Duty { get; init; } = 0.5f;

    public float VibratoHz { get; init; }

    /// <summary>Vibrato depth in semitones.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>Second oscillator this many cents above the first, for a fatter sound (0 = none).</summary>
    public float DetuneCents { get; init; }

    /// <summary>Share of white noise mixed into the oscillator, 0..1.</summary>
    public float NoiseMix { get; init; }

    /// <summary>Low-pass cutoff in Hz (0 = off).</summary>
    public float LowPass { get; init; }

    /// <summary>Low-pass cutoff at the end of the tone, for filter sweeps (0 = steady).</summary>
    public float LowPassEnd { get; init; }

    /// <summary>High-pass cutoff in Hz (0 = off).</summary>
    public float HighPass { get; init; }

    /// <summary>Resonant band-pass centre in Hz (0 = off).</summary>
    public float BandPass { get; init; }

    public float BandPassEnd { get; init; }

    public float BandQ { get; init; } = 2f;

    public uint Seed { get; init; } = 1;

    public float TotalSeconds => Duration + Envelope.Release;

    /// <summary>Adds the tone into <paramref name="dest"/> starting at <paramref name="startSeconds"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RenderInto(float[] dest, float startSeconds = 0f)
    {
        int start = Synth.Samples(startSeconds);
        int count = Math.Min(Synth.Samples(TotalSeconds), dest.Length - start);
        if (count <= 0)
        {
            return;
        }

        var osc = new Oscillator(Wave, Seed, Duty);
        var osc2 = new Oscillator(Wave, Seed * 7 + 3, Duty, 0.37f);
        var noise = new NoiseGenerator(Seed * 31 + 11);
        var low = new BandPassFilter(LowPass > 0f ? LowPass : 1000f, 0.707f);
        var band = new BandPassFilter(BandPass > 0f ? BandPass : 1000f, BandQ);
        var high = new OnePoleFilter(HighPass > 0f ? HighPass : 20f, highPass: true);
        float sweep = SweepTime > 0f ? SweepTime : TotalSeconds;
        float ratio = EndFrequency > 0f ? EndFrequency / Frequency : 1f;
        float detune = MathF.Pow(2f, DetuneCents / 1200f);
        const float dt = 1f / Synth.SampleRate;
        int sweepSamples = Math.Max(1, Synth.Samples(sweep));
        float sweepStep = MathF.Pow(ratio, 1f / sweepSamples);
        float sweptHz = Frequency;
        for (int i = 0; i < count; i++)
        {
            float t = i * dt;
            float env = Envelope.Level(t, Duration);
            float hz = sweptHz;
            if (i < sweepSamples)
            {
                sweptHz *= sweepStep;
            }
            if (VibratoDepth > 0f)
            {
                // 2^x for the small x of a vibrato, without a pow per sample.
                float x2 = VibratoDepth * (0.6931472f / 12f) * MathF.Sin(MathF.Tau * VibratoHz * t);
                hz *= 1f + x2 * (1f + x2 * 0.5f);
            }

            float x = osc.Next(hz);
            if (DetuneCents != 0f)
            {
                x = 0.5f * (x + osc2.Next(hz * detune));
            }

            if (NoiseMix > 0f)
            {
                x += (noise.Next() - x) * NoiseMix;
            }

            if ((i & 31) == 0)
            {
                float along = t / TotalSeconds;
                if (LowPass > 0f && LowPassEnd > 0f)
                {
                    low.Set(LowPass * MathF.Pow(LowPassEnd / LowPass, along), 0.707f);
                }

                if (BandPass > 0f && BandPassEnd > 0f)
                {
                    band.Set(BandPass * MathF.Pow(BandPassEnd / BandPass, along), BandQ);
                }
            }

            if (LowPass > 0f)
            {
                low.Process(x);
                x = low.Low;
            }

            if (BandPass > 0f)
            {
                x = band.Process(x);
            }

            if (HighPass > 0f)
            {
                x = high.Process(x);
            }

            dest[start + i] += x * env * Gain;
        }
    }
}
