using System.Globalization;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// <c>--headless-race LEVELS</c>: races levels (or <c>endless</c>) with the bot (or the <c>--driver</c>
/// given), no window and no sound, once per seed, and prints one result line each. The player's save is
/// not touched.
/// </summary>
public static class HeadlessRaceCommand
{
    public const int EndlessLaps = LevelRace.EndlessLaps;
    public const int TrafficCount = LevelRace.TrafficCount;
    public const string SeedsKey = "seeds";
    private const string DriverKey = "driver";
    private const string HeroKey = "hero";

    public static HostCommand Command { get; } = new(
        "--headless-race", "LEVELS", "race LEVELS (a number, 'endless', or a list like 1-40 or 1,5,endless) with the bot and no window, once per --seed (also a list); one result line each",
        (o, a) =>
        {
            var levels = NumberList.Parse(a[0], "--headless-race", ParseLevel);
            o.RunWithoutWindow = opts => Run(levels, Seeds(opts), opts.Values.GetValueOrDefault(DriverKey, RaceDrivers.Default),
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

        // 0 is refused as a number because it stands for endless. The command-line parser catches
        // the FormatException and prints its message.
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) && level > 0
            ? level
            : throw new FormatException($"--headless-race wants a level number or 'endless', not \"{text}\".");
    }

    /// <summary>The seeds of <c>--seed</c>: one number or a list.</summary>
    private static List<int> Seeds(HostOptions options) =>
        options.Values.TryGetValue(SeedsKey, out var text)
            ? NumberList.Parse(text, "--seed", t => NumberList.Whole(t, "--seed"))
            : new List<int> { options.Seed };

    public static int Run(int level, int seed, string driver = RaceDrivers.Default, int hero = 101) =>
        Run(new List<int> { level }, new List<int> { seed }, driver, hero);

    /// <summary>
    /// Every level with every seed, one line each; with more than one race each line starts with its level
    /// and seed. The exit code is 1 when any race failed or timed out, after the others have run.
    /// </summary>
    public static int Run(IReadOnlyList<int> levels, IReadOnlyList<int> seeds, string driver = RaceDrivers.Default, int hero = 101)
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
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine($"headless race: {e.Message}");
            return 1;
        }

        bool many = levels.Count * seeds.Count > 1;
        int code = 0;
        foreach (int level in levels)
        {
            foreach (int seed in seeds)
            {
                code |= RunOne(level, seed, driver, hero, many);
            }
        }

        return code;
    }

    private static int RunOne(int level, int seed, string driver, int hero, bool labelled)
    {
        try
        {
            var cpuBefore = ProcessCpu();
            var outcome = Race(level, seed, driver, hero);
            // CPU time beside the wall time: on a shared machine it is the steadier of the two.
            long cpuMs = (long)(ProcessCpu() - cpuBefore).TotalMilliseconds;
            var line = string.Create(CultureInfo.InvariantCulture, $"{outcome.ToLine()} cpu_ms={cpuMs}");
            Console.WriteLine(labelled
                ? string.Create(CultureInfo.InvariantCulture, $"level={(level == 0 ? "endless" : level)} seed={seed} {line}")
                : line);
            return outcome.TimedOut ? 1 : 0;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or KeyNotFoundException)
        {
            Console.Error.WriteLine($"headless race of level {level} failed: {e.Message}");
            return 1;
        }
    }

    private static TimeSpan ProcessCpu()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>
    /// The command's race: the driver holds the buttons, the level's mission board judges as it does in the
    /// window (the place a ranking mission asks for decides a Rank race), and nothing is drawn.
    /// </summary>
    public static RaceOutcome Race(int level, int seed, string driver = RaceDrivers.Default, int hero = 101) =>
        LevelRace.Run(level, seed, driver, hero).Outcome;
}
