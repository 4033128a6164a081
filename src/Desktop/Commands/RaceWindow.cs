using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Desktop.Rendering;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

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
        if (!GameStart.CheckData())
        {
            return;
        }

        GlobalConst.ResetRaceState();
        GameRandom.Shared.Reseed(options.Seed);
        DriverTemplates.RegisterAll();
        AudioMangerRaceSound.Install();
        AudioMangerUiSound.Install();
        var services = RaceServices.Current;
        services.Data = TableRaceData.ForLevel(level);
        UseScratchProfile(level);

        var scene = context.Scenes.ActiveScene;
        // Made first so it hands over the buttons before the cars move in each step.
        var directorGo = new GameObject("RaceDirector", scene);
        var director = directorGo.AddComponent<RaceDirector>();

        var race = RaceSceneBuilder.Build(scene);
        TrafficPlacer.Place(TrafficCount, race.Road, GameRandom.Shared);
        var follow = RaceCameraRig.Build(scene);

        // The race boxes: countdown, HUD (mouse and keys), hints, rank list and results.
        RaceUiSetup.Install(scene);
        bool bot = options.Bench || options.Values.ContainsKey(RaceCommand.BotKey);
        director.Race = race;
        director.CameraFollow = follow;
        director.Driver = bot ? new PropBotDriver() : null;
        director.BoxesStartRace = !options.Bench;
        director.SkipIntro = options.Bench;
        director.Script = new RaceScript(options.Values.GetValueOrDefault(RaceCommand.UseKey));
        services.HudSteersCar = !bot;
        services.Offers = new QuitInsteadOfMenu(services.Offers);
        HostParts.FixedFrameStep = options.Bench;
        InstallDrawing();
    }

    // The results write a profile: a debug race gets its own, as if this level were the newest one.
    private static void UseScratchProfile(int level)
    {
        var profile = ScratchProfile.Use();
        int newest = Math.Max(level, 1);
        profile.SetCurrentChallengeLevel(newest);
        profile.SetSelectedLevel(newest);
        profile.SetGameMode(level == 0 ? "WuJin" : "Level");
    }

    private static void InstallDrawing()
    {
        var blur = new PostProcessRadialBlur();
        HostParts.PostProcess = blur;
        HostParts.Add(new WhenClosing(() =>
        {
            HostParts.PostProcess = null;
            blur.Dispose();
        }));
    }
}
