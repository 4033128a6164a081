/*
 * Turns the command-line options into a list of races, runs them in parallel and writes the
 * figures as a markdown page. Run builds one job per level, driver, hero level and seed, gathers
 * the results in a dictionary keyed by level, driver and hero level, and passes it to Page once
 * the workers are done. Page reads it three times, twice grouped into chapters of eight levels and
 * once level by level. It looks keys up directly, so it must walk the same levels, drivers and
 * hero levels the jobs were built from.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Benchmarks;

/// <summary>
/// <c>--difficulty [--seeds N] [--threads N] [--levels A-B] [--out FILE]</c>: races every level with every driver
/// (idle, bot, expert) and the first hero at levels 1, 3 and 5 and at the level's expected upgrade over N seeds,
/// and writes the win rate, stars, mean place, lead over the best rival and the share of rivals the rank list
/// shows finished per level, driver and hero level as a markdown page.
/// Each race runs whole on one thread with its own engine context.
/// </summary>
public static class DifficultyTable
{
    /// <summary>
    /// The per-driver table in Page has fixed headings for L1, L3 and L5, and the page's
    /// introduction names them too, so a change here must be made there as well.
    /// </summary>
    public static readonly int[] HeroLevels = { 1, 3, 5 };

    /// <summary>The hero level a player who spends his rewards on upgrades has in a level: one a chapter.</summary>
    public static int ExpectedHero(int level) => 1 + (level - 1) / 8;

    /// <summary>
    /// The expected level is added only when it is not in the list yet, so no race is run and
    /// counted twice. Level 9 expects hero 2 and gives 1, 3, 5, 2; level 17 expects hero 3 and
    /// keeps 1, 3, 5.
    /// </summary>
    private static IEnumerable<int> HeroesFor(int level) => HeroLevels.Contains(ExpectedHero(level)) ? HeroLevels : HeroLevels.Append(ExpectedHero(level));

    /// <summary>
    /// Needs at least one seed, because Page expects a result under each key it reads. An option
    /// that is not a whole number ends the run with an exception before any race starts.
    /// </summary>
    public static void Run(string[] args)
    {
        int seeds = Option(args, "--seeds", 20);
        int threads = Option(args, "--threads", 6);
        string output = OptionText(args, "--out") ?? Path.Combine("docs", "difficulty.md");
        var (first, last) = Levels(OptionText(args, "--levels") ?? "1-40");
        Log.ToConsole = false;
        DataValidator.ValidatePackaged();
        // One race on this thread first: the tables and templates are loaded before the workers share them.
        LevelRace.Run(1, 1, "bot");

        var drivers = RaceDrivers.Names.ToArray();
        var jobs = new List<(int Level, string Driver, int Hero, int Seed)>();
        for (int level = first; level <= last; level++)
        {
            foreach (var driver in drivers)
            {
                foreach (int hero in HeroesFor(level))
                {
                    for (int seed = 1; seed <= seeds; seed++)
                    {
                        // With levels 1-40 and 20 seeds this makes 2720 races per driver: chapters
                        // 1, 3 and 5 use three hero levels, chapters 2 and 4 use four, so 136
                        // pairs of level and hero times 20.
                        jobs.Add((level, driver, hero, seed));
                    }
                }
            }
        }

        // The bags keep no order, which does no harm since the page takes only counts and averages
        // from them, and a single race for the mode.
        var results = new ConcurrentDictionary<(int, string, int), ConcurrentBag<LevelRaceResult>>();
        var watch = Stopwatch.StartNew();
        int done = 0;
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = threads }, job =>
        {
            // The hero argument is 100 plus the hero level, so level 3 is passed as 103.
            var r = LevelRace.Run(job.Level, job.Seed, job.Driver, 100 + job.Hero, watchRankList: true, revives: false);
            // Two workers may both build a bag for a new key, but GetOrAdd returns the one that
            // was stored to both, so no result is lost.
            results.GetOrAdd((job.Level, job.Driver, job.Hero), _ => new()).Add(r);
            // The test below uses the number this call returns, not a second read of done, so each
            // multiple of 200 is reported once.
            int n = Interlocked.Increment(ref done);
            if (n % 200 == 0)
            {
                Console.Error.WriteLine($"{n}/{jobs.Count} races, {watch.Elapsed.TotalSeconds:0} s");
            }
        });
        watch.Stop();

        string page = Page(results, drivers, first, last, seeds, watch.Elapsed, threads);
        // KeptNotes reads the old page before WriteAllText opens and replaces the file.
        File.WriteAllText(output, KeptNotes(output) + page);
        Console.WriteLine($"{jobs.Count} races on {threads} threads in {watch.Elapsed.TotalSeconds:0} s; wrote {output}");
    }

    /// <summary>
    /// Formats each number with the invariant culture, so the page has decimal points whatever the
    /// machine's language.
    /// </summary>
    private static string Page(ConcurrentDictionary<(int, string, int), ConcurrentBag<LevelRaceResult>> results, string[] drivers,
        int first, int last, int seeds, TimeSpan took, int threads)
    {
        var c = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("## Difficulty table");
        sb.AppendLine();
        sb.AppendLine(c, $"Every level raced headless over {seeds} seeds by each driver with the first hero at levels 1, 3 and 5 and at the level's expected upgrade " +
            $"(`dotnet benchmarks/Benchmarks/bin/Release/net10.0/QuorvaDrift.Benchmarks.dll --difficulty`; {took.TotalSeconds:0} s on {threads} threads).");
        sb.AppendLine("`idle` presses nothing, `bot` plays like an average player, `expert` plays well; no driver takes a revive");
        sb.AppendLine("(a player has two free ones in all, then pays), so a time trial is won only inside its time. A cell is");
        sb.AppendLine("win rate / mean stars over all races (a lost race has none) / mean place at the end / mean lead in");
        sb.AppendLine("seconds over the best rival still racing (negative: behind) / share of the rivals the rank list shows with a");
        sb.AppendLine("time rather than \"Un Finish\" (ranked races and duels). The expected hero level of a chapter (column *exp*) is the chapter number.");
        sb.AppendLine();
        sb.AppendLine("### Summary by chapter (win rate)");
        sb.AppendLine();
        sb.Append("| chapter |");
        foreach (var d in drivers)
        {
            foreach (int h in HeroLevels)
            {
                sb.Append(c, $" {d} L{h} |");
            }

            sb.Append(c, $" {d} exp |");
        }

        sb.AppendLine();
        sb.Append("|---|");
        // Each driver has one column per fixed hero level and one for the expected hero, so three
        // drivers give 12 cells.
        sb.Append(string.Concat(Enumerable.Repeat("---|", drivers.Length * (HeroLevels.Length + 1))));
        sb.AppendLine();
        // Chapters count from 0 here and are printed from 1. For levels 5 to 20 the loop runs from
        // 0 to 2, and the level bounds below clip the first chapter to 5-8 and the last to 17-20.
        for (int chapter = (first - 1) / 8; chapter <= (last - 1) / 8; chapter++)
        {
            sb.Append(c, $"| {chapter + 1} |");
            foreach (var d in drivers)
            {
                // 0 is not a hero level: it marks the last column, for which the lookup below
                // takes ExpectedHero. Appending it keeps the cells in the order of the heading.
                foreach (int h in HeroLevels.Append(0))
                {
                    var all = new List<LevelRaceResult>();
                    for (int level = Math.Max(first, chapter * 8 + 1); level <= Math.Min(last, chapter * 8 + 8); level++)
                    {
                        all.AddRange(results[(level, d, h == 0 ? ExpectedHero(level) : h)]);
                    }

                    sb.Append(c, $" {WinRate(all):0}% |");
                }
            }

            sb.AppendLine();
        }

        sb.AppendLine();
        sb.AppendLine("### At the expected hero: win rate / mean stars of the races won / rivals shown finished, by chapter and for the chapters' finals");
        sb.AppendLine();
        sb.Append("| chapter |");
        foreach (var d in drivers)
        {
            sb.Append(c, $" {d} | {d} finals |");
        }

        sb.AppendLine();
        sb.Append("|---|");
        sb.Append(string.Concat(Enumerable.Repeat("---|", drivers.Length * 2)));
        sb.AppendLine();
        for (int chapter = (first - 1) / 8; chapter <= (last - 1) / 8; chapter++)
        {
            sb.Append(c, $"| {chapter + 1} |");
            foreach (var d in drivers)
            {
                var all = new List<LevelRaceResult>();
                var finals = new List<LevelRaceResult>();
                for (int level = Math.Max(first, chapter * 8 + 1); level <= Math.Min(last, chapter * 8 + 8); level++)
                {
                    var rs = results[(level, d, ExpectedHero(level))];
                    all.AddRange(rs);
                    // The last level of a chapter is its final: 8, 16 and so on. If the chosen
                    // range stops short of it, the list stays empty and Brief prints a dash.
                    if (level % 8 == 0)
                    {
                        finals.AddRange(rs);
                    }
                }

                sb.Append(c, $" {Brief(all)} | {Brief(finals)} |");
            }

            sb.AppendLine();
        }

        foreach (var d in drivers)
        {
            sb.AppendLine();
            sb.AppendLine(c, $"### {d}");
            sb.AppendLine();
            sb.AppendLine("| level | mode | hero L1 | hero L3 | hero L5 | exp |");
            sb.AppendLine("|---|---|---|---|---|---|");
            for (int level = first; level <= last; level++)
            {
                var any = results[(level, d, HeroLevels[0])].First();
                sb.Append(c, $"| {level} | {any.Outcome.Mode} |");
                foreach (int h in HeroLevels)
                {
                    var rs = results[(level, d, h)].ToList();
                    // Stars are averaged over lost races too, unlike in Brief. The lead has a
                    // format with two parts so that a positive one shows its sign, as in +1.5s.
                    sb.Append(c, $" {WinRate(rs):0}% / {rs.Average(r => r.Stars):0.0}★ / {rs.Average(r => r.Outcome.Rank):0.0} / {rs.Average(r => r.MarginSeconds):+0.0;-0.0}s / {100 * rs.Average(r => r.RivalsFinished):0}% |");
                }

                sb.Append(c, $" L{ExpectedHero(level)} {WinRate(results[(level, d, ExpectedHero(level))].ToList()):0}% |");

                sb.AppendLine();
            }
        }

        // AppendLine uses the platform's line ending, so this makes the page the same on each
        // system.
        return sb.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
    }

    /// <summary>The page's hand-written notes (the curve chosen and what changed), kept above the marker when the table is rewritten.</summary>
    public const string NotesEnd = "<!-- the table below is written by benchmarks --difficulty -->";

    /// <summary>
    /// Page does not write the marker itself, so it must already be in the file. Without it nothing
    /// is kept and the whole file is replaced.
    /// </summary>
    private static string KeptNotes(string path)
    {
        if (!File.Exists(path))
        {
            return "";
        }

        string text = File.ReadAllText(path);
        int end = text.IndexOf(NotesEnd, StringComparison.Ordinal);
        // The cut falls behind the marker, so the marker survives for the next run and the old
        // table after it is dropped.
        return end < 0 ? "" : text[..(end + NotesEnd.Length)] + "\n\n";
    }

    /// <summary>
    /// The stars are the mean of won races only. Four races with two wins of 3 and 2 stars give 50%
    /// and 2.5★; with no win the stars show as 0.0.
    /// </summary>
    private static string Brief(List<LevelRaceResult> rs)
    {
        if (rs.Count == 0)
        {
            return "-";
        }

        var won = rs.Where(r => r.Outcome.Result == RaceResult.Win).ToList();
        double stars = won.Count == 0 ? 0 : won.Average(r => r.Stars);
        return string.Create(CultureInfo.InvariantCulture, $"{WinRate(rs):0}% / {stars:0.0}★ / {100 * rs.Average(r => r.RivalsFinished):0}%");
    }

    /// <summary>
    /// Gives a percentage from 0 to 100; 7 wins in 20 races give 35. The 100.0 keeps the division
    /// out of whole numbers, and an empty list gives 0 instead of dividing by zero.
    /// </summary>
    private static double WinRate(IReadOnlyCollection<LevelRaceResult> rs) =>
        rs.Count == 0 ? 0 : 100.0 * rs.Count(r => r.Outcome.Result == RaceResult.Win) / rs.Count;

    private static int Option(string[] args, string name, int fallback) =>
        OptionText(args, name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

    /// <summary>
    /// The value is whatever argument follows the first match of the name. A name that comes last
    /// has no value and gives null, so the caller's default applies.
    /// </summary>
    private static string? OptionText(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    /// <summary>
    /// "5-12" gives 5 and 12, and "7" gives 7 for both ends. The order of the two is not checked.
    /// </summary>
    private static (int, int) Levels(string text)
    {
        var parts = text.Split('-');
        int a = int.Parse(parts[0], CultureInfo.InvariantCulture);
        return (a, parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : a);
    }
}
