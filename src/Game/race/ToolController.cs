using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Race;

/// <summary>Small shared helpers of the menus.</summary>
public static class ToolController
{
    /// <summary>
    /// How many upgrades of a character the player can afford right now, in order from its current level;
    /// for a character not yet owned, 1 when its summoning cost is affordable, else 0.
    /// </summary>
    public static int GetTipCounnt(int modelId) => GetTipCounnt(modelId, PlayerData.Instance, ModelData.Instance);

    public static int GetTipCounnt(int modelId, PlayerData player, ModelData model)
    {
        if (IDTool.GetModelLevel(modelId) == 0)
        {
            return player.GetItemNum(model.GetZhaohuanCostType(modelId)) >= model.GetZhaohuanCost(modelId) ? 1 : 0;
        }

        int coins = player.GetItemNum(ItemType.Coin);
        int jewels = player.GetItemNum(ItemType.Jewel);
        int last = model.GetMaxLevel(modelId) + IDTool.GetModelType(modelId) * 100;
        int count = 0;
        for (int id = modelId + 1; id <= last; id++)
        {
            int cost = model.GetUpgradeCost(id);
            switch (model.GetUpgradeCostType(id))
            {
                case nameof(ItemType.Jewel):
                    if (jewels < cost)
                    {
                        return count;
                    }

                    jewels -= cost;
                    count++;
                    break;
                case nameof(ItemType.Coin):
                    if (coins < cost)
                    {
                        return count;
                    }

                    coins -= cost;
                    count++;
                    break;
            }
        }

        return count;
    }
}
