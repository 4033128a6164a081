using System.Globalization;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>Whole numbers given on the command line as "7", "1-40" or "1,3,8-10", in the order given.</summary>
public static class NumberList
{
    /// <summary>Longest list one argument may ask for, so a typo like "1-4000000" fails instead of running for days.</summary>
    public const int MaxCount = 10_000;

    /// <param name="word">What to call a value in the error message ("level", "seed").</param>
    /// <param name="parseOne">Reads one value; throws <see cref="FormatException"/> for a bad one.</param>
    public static List<int> Parse(string text, string option, Func<string, int> parseOne)
    {
        var values = new List<int>();
        foreach (var part in text.Split(','))
        {
            int dash = part.IndexOf('-', 1 < part.Length ? 1 : 0);
            if (dash > 0)
            {
                int from = parseOne(part[..dash]);
                int to = parseOne(part[(dash + 1)..]);
                if (to < from)
                {
                    throw new FormatException($"{option}: the range \"{part}\" runs backwards.");
                }

                for (int v = from; v <= to; v++)
                {
                    Add(values, v, option);
                }
            }
            else
            {
                Add(values, parseOne(part), option);
            }
        }

        return values;
    }

    /// <summary>A whole number in the invariant culture.</summary>
    public static int Whole(string text, string option) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
            ? v
            : throw new FormatException($"{option} wants a whole number, not \"{text}\".");

    private static void Add(List<int> values, int v, string option)
    {
        if (values.Count >= MaxCount)
        {
            throw new FormatException($"{option} asks for more than {MaxCount} values.");
        }

        values.Add(v);
    }
}
