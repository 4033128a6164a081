/*
 * Renders the game's sounds to float samples and measures them against what the recipe book
 * promises: a recipe for each name, sensible level and length, distinct sounds, rising pickup
 * notes and loops that join. RequiredNames supplies the list of names and Rendered fetches the
 * samples of one. Rms, Peak, Correlation, Pitch and StrongestNote then reduce the samples to a
 * number that a test can compare.
 */
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Art.Sound;
using QuorvaDrift.Game.Audio;

namespace QuorvaDrift.Game.Tests.Audio;

public class SoundLibraryTests
{
    private static readonly SoundRecipeBook Book = SoundRecipeBook.Standard;

    /// <summary>
    /// Gives the theory one row per name, so a bad sound fails as its own case and the others still
    /// run.
    /// </summary>
    public static IEnumerable<object[]> EveryItemName()
    {
        foreach (var name in RequiredNames())
        {
            yield return new object[] { name };
        }
    }

    [Fact]
    public void EveryNameTheGameCanAskForHasARecipe()
    {
        var missing = new List<string>();
        foreach (var name in RequiredNames())
        {
            if (!Book.Contains(name))
            {
                missing.Add(name);
            }
        }

        Assert.Empty(missing);
        // Pins the size of the enum: adding or removing a SoundName fails here until this number
        // is changed too.
        Assert.Equal(84, Enum.GetValues<SoundName>().Length);
    }

    [Fact]
    public void EveryCharacterSoundInTheTablesHasARecipe()
    {
        // A missing table becomes an empty string, which leaves found at 0 and fails the last
        // assertion instead of throwing on null. Carriage returns are removed so that the last
        // cell of a row does not carry one into the recipe lookup.
        var lines = (Resources.LoadText("Data/ModelData") ?? string.Empty).Replace("\r", "", StringComparison.Ordinal).Split('\n');
        var header = lines[0].TrimStart('\uFEFF').Split(',');
        int found = 0;
        for (int col = 0; col < header.Length; col++)
        {
            if (!header[col].EndsWith("Sound", StringComparison.Ordinal))
            {
                continue;
            }

            for (int row = 1; row < lines.Length; row++)
            {
                var cells = lines[row].Split(',');
                // A row may have fewer cells than the header, and an empty cell names no sound;
                // both are passed over.
                if (col < cells.Length && cells[col].Length > 0)
                {
                    Assert.True(Book.Contains(cells[col]), $"{header[col]} names '{cells[col]}', which has no recipe");
                    found++;
                }
            }
        }

        Assert.True(found > 0, "no sound columns found in the character table");
    }

    [Theory]
    [MemberData(nameof(EveryItemName))]
    public void EachSoundIsAudibleUnclippedAndOfSensibleLength(string name)
    {
        var recipe = Book.Get(name)!;
        var samples = Rendered(name);
        float seconds = (float)samples.Length / Synth.SampleRate;
        bool music = recipe.Category == SoundRecipeBook.MusicCategory;

        // Music must last 30 to 60 seconds, an effect 20 milliseconds to 3 seconds.
        Assert.InRange(seconds, music ? 30f : 0.02f, music ? 60f : 3f);
        Assert.True(Rms(samples) > 0.02f, $"{name} is nearly silent");
        Assert.True(Peak(samples) <= 0.95f, $"{name} clips");
        Assert.DoesNotContain(samples, float.IsNaN);
    }

    [Fact]
    public void NoTwoSoundsAreTheSame()
    {
        var names = RequiredNames();
        for (int a = 0; a < names.Count; a++)
        {
            for (int b = a + 1; b < names.Count; b++)
            {
                var x = Rendered(names[a]);
                var y = Rendered(names[b]);
                // Correlation walks both arrays with one index, so only pairs of equal length are
                // compared; a different length already makes two sounds distinct.
                if (x.Length == y.Length)
                {
                    Assert.True(Correlation(x, y) < 0.95f, $"{names[a]} and {names[b]} sound alike");
                }
            }
        }
    }

    [Fact]
    public void CoinBellsRiseOneSemitonePerStep()
    {
        int first = StrongestNote(Rendered("Get0"));
        for (int i = 1; i < PickupSounds.CoinSteps; i++)
        {
            // MIDI notes are one semitone apart, so if Get0 peaks at note n, Get3 must peak at n +
            // 3.
            Assert.Equal(first + i, StrongestNote(Rendered("Get" + i)));
        }
    }

    [Fact]
    public void PowerChordsRiseAWholeToneWithEachPickup()
    {
        // The loudest partial may jump an octave between chords, so compare pitch classes.
        int first = StrongestNote(Rendered("GetPower0"));
        for (int i = 1; i < PickupSounds.PowerSteps; i++)
        {
            int shift = StrongestNote(Rendered("GetPower" + i)) - first;
            // The remainder keeps the sign of the shift in C#, hence the added 12. For i = 5 the
            // expected class is 10: a shift of 10 gives 10, and an octave lower, -2 + 12 gives 10
            // as well.
            Assert.Equal(2 * i % 12, ((shift % 12) + 12) % 12);
        }
    }

    [Fact]
    public void FemaleCallsAreHigherThanMaleOnes()
    {
        foreach (var call in new[] { "Fly", "SecondJump", "Exert" })
        {
            float male = Pitch(Rendered(call + "Male"));
            float female = Pitch(Rendered(call + "Female"));
            // A ratio of 1.4 is nearly six semitones. A female pitch of 0, which Pitch returns
            // when it finds no peak, fails as well.
            Assert.True(female > male * 1.4f, $"{call}: female {female:F0} Hz, male {male:F0} Hz");
        }
    }

