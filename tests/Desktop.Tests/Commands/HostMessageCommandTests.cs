/*
 * Passes --host options through HostCommands.Parse and reads them back from HostMessages as
 * ordered name and value pairs; a malformed option makes Parse return null.
 */
using QuorvaDrift.Desktop.Commands;

namespace QuorvaDrift.Desktop.Tests.Commands;

/// <summary>--host sends host messages at start, in the order given.</summary>
public sealed class HostMessageCommandTests
{
    [Fact]
    public void RepeatedHostOptionsAreKeptInOrderAndSplitAtTheFirstEqualsSign()
    {
        // The second value contains b=c, which shows that later equals signs stay part of the
        // value.
        var o = HostCommands.Parse(new[] { "--host", "SetPayVersionType=2", "--host", "UpdatePayVersionData={\"Version\":\"ShenHe\",\"a\":\"b=c\"}" })!;

        Assert.Equal(
            new[] { new KeyValuePair<string, string>("SetPayVersionType", "2"), new KeyValuePair<string, string>("UpdatePayVersionData", "{\"Version\":\"ShenHe\",\"a\":\"b=c\"}") },
            o.HostMessages);
    }

    /// <summary>
    /// One text lacks the equals sign, the other the name before it.
    /// </summary>
    [Theory]
    [InlineData("SetPayVersionType")]
    [InlineData("=2")]
    public void HostOptionWithoutNameAndValueIsRefused(string text)
    {
        Assert.Null(HostCommands.Parse(new[] { "--host", text }));
    }
}
