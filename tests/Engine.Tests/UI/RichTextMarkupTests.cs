/*
 * Checks that colour markup is split into plain text plus coloured spans, and that stripping
 * removes the tags. The theory rebuilds a compact text@colour string from the spans, whose Start
 * and Length index into the plain text and not the markup.
 */
using System.Text;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class RichTextMarkupTests
{
    // Each span written as text@colour, with "-" for the label's own colour.
    [Theory]
    [InlineData("plain", "plain@-")]
    [InlineData("a <color=yellow>b</color> c", "a @-|b@FFFF00|| c@-")]
    [InlineData("<color=#FF0000>red <color=#00FF00>green</color> red</color>", "red @FF0000|green@00FF00| red@FF0000")]
    [InlineData("<color=#11223344>x</color>", "x@11223344")]
    [InlineData("<color=nosuch>kept</color>", "kept@-")]
    [InlineData("<color=red>a<color=nosuch>b</color>c</color>", "a@FF0000|b@FF0000|c@FF0000")]
    [InlineData("<color=#GG0000>bad hex</color>", "bad hex@-")]
    [InlineData("<color=green>never closed", "never closed@008000")]
    [InlineData("stray</color> close", "stray close@-")]
    [InlineData("1 < 2 and <b>bold</b>", "1 < 2 and <b>bold</b>@-")]
    [InlineData("<color=red", "<color=red@-")]
    [InlineData("<COLOR=\"Yellow\">q</COLOR>", "q@FFFF00")]
    [InlineData("<color=red></color>", "")]
    public void ParsesColourTags(string markup, string expected)
    {
        var plain = new StringBuilder();
        var spans = new List<RichTextSpan>();
        RichTextMarkup.Parse(markup, plain, spans);
        var parts = new List<string>();
        foreach (var s in spans)
        {
            string text = plain.ToString(s.Start, s.Length);
            parts.Add(text + "@" + (s.HasColor ? Hex(s.Color) : "-"));
        }

        // One expected string is typed with a doubled separator, which is collapsed before
        // comparing.
        Assert.Equal(expected.Replace("||", "|"), string.Join("|", parts));
    }

    [Fact]
    public void StripRemovesOnlyColourTags()
    {
        Assert.Equal("Level 3 is missing! Please Check Data File.",
            RichTextMarkup.Strip("Level 3 <color=yellow>is missing! Please Check Data File.</color>"));
    }

    private static string Hex(Color c)
    {
        // Red sits in the lowest byte, so 0x44332211 is written as 11223344; an alpha of FF is
        // left off.
        uint v = c.ToRgba32();
        string rgb = $"{v & 0xFF:X2}{(v >> 8) & 0xFF:X2}{(v >> 16) & 0xFF:X2}";
        uint a = v >> 24;
        return a == 0xFF ? rgb : rgb + $"{a:X2}";
    }
}
