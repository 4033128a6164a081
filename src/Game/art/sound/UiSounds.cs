/*
 * Adds the interface effects to a recipe book as delegates, so registering synthesises nothing.
 * When invoked, a recipe allocates a fresh buffer, lets its tones add themselves into it and ends
 * with SoundMix.Finish. Run Register once per book, because Add throws on a repeated name.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Interface sounds: soft ticks for buttons, the countdown beeps and the warning alarm.</summary>
public static class UiSounds
{
    public static void Register(SoundRecipeBook book)
    {
        book.Add("ButtonClick", () => Tick(1900f, 0.035f));
        book.Add("CloseBtClick", () => Tick(900f, 0.05f));
        book.Add("Null", () => Tick(2600f, 0.02f, 0.3f));
        book.Add("CountDown", Beep);
        book.Add("StartGo", Go);
        book.Add("Warming", Warning);
    }

    private static float[] Tick(float hz, float seconds, float peak = 0.6f)
    {
        // The extra 0.03 s is room for the tone's release; RenderInto stops at the buffer end, so
        // a longer tail would be cut.
        var b = Synth.Buffer(seconds + 0.03f);
        new Tone { Wave = Waveform.Triangle, Frequency = hz, EndFrequency = hz * 0.7f, Duration = seconds, Envelope = Envelope.Pluck(seconds), Gain = 0.6f }.RenderInto(b);
        Sfx.NoiseBurst(b, 0f, 0.006f, 6000f, 3000f, 0.25f);
        return SoundMix.Finish(b, peak);
    }

    private static float[] Beep()
    {
        var b = Synth.Buffer(0.35f);
        new Tone { Wave = Waveform.Square, Frequency = Synth.MidiToHz(69), Duration = 0.2f, Envelope = new Envelope(0.004f, 0.1f, 0.6f, 0.08f), Duty = 0.3f, LowPass = 3500f, Gain = 0.5f }.RenderInto(b);
        return SoundMix.Finish(b, 0.7f);
    }

    private static float[] Go()
    {
        var b = Synth.Buffer(0.8f);
        // Notes 81 and 88 are 880 Hz and about 1319 Hz, a fifth apart, summed from the same start.
        foreach (int n in new[] { 81, 88 })
        {
            new Tone { Wave = Waveform.Square, Frequency = Synth.MidiToHz(n), Duration = 0.45f, Envelope = new Envelope(0.004f, 0.2f, 0.7f, 0.25f), Duty = 0.35f, LowPass = 5000f, VibratoHz = 7f, VibratoDepth = 0.1f, Gain = 0.4f }.RenderInto(b);
        }

        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] Warning()
    {
        var b = Synth.Buffer(0.9f);
        for (int i = 0; i < 3; i++)
        {
            // Beeps start at 0, 0.28 and 0.56 s and last 0.2 s with release, leaving gaps of 0.08
            // s.
            new Tone { Wave = Waveform.Square, Frequency = 880f, EndFrequency = 660f, Duration = 0.16f, Envelope = new Envelope(0.005f, 0.05f, 0.8f, 0.04f), Duty = 0.5f, LowPass = 3000f, Gain = 0.45f }.RenderInto(b, i * 0.28f);
        }

        return SoundMix.Finish(b, 0.75f);
    }
}
