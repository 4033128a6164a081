using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// A text widget: font size in canvas units, alignment, overflow handling, outline and shadow, and
/// the colour markup (&lt;color=…&gt;). Layout is redone only when something it depends on changes.
/// Text that changes every frame (a clock, a counter) goes in through <see cref="SetText"/> from a
/// caller's buffer, which copies it into the label's own and builds no string.
/// </summary>
public sealed class UILabel : UIWidget
{
    private readonly LabelLayout layout = new();
    private string? text = "";
    private char[] chars = Array.Empty<char>();
    private int charCount;
    private bool fromChars;
    private bool textDirty = true;
    private bool layoutDirty = true;
    private float fontSize = 18f;
    private bool bold;
    private bool richText = true;
    private UILabelOverflow overflow = UILabelOverflow.ShrinkContent;
    private float lineSpacing;
    private float laidWidth = float.NaN, laidHeight = float.NaN;
    private int laidMetricsVersion = -1;
    private IFontMetrics? laidMetrics;

    public UILabel()
    {
        Width = 200f;
        Height = 30f;
    }

    /// <summary>The text with its markup; text given to <see cref="SetText"/> is made into a string only when read here.</summary>
    public string Text
    {
        get => text ??= new string(chars, 0, charCount);
        set
        {
            value ??= "";
            if (fromChars)
            {
                if (chars.AsSpan(0, charCount).SequenceEqual(value))
                {
                    text ??= value;
                    return;
                }

                fromChars = false;
            }
            else if (string.Equals(text, value, StringComparison.Ordinal))
            {
                return;
            }

            text = value;
            textDirty = true;
            layoutDirty = true;
        }
    }

    /// <summary>
    /// Shows a copy of <paramref name="value"/>; nothing happens when it equals what is shown, and no
    /// string is made unless someone reads <see cref="Text"/>.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (CurrentText.SequenceEqual(value))
        {
            return;
        }

        if (chars.Length < value.Length)
        {
            chars = new char[Math.Max(16, Math.Max(value.Length, chars.Length * 2))];
        }

        value.CopyTo(chars);
        charCount = value.Length;
        fromChars = true;
        text = null;
        textDirty = true;
        layoutDirty = true;
    }

    private ReadOnlySpan<char> CurrentText => fromChars ? chars.AsSpan(0, charCount) : text.AsSpan();

    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, value);
    }

    public bool Bold
    {
        get => bold;
        set => Set(ref bold, value);
    }

    /// <summary>Reads colour tags; off shows them as typed.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            if (richText != value)
            {
                richText = value;
                textDirty = true;
                layoutDirty = true;
            }
        }
    }

    public UILabelOverflow Overflow
    {
        get => overflow;
        set => Set(ref overflow, value);
    }

    /// <summary>Extra units between lines.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, value);
    }

    public UIHorizontalAlignment Alignment { get; set; } = UIHorizontalAlignment.Center;

    public UIVerticalAlignment VerticalAlignment { get; set; } = UIVerticalAlignment.Middle;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = new(0.04f, 0.08f, 0.15f, 1f);

    /// <summary>Shadow offset in canvas units (y up); zero draws none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>The font size after shrinking to fit.</summary>
    public float EffectiveFontSize
    {
        get
        {
            EnsureLayout();
            return layout.FontSize;
        }
    }

    /// <summary>Size of the laid-out text in canvas units.</summary>
    public Vector2 TextSize
    {
        get
        {
            EnsureLayout();
            return new Vector2(layout.TextWidth, layout.TextHeight);
        }
    }

    public int LineCount
    {
        get
        {
            EnsureLayout();
            return layout.LineCount;
        }
    }

    /// <summary>The text without markup.</summary>
    public string PlainText
    {
        get
        {
            EnsureLayout();
            return layout.PlainText;
        }
    }

    /// <summary>The laid-out coloured runs, offsets from the top-left of the text block.</summary>
    public IReadOnlyList<LabelPiece> Pieces
    {
        get
        {
            EnsureLayout();
            return layout.Pieces;
        }
    }

    protected internal override void Fill(UIFillContext ctx)
    {
        EnsureLayout();
        if (layout.Pieces.Count == 0)
        {
            return;
        }

        var r = LocalRect;
        float blockTop = VerticalAlignment switch
        {
            UIVerticalAlignment.Top => r.YMax,
            UIVerticalAlignment.Bottom => r.YMin + layout.TextHeight,
            _ => r.Center.Y + layout.TextHeight * 0.5f,
        };
        var baseColor = ctx.Color;
        float alpha = baseColor.A;
        float pxScale = ctx.PixelScaleY;
        foreach (var p in layout.Pieces)
        {
            float lineWidth = layout.LineWidth(p.Line);
            float x0 = Alignment switch
            {
                UIHorizontalAlignment.Left => r.XMin,
                UIHorizontalAlignment.Right => r.XMax - lineWidth,
                _ => r.Center.X - lineWidth * 0.5f,
            };
            var color = p.HasColor ? p.Color.WithAlpha(p.Color.A * alpha) : baseColor;
            if (ctx.Grey)
            {
                color = Desaturate(color);
            }

            ref var c = ref ctx.AddText(p.Text, new Vector2(x0 + p.X, blockTop - p.Y), layout.FontSize, bold, color);
            if (OutlineWidth > 0f)
            {
                c.OutlineWidth = OutlineWidth * pxScale;
                c.OutlineColor = OutlineColor.WithAlpha(OutlineColor.A * alpha).ToRgba32();
            }

            if (ShadowOffset != Vector2.Zero)
            {
                c.ShadowOffset = new Vector2(ShadowOffset.X, -ShadowOffset.Y) * pxScale;
                c.ShadowColor = ShadowColor.WithAlpha(ShadowColor.A * alpha).ToRgba32();
            }
        }
    }

    private static Color Desaturate(Color c)
    {
        float l = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
        return new Color(l, l, l, c.A);
    }

    private void EnsureLayout()
    {
        var ui = UISystem.Current;
        if (!layoutDirty && laidWidth == Width && laidHeight == Height && laidMetricsVersion == ui.FontMetricsVersion && laidMetrics == ui.FontMetrics)
        {
            return;
        }

        if (textDirty)
        {
            layout.SetText(fromChars ? chars.AsMemory(0, charCount) : (text ?? "").AsMemory(), richText);
            textDirty = false;
        }

        layout.Layout(ui.FontMetrics, fontSize, bold, Width, Height, overflow, lineSpacing);
        if (overflow == UILabelOverflow.ResizeFreely)
        {
            Width = layout.TextWidth;
            Height = layout.TextHeight;
        }
        else if (overflow == UILabelOverflow.ResizeHeight)
        {
            Height = layout.TextHeight;
        }

        laidWidth = Width;
        laidHeight = Height;
        laidMetricsVersion = ui.FontMetricsVersion;
        laidMetrics = ui.FontMetrics;
        layoutDirty = false;
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            layoutDirty = true;
        }
    }
}
