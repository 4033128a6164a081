/*
 * Turns the argument array into a filled HostOptions. Parse walks the words left to right, looks
 * each one up in the All table, hands that entry's handler as many following words as its Arity,
 * and continues after them. The handlers written here only record the request as values or
 * delegates on the options, so listings and checks run later, when RunWithoutWindow is invoked.
 * The value readers reject bad text with a FormatException, which Parse turns into a console
 * message and a null result.
 */
using System.Globalization;
using QuorvaDrift.Engine.Scenes;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// The command-line table. A new mode is one more line here: its word, the values it takes, a help
/// text and what it sets on <see cref="HostOptions"/>.
/// </summary>
public static class HostCommands
{
    /// <summary>
    /// Table order is also help order and search order. The words in Arguments decide how many
    /// values Parse hands over, so a one-word entry can read a[0] without a length check, while "W
    /// H" would make an option take two values.
    /// </summary>
    public static readonly IReadOnlyList<HostCommand> All = new HostCommand[]
    {
        new("--scene", "NAME", "open a registered test scene; 'list' prints their names", (o, a) =>
        {
            if (a[0] == "list")
            {
                // Only stored here: parsing goes on, so a later bad option still ends in an error
                // with no listing, and a later option that sets RunWithoutWindow replaces this
                // one.
                o.RunWithoutWindow = _ => ListScenes();
            }
            else
            {
                o.Scene = a[0];
                o.DevTools = true;
            }
        }),
        new("--dev", "", "developer keys on top of any mode: F1 test-scene list, F5 / F6 previous / next scene, F3 name and frame rate", (o, _) => o.DevTools = true),
        new("--screenshot", "FILE", "draw the frames, save the last one as PNG and exit", (o, a) => o.ScreenshotPath = a[0]),
        new("--frames", "N", "frames to draw (screenshot) or measure (bench)", (o, a) => o.Frames = PositiveInt(a[0], "--frames")),
        new("--bench", "", "measure frame times and allocations with vsync off, then exit", (o, _) => o.Bench = true),
        new("--idle-bench", "SECONDS", "run as a player would (frame cap on), settle, then print CPU cores and frames drawn over SECONDS and exit", (o, a) => o.IdleBenchSeconds = PositiveInt(a[0], "--idle-bench")),
        new("--seed", "N", "seed for random content; --headless-race also takes a list like 1-5", (o, a) =>
        {
            // Reads the whole list now, so a typo is reported during parsing. Each part adds a
            // value or throws, so seeds[0] exists: "3-5" gives Seed 3, while the raw text is kept
            // for the headless race to expand again.
            var seeds = NumberList.Parse(a[0], "--seed", t => NumberList.Whole(t, "--seed"));
            o.Seed = seeds[0];
            o.Values[HeadlessRaceCommand.SeedsKey] = a[0];
        }),
        new("--check-png", "FILE", "exit 0 when FILE is a readable PNG that is not blank", (o, a) => o.RunWithoutWindow = _ => PngCheck.Run(a[0])),
        new("--size", "WxH", "window size in pixels, for example 1920x1080", (o, a) => (o.WindowWidth, o.WindowHeight) = Size(a[0])),
        new("--no-msaa", "", "draw without edge smoothing (the default on software renderers)", (o, _) => o.Msaa = false),
        new("--msaa", "", "draw with 4x edge smoothing even on a software renderer", (o, _) => o.Msaa = true),
        HeadlessRaceCommand.Command,
        HeadlessRaceCommand.Driver,
        HeadlessRaceCommand.Hero,
        RaceCommand.Command,
        RaceCommand.Bot,
        RaceCommand.Use,
        SoakCommand.Command,
        StartupBenchCommand.Command,
        new("--host", "NAME=VALUE", "send a host message at start, after the settings files (repeatable), for example SetPayVersionType=2", (o, a) => o.HostMessages.Add(HostMessage(a[0]))),
        LocalServicesCommands.Store,
        LocalServicesCommands.Ads,
        new("--clock-hours", "H", "run the game's calendar clock H hours ahead (negative: behind), to try what a new day brings", (o, a) =>
            o.Values[GameStart.ClockHoursKey] = Hours(a[0]).ToString(CultureInfo.InvariantCulture)),
        new("--race-first", "", "start the game in the race scene (the race the profile selected)", (o, _) => o.Open = GameStart.OpenRaceFirst),
        new("--verbose", "", "print the graphics library's own messages", (o, _) => o.Verbose = true),
        new("--help", "", "print this help", (o, _) => o.RunWithoutWindow = _ => PrintHelp()),
    };

