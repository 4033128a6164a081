using System.Globalization;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// <c>--headless-race LEVEL</c>: races a level (or <c>endless</c>) with the bot, no window and no sound,
/// and prints one result line. The player's save is not touched.
/// </summary>
public static class HeadlessRaceCommand
{
    public const int EndlessLaps = 3;
    public const int TrafficCount = 12;

    public static HostCommand Command { get; } = new(
        "--headless-race", "LEVEL", "race LEVEL (a number or 'endless') with the bot and no window; prints one result line",
        (o, a) =>
        {
            int level = ParseLevel(a[0]);
            o.RunWithoutWindow = opts => Run(level, opts.Seed);
        });

    /// <summary>A level number, or 0 for the endless mode.</summary>
    public static int ParseLevel(string text)
    {
        if (string.Equals(text, "endless", StringComparison.OrdinalIgnoreCase))
        {
            return 0;
        }

        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) && level > 0
            ? level
            : throw new FormatException($"--headless-race wants a level number or 'endless', not \"{text}\".");
    }

    public static int Run(int level, int seed)
    {
        Log.ToConsole = false;
        try
        {
            // A table that does not load would only show up as a race without a road or a car.
            DataValidator.ValidatePackaged();
            var outcome = Race(level, seed);
            Console.WriteLine(outcome.ToLine());
            return outcome.TimedOut ? 1 : 0;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or KeyNotFoundException)
        {
            Console.Error.WriteLine($"headless race of level {level} failed: {e.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The command's race: the bot drives, the level's mission board judges as it does in the window
    /// (the place a ranking mission asks for decides a Rank race), and nothing is drawn.
    /// </summary>
    public static RaceOutcome Race(int level, int seed)
    {
        // The window's cars carry the hero and robot models; with empty stand-ins the same seed runs another race.
        DriverTemplates.RegisterAll();
        var data = TableRaceData.ForLevel(level);
        var sim = new RaceSimulation(data, seed, TrafficCount, rethrowErrors: false)
        {
            EndlessLaps = EndlessLaps,
            ReviveOnTimeOut = new GameRebornBot(data).TakeRevive,
        };
        RaceUiSetup.InstallWithoutBoxes(sim.Context.Scenes.ActiveScene);
        return sim.Run();
    }
}
