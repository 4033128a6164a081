/*
 * Sets label text from spans and strings, then reads it back from the draw list, so the tests
 * judge what would be drawn and not just the stored property. Most tests change one label several
 * times, which would reveal leftovers of an earlier text or layout. The last test also measures
 * allocated bytes on the current thread.
 */
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

// Labels fed from a caller's buffer (a race clock, a counter): what they show and what it costs.
// Headless metrics: every character is 0.55 x size wide, lines are 1.2 x size apart.
public class LabelBufferTextTests
{
    private readonly UiFixture ui = new();

    private UILabel Label(float w, float h, UILabelOverflow overflow = UILabelOverflow.ClampContent)
    {
        var l = ui.Widget<UILabel>("L", null, 0, 0, w, h, 0);
        l.FontSize = 10f;
        l.Overflow = overflow;
        return l;
    }

    /// <summary>
    /// A label gives one text command for each line or coloured piece, so a slash in the result
    /// marks a wrap, a colour change or the next label.
    /// </summary>
    private string Drawn()
    {
        var parts = new List<string>();
        foreach (var c in ui.Ui.BuildDrawList().Commands)
        {
            if (c.Kind == UIDrawCommandKind.Text)
            {
                parts.Add(c.Text.ToString());
            }
        }

        return string.Join("/", parts);
    }

    [Fact]
    public void BufferTextIsCopiedSoTheCallerMayReuseItsBuffer()
    {
        var l = Label(500, 40);
        Span<char> buf = stackalloc char[8];
        "1:05:20".CopyTo(buf);
        // The buffer is overwritten before anything is drawn, so a label that kept a reference to
        // it would show the nines.
        l.SetText(buf[..7]);
        "9:99:99".CopyTo(buf);
        Assert.Equal("1:05:20", Drawn());
        Assert.Equal("1:05:20", l.Text);

        l.SetText(buf[..7]);
        Assert.Equal("9:99:99", Drawn());
        Assert.Equal("9:99:99", l.Text);
    }

    [Theory]
    [InlineData("a", "aaaa bbbb cccc", "aaaa bbbb/cccc")]
    [InlineData("aaaa bbbb cccc", "dd", "dd")]
    [InlineData("x", "<color=red>aaaa bbbb</color> cc", "aaaa bbbb/cc")]
    [InlineData("<color=red>aaaa bbbb cccc</color>", "ee ff", "ee ff")]
    public void ChangedBufferTextIsLaidOutAgain(string first, string second, string expectedLines)
    {
        // At 5.5 units a character, 50 units hold nine: "aaaa bbbb" is 49.5 wide and "cccc" has to
        // wrap. Colour tags take no width.
        var l = Label(50, 1000);
        l.SetText(first);
        // Drawing here makes the label lay out the first text, so the second one has to replace a
        // finished layout.
        _ = Drawn();
        l.SetText(second);
        Assert.Equal(expectedLines, Drawn());
        Assert.Equal(expectedLines.Split('/').Length, l.LineCount);
        Assert.Equal(second, l.Text);
    }

    [Fact]
    public void StringAndBufferTextReplaceEachOther()
    {
        var l = Label(500, 40);
        l.Text = "12";
        l.SetText("34");
        Assert.Equal("34", Drawn());
        l.Text = "34";
        Assert.Equal("34", Drawn());
        l.Text = "56";
        Assert.Equal("56", Drawn());
        l.SetText("56".AsSpan());
        l.SetText("");
        Assert.Equal("", Drawn());
        Assert.Equal("", l.Text);
    }

    [Fact]
    public void ShrinkingAndAlignmentFollowTheNewLength()
    {
        var l = Label(30, 20, UILabelOverflow.ShrinkContent);
        l.Alignment = UIHorizontalAlignment.Right;
        l.SetText("12");
        Assert.Equal(10f, l.EffectiveFontSize, 3);
        // The right edge of the text, from its left end plus two characters of 5.5. It must stay
        // put when the longer text is shrunk: ten characters at size 10 would need 55 units, and
        // only 30 are there.
        var right = ui.Ui.BuildDrawList().Commands[0].P0.X + 2 * 5.5f;
        l.SetText("1234567890");
        Assert.True(l.EffectiveFontSize < 10f);
        Assert.True(l.TextSize.X <= 30f);
        var c = ui.Ui.BuildDrawList().Commands[0];
        Assert.Equal(right, c.P0.X + l.TextSize.X, 2);
    }

    [Fact]
    public void ATickingClockAllocatesNothing()
    {
        var l = Label(200, 40);
        var marked = Label(200, 40);
        Span<char> buf = stackalloc char[32];
        // Feeds the number to a plain and a coloured label. The opening tag is 11 characters and
        // the closing tag with its mark 9, so the marked text is 20 + n long, 26 of the 32 for six
        // digits. The span is a parameter because a local function can't capture one.
        void Tick(int i, Span<char> b)
        {
            i.TryFormat(b, out int n, default, System.Globalization.CultureInfo.InvariantCulture);
            l.SetText(b[..n]);
            "<color=red>".CopyTo(b);
            i.TryFormat(b[11..], out n, default, System.Globalization.CultureInfo.InvariantCulture);
            "</color>!".CopyTo(b[(11 + n)..]);
            marked.SetText(b[..(20 + n)]);
            ui.Ui.BuildDrawList();
        }

        // First use grows the label buffers, the layout lists and the draw list.
        for (int i = 0; i < 200; i++)
        {
            Tick(100000 + i, buf);
        }

        // The quietest of three blocks is judged, so a one-off cache fill elsewhere in a parallel run cannot fail it.
        long quietest = long.MaxValue;
        for (int block = 0; block < 3; block++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 300; i++)
            {
                // Numbers keep the six digits of the warm-up, so no buffer has to grow, and each
                // differs from the last, so the text really changes.
                Tick(200000 + block * 1000 + i, buf);
            }

            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, quietest);
        // The last tick is 200000 + 2 x 1000 + 299. The plain label draws it once; the marked one
        // draws a coloured piece and then the mark.
        Assert.Equal("202299/202299/!", Drawn());
        Assert.True(marked.Pieces[0].HasColor);
    }
}
