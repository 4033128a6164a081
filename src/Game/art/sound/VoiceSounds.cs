/*
 * Registers vocal calls as delegates that build their syllables into sound only when invoked.
 * Calls for actions come in a male and a female form under suffixed names, which AudioManger
 * chooses between by the selected model, while a hero's call has one fixed voice and usually a
 * longer version with a chord. Plain calls return the voice output directly; the longer version
 * mixes it into a larger buffer and finishes that. Suffixes create extra keys, so a new name must
 * not collide with a derived one, or Add throws.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// The heroes' short calls, sung by <see cref="FormantVoice"/>: jump and effort shouts in a male and
/// a female (higher) voice, and each character's call when picked or shown off.
/// </summary>
public static class VoiceSounds
{
    public static void Register(SoundRecipeBook book)
    {
        AddPair(book, "Fly", new Syllable(Vowel.A, 0.16f, 170f, 215f, true), new Syllable(Vowel.U, 0.34f, 235f, 150f, true));
        AddPair(book, "SecondJump", new Syllable(Vowel.U, 0.09f, 165f, 185f, true), new Syllable(Vowel.A, 0.22f, 215f, 255f, true));
        AddPair(book, "Exert", new Syllable(Vowel.O, 0.12f, 125f, 140f), new Syllable(Vowel.A, 0.26f, 205f, 150f, true));

        // The plain names sound like the male call with a different contour, for callers that use them directly.
        book.Add("Fly", () => FormantVoice.Render(false, new Syllable(Vowel.E, 0.14f, 180f, 220f, true), new Syllable(Vowel.O, 0.3f, 230f, 160f)));
        book.Add("SecondJump", () => FormantVoice.Render(false, new Syllable(Vowel.I, 0.1f, 190f, 210f, true), new Syllable(Vowel.A, 0.2f, 230f, 260f)));
        book.Add("Exert", () => FormantVoice.Render(false, new Syllable(Vowel.U, 0.1f, 120f, 130f), new Syllable(Vowel.E, 0.24f, 190f, 140f, true)));

        Hero(book, "ZorvanKelvar", false, 150f, Vowel.O, Vowel.A);
        Hero(book, "ZorvanBrisko", false, 175f, Vowel.I, Vowel.O);
        Hero(book, "ZorvanTomrel", false, 125f, Vowel.O, Vowel.E);
        Hero(book, "ZorvanVandis", false, 195f, Vowel.A, Vowel.I);
        Hero(book, "ZorvanMother", true, 165f, Vowel.A, Vowel.O);
        book.Add("ZorvanKuizeng", () => FormantVoice.Render(false, new Syllable(Vowel.U, 0.12f, 160f, 170f, true), new Syllable(Vowel.E, 0.14f, 190f, 200f), new Syllable(Vowel.A, 0.3f, 230f, 180f)));
        book.Add("ZorvanXiongdi", () => FormantVoice.Render(false, new Syllable(Vowel.I, 0.1f, 150f, 160f, true), new Syllable(Vowel.O, 0.2f, 170f, 200f), new Syllable(Vowel.I, 0.28f, 210f, 170f)));
        book.Add("ZorvanXueping", () => FormantVoice.Render(true, new Syllable(Vowel.U, 0.1f, 170f, 180f, true), new Syllable(Vowel.E, 0.18f, 190f, 220f), new Syllable(Vowel.I, 0.3f, 230f, 200f)));
        book.Add("ZorvanDeath", () => FormantVoice.Render(false, new Syllable(Vowel.A, 0.2f, 200f, 190f, true), new Syllable(Vowel.O, 0.7f, 185f, 80f)));
    }

    /// <summary>
    /// Both delegates capture the same syllable array, so the two voices sing identical pitches and
    /// timings and differ only in the flag passed to FormantVoice. "Fly" yields the keys "FlyMale"
    /// and "FlyFemale", leaving "Fly" itself free.
    /// </summary>
    private static void AddPair(SoundRecipeBook book, string name, params Syllable[] syllables)
    {
        book.Add(name + "Male", () => FormantVoice.Render(false, syllables));
        book.Add(name + "Female", () => FormantVoice.Render(true, syllables));
    }

    /// <summary>A hero's two-syllable call, and a longer show-off version with a fanfare under it.</summary>
    private static void Hero(SoundRecipeBook book, string name, bool high, float hz, Vowel first, Vowel second)
    {
        // Pitches scale from hz: at 150 the first syllable glides from 150 to 165 Hz and the
        // second falls from 187.5 to 142.5 Hz.
        book.Add(name, () => FormantVoice.Render(high, new Syllable(first, 0.15f, hz, hz * 1.1f, true), new Syllable(second, 0.32f, hz * 1.25f, hz * 0.95f)));
        book.Add(name + "Show", () => Show(high, hz, first, second));
    }

    private static float[] Show(bool high, float hz, Vowel first, Vowel second)
    {
        var call = FormantVoice.Render(high, new Syllable(first, 0.14f, hz, hz * 1.05f, true), new Syllable(second, 0.16f, hz * 1.12f, hz * 1.2f), new Syllable(Vowel.A, 0.45f, hz * 1.35f, hz * 1.1f));
        // Half a second (16,000 samples) beyond the call gives the chord room to sound after the
        // last syllable.
        var b = new float[call.Length + Synth.Samples(0.5f)];
        SoundMix.Add(b, call, 0f, 0.8f);
        // Converts the pitch to the nearest MIDI note, then goes up an octave. For 150 Hz in the
        // low voice that is 50.4, rounded to 50, so root is 62 and the major triad is 62, 66, 69.
        // The high voice scales hz by 1.85 first.
        int root = (int)MathF.Round(69f + 12f * MathF.Log2(hz * (high ? 1.85f : 1f) / 440f)) + 12;
        Sfx.Chord(b, 0.3f, 0.5f, 0.4f, Waveform.Saw, 0.5f, root, root + 4, root + 7);
        return SoundMix.Finish(b, 0.85f);
    }
}
