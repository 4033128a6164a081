using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>What the selected character's panel shows: name line, description, price and button caption.</summary>
public readonly record struct HeroPanel(
    string NameText,
    string DescText,
    bool Owned,
    bool AtMaxLevel,
    string CostType,
    int Cost,
    string Caption,
    int Level,
    int MaxLevel)
{
    public const string UpCaption = "Up";
    public const string BuyCaption = "Buy";

    /// <summary>True when the price is paid in coins (else the jewel display shows it).</summary>
    public bool PaysCoins => CostType == nameof(ItemType.Coin);

    public static HeroPanel For(int stateId, ModelData data)
    {
        int level = IDTool.GetModelLevel(stateId);
        int maxLevel = data.GetMaxLevel(stateId);
        string name = data.GetName(stateId);
        string desc = string.Join("\n", data.GetDesc(stateId).Split('|'));
        if (level > 0)
        {
            bool max = level >= maxLevel;
            return new HeroPanel(name + " Lvl" + level, desc, true, max,
                max ? "" : data.GetUpgradeCostType(stateId + 1), max ? 0 : data.GetUpgradeCost(stateId + 1), max ? "" : UpCaption, level, maxLevel);
        }

        return new HeroPanel(name, desc, false, false, data.GetZhaohuanCostType(stateId), data.GetZhaohuanCost(stateId), BuyCaption, 0, maxLevel);
    }
}
