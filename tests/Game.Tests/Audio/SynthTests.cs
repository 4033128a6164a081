/*
 * Checks the sound synthesiser by measuring the samples it produces: sign changes for pitch, peak
 * level for filters, exact positions for echoes. Note names, step patterns and the two built tunes
 * are held against fixed values. The filter helpers wrap a new filter in a delegate, and Gain
 * drives that delegate with a sine. A filter carries state from sample to sample, so each
 * measurement starts with a fresh one.
 */
using QuorvaDrift.Game.Art.Sound;

namespace QuorvaDrift.Game.Tests.Audio;

public class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void An440HzToneCrosses880TimesASecond(Waveform wave)
    {
        var b = Synth.Buffer(1f);
        new Tone { Wave = wave, Frequency = 440f, Duration = 1f, Envelope = Envelope.Pad(0f, 0f), Gain = 1f }.RenderInto(b);

        int crossings = 0;
        for (int i = 1; i < b.Length; i++)
        {
            // Zero counts as non-negative, so a wave passing exactly through zero is still counted
            // once. At 440 Hz the sign changes twice a cycle, 880 times in the one-second buffer;
            // the accepted range leaves five either way for the buffer's ends and rounding.
            if ((b[i - 1] < 0f) != (b[i] < 0f))
            {
                crossings++;
            }
        }

        Assert.InRange(crossings, 875, 885);
    }

    [Fact]
    public void EnvelopeAttacksDecaysToSustainAndReleases()
    {
        var env = new Envelope(0.1f, 0.2f, 0.5f, 0.4f);

        Assert.Equal(0.5f, env.Level(0.05f, 1f), 3);
        Assert.Equal(1f, env.Level(0.1f, 1f), 3);
        Assert.Equal(0.5f, env.Level(0.6f, 1f), 3);
        // The note is held for 1 s, so 1.2 s is halfway through the 0.4 s release: 0.5 * (1 - 0.2
        // / 0.4) = 0.25. Silence follows from 1.4 s.
        Assert.Equal(0.25f, env.Level(1.2f, 1f), 3);
        Assert.Equal(0f, env.Level(1.5f, 1f), 3);
    }

    [Fact]
    public void FiltersPassTheirBandAndCutTheRest()
    {
        Assert.True(Gain(LowPass(500f), 100f) > 4f * Gain(LowPass(500f), 8000f));
        Assert.True(Gain(HighPass(2000f), 8000f) > 4f * Gain(HighPass(2000f), 100f));

        var atCentre = Gain(BandPass(1000f), 1000f);
        Assert.True(atCentre > 4f * Gain(BandPass(1000f), 150f));
        Assert.True(atCentre > 4f * Gain(BandPass(1000f), 7000f));
    }

    [Fact]
    public void EchoRepeatsTheSoundAfterItsDelay()
    {
        var b = Synth.Buffer(1f);
        b[0] = 1f;

        Echo.Apply(b, 0.25f, 0.5f, 0.5f);

        int delay = Synth.Samples(0.25f);
        Assert.Equal(0.5f, b[delay], 4);
        // Repeats feed the echo again: the impulse returns at 0.5, and that repeat at 0.5 * 0.5 =
        // 0.25.
        Assert.Equal(0.25f, b[2 * delay], 4);
        Assert.Equal(0f, b[delay / 2], 4);
    }

    /// <summary>
    /// C4 is 60 and octaves begin at C, so C#5 is 60 + 12 + 1 = 73 and Bb3 is 60 - 12 + 10 = 58.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Bb3", 58)]
    [InlineData("G#6", 92)]
    public void NoteNamesParseToMidiNumbers(string name, int midi) => Assert.Equal(midi, Pattern.ParsePitch(name));

    [Fact]
    public void PatternsHoldRestAndHit()
    {
        // Each token takes one step. The two dashes stretch C4 to three steps, and a lower-case x
        // hits more softly than X.
        var p = Pattern.Parse("C4 - - . E4 . x X");

        Assert.Equal(8, p.Steps);
        Assert.Equal(new Note(0, 3, 60), p.Notes[0]);
        Assert.Equal(new Note(4, 1, 64), p.Notes[1]);
        Assert.True(p.Notes[2].Velocity < p.Notes[3].Velocity);
    }

    [Theory]
    [InlineData(true, 100f)]
    [InlineData(false, 140f)]
    public void TunesKeepTheirTempoLengthAndBars(bool menu, float bpm)
    {
        var song = menu ? MenuTheme.Build() : RaceTheme.Build();

        Assert.Equal(bpm, song.Bpm);
        Assert.InRange(song.Seconds, 30f, 60f);
        foreach (var track in song.Tracks)
        {
            foreach (var note in track.Notes)
            {
                Assert.InRange(note.Step, 0, song.TotalSteps - 1);
            }
        }
    }

    private static Func<float, float> LowPass(float hz)
    {
        var f = new OnePoleFilter(hz);
        return x => f.Process(x);
    }

    private static Func<float, float> HighPass(float hz)
    {
        var f = new OnePoleFilter(hz, highPass: true);
        return x => f.Process(x);
    }

    private static Func<float, float> BandPass(float hz)
    {
        var f = new BandPassFilter(hz, 4f);
        return x => f.Process(x);
    }

    /// <summary>Output level of a filter fed a sine, after it has settled.</summary>
    private static float Gain(Func<float, float> filter, float hz)
    {
        var osc = new Oscillator(Waveform.Sine);
        float peak = 0f;
        for (int i = 0; i < Synth.SampleRate / 2; i++)
        {
            float y = filter(osc.Next(hz));
            // The first quarter second is skipped because a filter starting from rest may briefly
            // overshoot its settled level.
            if (i > Synth.SampleRate / 4)
            {
                peak = MathF.Max(peak, MathF.Abs(y));
            }
        }

        return peak;
    }
}
