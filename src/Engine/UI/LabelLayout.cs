using System.Runtime.InteropServices;
using System.Text;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Wraps a label's markup-free text into lines and cuts them into coloured pieces. Runs only when
/// the text or the box changes; pieces are slices of the text, so laying out and drawing a label
/// build no strings.
/// </summary>
internal sealed class LabelLayout
{
    private readonly StringBuilder parsed = new();
    // Sized for a one-line label up front, so a label's first layout (a box shown mid-race) allocates nothing.
    private readonly List<RichTextSpan> spans = new(4);
    private readonly List<(int Start, int Length, float Width)> lines = new(4);
    private char[] stripped = Array.Empty<char>();
    private ReadOnlyMemory<char> plain;
    private string? plainText = "";

    public List<LabelPiece> Pieces { get; } = new(4);

    public float FontSize { get; private set; }

    public float TextWidth { get; private set; }

    public float TextHeight { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The last wrap had to cut a word that is wider than the box.</summary>
    public bool BrokeWord { get; private set; }

    public float LineHeight { get; private set; }

    /// <summary>The text without markup; made into a string only when asked for.</summary>
    public string PlainText => plainText ??= AsWholeString(plain) ?? plain.ToString();

    /// <summary>
    /// Takes the text to lay out. Text without tags is used where it lies (a string or the label's own
    /// buffer), so it must stay unchanged until the next call.
    /// </summary>
    public void SetText(ReadOnlyMemory<char> text, bool richText)
    {
        plainText = null;
        var chars = text.Span;
        if (richText && chars.Contains('<'))
        {
            RichTextMarkup.Parse(chars, parsed, spans);
            if (stripped.Length < parsed.Length)
            {
                stripped = new char[Math.Max(parsed.Length, stripped.Length * 2)];
            }

            parsed.CopyTo(0, stripped, 0, parsed.Length);
            plain = stripped.AsMemory(0, parsed.Length);
            return;
        }

        spans.Clear();
        if (text.Length > 0)
        {
            spans.Add(new RichTextSpan(0, text.Length, default, false));
        }

        plain = text;
    }

    private static string? AsWholeString(ReadOnlyMemory<char> m) =>
        MemoryMarshal.TryGetString(m, out var s, out int start, out int length) && start == 0 && length == s.Length ? s : null;

    /// <summary>Lays the text out in a box; a width of 0 or less means no wrapping.</summary>
    public void Layout(IFontMetrics metrics, float fontSize, bool bold, float wrapWidth, float boxHeight, UILabelOverflow overflow, float lineSpacing)
    {
        float size = MathF.Max(1f, fontSize);
        bool wrap = overflow != UILabelOverflow.ResizeFreely && wrapWidth > 0f;
        Wrap(metrics, size, bold, wrap ? wrapWidth : 0f);
        if (overflow == UILabelOverflow.ShrinkContent)
        {
            // Shrinking also avoids cutting words in the middle.
            while (size > 4f && (BrokeWord || Height(metrics, size, bold, lineSpacing) > boxHeight + 0.01f || (wrapWidth > 0f && MaxWidth() > wrapWidth + 0.01f)))
            {
                size = MathF.Max(4f, size - MathF.Max(1f, size * 0.06f));
                Wrap(metrics, size, bold, wrap ? wrapWidth : 0f);
            }
        }

        LineHeight = metrics.LineHeight(size, bold) + lineSpacing;
        if (overflow == UILabelOverflow.ClampContent && lines.Count > 1)
        {
            int fit = Math.Max(1, (int)MathF.Floor((boxHeight + lineSpacing + 0.01f) / LineHeight));
            if (fit < lines.Count)
            {
                lines.RemoveRange(fit, lines.Count - fit);
            }
        }

        FontSize = size;
        TextWidth = MaxWidth();
        TextHeight = Height(metrics, size, bold, lineSpacing);
        BuildPieces(metrics, size, bold);
    }

    private float Height(IFontMetrics metrics, float size, bool bold, float lineSpacing) =>
        lines.Count == 0 ? 0f : lines.Count * (metrics.LineHeight(size, bold) + lineSpacing) - lineSpacing;

    private float MaxWidth()
    {
        float w = 0f;
        foreach (var l in lines)
        {
            w = MathF.Max(w, l.Width);
        }

        return w;
    }

    private void Wrap(IFontMetrics metrics, float size, bool bold, float maxWidth)
    {
        lines.Clear();
        BrokeWord = false;
        var text = plain.Span;
        int paragraph = 0;
        while (paragraph <= text.Length)
        {
            int nl = text[paragraph..].IndexOf('\n');
            int end = nl < 0 ? text.Length : paragraph + nl;
            WrapParagraph(metrics, size, bold, maxWidth, paragraph, end);
            if (nl < 0)
            {
                break;
            }

            paragraph = end + 1;
        }
    }

    private void WrapParagraph(IFontMetrics metrics, float size, bool bold, float maxWidth, int start, int end)
    {
        var text = plain.Span;
        if (maxWidth <= 0f || metrics.MeasureWidth(text[start..end], size, bold) <= maxWidth)
        {
            lines.Add((start, end - start, metrics.MeasureWidth(text[start..end], size, bold)));
            return;
        }

        int lineStart = start;
        while (lineStart < end)
        {
            int lastBreak = -1;
            int i = lineStart;
            while (i < end && metrics.MeasureWidth(text[lineStart..(i + 1)], size, bold) <= maxWidth)
            {
                if (text[i] == ' ')
                {
                    lastBreak = i;
                }

                i++;
            }

            if (i >= end)
            {
                AddLine(metrics, size, bold, lineStart, end);
                return;
            }

            // Break at the space that did not fit, else the last space, else inside the word.
            int cut;
            if (text[i] == ' ')
            {
                cut = i;
            }
            else if (lastBreak > lineStart)
            {
                cut = lastBreak;
            }
            else
            {
                cut = Math.Max(i, lineStart + 1);
                BrokeWord = true;
            }

            AddLine(metrics, size, bold, lineStart, cut);
            lineStart = cut;
            while (lineStart < end && text[lineStart] == ' ')
            {
                lineStart++;
            }
        }
    }

    private void AddLine(IFontMetrics metrics, float size, bool bold, int start, int end)
    {
        var text = plain.Span;
        while (end > start && text[end - 1] == ' ')
        {
            end--;
        }

        lines.Add((start, end - start, metrics.MeasureWidth(text[start..end], size, bold)));
    }

    private void BuildPieces(IFontMetrics metrics, float size, bool bold)
    {
        Pieces.Clear();
        var text = plain.Span;
        for (int li = 0; li < lines.Count; li++)
        {
            var (ls, ll, lw) = lines[li];
            int le = ls + ll;
            float x = 0f;
            foreach (var span in spans)
            {
                int s = Math.Max(ls, span.Start);
                int e = Math.Min(le, span.Start + span.Length);
                if (e <= s)
                {
                    continue;
                }

                float w = metrics.MeasureWidth(text[s..e], size, bold);
                Pieces.Add(new LabelPiece(plain.Slice(s, e - s), x, li * LineHeight, w, span.Color, span.HasColor, li));
                x += w;
            }
        }
    }

    /// <summary>Width of one laid-out line.</summary>
    public float LineWidth(int line) => lines[line].Width;
}
