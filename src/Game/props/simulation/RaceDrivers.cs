using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Props.Simulation;

/// <summary>
/// The drivers a headless race can be given, by name: <c>idle</c> presses nothing, <c>bot</c> plays like an
/// average player, <c>expert</c> plays well. Each is deterministic for a race's seed.
/// </summary>
public static class RaceDrivers
{
    public const string Default = "bot";

    private static readonly (string Name, Func<IRaceDriver> Make, bool TakesRevives)[] Table =
    {
        ("idle", static () => new IdleDriver(), false),
        ("bot", static () => new PropBotDriver(), true),
        ("expert", static () => new ExpertDriver(), true),
    };

    public static IEnumerable<string> Names
    {
        get
        {
            foreach (var entry in Table)
            {
                yield return entry.Name;
            }
        }
    }

    public static bool Exists(string name) => IndexOf(name) >= 0;

    public static IRaceDriver Create(string name) => Table[Require(name)].Make();

    /// <summary>Whether the driver answers a revive offer; a player who walked away does not.</summary>
    public static bool TakesRevives(string name) => Table[Require(name)].TakesRevives;

    private static int Require(string name)
    {
        int i = IndexOf(name);
        return i >= 0 ? i : throw new FormatException($"no driver \"{name}\"; drivers: {string.Join(", ", Names)}");
    }

    private static int IndexOf(string name)
    {
        for (int i = 0; i < Table.Length; i++)
        {
            if (string.Equals(Table[i].Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }

        return -1;
    }
}
