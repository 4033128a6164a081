using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Props;

/// <summary>Race-wide prop counters for reports and soak runs: props fired per kind by any car, hits the player dealt and took.</summary>
public sealed class PropStats
{
    private readonly int[] fired = new int[32];

    public static PropStats Current => EngineContext.Current.Service<PropStats>();

    /// <summary>Props fired by the player's car.</summary>
    public int PlayerPropsUsed { get; internal set; }

    /// <summary>Weapon hits that landed on the player's car.</summary>
    public int PlayerHitsTaken { get; internal set; }

    /// <summary>Weapon hits of the player's car that landed on rival cars.</summary>
    public int PlayerHitsGiven { get; internal set; }

    /// <summary>Props fired by every car, all kinds.</summary>
    public int TotalFired { get; private set; }

    public int FiredCount(PropType type) => fired[(int)type];

    internal void CountFired(PropType type)
    {
        int i = (int)type;
        if (i >= 0 && i < fired.Length)
        {
            fired[i]++;
        }

        TotalFired++;
    }

    public void Clear()
    {
        Array.Clear(fired);
        PlayerPropsUsed = 0;
        PlayerHitsTaken = 0;
        PlayerHitsGiven = 0;
        TotalFired = 0;
    }
}
