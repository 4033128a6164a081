using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// The prop table values the race reads again and again (coin values, box rates, icons), looked up once
/// per race so pickups do not build lookup keys while driving.
/// </summary>
public sealed class PropTable
{
    private readonly Dictionary<int, int> addCoin = new();
    private readonly Dictionary<int, string> iconName = new();
    private readonly float[] playerRates = new float[PropDraw.Count];
    private readonly float[] npcRates = new float[PropDraw.Count];
    private bool ratesLoaded;

    public static PropTable Current => EngineContext.Current.Service<PropTable>();

    private static IPropData Data => PropRaceContext.Current.Data;

    public int GetAddCoin(int id)
    {
        if (!addCoin.TryGetValue(id, out int value))
        {
            value = Data.GetAddCoin(id);
            addCoin[id] = value;
        }

        return value;
    }

    public string GetIconName(int id)
    {
        if (!iconName.TryGetValue(id, out var value))
        {
            value = Data.GetIconName(id);
            iconName[id] = value;
        }

        return value;
    }

    /// <summary>Box rates of ids 14 to 25: "PropRate" for the player, "NPCPropRate" for opponents.</summary>
    public ReadOnlySpan<float> Rates(bool isPlayer)
    {
        if (!ratesLoaded)
        {
            var data = Data;
            for (int i = 0; i < PropDraw.Count; i++)
            {
                int id = PropDraw.FirstId + i;
                playerRates[i] = data.GetPropRate(id);
                npcRates[i] = data.GetNPCPropRate(id);
            }

            ratesLoaded = true;
        }

        return isPlayer ? playerRates : npcRates;
    }

    /// <summary>
    /// Looks up the box rates, the icon of every prop a box can give and the coin values before the start,
    /// so the first pickup of each kind reads a cached value instead of the table.
    /// </summary>
    public void Warm()
    {
        Rates(true);
        for (int i = 0; i < PropDraw.Count; i++)
        {
            GetIconName(PropDraw.FirstId + i);
        }

        GetAddCoin(CoinProp.SmallId);
        GetAddCoin(CoinProp.BigId);
    }

    /// <summary>Forgets the cached values (a new race, or the data source changed).</summary>
    public void Clear()
    {
        addCoin.Clear();
        iconName.Clear();
        ratesLoaded = false;
    }
}
