using System.Globalization;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The one charging rule of the hero and strength screens: a price in coins or jewels is taken when the
/// player holds it; a shortfall offers the gift of that currency, retrying the purchase once it is bought;
/// a price in any other currency is refused (the start-up check keeps such a table from shipping).
/// </summary>
public static class HeroPurchase
{
    public const string CoinGift = "CoinGift";
    public const string JewelGift = "JewelGift";
    public const string PowerGift = "PowerGift";

    /// <summary>Takes <paramref name="price"/> of <paramref name="costType"/> ("Coin" or "Jewel") when the player holds it.</summary>
    public static PurchaseOutcome Charge(PlayerData player, string costType, int price)
    {
        if (!PriceCurrency.TryParse(costType, out var item))
        {
            Log.Error("price in unknown currency \"" + costType + "\": purchase refused");
            return PurchaseOutcome.Refused;
        }

        return Charge(player, item, price);
    }

    public static PurchaseOutcome Charge(PlayerData player, ItemType item, int price)
    {
        if (!PriceCurrency.IsPrice(item) || price < 0)
        {
            Log.Error("price of " + price.ToString(CultureInfo.InvariantCulture) + " " + item + ": purchase refused");
            return PurchaseOutcome.Refused;
        }

        if (price > player.GetItemNum(item))
        {
            return item == ItemType.Coin ? PurchaseOutcome.ShortOfCoins : PurchaseOutcome.ShortOfJewels;
        }

        player.ReduceItemNum(item, price);
        return PurchaseOutcome.Paid;
    }

    /// <summary>
    /// A shortfall opens the coin or jewel gift with <paramref name="retry"/> as its purchase callback and
    /// reports it; false when no gift box exists in this build (the caller then says what is missing).
    /// </summary>
    public static bool OfferGift(PurchaseOutcome outcome, Action retry, string state = "自动弹出")
    {
        if (outcome is not (PurchaseOutcome.ShortOfCoins or PurchaseOutcome.ShortOfJewels))
        {
            return false;
        }

        bool coins = outcome == PurchaseOutcome.ShortOfCoins;
        CollectInfoEvent.SendEvent(coins ? CollectInfoEvent.EventType.Gift_Coin : CollectInfoEvent.EventType.Gift_Jewel,
            "State", state, "Level", PlayerData.Instance.GetSelectedLevel().ToString(CultureInfo.InvariantCulture));
        if (!Screens.IsAvailable(UISceneModuleType.GiftPackage))
        {
            return false;
        }

        RaceServices.Current.Offers.ShowGiftPackage(coins ? CoinGift : JewelGift, retry);
        return true;
    }

    /// <summary>What to tell the player when there is no gift to offer.</summary>
    public static string ShortNote(PurchaseOutcome outcome) => outcome switch
    {
        PurchaseOutcome.ShortOfCoins => "Not enough coins: win races to earn more.",
        PurchaseOutcome.ShortOfJewels => "Not enough jewels yet.",
        PurchaseOutcome.Refused => "This can't be bought right now.",
        _ => "",
    };
}
