/*
 * Opens the start failure screen with a recording host in place and checks how it closes the game,
 * what it clears from the scene and how it shortens a long list of problems. The constructor
 * resets the engine context and the host before it installs the recorder, so each test begins with
 * a quit count of 0. Tests act first and then step the loop through Frames, so that the screen
 * gets frames in which to react.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Game.Boot;

namespace QuorvaDrift.Game.Tests.Boot;

public sealed class StartFailureScreenTests : IDisposable
{
    private readonly QuitRecorder host = new();

    public StartFailureScreenTests()
    {
        EngineContext.Reset();
        GameHost.ResetForTests();
        GameHost.Current = host;
    }

    public void Dispose() => GameHost.ResetForTests();

    [Theory]
    [InlineData("escape")]
    [InlineData("enter")]
    [InlineData("close button")]
    public void ScreenWaitsForThePlayerThenClosesTheGameOnce(string way)
    {
        var screen = StartFailureScreen.Open("Packaged data is broken:\nData/RewardData row 1: the id is used twice (column Name).");
        Frames(30);
        Assert.Equal(0, host.Quits);

        switch (way)
        {
            case "escape":
                Input.SimulateKeyTap(Key.Escape);
                break;
            case "enter":
                Input.SimulateKeyTap(Key.Enter);
                break;
            default:
                screen.closeButton.Click();
                break;
        }

        // The second Enter arrives after the screen has had its answer. The count must still be 1,
        // so a repeated answer must not quit again.
        Frames(2);
        Input.SimulateKeyTap(Key.Enter);
        Frames(2);

        Assert.Equal(1, host.Quits);
        Assert.Contains("Data/RewardData row 1: the id is used twice (column Name).", screen.reasonLabel.Text);
    }

    [Fact]
    public void OpeningClearsWhatTheFailedStartLeftInTheScene()
    {
        var leftOver = new GameObject("HalfBuiltMenu");

        StartFailureScreen.Open("Data/ModelData: no rows.");

        Assert.True(leftOver.IsDestroyed);
    }

    [Fact]
    public void ALongListShowsTheFirstProblemsAndCountsTheRest()
    {
        // Ten lines go in: the heading and nine problems. With 4 counted in the last line, the
        // heading and 5 problems stay, so 7 lines come out and ShownProblems, which counts the
        // heading too, has to be 6.
        var reason = "Packaged data is broken:\n" + string.Join("\n", Enumerable.Range(1, 9).Select(i => "Data/TipsData row " + i + " column Proportion: not a number."));

        var lines = StartFailureScreen.Summary(reason).Split('\n');

        Assert.Equal(StartFailureScreen.ShownProblems + 1, lines.Length);
        Assert.Equal("Packaged data is broken:", lines[0]);
        Assert.Equal("… and 4 more", lines[^1]);
    }

    private static void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            EngineContext.Current.Loop.Step(1f / 60f);
        }
    }

    private sealed class QuitRecorder : IGameHost
    {
        public int Quits { get; private set; }

        public int ScreenWidth => 1280;

        public int ScreenHeight => 720;

        public bool IsFullscreen => false;

        public void ToggleFullscreen()
        {
        }

        public void Quit() => Quits++;
    }
}
