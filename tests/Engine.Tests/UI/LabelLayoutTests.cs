using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

// Headless metrics: every character is 0.55 x size wide, lines are 1.2 x size apart.
public class LabelLayoutTests
{
    /// <summary>
    /// xUnit creates a new instance of the class per test case, so each case starts from a freshly
    /// reset engine context.
    /// </summary>
    private readonly UiFixture ui = new();

    private UILabel Label(string text, float w, float h, UILabelOverflow overflow, float size = 10f)
    {
        var l = ui.Widget<UILabel>("L", null, 0, 0, w, h, 0);
        l.FontSize = size;
        l.Overflow = overflow;
        l.Text = text;
        return l;
    }

    /// <summary>
    /// Joins pieces of the same line in list order and separates lines with "/", sorted by line
    /// number. A line that has no piece does not show up at all.
    /// </summary>
    private static string Lines(UILabel l)
    {
        var lines = new SortedDictionary<int, string>();
        foreach (var p in l.Pieces)
        {
            lines[p.Line] = lines.TryGetValue(p.Line, out var s) ? s + p.Text.ToString() : p.Text.ToString();
        }

        return string.Join("/", lines.Values);
    }

    /// <summary>
    /// At width 50 nine characters (49.5) fit and ten (55) do not, so the break falls after "aaaa
    /// bbbb". Width 30 holds five characters of an unbroken word. The spaces at a wrap point belong
    /// to neither line, as "a  b" shows.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc", 50f, "aaaa bbbb/cccc")]
    [InlineData("abcdefghijkl", 30f, "abcde/fghij/kl")]
    [InlineData("one\ntwo three", 100f, "one/two three")]
    [InlineData("a  b", 11f, "a/b")]
    public void WrapsAtSpacesThenInsideLongWords(string text, float width, string expected)
    {
        var l = Label(text, width, 1000, UILabelOverflow.ClampContent);
        Assert.Equal(expected, Lines(l));
    }

    [Fact]
    public void ResizeHeightGrowsTheBoxToTheLines()
    {
        // Two lines of 12 give the height of 24; the width of 50 must survive because it decides
        // the wrapping.
        var l = Label("aaaa bbbb cccc", 50, 5, UILabelOverflow.ResizeHeight);
        Assert.Equal(2, l.LineCount);
        Assert.Equal(24f, l.Height, 3);
        Assert.Equal(50f, l.Width, 3);
    }

    [Fact]
    public void ResizeFreelyNeverWraps()
    {
        var l = Label("aaaa bbbb cccc", 20, 5, UILabelOverflow.ResizeFreely);
        Assert.Equal(1, l.LineCount);
        Assert.Equal(14 * 5.5f, l.Width, 3);
        Assert.Equal(12f, l.Height, 3);
    }

    [Fact]
    public void ShrinkLowersTheSizeUntilTheTextFits()
    {
        // At size 20 the text is 220 wide, and it reaches 110 only at size 10. Broken over two
        // lines it would already fit at 12.5, so the single line shows that shrinking wins over
        // splitting a word.
        var l = Label("aaaaaaaaaaaaaaaaaaaa", 110, 30, UILabelOverflow.ShrinkContent, size: 20);
        Assert.InRange(l.EffectiveFontSize, 8f, 10f);
        Assert.Equal(1, l.LineCount);
        Assert.True(l.TextSize.X <= 110f);
    }

    [Fact]
    public void ClampDropsLinesThatDoNotFit()
    {
        // The text wraps to three lines, 36 high in total; only two (24) fit into 30, so "eeee" is
        // left out.
        var l = Label("aaaa bbbb cccc dddd eeee", 50, 30, UILabelOverflow.ClampContent);
        Assert.Equal("aaaa bbbb/cccc dddd", Lines(l));
    }

