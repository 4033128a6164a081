namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// Each driver's skill and transformation sound. The five share a recipe but each has its own key,
/// timbre and gesture, so they are told apart in a race.
/// </summary>
public static class CharacterSounds
{
    private static readonly (string Name, int Root, Waveform Wave, float Wobble, bool Falling)[] Drivers =
    {
        ("Pellor", 62, Waveform.Saw, 6f, false),
        ("Quandy", 67, Waveform.Square, 0f, false),
        ("Sorvik", 57, Waveform.Triangle, 11f, true),
        ("Tumbel", 64, Waveform.Square, 3f, true),
        ("Wrenly", 70, Waveform.Sine, 8f, false),
    };

    public static void Register(SoundRecipeBook book)
    {
        for (int i = 0; i < Drivers.Length; i++)
        {
            var d = Drivers[i];
            uint seed = (uint)(200 + i * 10);
            book.Add("Skill" + d.Name, () => Skill(d.Root, d.Wave, d.Wobble, d.Falling, seed));
            book.Add("Change" + d.Name, () => Change(d.Root, d.Wave, seed + 5));
        }
    }

    /// <summary>A skill cast: a swept burst in the driver's key, then a sparkle of its chord.</summary>
    public static float[] Skill(int root, Waveform wave, float wobble, bool falling, uint seed)
    {
        var b = Synth.Buffer(1.2f);
        float low = Synth.MidiToHz(root - 12);
        float high = Synth.MidiToHz(root + 12);
        new Tone
        {
            Wave = wave,
            Frequency = falling ? high : low,
            EndFrequency = falling ? low : high,
            Duration = 0.5f,
            Envelope = new Envelope(0.01f, 0.3f, 0.5f, 0.2f),
            VibratoHz = wobble,
            VibratoDepth = wobble > 0f ? 0.6f : 0f,
            DetuneCents = 12f,
            LowPass = 3500f,
            Gain = 0.45f,
            Seed = seed,
        }.RenderInto(b);
        Sfx.Whoosh(b, 0f, 0.5f, falling ? 3000f : 600f, falling ? 600f : 3000f, 0.3f, seed + 1);
        Sfx.Arpeggio(b, 0.45f, 0.05f, Waveform.Sine, 0.35f, 0.25f, root + 12, root + 16, root + 19, root + 24);
        return SoundMix.Finish(b, 0.85f);
    }

    /// <summary>Turning into the driver's robot: a low rising sweep, a clank and a chord in its key.</summary>
    public static float[] Change(int root, Waveform wave, uint seed)
    {
        var b = Synth.Buffer(1.5f);
        new Tone { Wave = Waveform.Saw, Frequency = Synth.MidiToHz(root - 24), EndFrequency = Synth.MidiToHz(root), Duration = 0.6f, Envelope = new Envelope(0.05f, 0.3f, 0.6f, 0.1f), DetuneCents = 20f, LowPass = 600f, LowPassEnd = 4000f, Gain = 0.5f, Seed = seed }.RenderInto(b);
        Sfx.Thump(b, 0.65f, 180f, 50f, 0.3f, 0.8f);
        Sfx.NoiseBurst(b, 0.65f, 0.12f, 5000f, 800f, 0.4f, seed + 1);
        Sfx.Chord(b, 0.7f, 0.4f, 0.3f, wave, 0.6f, root, root + 4, root + 7, root + 12);
        return SoundMix.Finish(b, 0.85f);
    }
}
