using System.Globalization;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// What an offer holds, as the pay configuration lists it: the item slots a box shows and the items a
/// successful purchase grants. Both read the same lists, so a box grants exactly what it showed.
/// </summary>
public static class OfferContent
{
    /// <summary>Grants every entry of the offer's content to the profile.</summary>
    public static void Grant(PayType payType)
    {
        var config = PayJsonData.Instance;
        var types = config.GetGiftItemsTypeArr(payType);
        var counts = config.GetGiftItemsCountsArr(payType);
        var profile = PlayerData.Instance;
        for (int i = 0; i < types.Length && i < counts.Length; i++)
        {
            profile.AddItemNum(RewardData.Instance.GetItemType(types[i]), counts[i]);
        }
    }

    /// <summary>The item kind of each content entry.</summary>
    public static ItemType[] ItemTypes(PayType payType)
    {
        var rewards = PayJsonData.Instance.GetGiftItemsTypeArr(payType);
        var types = new ItemType[rewards.Length];
        for (int i = 0; i < rewards.Length; i++)
        {
            types[i] = RewardData.Instance.GetItemType(rewards[i]);
        }

        return types;
    }

    /// <summary>Title, icons and "X" counts of the offer into the box's slots; slots past the content are hidden.</summary>
    public static void FillSlots(PayType payType, UILabel? title, UISprite?[] icons, UILabel?[] counts)
    {
        var config = PayJsonData.Instance;
        if (title is not null)
        {
            title.Text = config.GetGiftTitle(payType);
        }

        var names = config.GetGiftItemsIconArr(payType);
        var numbers = config.GetGiftItemsCountsArr(payType);
        int shown = Math.Min(icons.Length, Math.Min(names.Length, numbers.Length));
        for (int i = 0; i < icons.Length; i++)
        {
            bool has = i < shown;
            if (icons[i] is not { } icon)
            {
                continue;
            }

            var slot = icon.Transform.Parent;
            slot?.GameObject.SetActive(has);
            if (has)
            {
                icon.SpriteName = LargeIcon(names[i]);
                if (slot is not null)
                {
                    slot.LocalPosition = new System.Numerics.Vector3((i - (shown - 1) * 0.5f) * SlotSpacing, slot.LocalPosition.Y, 0f);
                }

                if (i < counts.Length && counts[i] is { } count)
                {
                    count.Text = "X" + numbers[i].ToString(CultureInfo.InvariantCulture);
                }
            }
        }
    }

    /// <summary>Distance between item slots laid side by side.</summary>
    public const float SlotSpacing = 92f;

    /// <summary>The coin and jewel icons have a large form for offer boxes.</summary>
    public static string LargeIcon(string icon) => icon switch
    {
        "coin_icon" => "coin2_icon",
        "jewel_icon" => "jewel2_icon",
        _ => icon,
    };

    /// <summary>The gift report of the top-up offers and shop rows by pay type; null when the offer has none.</summary>
    public static string? GiftReport(PayType payType) => payType switch
    {
        PayType.MultiCoin => "Gift_DoubleCoin",
        PayType.PowerGift => "Gift_Strengh",
        PayType.CoinGift => "Gift_Coin",
        PayType.Jewel20Gift => "Gift_BuyJewel",
        PayType.JewelGift => "Gift_Jewel",
        _ => null,
    };

    public static void SendGiftEvent(string? report, string kind)
    {
        if (report is not null)
        {
            GameServices.Current.Analytics.SendEvent(report, new[] { kind });
        }
    }
}
