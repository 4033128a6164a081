using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>Props the command line asked the player to fire at given race times.</summary>
public sealed class RaceScript
{
    private readonly List<(PropType Prop, float Seconds)> uses = new();
    private int next;

    public RaceScript(string? list)
    {
        if (string.IsNullOrEmpty(list))
        {
            return;
        }

        foreach (var part in list.Split(','))
        {
            uses.Add(RaceCommand.ParseUse(part));
        }

        uses.Sort((a, b) => a.Seconds.CompareTo(b.Seconds));
    }

    /// <summary>Fires what is due by <paramref name="raceSeconds"/>.</summary>
    public void Step(CarMove player, float raceSeconds)
    {
        while (next < uses.Count && uses[next].Seconds <= raceSeconds)
        {
            player.propCon?.UsePropByType(uses[next].Prop);
            next++;
        }
    }
}