    private static KeyValuePair<string, string> HostMessage(string text)
    {
        int eq = text.IndexOf('=', StringComparison.Ordinal);
        // The first '=' splits, so "A=b=c" gives the name "A" and the value "b=c". An empty value
        // passes; a missing sign (-1) or an empty name (0) does not.
        if (eq <= 0)
        {
            throw new FormatException("--host needs NAME=VALUE, for example SetPayVersionType=2.");
        }

        return new(text[..eq], text[(eq + 1)..]);
    }

    /// <summary>Reads the arguments; returns null (after printing why) when they make no sense.</summary>
    public static HostOptions? Parse(string[] args)
    {
        var options = new HostOptions();
        for (int i = 0; i < args.Length; i++)
        {
            var command = Find(args[i]);
            if (command is null)
            {
                Console.Error.WriteLine($"Unknown option \"{args[i]}\". Try --help.");
                return null;
            }

            int n = command.Arity;
            // The last value sits at index i + n. Values are not examined here, so the "-1.5" in
            // "--clock-hours -1.5" reaches the handler instead of being looked up as an option.
            if (i + n >= args.Length)
            {
                Console.Error.WriteLine($"{command.Name} needs {command.Arguments}.");
                return null;
            }

            try
            {
                command.Apply(options, args[(i + 1)..(i + 1 + n)]);
            }
            catch (FormatException e)
            {
                Console.Error.WriteLine(e.Message);
                return null;
            }

            // Steps over the values; the loop's own i++ steps over the name. With "--size
            // 1920x1080 --dev", i goes from 0 to 2.
            i += n;
        }

        return options;
    }

    private static HostCommand? Find(string name)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].Name == name)
            {
                return All[i];
            }
        }

        return null;
    }

    private static int ListScenes()
    {
        foreach (var entry in TestSceneRegistry.All)
        {
            Console.WriteLine(entry.Name);
        }

        return 0;
    }

    private static int PrintHelp()
    {
        Console.WriteLine("Quorva Drift. Without options the game starts.");
        foreach (var c in All)
        {
            // 22 is the length of "--headless-race LEVELS". PadRight does not cut longer text,
            // which only pushes its help to the right.
            Console.WriteLine($"  {(c.Name + " " + c.Arguments).PadRight(22)} {c.Help}");
        }

        return 0;
    }

    private static int Int(string text, string option) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
            ? v
            : throw new FormatException($"{option} wants a whole number, not \"{text}\".");

    /// <summary>
    /// The limit is 87,840 hours (3,660 days) either way. NaN and infinity can parse as doubles but
    /// are refused here, before GameStart passes the number to TimeSpan.FromHours, which throws on
    /// NaN and overflow.
    /// </summary>
    private static double Hours(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double h) && double.IsFinite(h) && Math.Abs(h) <= 24 * 3660
            ? h
            : throw new FormatException($"--clock-hours wants a number of hours such as 24 or -1.5, not \"{text}\".");

    private static (int, int) Size(string text)
    {
        int x = text.IndexOf('x', StringComparison.OrdinalIgnoreCase);
        // The test x > 0 must come first: without a separator x is -1, and slicing with it would
        // throw an exception that Parse does not catch.
        if (x > 0 && int.TryParse(text[..x], NumberStyles.Integer, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(text[(x + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int h) && w >= 320 && h >= 200)
        {
            return (w, h);
        }

        throw new FormatException($"--size wants WIDTHxHEIGHT such as 1920x1080, not \"{text}\".");
    }

    private static int PositiveInt(string text, string option)
    {
        int v = Int(text, option);
        return v > 0 ? v : throw new FormatException($"{option} wants a number above 0, not \"{text}\".");
    }
}
