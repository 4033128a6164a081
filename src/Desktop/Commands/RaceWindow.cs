using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Desktop.Rendering;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Builds a race scene for a level on the host's engine context with the generated models, the race
/// camera, its radial blur and the keyboard, and hooks the countdown's drawing into the frame.
/// </summary>
public static class RaceWindow
{
    public const int TrafficCount = HeadlessRaceCommand.TrafficCount;

    public static void Open(int level, HostOptions options)
    {
        var context = EngineContext.Current;
        context.Clock.FixedDeltaTime = RaceSimulation.StepSeconds;
        Log.ToConsole = options.Verbose;
        GlobalConst.ResetRaceState();
        GameRandom.Shared.Reseed(options.Seed);
        DriverTemplates.RegisterAll();
        AudioMangerRaceSound.Install();
        var services = RaceServices.Current;
        services.Data = TableRaceData.ForLevel(level);

        var scene = context.Scenes.ActiveScene;
        // Made first so it hands over the buttons before the cars move in each step.
        var directorGo = new GameObject("RaceDirector", scene);
        var director = directorGo.AddComponent<RaceDirector>();
        var countdown = directorGo.AddComponent<RaceCountdown>();
        countdown.Wrap(services.Screens);
        services.Screens = countdown;

        var race = RaceSceneBuilder.Build(scene);
        TrafficPlacer.Place(TrafficCount, race.Road, GameRandom.Shared);
        var follow = RaceCameraRig.Build(scene);

        bool bot = options.Bench || options.Values.ContainsKey(RaceCommand.BotKey);
        director.Race = race;
        director.CameraFollow = follow;
        director.Driver = bot ? new PropBotDriver() : new RaceKeyboardDriver();
        director.SkipIntro = options.Bench;
        director.Script = new RaceScript(options.Values.GetValueOrDefault(RaceCommand.UseKey));
        var hooks = PropHooks.Current;
        if (!bot && hooks.Hud is null)
        {
            director.Hud = new RaceKeyboardHud();
            hooks.Hud = director.Hud;
        }

        HostHooks.FixedFrameStep = options.Bench;
        InstallDrawing(countdown, director.Hud);
    }

    private static void InstallDrawing(RaceCountdown countdown, RaceKeyboardHud? hud)
    {
        var blur = new PostProcessRadialBlur();
        var overlay = new RaceOverlay(countdown, hud);
        HostHooks.PostProcess = blur;
        var draw = HostHooks.DrawInterface;
        HostHooks.DrawInterface = (w, h) =>
        {
            draw?.Invoke(w, h);
            overlay.Draw(w, h);
        };
        var shutdown = HostHooks.Shutdown;
        HostHooks.Shutdown = () =>
        {
            HostHooks.PostProcess = null;
            overlay.Dispose();
            blur.Dispose();
            shutdown?.Invoke();
        };
    }
}
