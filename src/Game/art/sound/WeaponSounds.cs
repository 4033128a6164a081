/*
 * Builds launch and hit effects by layering pitched tones with noise bursts and whooshes in one
 * buffer per render. Register stores only delegates; each allocates its buffer, adds layers at
 * their own start times and finishes the sum last. Layers add up, so changing one gain shifts the
 * balance of the whole mix. Noise layers mostly take explicit, differing seeds, which keeps them
 * from repeating one pattern.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Launches and weapon effects: shots, shell whooshes, fire, ink and the banana slide.</summary>
public static class WeaponSounds
{
    public static void Register(SoundRecipeBook book)
    {
        book.Add("Shooting", Shot);
        book.Add("ShellShoot", ShellShoot);
        book.Add("FireBall", FireBall);
        book.Add("CuttleFish", Ink);
        book.Add("BananaSlip", BananaSlip);
    }

    private static float[] Shot()
    {
        var b = Synth.Buffer(0.4f);
        // The sweep is geometric, passing about 629 Hz halfway, and ends after 0.2 s; the release
        // then holds 220 Hz.
        new Tone { Wave = Waveform.Square, Frequency = 1800f, EndFrequency = 220f, SweepTime = 0.2f, Duration = 0.2f, Envelope = Envelope.Pluck(0.25f), Duty = 0.4f, LowPass = 6000f, Gain = 0.5f }.RenderInto(b);
        Sfx.NoiseBurst(b, 0f, 0.06f, 8000f, 2000f, 0.4f, 61);
        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] ShellShoot()
    {
        var b = Synth.Buffer(0.7f);
        Sfx.Thump(b, 0f, 260f, 90f, 0.08f, 0.5f);
        Sfx.Whoosh(b, 0.02f, 0.55f, 500f, 2800f, 0.7f, 62);
        // With no SweepTime the rise spans duration plus release, 0.45 s, so 700 Hz is reached
        // only as the tone dies away.
        new Tone { Wave = Waveform.Triangle, Frequency = 300f, EndFrequency = 700f, Duration = 0.35f, Envelope = new Envelope(0.02f, 0.3f, 0.2f, 0.1f), Gain = 0.2f }.RenderInto(b, 0.02f);
        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] FireBall()
    {
        var b = Synth.Buffer(1.0f);
        Sfx.Whoosh(b, 0f, 0.8f, 300f, 1500f, 0.6f, 63);
        new Tone { Wave = Waveform.Noise, Frequency = 60f, Duration = 0.6f, Envelope = new Envelope(0.05f, 0.5f, 0.4f, 0.2f), LowPass = 500f, Gain = 0.5f, Seed = 64 }.RenderInto(b);
        var pops = new NoiseGenerator(65);
        for (int i = 0; i < 10; i++)
        {
            // Maps a noise value from -1..1 to a start between 0.05 and 0.75 s.
            float at = 0.05f + (pops.Next() * 0.5f + 0.5f) * 0.7f;
            Sfx.NoiseBurst(b, at, 0.012f, 9000f, 4000f, 0.3f, (uint)(66 + i));
        }

        // Saturation comes before Finish, so the final level applies to the already shaped signal.
        return SoundMix.Finish(SoundMix.Saturate(b, 1.2f), 0.85f);
    }

    private static float[] Ink()
    {
        var b = Synth.Buffer(0.9f);
        Sfx.NoiseBurst(b, 0f, 0.25f, 2500f, 400f, 0.6f, 71);
        var rnd = new NoiseGenerator(72);
        for (int i = 0; i < 8; i++)
        {
            // Bubbles: short sines that rise in pitch, scattered in time.
            float hz = 350f + (rnd.Next() * 0.5f + 0.5f) * 500f;
            // Only the pitch is random: starts are 0.08 s apart, and each 0.07 s bubble ends
            // before the next. A 400 Hz bubble rises to 880 Hz.
            new Tone { Frequency = hz, EndFrequency = hz * 2.2f, Duration = 0.05f, Envelope = new Envelope(0.003f, 0.04f, 0.3f, 0.02f), Gain = 0.4f }.RenderInto(b, 0.08f + i * 0.08f);
        }

        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] BananaSlip()
    {
        var b = Synth.Buffer(1.0f);
        new Tone { Wave = Waveform.Sine, Frequency = 1400f, EndFrequency = 300f, Duration = 0.55f, Envelope = new Envelope(0.01f, 0f, 1f, 0.1f), VibratoHz = 9f, VibratoDepth = 0.5f, Gain = 0.45f }.RenderInto(b);
        // Starts at 0.6 s, overlapping the last 0.05 s of the falling tone, and turns upward from
        // the 300 Hz where that one ends.
        new Tone { Wave = Waveform.Triangle, Frequency = 300f, EndFrequency = 900f, Duration = 0.2f, Envelope = new Envelope(0.01f, 0.1f, 0.6f, 0.1f), Gain = 0.35f }.RenderInto(b, 0.6f);
        Sfx.Whoosh(b, 0f, 0.5f, 2500f, 900f, 0.2f, 73);
        return SoundMix.Finish(b, 0.8f);
    }
}
