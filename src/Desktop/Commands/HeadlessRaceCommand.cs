using System.Globalization;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// <c>--headless-race LEVEL</c>: races a level (or <c>endless</c>) with the bot (or the <c>--driver</c>
/// given), no window and no sound, and prints one result line. The player's save is not touched.
/// </summary>
public static class HeadlessRaceCommand
{
    public const int EndlessLaps = LevelRace.EndlessLaps;
    public const int TrafficCount = LevelRace.TrafficCount;
    private const string DriverKey = "driver";
    private const string HeroKey = "hero";

    public static HostCommand Command { get; } = new(
        "--headless-race", "LEVEL", "race LEVEL (a number or 'endless') with the bot and no window; prints one result line",
        (o, a) =>
        {
            int level = ParseLevel(a[0]);
            o.RunWithoutWindow = opts => Run(level, opts.Seed, opts.Values.GetValueOrDefault(DriverKey, RaceDrivers.Default),
                ParseHero(opts.Values.GetValueOrDefault(HeroKey, "101")));
        });

    public static HostCommand Driver { get; } = new(
        "--driver", "NAME", "who drives --headless-race: idle (presses nothing), bot (average player, the default) or expert",
        (o, a) => o.Values[DriverKey] = RaceDrivers.Exists(a[0])
            ? a[0].ToLowerInvariant()
            : throw new FormatException($"--driver wants one of {string.Join(", ", RaceDrivers.Names)}, not \"{a[0]}\"."));

    public static HostCommand Hero { get; } = new(
        "--hero", "ID", "the player's hero in --headless-race as type x 100 + level (101 the first hero at level 1, 105 at level 5)",
        (o, a) => o.Values[HeroKey] = ParseHero(a[0]).ToString(CultureInfo.InvariantCulture));

    /// <summary>A hero id (type x 100 + level, level 1 or more); the race checks the hero table has it.</summary>
    public static int ParseHero(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && id > 100 && IDTool.GetModelLevel(id) > 0
            ? id
            : throw new FormatException($"--hero wants a hero id such as 101 or 105, not \"{text}\".");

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

    public static int Run(int level, int seed, string driver = RaceDrivers.Default, int hero = 101)
    {
        Log.ToConsole = false;
        try
        {
            // A table that does not load would only show up as a race without a road or a car.
            DataValidator.ValidatePackaged();
            if (!ModelData.Instance.HasProperty("Name", hero))
            {
                throw new FormatException($"hero {hero} is not in the hero table");
            }

            var outcome = Race(level, seed, driver, hero);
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
    /// The command's race: the driver holds the buttons, the level's mission board judges as it does in the
    /// window (the place a ranking mission asks for decides a Rank race), and nothing is drawn.
    /// </summary>
    public static RaceOutcome Race(int level, int seed, string driver = RaceDrivers.Default, int hero = 101) =>
        LevelRace.Run(level, seed, driver, hero).Outcome;
}
