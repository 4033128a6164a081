/*
 * Checks how command-line arguments become the options the host starts with. Each test but the
 * last passes an argument array to HostCommands.Parse and reads the result: null means the line
 * was refused, RunWithoutWindow is set when the command needs no window, and RunsUnattended marks
 * runs that no player drives. The last test walks the command table itself.
 */
using QuorvaDrift.Desktop.Commands;

namespace QuorvaDrift.Desktop.Tests.Hosting;

public class HostCommandsTests
{
    [Fact]
    public void ScreenshotRunReadsSceneFileAndFrames()
    {
        var o = HostCommands.Parse(new[] { "--scene", "meshes", "--screenshot", "/tmp/m.png", "--frames", "30" });

        Assert.NotNull(o);
        Assert.Equal("meshes", o!.Scene);
        Assert.Equal("/tmp/m.png", o.ScreenshotPath);
        Assert.Equal(30, o.Frames);
        Assert.True(o.RunsUnattended);
        Assert.Null(o.RunWithoutWindow);
    }

    [Fact]
    public void SceneListRunsWithoutAWindow()
    {
        var o = HostCommands.Parse(new[] { "--scene", "list" });

        Assert.NotNull(o!.RunWithoutWindow);
        // The word "list" is taken as a request and not as a scene name, so Scene stays null.
        Assert.Null(o.Scene);
    }

    [Fact]
    public void NoArgumentsStartsTheGameInAWindow()
    {
        var o = HostCommands.Parse(Array.Empty<string>());

        // An empty line is valid, so it must give options and not the null that stands for a
        // refusal.
        Assert.NotNull(o);
        Assert.Null(o!.RunWithoutWindow);
        Assert.False(o.RunsUnattended);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(false, "--race", "3")]
    [InlineData(false, "--race-first")]
    [InlineData(false, "--race", "endless", "--seed", "4")]
    [InlineData(true, "--scene", "meshes")]
    [InlineData(true, "--dev")]
    [InlineData(true, "--race", "3", "--dev")]
    [InlineData(true, "--dev", "--race-first")]
    public void DeveloperKeysAndTheFrameRateCornerComeOnlyWithSceneOrDev(bool expected, params string[] args)
    {
        var o = HostCommands.Parse(args);

        Assert.NotNull(o);
        // One --scene or --dev is enough wherever it stands: "--race 3 --dev" and "--dev
        // --race-first" both give true, while race and seed arguments alone give false.
        Assert.Equal(expected, o!.DevTools);
    }

    /// <summary>
    /// The cases cover a missing value, a zero count, text that is no number and an unknown name.
    /// NaN has its own case because double parsing accepts it as a number. In "--bench --seed x" a
    /// bad value later in the line refuses the whole line.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--scene")]
    [InlineData("--no-such-thing")]
    [InlineData("--bench", "--seed", "x")]
    [InlineData("--soak")]
    [InlineData("--soak", "0")]
    [InlineData("--soak", "ten")]
    [InlineData("--clock-hours", "tomorrow")]
    [InlineData("--clock-hours", "NaN")]
    [InlineData("--idle-bench")]
    [InlineData("--idle-bench", "0")]
    public void BadCommandLinesAreRefused(params string[] args) => Assert.Null(HostCommands.Parse(args));

    [Fact]
    public void IdleBenchRunsTheGameAsAPlayerSeesIt()
    {
        var o = HostCommands.Parse(new[] { "--idle-bench", "10" });

        Assert.NotNull(o);
        Assert.Equal(10, o!.IdleBenchSeconds);
        // Not a flat-out measuring mode: the frame cap and the drawing gate stay on.
        Assert.False(o.RunsUnattended);
        Assert.Null(o.RunWithoutWindow);
    }

    [Fact]
    public void SoakOpensTheGameAndEndsByItself()
    {
        var o = HostCommands.Parse(new[] { "--soak", "12" });

        Assert.NotNull(o);
        Assert.Equal(12, o!.SoakRaces);
        Assert.NotNull(o.Open);
        Assert.True(o.RunsUnattended);
        Assert.Null(o.RunWithoutWindow);
    }

    [Theory]
    [InlineData("24", 24.0)]
    [InlineData("-1.5", -1.5)]
    public void ClockHoursAreKeptForTheGameStart(string text, double hours)
    {
        var o = HostCommands.Parse(new[] { "--clock-hours", text });

        Assert.NotNull(o);
        // The value is kept as text, so it is read back with the invariant culture; a culture with
        // a decimal comma could read "-1.5" differently.
        Assert.Equal(hours, double.Parse(o!.Values[GameStart.ClockHoursKey], System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void EveryCommandHasAHelpLineAndAUniqueName()
    {
        var names = new HashSet<string>();
        foreach (var c in HostCommands.All)
        {
            Assert.StartsWith("--", c.Name);
            Assert.False(string.IsNullOrWhiteSpace(c.Help));
            // Add returns false for a name already in the set, so a duplicate fails with that name
            // as the message.
            Assert.True(names.Add(c.Name), c.Name);
        }
    }
}
