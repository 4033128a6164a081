namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Building blocks the effect recipes share: bells, bursts, thumps, whooshes and arpeggios.</summary>
public static class Sfx
{
    /// <summary>A bright bell: a sine with two inharmonic partials that die away faster.</summary>
    public static void Bell(float[] dest, float hz, float at, float decay, float gain = 0.5f)
    {
        new Tone { Frequency = hz, Duration = decay, Envelope = Envelope.Pluck(decay), Gain = gain }.RenderInto(dest, at);
        new Tone { Frequency = hz * 2.76f, Duration = decay * 0.5f, Envelope = Envelope.Pluck(decay * 0.5f), Gain = gain * 0.35f }.RenderInto(dest, at);
        new Tone { Frequency = hz * 5.4f, Duration = decay * 0.25f, Envelope = Envelope.Pluck(decay * 0.25f), Gain = gain * 0.15f }.RenderInto(dest, at);
    }

    /// <summary>A burst of noise whose brightness falls from one cutoff to another.</summary>
    public static void NoiseBurst(float[] dest, float at, float seconds, float cutoffStart, float cutoffEnd, float gain, uint seed = 3)
    {
        new Tone
        {
            Wave = Waveform.Noise,
            Frequency = Synth.SampleRate,
            Duration = seconds,
            Envelope = new Envelope(0.003f, seconds, 0f, 0.02f),
            LowPass = cutoffStart,
            LowPassEnd = cutoffEnd,
            Gain = gain,
            Seed = seed,
        }.RenderInto(dest, at);
    }

    /// <summary>A low sine that drops in pitch: the body of every hit and explosion.</summary>
    public static void Thump(float[] dest, float at, float startHz, float endHz, float seconds, float gain)
    {
        new Tone
        {
            Frequency = startHz,
            EndFrequency = endHz,
            Duration = seconds,
            Envelope = new Envelope(0.002f, seconds, 0f, 0.02f),
            Gain = gain,
        }.RenderInto(dest, at);
    }

    /// <summary>Air rushing past: band-passed noise sweeping between two centres.</summary>
    public static void Whoosh(float[] dest, float at, float seconds, float fromHz, float toHz, float gain, uint seed = 9)
    {
        new Tone
        {
            Wave = Waveform.Noise,
            Frequency = Synth.SampleRate,
            Duration = seconds * 0.6f,
            Envelope = new Envelope(seconds * 0.35f, 0f, 1f, seconds * 0.4f),
            BandPass = fromHz,
            BandPassEnd = toHz,
            BandQ = 1.5f,
            Gain = gain,
            Seed = seed,
        }.RenderInto(dest, at);
    }

    /// <summary>Notes one after another (MIDI numbers), each a plucked tone of the given shape.</summary>
    public static void Arpeggio(float[] dest, float at, float step, Waveform wave, float decay, float gain, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            new Tone
            {
                Wave = wave,
                Frequency = Synth.MidiToHz(notes[i]),
                Duration = decay,
                Envelope = Envelope.Pluck(decay),
                Duty = 0.25f,
                LowPass = wave == Waveform.Sine ? 0f : 5000f,
                Gain = gain,
            }.RenderInto(dest, at + i * step);
        }
    }

    /// <summary>Notes sounding together (MIDI numbers), held and then released.</summary>
    public static void Chord(float[] dest, float at, float hold, float release, Waveform wave, float gain, params int[] notes)
    {
        foreach (int note in notes)
        {
            new Tone
            {
                Wave = wave,
                Frequency = Synth.MidiToHz(note),
                Duration = hold,
                Envelope = new Envelope(0.01f, hold * 0.5f, 0.6f, release),
                DetuneCents = 8f,
                LowPass = 4500f,
                Gain = gain / notes.Length,
            }.RenderInto(dest, at);
        }
    }
}
