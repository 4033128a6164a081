/*
 * Resolves colour names from the text markup through a small table, whose hex values are parsed
 * once into a parallel array. RichTextMarkup.TryColor calls it for values that do not start with
 * '#', after trimming spaces and quotes.
 */
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI;

/// <summary>The colour names the markup understands.</summary>
internal static class RichTextColors
{
    /// <summary>
    /// Must stay declared above Colors: static fields initialise in textual order, and BuildColors
    /// reads this table.
    /// </summary>
    private static readonly (string Name, string Hex)[] Table =
    {
        ("aqua", "#00FFFF"), ("black", "#000000"), ("blue", "#0000FF"), ("brown", "#A52A2A"),
        ("cyan", "#00FFFF"), ("darkblue", "#0000A0"), ("fuchsia", "#FF00FF"), ("green", "#008000"),
        ("grey", "#808080"), ("gray", "#808080"), ("lightblue", "#ADD8E6"), ("lime", "#00FF00"),
        ("magenta", "#FF00FF"), ("maroon", "#800000"), ("navy", "#000080"), ("olive", "#808000"),
        ("orange", "#FFA500"), ("purple", "#800080"), ("red", "#FF0000"), ("silver", "#C0C0C0"),
        ("teal", "#008080"), ("white", "#FFFFFF"), ("yellow", "#FFFF00"),
    };

    private static readonly Color[] Colors = BuildColors();

    /// <summary>
    /// Scans the table in order, ignoring case, so "GREY" gives the colour of #808080. An unknown
    /// or empty name returns false with the default colour.
    /// </summary>
    public static bool TryGet(ReadOnlySpan<char> name, out Color color)
    {
        for (int i = 0; i < Table.Length; i++)
        {
            if (name.Equals(Table[i].Name, StringComparison.OrdinalIgnoreCase))
            {
                // Entry i of Colors was parsed from entry i of Table, so a lookup parses no hex.
                color = Colors[i];
                return true;
            }
        }

        color = default;
        return false;
    }

    private static Color[] BuildColors()
    {
        var c = new Color[Table.Length];
        for (int i = 0; i < c.Length; i++)
        {
            c[i] = Color.FromHex(Table[i].Hex);
        }

        return c;
    }
}
