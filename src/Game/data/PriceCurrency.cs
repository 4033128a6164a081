using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// The currencies a price in the hero and strength tables may be in: coins or jewels. Anything else is a
/// broken table, which the start-up check rejects and a purchase refuses instead of giving the thing away.
/// </summary>
public static class PriceCurrency
{
    public static bool TryParse(string costType, out ItemType item)
    {
        switch (costType)
        {
            case nameof(ItemType.Coin):
                item = ItemType.Coin;
                return true;
            case nameof(ItemType.Jewel):
                item = ItemType.Jewel;
                return true;
            default:
                item = default;
                return false;
        }
    }

    public static bool IsPrice(ItemType item) => item is ItemType.Coin or ItemType.Jewel;
}
