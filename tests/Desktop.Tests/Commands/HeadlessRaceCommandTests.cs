using QuorvaDrift.Desktop.Commands;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Desktop.Tests.Commands;

public sealed class HeadlessRaceCommandTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-headless-" + Guid.NewGuid().ToString("N"));

    /// <summary>Tests, tuning and benchmarks trust the headless line: it must be the race the window's boxes would judge.</summary>
    [Theory]
    [InlineData(40, 3)] // Rank, the ranking mission asks for first place
    [InlineData(23, 2)] // Rank, first place asked, the bot further back
    [InlineData(1, 2)] // Rank with the first level's guides
    [InlineData(4, 1)] // DualMeet
    [InlineData(8, 2)] // Weedout
    [InlineData(6, 3)] // LimitTime
    [InlineData(0, 1)] // endless
    public void HeadlessRaceComesToTheResultTheWindowsRaceBoxesGive(int level, int seed)
    {
        var headless = HeadlessRaceCommand.Race(level, seed);
        var windowed = RaceWithTheWindowsBoxes(level, seed);

        Assert.Equal(WithoutWallTime(windowed), WithoutWallTime(headless));
    }

    /// <summary>Upgrades have to be felt: on the same level and seed the first hero at its top level wins where it lost at level 1.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(17)]
    [InlineData(27)]
    public void TheFirstHeroAtItsTopLevelWinsARaceItLosesAtLevelOne(int level)
    {
        Assert.Equal(RaceResult.Lose, HeadlessRaceCommand.Race(level, 7, RaceDrivers.Default, 101).Result);
        Assert.Equal(RaceResult.Win, HeadlessRaceCommand.Race(level, 7, RaceDrivers.Default, 105).Result);
    }

    [Theory]
    [InlineData("105", 105)]
    [InlineData("201", 201)]
    public void HeroIdsNameATypeAndALevel(string text, int id) => Assert.Equal(id, HeadlessRaceCommand.ParseHero(text));

    [Theory]
    [InlineData("100")]
    [InlineData("7")]
    [InlineData("fast")]
    public void AHeroIdWithoutALevelIsRefused(string text) => Assert.Throws<FormatException>(() => HeadlessRaceCommand.ParseHero(text));

    private static string WithoutWallTime(RaceOutcome outcome) => outcome.ToLine().Split(" wall_ms=")[0];

    // What the windowed race puts around the race, minus the drawing and the camera.
    private RaceOutcome RaceWithTheWindowsBoxes(int level, int seed)
    {
        Log.ToConsole = false;
        DriverTemplates.RegisterAll();
        var data = TableRaceData.ForLevel(level);
        var sim = new RaceSimulation(data, seed, HeadlessRaceCommand.TrafficCount, rethrowErrors: false)
        {
            EndlessLaps = HeadlessRaceCommand.EndlessLaps,
            ReviveOnTimeOut = new GameRebornBot(data).TakeRevive,
        };
        UISystem.Current.UseEngineInput = false;
        Directory.CreateDirectory(folder);
        var profile = new PlayerData(folder);
        PlayerData.SetInstance(profile);
        profile.SetSelectedLevel(Math.Max(level, 1));
        profile.SetCurrentChallengeLevel(Math.Max(level, 1));
        profile.SetGameMode(level == 0 ? "WuJin" : "Level");
        RaceUiSetup.Install(sim.Context.Scenes.ActiveScene);
        RaceServices.Current.HudSteersCar = false;
        return sim.Run();
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }
}
