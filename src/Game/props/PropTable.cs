using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Data;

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

    /// <summary>Replaces the table source (tests); null reads the packaged prop table.</summary>
    public PropConfigData? Source { get; set; }

    private PropConfigData Data => Source ?? PropConfigData.Instance;

    public int GetAddCoin(int id)
    {
        if (!addCoin.TryGetValue(id, out int value))
        {
            value = Data.HasProperty("AddCoin", id) ? Data.GetAddCoin(id) : 0;
            addCoin[id] = value;
        }

        return value;
    }

    public string GetIconName(int id)
    {
        if (!iconName.TryGetValue(id, out var value))
        {
            value = Data.HasProperty("IconName", id) ? Data.GetIconName(id) : "";
            iconName[id] = value;
        }

        return value;
    }

    /// <summary>Box rates of ids 14 to 25: "PropRate" for the player, "NPCPropRate" for opponents.</summary>
    public ReadOnlySpan<float> Rates(bool isPlayer)
    {
        if (!ratesLoaded)
        {
            for (int i = 0; i < PropDraw.Count; i++)
            {
                int id = PropDraw.FirstId + i;
                playerRates[i] = Data.HasProperty("PropRate", id) ? Data.GetPropRate(id) : 0f;
                npcRates[i] = Data.HasProperty("NPCPropRate", id) ? Data.GetNPCPropRate(id) : 0f;
            }

            ratesLoaded = true;
        }

        return isPlayer ? playerRates : npcRates;
    }

    public void Clear()
    {
        addCoin.Clear();
        iconName.Clear();
        ratesLoaded = false;
    }
}
