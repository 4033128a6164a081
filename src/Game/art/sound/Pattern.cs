namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// A short run of notes written one token per step: a note name ("C4", "F#5") starts a note, "-"
/// holds the previous one, "." is a rest, and "x" hits an unpitched instrument. Tunes are built from these.
/// </summary>
public sealed class Pattern
{
    private static readonly int[] PitchClass = { 9, 11, 0, 2, 4, 5, 7 };

    private Pattern(List<Note> notes, int steps)
    {
        Notes = notes;
        Steps = steps;
    }

    public IReadOnlyList<Note> Notes { get; }

    public int Steps { get; }

    public static Pattern Parse(string text, float velocity = 1f)
    {
        var notes = new List<Note>();
        var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int step = 0; step < tokens.Length; step++)
        {
            string token = tokens[step];
            if (token == "-")
            {
                if (notes.Count > 0)
                {
                    var last = notes[^1];
                    notes[^1] = last with { Length = last.Length + 1 };
                }

                continue;
            }

            if (token == ".")
            {
                continue;
            }

            if (token == "x" || token == "X")
            {
                notes.Add(new Note(step, 1, 60, token == "X" ? velocity : velocity * 0.6f));
                continue;
            }

            notes.Add(new Note(step, 1, ParsePitch(token), velocity));
        }

        return new Pattern(notes, tokens.Length);
    }

    /// <summary>MIDI number of a note name such as "A4" (69) or "C#3".</summary>
    public static int ParsePitch(string name)
    {
        char letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G')
        {
            throw new FormatException($"Not a note name: '{name}'.");
        }

        int pc = PitchClass[letter - 'A'];
        int at = 1;
        if (at < name.Length && (name[at] == '#' || name[at] == 'b'))
        {
            pc += name[at] == '#' ? 1 : -1;
            at++;
        }

        int octave = int.Parse(name.AsSpan(at), System.Globalization.CultureInfo.InvariantCulture);
        return (octave + 1) * 12 + pc;
    }
}