    [Theory]
    [InlineData("Engine_Middle")]
    [InlineData("Engine_High")]
    [InlineData("Engine_Limiter")]
    [InlineData("Drifting")]
    [InlineData("UIBackground")]
    [InlineData("GameBackground")]
    public void LoopsAreMarkedAndJoinWithoutAJump(string name)
    {
        var samples = Rendered(name);
        Assert.True(Book.Get(name)!.Loop);
        // A loop goes from its last sample straight to its first, so a large step between the two
        // would be heard as a click.
        Assert.True(MathF.Abs(samples[^1] - samples[0]) < 0.2f, $"{name} clicks at its seam");
    }

    [Fact]
    public void MusicSitsBelowTheEffects()
    {
        foreach (var r in Book.All)
        {
            if (r.Category == SoundRecipeBook.MusicCategory)
            {
                // The limit is a fixed 0.8 on the recipe's own volume; the volumes of the effects
                // are not read.
                Assert.True(r.Volume < 0.8f, r.Name);
            }
        }
    }

    /// <summary>Every item the manager can ask for: the enumerators, numbered pickups, voice variants and tracks.</summary>
    private static List<string> RequiredNames()
    {
        // The numbered and voiced names are built from strings because callers add the suffix to a
        // base name; a new step or call must be added here to be covered by the tests above.
        var names = new List<string>(Enum.GetNames<SoundName>());
        for (int i = 0; i < 15; i++)
        {
            names.Add("Get" + i);
        }

        for (int i = 0; i < 6; i++)
        {
            names.Add("GetPower" + i);
        }

        foreach (var call in new[] { "Fly", "SecondJump", "Exert" })
        {
            names.Add(call + "Female");
            names.Add(call + "Male");
        }

        names.AddRange(Enum.GetNames<MusicName>());
        return names;
    }

    private static float[] Rendered(string name)
    {
        var music = GameSoundLibrary.Music(name);
        // Music returns null for a name that is not a track, and the name is then looked up among
        // the effects. A track is waited for here, which keeps the tests synchronous.
        return music is not null ? music.GetAwaiter().GetResult().ToFloats() : GameSoundLibrary.Effects[name].ToFloats();
    }

    private static float Rms(float[] s)
    {
        double sum = 0;
        foreach (float v in s)
        {
            sum += v * v;
        }

        // An empty array gives 0 / 0, which is NaN, and so fails the loudness check instead of
        // passing it.
        return (float)Math.Sqrt(sum / s.Length);
    }

    private static float Peak(float[] s)
    {
        float p = 0f;
        foreach (float v in s)
        {
            p = MathF.Max(p, MathF.Abs(v));
        }

        return p;
    }

    private static float Correlation(float[] x, float[] y)
    {
        double xy = 0, xx = 0, yy = 0;
        for (int i = 0; i < x.Length; i++)
        {
            xy += x[i] * y[i];
            xx += x[i] * x[i];
            yy += y[i] * y[i];
        }

        // Scaling a sound leaves the result unchanged and the absolute value ignores inverted
        // polarity, so a louder or flipped copy still scores 1. The tiny term keeps two silent
        // arrays from dividing by zero.
        return (float)(Math.Abs(xy) / Math.Sqrt(xx * yy + 1e-12));
    }

    /// <summary>
    /// Voice pitch in Hz from a short window in the middle of the call: the shortest lag whose
    /// autocorrelation comes close to the best one (longer lags only repeat the period).
    /// </summary>
    private static float Pitch(float[] s)
    {
        // The window is 1/25 s, or 40 ms. With the longest lag of about 14 ms added, some 54 ms
        // must follow the midpoint, so a call shorter than about 109 ms would run past the array.
        int from = s.Length / 2, length = Synth.SampleRate / 25;
        // A lag is the sample rate divided by a frequency, so these bounds limit the search to 70
        // to 800 Hz.
        int minLag = Synth.SampleRate / 800, maxLag = Synth.SampleRate / 70;
        var r = new double[maxLag + 1];
        double best = 0;
        for (int lag = minLag; lag <= maxLag; lag++)
        {
            for (int i = from; i < from + length; i++)
            {
                r[lag] += s[i] * s[i + lag];
            }

            best = Math.Max(best, r[lag]);
        }

        for (int lag = minLag + 1; lag < maxLag; lag++)
        {
            // A 200 Hz voice peaks at lags of 5 ms and 10 ms with similar strength; taking the
            // first peak within 80% of the best gives 200 Hz, not 100.
            if (r[lag] >= 0.8 * best && r[lag] >= r[lag - 1] && r[lag] >= r[lag + 1])
            {
                return (float)Synth.SampleRate / lag;
            }
        }

        return 0f;
    }

    /// <summary>The MIDI note (48..110) with the most energy, measured note by note with a Goertzel filter.</summary>
    private static int StrongestNote(float[] s)
    {
        int best = 0;
        // Power is 0 for silence, so starting at -1 lets the first note win and silence yields 48.
        double bestPower = -1;
        for (int note = 48; note <= 110; note++)
        {
            double w = 2 * Math.PI * Synth.MidiToHz(note) / Synth.SampleRate;
            double k = 2 * Math.Cos(w), s1 = 0, s2 = 0;
            foreach (float v in s)
            {
                double s0 = v + k * s1 - s2;
                s2 = s1;
                s1 = s0;
            }

            // Energy at this note from the last two filter states. It is not divided by the
            // length, which is fine for ranking notes over the same samples.
            double power = s1 * s1 + s2 * s2 - k * s1 * s2;
            if (power > bestPower)
            {
                bestPower = power;
                best = note;
            }
        }

        return best;
    }
}
