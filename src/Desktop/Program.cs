using System.Reflection;
using QuorvaDrift.Desktop.Audio;
using QuorvaDrift.Desktop.Commands;
using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Desktop.Ui;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Desktop;

/// <summary>Entry point of the desktop host: read the command line, then run a mode or open the window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = HostCommands.Parse(args);
        if (options is null)
        {
            return 2;
        }

        RegisterTestScenes();
        if (options.RunWithoutWindow is { } run)
        {
            return run(options);
        }

        if (options.Scene is { } scene && !TestSceneRegistry.TryGet(scene, out _))
        {
            Console.Error.WriteLine($"No test scene named \"{scene}\". Registered scenes:");
            foreach (var entry in TestSceneRegistry.All)
            {
                Console.Error.WriteLine("  " + entry.Name);
            }

            return 2;
        }

        // No scene and no mode: the real game.
        if (options.Scene is null && options.Open is null)
        {
            options.Open = GameStart.Open;
        }

        // The window's log goes to the data folder too, so a player's report can include it.
        Log.OpenFile(Path.Combine(DataFolder.Path, "quorva-drift.log"));
        try
        {
            UiHost.Install();
            RaylibAudio.Hook();
            return new DesktopHost(options).Run();
        }
        finally
        {
            Log.CloseFile();
        }
    }

    /// <summary>Finds the scene catalogs of the engine, the game's test-scene assembly and the host.</summary>
    public static void RegisterTestScenes()
    {
        TestSceneRegistry.Discover(typeof(TestSceneRegistry).Assembly);
        TestSceneRegistry.Discover(Assembly.Load("QuorvaDrift.Game.TestScenes"));
        TestSceneRegistry.Discover(typeof(Program).Assembly);
    }
}
