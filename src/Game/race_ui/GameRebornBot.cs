using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// The headless bot's answer to the revive offer: it takes a revive when it is free and declines a paid one.
/// It keeps its own count of free revives used, so a headless race never writes the player's save.
/// </summary>
public sealed class GameRebornBot
{
    private readonly IRaceData data;
    private readonly int allowance;

    public GameRebornBot(IRaceData data, int usedFree = 0, int? allowance = null)
    {
        this.data = data;
        UsedFree = usedFree;
        this.allowance = allowance ?? new GameRebornOffer().FreeRebornTimes;
    }

    public int UsedFree { get; private set; }

    public int Revives { get; private set; }

    public bool TakeRevive()
    {
        int level = data.GetSelectedLevel();
        bool endless = data.IsWuJinGameMode();
        if (!GameRebornRules.IsFree(UsedFree, allowance, level, endless, guide: false))
        {
            return false;
        }

        if (GameRebornRules.UsesAllowance(true, false, level, endless))
        {
            UsedFree++;
        }

        Revives++;
        return true;
    }
}
