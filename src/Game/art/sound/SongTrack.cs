namespace QuorvaDrift.Game.Art.Sound;

/// <summary>One instrument's part in a tune: its notes in song steps, its level and its echo.</summary>
public sealed class SongTrack
{
    private readonly List<Note> notes = new();

    internal SongTrack(Instrument instrument, float gain, int stepsPerBar)
    {
        Instrument = instrument;
        Gain = gain;
        StepsPerBar = stepsPerBar;
    }

    public Instrument Instrument { get; }

    public float Gain { get; }

    public int StepsPerBar { get; }

    public IReadOnlyList<Note> Notes => notes;

    /// <summary>Echo delay in steps (0 = dry).</summary>
    public int EchoSteps { get; set; }

    public float EchoFeedback { get; set; } = 0.35f;

    public float EchoMix { get; set; } = 0.3f;

    public SongTrack Add(int step, int length, int pitch, float velocity = 1f)
    {
        notes.Add(new Note(step, length, pitch, velocity));
        return this;
    }

    /// <summary>Puts a pattern at a bar, moved by some semitones.</summary>
    public SongTrack Place(Pattern pattern, int bar, int transpose = 0)
    {
        int offset = bar * StepsPerBar;
        foreach (var n in pattern.Notes)
        {
            notes.Add(n with { Step = n.Step + offset, Pitch = n.Pitch + transpose });
        }

        return this;
    }

    /// <summary>Puts a pattern at every bar from <paramref name="fromBar"/> for <paramref name="bars"/> bars (patterns longer than a bar advance by their own length).</summary>
    public SongTrack Repeat(Pattern pattern, int fromBar, int bars, int transpose = 0)
    {
        int barsPerPattern = Math.Max(1, pattern.Steps / StepsPerBar);
        for (int bar = fromBar; bar < fromBar + bars; bar += barsPerPattern)
        {
            Place(pattern, bar, transpose);
        }

        return this;
    }
}
