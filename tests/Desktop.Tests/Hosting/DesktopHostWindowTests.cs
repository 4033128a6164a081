using QuorvaDrift.Desktop.Commands;
using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;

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
        GameHost.ExitHandler = () => saves++;
        var shot = Path.Combine(dir, "handedness.png");
        var options = HostCommands.Parse(new[] { "--scene", "handedness", "--screenshot", shot, "--frames", "5" })!;

        int code = new DesktopHost(options).Run();

        Assert.Equal(0, code);
        Assert.Null(PngCheck.Check(shot));
        Assert.Equal(1, saves);
        Assert.Null(GameHost.Current);
    }

    public void Dispose()
    {
        GameHost.ResetForTests();
        Directory.Delete(dir, true);
    }
}
