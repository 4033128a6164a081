/*
 * Runs the desktop host in a window from parsed options to its exit code. Engine context and game
 * host are static, so the constructor resets them before registering the scenes, and Dispose
 * resets the host again and removes the temporary folder. The collection keeps window tests from
 * overlapping.
 */
using QuorvaDrift.Desktop.Commands;
using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Scenes;

namespace QuorvaDrift.Desktop.Tests.Hosting;

[Collection(WindowCollection.Name)]
public class DesktopHostWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("quorva-window").FullName;

    public DesktopHostWindowTests()
    {
        EngineContext.Reset();
        GameHost.ResetForTests();
        Program.RegisterTestScenes();
    }

    [WindowFact]
    public void ScreenshotRunDrawsTheSceneSavesAPictureAndRunsTheExitHookOnce()
    {
        int saves = 0;
        // Counts calls, so an exit hook that is skipped or runs twice fails the test.
        GameHost.ExitHandler = () => saves++;
        var shot = Path.Combine(dir, "handedness.png");
        var options = HostCommands.Parse(new[] { "--scene", "handedness", "--screenshot", shot, "--frames", "5" })!;

        int code = new DesktopHost(options).Run();

        Assert.Equal(0, code);
        // Null means the picture passed; otherwise Check returns the reason.
        Assert.Null(PngCheck.Check(shot));
        Assert.Equal(1, saves);
        // The host must also clear its static current instance when the run ends.
        Assert.Null(GameHost.Current);
    }

    [WindowFact]
    public void ScreenshotOfASceneThatFailsToBuildFails()
    {
        // The scene is found by name, so it must be registered before the options are parsed and
        // run.
        TestSceneRegistry.Register("host-test-broken", "throws while building", _ => throw new InvalidOperationException("no road"));
        var shot = Path.Combine(dir, "broken.png");
        var options = HostCommands.Parse(new[] { "--scene", "host-test-broken", "--screenshot", shot, "--frames", "3" })!;
        Log.ToConsole = false;

        int code = new DesktopHost(options).Run();

        Assert.Equal(1, code);
        // A failed build must leave no picture behind, as a file there could pass for a good
        // result.
        Assert.False(File.Exists(shot));
    }

    public void Dispose()
    {
        GameHost.ResetForTests();
        Directory.Delete(dir, true);
    }
}
