/*
 * Composes the result and reward tunes from MIDI note numbers and registers each under its sound
 * name. A recipe allocates a buffer, places notes and effects at fixed offsets in seconds, and
 * finishes the mix to a set level. Lead and Brass are the two local voices; bells, chords and
 * arpeggios come from Sfx. Buffer lengths are set by hand, so moving or lengthening a note means
 * checking that its release still fits.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Short tunes for results and rewards: win fanfare, lose fall, level complete, upgrades, cash and gifts.</summary>
public static class JingleSounds
{
    public static void Register(SoundRecipeBook book)
    {
        book.Add("Win", Win);
        book.Add("WinCheer", Cheer);
        book.Add("Lose", Lose);
        book.Add("CompleteLevel", CompleteLevel);
        book.Add("LastLap", LastLap);
        // The three tiers climb in root note and step count, and only the last one adds the chord
        // and echo.
        book.Add("UpgredeUi", () => Upgrade(72, 3, false));
        book.Add("UpgredeMidLevel", () => Upgrade(74, 5, false));
        book.Add("UpgredeMaxLevel", () => Upgrade(76, 7, true));
        book.Add("UpgradeJijia", UpgradeMecha);
        book.Add("CashMachine", CashMachine);
        book.Add("CommonGift", Gift);
    }

    private static float[] Win()
    {
        var b = Synth.Buffer(1.8f);
        int[] notes = { 67, 72, 76, 79 };
        for (int i = 0; i < notes.Length; i++)
        {
            Lead(b, notes[i], i * 0.12f, 0.1f);
        }

        // The run's last note starts at 0.36 s, so the chord and the held top C enter together at
        // 0.5 s, just after it is let go.
        Sfx.Chord(b, 0.5f, 0.8f, 0.4f, Waveform.Saw, 0.8f, 72, 76, 79, 84);
        Lead(b, 84, 0.5f, 0.8f);
        return SoundMix.Finish(b, 0.85f);
    }

    private static float[] Cheer()
    {
        var b = Synth.Buffer(2.0f);
        for (int i = 0; i < 6; i++)
        {
            // Six noise bands starting between 700 and 2450 Hz make up the crowd, each with its
            // own seed so that they do not sound like one noise. The last starts at 0.25 s and,
            // with its hold and release, ends at 1.95 s of the 2.0 s buffer.
            new Tone { Wave = Waveform.Noise, Frequency = Synth.SampleRate, Duration = 1.2f, Envelope = new Envelope(0.3f, 0.5f, 0.6f, 0.5f), BandPass = 700f + i * 350f, BandPassEnd = 900f + i * 300f, BandQ = 3f, Gain = 0.25f, Seed = (uint)(40 + i) }.RenderInto(b, i * 0.05f);
        }

        for (int i = 0; i < 3; i++)
        {
            new Tone { Frequency = 1800f + i * 300f, EndFrequency = 2600f + i * 200f, Duration = 0.25f, Envelope = new Envelope(0.02f, 0.1f, 0.7f, 0.1f), VibratoHz = 20f, VibratoDepth = 0.4f, Gain = 0.12f }.RenderInto(b, 0.3f + i * 0.45f);
        }

        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] Lose()
    {
        var b = Synth.Buffer(1.9f);
        int[] notes = { 67, 66, 65 };
        for (int i = 0; i < notes.Length; i++)
        {
            Brass(b, notes[i], i * 0.35f, 0.28f, 0f);
        }

        // Lands on the same 0.35 s grid (3 * 0.35 = 1.05) and continues the semitone descent from
        // 65, but is held longer and sags by 1.5 semitones.
        Brass(b, 64, 1.05f, 0.6f, -1.5f);
        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] CompleteLevel()
    {
        var b = Synth.Buffer(2.0f);
        Sfx.Arpeggio(b, 0f, 0.09f, Waveform.Square, 0.25f, 0.25f, 72, 76, 79, 84, 79, 84, 88);
        Sfx.Chord(b, 0.7f, 0.8f, 0.4f, Waveform.Triangle, 0.7f, 72, 76, 79, 84);
        Sfx.Bell(b, Synth.MidiToHz(96), 0.7f, 0.8f, 0.25f);
        return SoundMix.Finish(b, 0.85f);
    }

    private static float[] LastLap()
    {
        var b = Synth.Buffer(1.2f);
        for (int i = 0; i < 2; i++)
        {
            Sfx.Bell(b, Synth.MidiToHz(84), i * 0.22f, 0.5f, 0.5f);
            Sfx.Bell(b, Synth.MidiToHz(79), i * 0.22f + 0.11f, 0.5f, 0.4f);
        }

        Lead(b, 91, 0.5f, 0.35f);
        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] Upgrade(int root, int steps, bool big)
    {
        var b = Synth.Buffer(0.35f + steps * 0.07f + (big ? 0.8f : 0.3f));
        // Semitone offsets of a major chord over two octaves. The steps argument indexes this
        // table, so it must not exceed 7; a larger value would throw.
        int[] scale = { 0, 4, 7, 12, 16, 19, 24 };
        for (int i = 0; i < steps; i++)
        {
            new Tone { Wave = Waveform.Square, Frequency = Synth.MidiToHz(root + scale[i]), Duration = 0.1f, Envelope = Envelope.Pluck(0.15f), Duty = 0.25f, LowPass = 5000f, Gain = 0.3f }.RenderInto(b, i * 0.07f);
        }

        // One step after the last note: 3 steps put notes at 0, 0.07 and 0.14 s and the bell at
        // 0.21 s.
        float end = steps * 0.07f;
        Sfx.Bell(b, Synth.MidiToHz(root + 24), end, big ? 0.8f : 0.35f, 0.35f);
        if (big)
        {
            Sfx.Chord(b, end, 0.5f, 0.3f, Waveform.Saw, 0.6f, root, root + 4, root + 7, root + 12);
            // Must precede Finish so that the repeats count towards the final level. They come
            // 0.15 s apart at 0.3, 0.105 and about 0.037 of the dry sound, and need the extra 0.8
            // s of buffer because Echo never lengthens it.
            Echo.Apply(b, 0.15f, 0.35f, 0.3f);
        }

        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] UpgradeMecha()
    {
        var b = Synth.Buffer(1.1f);
        for (int i = 0; i < 3; i++)
        {
            Sfx.Thump(b, i * 0.12f, 220f, 90f, 0.08f, 0.5f);
            new Tone { Wave = Waveform.Square, Frequency = 1200f + i * 300f, Duration = 0.04f, Envelope = Envelope.Pluck(0.05f), BandPass = 2500f, BandQ = 6f, Gain = 0.5f }.RenderInto(b, i * 0.12f);
        }

        // The sweep rises two octaves after the third clank at 0.24 s, and the bell at 0.8 s rings
        // just before its hold ends.
        new Tone { Wave = Waveform.Saw, Frequency = 110f, EndFrequency = 440f, Duration = 0.45f, Envelope = new Envelope(0.02f, 0.2f, 0.7f, 0.15f), DetuneCents = 15f, LowPass = 800f, LowPassEnd = 5000f, Gain = 0.4f }.RenderInto(b, 0.38f);
        Sfx.Bell(b, Synth.MidiToHz(88), 0.8f, 0.3f, 0.3f);
        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] CashMachine()
    {
        var b = Synth.Buffer(0.9f);
        Sfx.NoiseBurst(b, 0f, 0.05f, 5000f, 2000f, 0.5f, 21);
        Sfx.Thump(b, 0f, 180f, 90f, 0.08f, 0.3f);
        Sfx.NoiseBurst(b, 0.12f, 0.04f, 6000f, 2500f, 0.4f, 22);
        Sfx.Bell(b, Synth.MidiToHz(93), 0.18f, 0.6f, 0.45f);
        // Seven semitones above the first bell, a fifth, and 0.08 s later, while that one still
        // rings.
        Sfx.Bell(b, Synth.MidiToHz(100), 0.26f, 0.5f, 0.3f);
        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] Gift()
    {
        var b = Synth.Buffer(1.2f);
        Sfx.Whoosh(b, 0f, 0.3f, 600f, 3000f, 0.3f);
        Sfx.Arpeggio(b, 0.2f, 0.06f, Waveform.Triangle, 0.3f, 0.3f, 79, 83, 86, 91, 95);
        Sfx.Bell(b, Synth.MidiToHz(98), 0.5f, 0.5f, 0.25f);
        Echo.Apply(b, 0.1f, 0.3f, 0.3f);
        return SoundMix.Finish(b, 0.8f);
    }

    /// <summary>
    /// Only notes held longer than 0.3 s get vibrato, so quick runs stay clean and a final long
    /// note sings.
    /// </summary>
    private static void Lead(float[] b, int note, float at, float hold) =>
        new Tone { Wave = Waveform.Square, Frequency = Synth.MidiToHz(note), Duration = hold, Envelope = new Envelope(0.005f, 0.08f, 0.7f, 0.12f), Duty = 0.3f, VibratoHz = 6f, VibratoDepth = hold > 0.3f ? 0.15f : 0f, LowPass = 5000f, Gain = 0.3f }.RenderInto(b, at);

    /// <summary>
    /// The bend is in semitones. Zero passes an EndFrequency of 0 instead of a target pitch; -1.5
    /// on note 64 glides from about 330 Hz to about 302 Hz in standard tuning.
    /// </summary>
    private static void Brass(float[] b, int note, float at, float hold, float bend) =>
        new Tone { Wave = Waveform.Saw, Frequency = Synth.MidiToHz(note), EndFrequency = bend != 0f ? Synth.Semitones(Synth.MidiToHz(note), bend) : 0f, Duration = hold, Envelope = new Envelope(0.03f, 0.1f, 0.8f, 0.15f), VibratoHz = 5f, VibratoDepth = hold > 0.4f ? 0.3f : 0.05f, DetuneCents = 6f, LowPass = 1400f, Gain = 0.45f }.RenderInto(b, at);
}
