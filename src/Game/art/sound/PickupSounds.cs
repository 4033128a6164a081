/*
 * Builds the pickup and shield sounds and registers them by name, including two numbered series
 * whose pitch climbs with the number. The coin and chord series share CoinBell and PowerChord,
 * which take a MIDI note; the rest have recipes of their own or go through Pling. Each recipe
 * layers bells, tones and noise into a new buffer and ends in SoundMix.Finish, so gains only
 * balance layers within a sound.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// Pickups: coin bells rising a semitone per step (Get0..Get14), power chords rising with each
/// pickup (GetPower0..GetPower5), and the sounds of collected items and defensive props.
/// </summary>
public static class PickupSounds
{
    /// <summary>
    /// Fixes the names as well as the range: 15 steps register Get0 to Get14, on notes 84 to 98.
    /// </summary>
    public const int CoinSteps = 15;
    /// <summary>
    /// Whole-tone steps: GetPower0 to GetPower5 have roots 60, 62, 64, 66, 68 and 70.
    /// </summary>
    public const int PowerSteps = 6;
    private const int CoinRoot = 84;
    private const int PowerRoot = 60;

    public static void Register(SoundRecipeBook book)
    {
        // The unnumbered coin sits five semitones under Get0 and has a single strike, so it stands
        // apart from the series.
        book.Add("Get", () => CoinBell(CoinRoot - 5, false));
        for (int i = 0; i < CoinSteps; i++)
        {
            // The lambda needs its own copy: a for loop has one i for all its passes, so lambdas
            // run after the loop would all see 15.
            int step = i;
            book.Add("Get" + step, () => CoinBell(CoinRoot + step, true));
        }

        book.Add("GetPower", () => PowerChord(PowerRoot - 2, 0.5f));
        for (int i = 0; i < PowerSteps; i++)
        {
            int step = i;
            book.Add("GetPower" + step, () => PowerChord(PowerRoot + 2 * step, 0.55f));
        }

        book.Add("GetCoin", CoinShower);
        book.Add("CoinCollision", CoinClink);
        book.Add("GetScore", () => Pling(Synth.MidiToHz(91), 0.18f, Waveform.Square));
        book.Add("GetExp", () => Pling(Synth.MidiToHz(86), 0.3f, Waveform.Triangle));
        book.Add("Star", Star);
        book.Add("Magnet", Magnet);
        book.Add("Shield", Shield);
        book.Add("ShieldBroken", ShieldBroken);
    }

    /// <summary>A coin bell at a MIDI note; the double strike is the numbered sequence's signature.</summary>
    public static float[] CoinBell(int note, bool doubleStrike)
    {
        var b = Synth.Buffer(0.42f);
        float hz = Synth.MidiToHz(note);
        if (doubleStrike)
        {
            // A short, softer strike a fourth below leads into the main bell 50 ms later; note 84
            // gives about 785 Hz, then 1047 Hz.
            Sfx.Bell(b, hz * 0.75f, 0f, 0.06f, 0.25f);
        }

        Sfx.Bell(b, hz, doubleStrike ? 0.05f : 0f, 0.32f, 0.5f);
        return SoundMix.Finish(b, 0.7f);
    }

    /// <summary>A rising major chord on a root note, strummed upwards.</summary>
    public static float[] PowerChord(int root, float seconds)
    {
        // The extra 0.25 s leaves room for the 0.2 s release after the held part.
        var b = Synth.Buffer(seconds + 0.25f);
        int[] notes = { root, root + 4, root + 7, root + 12 };
        for (int i = 0; i < notes.Length; i++)
        {
            // Each note slides up from 1.5 percent flat. Its duration shrinks by its start offset
            // so that all four let go together: with 0.55 s, the last starts at 0.12 and holds for
            // 0.43.
            new Tone
            {
                Wave = Waveform.Saw,
                Frequency = Synth.MidiToHz(notes[i]) * 0.985f,
                EndFrequency = Synth.MidiToHz(notes[i]),
                SweepTime = 0.08f,
                Duration = seconds - i * 0.04f,
                Envelope = new Envelope(0.01f, 0.2f, 0.5f, 0.2f),
                DetuneCents = 10f,
                LowPass = 1500f,
                LowPassEnd = 6000f,
                Gain = 0.3f,
            }.RenderInto(b, i * 0.04f);
        }

        return SoundMix.Finish(b, 0.75f);
    }

    private static float[] CoinShower()
    {
        var b = Synth.Buffer(0.7f);
        int[] notes = { 84, 88, 91, 96, 91, 96 };
        for (int i = 0; i < notes.Length; i++)
        {
            // The last bell starts at 0.3 s and decays over 0.25 s, so it fits the 0.7 s buffer.
            Sfx.Bell(b, Synth.MidiToHz(notes[i]), i * 0.06f, 0.25f, 0.35f);
        }

        return SoundMix.Finish(b, 0.75f);
    }

    private static float[] CoinClink()
    {
        var b = Synth.Buffer(0.3f);
        // Two bells at fixed, unrelated pitches 35 ms apart, with a 10 ms tick of noise, suggest
        // metal touching instead of a tuned note.
        Sfx.Bell(b, 2400f, 0f, 0.12f, 0.4f);
        Sfx.Bell(b, 3100f, 0.035f, 0.15f, 0.3f);
        Sfx.NoiseBurst(b, 0f, 0.01f, 9000f, 5000f, 0.2f);
        return SoundMix.Finish(b, 0.65f);
    }

    private static float[] Pling(float hz, float seconds, Waveform wave)
    {
        var b = Synth.Buffer(seconds + 0.2f);
        // The tone slides up an octave in 0.04 s, and the bell enters at that moment on the pitch
        // it reaches.
        new Tone { Wave = wave, Frequency = hz * 0.5f, EndFrequency = hz, SweepTime = 0.04f, Duration = seconds, Envelope = Envelope.Pluck(seconds), Duty = 0.25f, LowPass = 6000f, Gain = 0.5f }.RenderInto(b);
        Sfx.Bell(b, hz, 0.04f, seconds, 0.3f);
        return SoundMix.Finish(b, 0.7f);
    }

    private static float[] Star()
    {
        var b = Synth.Buffer(1.0f);
        Sfx.Arpeggio(b, 0f, 0.05f, Waveform.Sine, 0.5f, 0.35f, 88, 91, 95, 100, 103);
        // At a gain of 0.04 the noise is only a faint shimmer behind the notes.
        Sfx.NoiseBurst(b, 0f, 0.4f, 12000f, 7000f, 0.04f);
        Echo.Apply(b, 0.12f, 0.3f, 0.35f);
        return SoundMix.Finish(b, 0.75f);
    }

    private static float[] Magnet()
    {
        var b = Synth.Buffer(0.9f);
        new Tone { Wave = Waveform.Saw, Frequency = 110f, EndFrequency = 220f, Duration = 0.7f, Envelope = new Envelope(0.05f, 0.3f, 0.6f, 0.2f), VibratoHz = 14f, VibratoDepth = 0.7f, LowPass = 900f, LowPassEnd = 2500f, Gain = 0.5f }.RenderInto(b);
        // This layer runs two octaves above the saw and shares its 14 Hz vibrato rate, which ties
        // the two together.
        new Tone { Frequency = 440f, EndFrequency = 880f, Duration = 0.6f, Envelope = new Envelope(0.1f, 0.3f, 0.5f, 0.2f), VibratoHz = 14f, VibratoDepth = 0.5f, Gain = 0.25f }.RenderInto(b, 0.05f);
        return SoundMix.Finish(b, 0.7f);
    }

    private static float[] Shield()
    {
        var b = Synth.Buffer(0.9f);
        for (int i = 0; i < 3; i++)
        {
            // Three partials at 1, 2 and 3 times the base, with gains 0.3, 0.15 and 0.1, all
            // gliding up an octave.
            new Tone { Wave = Waveform.Triangle, Frequency = 300f * (i + 1), EndFrequency = 600f * (i + 1), Duration = 0.5f, Envelope = new Envelope(0.02f, 0.3f, 0.5f, 0.3f), VibratoHz = 9f, VibratoDepth = 0.25f, DetuneCents = 12f, Gain = 0.3f / (i + 1) }.RenderInto(b);
        }

        Sfx.Whoosh(b, 0f, 0.6f, 800f, 5000f, 0.3f);
        return SoundMix.Finish(b, 0.75f);
    }

    private static float[] ShieldBroken()
    {
        var b = Synth.Buffer(0.8f);
        for (int i = 0; i < 7; i++)
        {
            // Equal steps of 530 Hz, from 1800 to 4980, are not musical intervals, so the seven
            // bells sound like scattering shards.
            Sfx.Bell(b, 1800f + i * 530f, i * 0.035f, 0.25f, 0.2f);
        }

        Sfx.NoiseBurst(b, 0f, 0.3f, 12000f, 2500f, 0.5f, 17);
        Sfx.Thump(b, 0f, 300f, 120f, 0.15f, 0.4f);
        return SoundMix.Finish(b, 0.8f);
    }
}
