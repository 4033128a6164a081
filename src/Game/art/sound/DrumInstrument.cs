/*
 * Turns a DrumKind into a short sample buffer when constructed and mixes that buffer into the song
 * for each note. Make synthesises the hit, the constructor scales it by gain, and Render only adds
 * it at the requested position. After construction nothing here changes the stored hit, so
 * repeated notes differ only in velocity.
 */
using System.Runtime.CompilerServices;

namespace QuorvaDrift.Game.Art.Sound;

/// <summary>An unpitched drum of the sequencer's kit, rendered once and stamped in for every hit.</summary>
public sealed class DrumInstrument : Instrument
{
    private readonly float[] hit;

    public DrumInstrument(DrumKind kind, float gain = 0.5f)
    {
        Kind = kind;
        hit = Make(kind);
        for (int i = 0; i < hit.Length; i++)
        {
            hit[i] *= gain;
        }
    }

    public DrumKind Kind { get; }

    /// <summary>
    /// The held length never shortens a drum, so the whole hit counts as tail.
    /// </summary>
    public override float TailSeconds => (float)hit.Length / Synth.SampleRate;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(float[] dest, int startSample, float hz, float seconds, float velocity)
    {
        // Cuts the hit at the end of dest. A start at or beyond the end gives a count of zero or
        // less and adds nothing; a negative start would index out of range.
        int count = Math.Min(hit.Length, dest.Length - startSample);
        for (int i = 0; i < count; i++)
        {
            dest[startSample + i] += hit[i] * velocity;
        }
    }

    private static float[] Make(DrumKind kind)
    {
        float[] b;
        switch (kind)
        {
            case DrumKind.Kick:
                b = Synth.Buffer(0.3f);
                Sfx.Thump(b, 0f, 150f, 45f, 0.22f, 1f);
                Sfx.NoiseBurst(b, 0f, 0.008f, 5000f, 2000f, 0.3f, 301);
                break;
            case DrumKind.Snare:
                b = Synth.Buffer(0.22f);
                Sfx.Thump(b, 0f, 240f, 160f, 0.08f, 0.5f);
                new Tone { Wave = Waveform.Noise, Frequency = Synth.SampleRate, Duration = 0.15f, Envelope = Envelope.Pluck(0.15f), HighPass = 1500f, Gain = 0.6f, Seed = 302 }.RenderInto(b);
                break;
            case DrumKind.HiHat:
                b = Synth.Buffer(0.06f);
                new Tone { Wave = Waveform.Noise, Frequency = Synth.SampleRate, Duration = 0.04f, Envelope = Envelope.Pluck(0.04f), HighPass = 7000f, Gain = 0.5f, Seed = 303 }.RenderInto(b);
                break;
            case DrumKind.OpenHat:
                b = Synth.Buffer(0.25f);
                new Tone { Wave = Waveform.Noise, Frequency = Synth.SampleRate, Duration = 0.2f, Envelope = Envelope.Pluck(0.2f), HighPass = 6000f, Gain = 0.4f, Seed = 304 }.RenderInto(b);
                break;
            // Clap lands here, as would an undefined kind. Three noise bursts start 12 ms apart
            // and last 0.03, 0.07 and 0.11 s, so they smear into one clap; separate seeds keep
            // them from being copies of each other.
            default:
                b = Synth.Buffer(0.2f);
                for (int i = 0; i < 3; i++)
                {
                    new Tone { Wave = Waveform.Noise, Frequency = Synth.SampleRate, Duration = 0.03f + i * 0.04f, Envelope = Envelope.Pluck(0.03f + i * 0.05f), BandPass = 1200f, BandQ = 1.2f, Gain = 0.6f, Seed = (uint)(305 + i) }.RenderInto(b, i * 0.012f);
                }

                break;
        }

        return SoundMix.SoftEdges(b, 0.0005f, 0.005f);
    }
}
