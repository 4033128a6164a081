/*
 * Checks the options of a windowed race, both through the whole command line and through
 * RaceCommand.ParseUse, which turns text such as "Missile@0" into a prop and a race time.
 */
using QuorvaDrift.Desktop.Commands;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Desktop.Tests.Commands;

public sealed class RaceCommandTests
{
    [Fact]
    public void WindowedRaceOpensContentAndCollectsEveryScriptedProp()
    {
        var o = HostCommands.Parse(new[] { "--race", "3", "--race-use", "ShapeShift@4", "--race-use", "missile@1.5", "--race-bot" })!;

        Assert.NotNull(o.Open);
        Assert.Null(o.RunWithoutWindow);
        // Repeated options are joined with commas into one value, in the order given and with
        // their spelling kept.
        Assert.Equal("ShapeShift@4,missile@1.5", o.Values[RaceCommand.UseKey]);
        Assert.True(o.Values.ContainsKey(RaceCommand.BotKey));
    }

    /// <summary>
    /// Prop names match in any case, and time 0 is allowed.
    /// </summary>
    [Theory]
    [InlineData("ShapeShift@4", PropType.ShapeShift, 4f)]
    [InlineData("speedup@0.5", PropType.SpeedUp, 0.5f)]
    [InlineData("Missile@0", PropType.Missile, 0f)]
    public void ScriptedPropReadsAsPropAndRaceTime(string text, PropType prop, float seconds)
    {
        Assert.Equal((prop, seconds), RaceCommand.ParseUse(text));
    }

    /// <summary>
    /// "99@2" is here because .NET's enum parsing by itself accepts plain numbers as names.
    /// </summary>
    [Theory]
    [InlineData("ShapeShift")]
    [InlineData("@4")]
    [InlineData("Rocket@4")]
    [InlineData("Missile@-1")]
    [InlineData("Missile@soon")]
    [InlineData("99@2")]
    public void MalformedScriptedPropIsRefusedAtTheCommandLine(string text)
    {
        Assert.Throws<FormatException>(() => RaceCommand.ParseUse(text));
        // The same text that throws in ParseUse comes out of the command line as a null result.
        Assert.Null(HostCommands.Parse(new[] { "--race", "1", "--race-use", text }));
    }

    [Fact]
    public void RaceLevelMustBeANumberOrEndless()
    {
        Assert.NotNull(HostCommands.Parse(new[] { "--race", "endless" })?.Open);
        Assert.Null(HostCommands.Parse(new[] { "--race", "zero" }));
    }
}
