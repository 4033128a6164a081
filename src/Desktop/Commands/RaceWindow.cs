using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Desktop.Rendering;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

using QuorvaDrift.Game.Boot;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Builds a race scene for a level on the host's engine context with the generated models, the race
/// camera, its radial blur and the keyboard, and hooks the countdown's drawing into the frame.
/// </summary>
public static class RaceWindow
{
    public const int TrafficCount = HeadlessRaceCommand.TrafficCount;

    /// <summary>The scene a restart from the results loads: the same race, built anew.</summary>
    public const string RestartSceneName = "RaceWindow";

    public static void Open(int level, HostOptions options)
    {
        var context = EngineContext.Current;
        context.Clock.FixedDeltaTime = RaceSimulation.StepSeconds;
        Log.ToConsole = options.Verbose;
        if (!GameStart.CheckData())
        {
            return;
        }

        current = level;
        SceneManager.Register(RestartSceneName, scene => Build(scene, current, options));
        Build(context.Scenes.ActiveScene, level, options);
        InstallDrawing();
    }

    // The level the window races now; the next level moves it on.
    private static int current;

    /// <summary>Loads the race again on the next frames, as the results' restart does in the game.</summary>
    public static void Restart() => EngineContext.Current.Scenes.LoadSceneAsync(RestartSceneName);

    /// <summary>Races the level after this one; false after the last level, and for endless, which has no next.</summary>
    public static bool NextLevel()
    {
        if (current == 0 || current >= Math.Max(1, LevelData.Instance.GetDataRow()))
        {
            return false;
        }

        current++;
        Restart();
        return true;
    }

    /// <summary>Everything of one race in <paramref name="scene"/>; run again for a restart.</summary>
    public static void Build(Scene scene, int level, HostOptions options)
    {
        GlobalConst.ResetRaceState();
        GameRandom.Shared.Reseed(options.Seed);
        DriverTemplates.RegisterAll();
        AudioMangerRaceSound.Install();
        AudioMangerUiSound.Install();
        var services = RaceServices.Current;
        services.Data = TableRaceData.ForLevel(level);
        UseScratchProfile(level);
        InstallGameServices(options);
        services.Platform = new RestartingRacePlatform(NullRaceServices.Instance, Restart);

        // Made first so it hands over the buttons before the cars move in each step.
        var directorGo = new GameObject("RaceDirector", scene);
        var director = directorGo.AddComponent<RaceDirector>();

        var race = RaceSceneBuilder.Build(scene);
        TrafficPlacer.Place(TrafficCount, race.Road, GameRandom.Shared);
        var follow = RaceCameraRig.Build(scene);

        // The race boxes: countdown, HUD (mouse and keys), hints, rank list and results, and those it shares with the menu.
        MenuBoxTemplates.RegisterAll();
        RaceUiSetup.Install(scene);
        bool bot = options.Bench || options.Values.ContainsKey(RaceCommand.BotKey);
        director.Race = race;
        director.CameraFollow = follow;
        director.Driver = bot ? new PropBotDriver() : null;
        director.BoxesStartRace = !options.Bench;
        director.SkipIntro = options.Bench;
        director.Script = new RaceScript(options.Values.GetValueOrDefault(RaceCommand.UseKey));
        services.HudSteersCar = !bot;
        if (services.Offers is not QuitInsteadOfMenu)
        {
            services.Offers = new QuitInsteadOfMenu(services.Offers) { NextLevel = NextLevel };
        }
        HostParts.FixedFrameStep = options.Bench;
    }

    // The results write a profile: a debug race gets its own, as if this level were the newest one.
    // The game's own store, ads, statistics and host settings (with --host), once per run, so the revive and
    // shield offers can be played as in the game; a bench measures the race alone.
    private static void InstallGameServices(HostOptions options)
    {
        if (options.Bench || EngineContext.Current.Find<Game.Pay.PayBuildPayManage>() is not null)
        {
            return;
        }

        foreach (var (name, value) in options.HostMessages)
        {
            Game.Pay.HostSettings.Current.Queue(name, value);
        }

        var platform = GameBoot.InstallServices();
        GameBoot.StartPlatformSetting();
        platform.Start();
    }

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
