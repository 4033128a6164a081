using System.Text;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Reads the colour markup of labels and log lines: &lt;color=yellow&gt;…&lt;/color&gt; and
/// &lt;color=#RRGGBB&gt; or #RRGGBBAA, nested. An unknown colour keeps the enclosing colour, an unclosed
/// tag colours to the end, a stray closing tag is dropped, and any other '&lt;' is plain text.
/// </summary>
public static class RichTextMarkup
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>Writes the text without tags into <paramref name="plain"/> and its colour spans into <paramref name="spans"/>.</summary>
    public static void Parse(ReadOnlySpan<char> text, StringBuilder plain, List<RichTextSpan> spans)
    {
        plain.Clear();
        spans.Clear();
        // Stack of (colour, has colour); bottom entry is the label colour.
        Span<Color> colors = stackalloc Color[16];
        Span<bool> has = stackalloc bool[16];
        int depth = 0;
        int overflow = 0;
        int spanStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '<')
            {
                if (Matches(text, i, Close))
                {
                    if (overflow > 0 || depth > 0)
                    {
                        Flush(plain, spans, ref spanStart, depth > 0 ? colors[depth - 1] : default, depth > 0 && has[depth - 1]);
                        if (overflow > 0)
                        {
                            overflow--;
                        }
                        else
                        {
                            depth--;
                        }
                    }

                    i += Close.Length;
                    continue;
                }

                if (Matches(text, i, Open))
                {
                    int end = text[(i + Open.Length)..].IndexOf('>');
                    if (end >= 0)
                    {
                        end += i + Open.Length;
                        Flush(plain, spans, ref spanStart, depth > 0 ? colors[depth - 1] : default, depth > 0 && has[depth - 1]);
                        bool known = TryColor(text.Slice(i + Open.Length, end - i - Open.Length), out var c);
                        if (depth < colors.Length)
                        {
                            colors[depth] = known ? c : depth > 0 ? colors[depth - 1] : default;
                            has[depth] = known || (depth > 0 && has[depth - 1]);
                            depth++;
                        }
                        else
                        {
                            overflow++;
                        }

                        i = end + 1;
                        continue;
                    }
                }
            }

            plain.Append(ch);
            i++;
        }

        Flush(plain, spans, ref spanStart, depth > 0 ? colors[depth - 1] : default, depth > 0 && has[depth - 1]);
    }

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string text)
    {
        if (text.IndexOf('<') < 0)
        {
            return text;
        }

        var sb = new StringBuilder(text.Length);
        Parse(text, sb, new List<RichTextSpan>());
        return sb.ToString();
    }

    /// <summary>Reads a colour name or #RRGGBB / #RRGGBBAA; quotes around the value are allowed.</summary>
    public static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        value = value.Trim().Trim('"').Trim('\'');
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if ((hex.Length == 6 || hex.Length == 8) && IsHex(hex))
            {
                color = Color.FromHex(value.ToString());
                return true;
            }

            color = default;
            return false;
        }

        return RichTextColors.TryGet(value, out color);
    }

    private static bool IsHex(ReadOnlySpan<char> s)
    {
        foreach (char c in s)
        {
            if (!char.IsAsciiHexDigit(c))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Matches(ReadOnlySpan<char> text, int at, string tag) =>
        text.Length - at >= tag.Length && text.Slice(at, tag.Length).Equals(tag, StringComparison.OrdinalIgnoreCase);

    private static void Flush(StringBuilder plain, List<RichTextSpan> spans, ref int start, Color color, bool hasColor)
    {
        if (plain.Length > start)
        {
            spans.Add(new RichTextSpan(start, plain.Length - start, color, hasColor));
        }

        start = plain.Length;
    }
}
