using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Starts a soak: a scratch profile with every level open and strength for every race, the game booted
/// into the menus as a player starts it, the soak's director kept across scene loads, and a bot put in
/// the driver's seat of every race scene the loading page builds.
/// </summary>
public static class SoakRun
{
    /// <summary>
    /// Engine seconds per frame: the race runs at three physics steps a frame, so a dozen races take
    /// minutes, while every frame is still drawn with the race's real drawing resources.
    /// </summary>
    public const float FrameSeconds = 0.06f;

    public static void Open(HostOptions options)
    {
        int races = options.SoakRaces ?? 1;
        GameRandom.Shared.Reseed(options.Seed);
        var profile = ScratchProfile.Use();
        int levels = SoakDirector.LevelCount();
        profile.SetCurrentChallengeLevel(levels);
        profile.AddItemNum(ItemType.Strength, races + 1);
        HostParts.FixedFrameStep = true;
        HostParts.FixedFrameSeconds = FrameSeconds;
        EngineContext.Current.Scenes.SceneLoaded += SeatBot;
        // The whole log goes to the data folder's file; the console keeps the soak's own lines.
        Log.ToConsole = options.Verbose;
        GameStart.Open(options);
        Log.Enabled = true;

        var go = new GameObject("SoakDirector");
        GameObject.DontDestroyOnLoad(go);
        var director = go.AddComponent<SoakDirector>();
        director.Races = races;
        director.Levels = levels;
    }

    private static void SeatBot(Scene scene)
    {
        if (scene.Name != nameof(SceneType.GameScene) || scene.Find("Car") is not { } carRoot)
        {
            return;
        }

        var race = new RaceSceneParts(RoadPathManager.Instance!, GameData.Instance!, TimeManager.Instance!,
            GameController.Instance!, CarManager.Instance!, carRoot);
        var director = new GameObject("SoakBot", scene).AddComponent<RaceDirector>();
        director.Race = race;
        director.Driver = new PropBotDriver();
        director.BoxesStartRace = true;
        RaceServices.Current.HudSteersCar = false;
    }
}