    [Fact]
    public void MarkupColoursSurviveWrapping()
    {
        var l = Label("<color=red>aaaa bbbb</color> cccc", 50, 100, UILabelOverflow.ClampContent);
        var pieces = l.Pieces;
        // The space after the closing tag falls on the wrap point, so it yields no piece of its
        // own, yet PlainText still contains it.
        Assert.Equal(2, pieces.Count);
        Assert.True(pieces[0].HasColor);
        Assert.Equal("aaaa bbbb", pieces[0].Text.ToString());
        Assert.False(pieces[1].HasColor);
        Assert.Equal(1, pieces[1].Line);
        Assert.Equal("aaaa bbbb cccc", l.PlainText);
    }

    [Fact]
    public void RichTextOffShowsTagsAsTyped()
    {
        var l = Label("<color=red>x</color>", 500, 30, UILabelOverflow.ClampContent);
        // Switched off after the text was set, so the pieces must be laid out again from the raw
        // markup.
        l.RichText = false;
        Assert.Equal("<color=red>x</color>", Lines(l));
    }

    /// <summary>
    /// The box spans 350 to 450 in the window and "abcd" is 22 wide: centred it starts at 350 + 78
    /// / 2 = 389, right-aligned at 450 - 22 = 428.
    /// </summary>
    [Theory]
    [InlineData(UIHorizontalAlignment.Left, 350f)]
    [InlineData(UIHorizontalAlignment.Center, 389f)]
    [InlineData(UIHorizontalAlignment.Right, 428f)]
    public void AlignmentPlacesTheLineInsideTheBox(UIHorizontalAlignment align, float windowX)
    {
        var l = Label("abcd", 100, 40, UILabelOverflow.ClampContent);
        l.Alignment = align;
        l.VerticalAlignment = UIVerticalAlignment.Top;
        var c = Assert.Single(ui.Ui.BuildDrawList().Commands.ToArray());
        Assert.Equal(UIDrawCommandKind.Text, c.Kind);
        Assert.Equal(windowX, c.P0.X, 2);
        Assert.Equal(220f, c.P0.Y, 2);
        Assert.Equal(10f, c.FontSize, 3);
    }

    [Fact]
    public void TextRunsCarryMarkupColourOutlineAndShadow()
    {
        var l = Label("a <color=#00FF00>b</color>", 300, 40, UILabelOverflow.ClampContent);
        l.Color = new Color(1f, 1f, 1f, 0.5f);
        l.OutlineWidth = 2f;
        l.ShadowOffset = new Vector2(1f, -1f);
        var cmds = ui.Ui.BuildDrawList().Commands.ToArray();
        Assert.Equal(2, cmds.Length);
        Assert.Equal("b", cmds[1].Text.ToString());
        Assert.Equal(0x00FF00u, cmds[1].Color & 0xFFFFFF);
        // The tag replaces the label's red, green and blue, but the label's alpha of 0.5 still
        // applies and rounds to 128 in the top byte.
        Assert.Equal(128u, cmds[1].Color >> 24);
        Assert.Equal(2f, cmds[0].OutlineWidth, 3);
        Assert.Equal(new Vector2(1f, 1f), cmds[0].ShadowOffset);  // y down on screen
    }

    [Fact]
    public void RelayoutFollowsTheMetricsTheHostInstalls()
    {
        var l = Label("abcd", 500, 40, UILabelOverflow.ClampContent);
        Assert.Equal(22f, l.TextSize.X, 3);
        // Nothing on the label itself changes here, so the second TextSize is right only if new
        // metrics invalidate the stored layout: 4 x 10 = 40.
        ui.Ui.FontMetrics = new ApproximateFontMetrics { AdvanceFactor = 1f };
        Assert.Equal(40f, l.TextSize.X, 3);
    }

    [Fact]
    public void TextWithoutTagsIsDrawnFromTheSameStringInstance()
    {
        var l = Label("x", 500, 40, UILabelOverflow.ClampContent);
        // Concatenating at run time gives a string distinct from any literal, so Assert.Same can
        // only pass if the piece refers to this very instance.
        string speed = string.Concat("1", "23");
        l.Text = speed;
        var piece = Assert.Single(l.Pieces);
        Assert.True(System.Runtime.InteropServices.MemoryMarshal.TryGetString(piece.Text, out var drawn, out _, out _));
        Assert.Same(speed, drawn);
    }
}
