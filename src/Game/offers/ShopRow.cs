using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// One row of the shop as it is shown and sold: its offer, purchase index, name and picture, and the items
/// it grants, which are the pay configuration's content of its offer (what the row shows is what it grants).
/// </summary>
public sealed class ShopRow
{
    public int Index { get; private init; }

    public PayType Offer { get; private init; }

    public int PayId { get; private init; }

    public string Name { get; private init; } = "";

    public string GiftIcon { get; private init; } = "";

    /// <summary>The row that sells permanent double coins.</summary>
    public bool IsDoubleCoin { get; private init; }

    public ItemType[] Types { get; private init; } = Array.Empty<ItemType>();

    public int[] Counts { get; private init; } = Array.Empty<int>();

    /// <summary>Icon of the first item (what the row pictures beside its count).</summary>
    public string TypeIcon { get; private init; } = "";

    public int FirstCount => Counts.Length > 0 ? Counts[0] : 0;

    public static ShopRow Read(int index)
    {
        var shop = ShopData.Instance;
        var offer = shop.GetPayJsonType<PayType>(index);
        return new ShopRow
        {
            Index = index,
            Offer = offer,
            PayId = shop.GetPayId(index),
            Name = shop.GetItemName(index),
            GiftIcon = shop.GetGiftIcon(index),
            IsDoubleCoin = shop.GetItemType(index) == ItemType.DoubleCoin,
            Types = OfferContent.ItemTypes(offer),
            Counts = PayJsonData.Instance.GetGiftItemsCountsArr(offer),
            TypeIcon = shop.GetIconName(index),
        };
    }

    /// <summary>The items after the first, as "+count name" lines; empty for a single item.</summary>
    public string ExtraItems()
    {
        var rewards = PayJsonData.Instance.GetGiftItemsNameArr(Offer);
        var sb = new System.Text.StringBuilder();
        for (int i = 1; i < Counts.Length; i++)
        {
            if (sb.Length > 0)
            {
                sb.Append(' ');
            }

            sb.Append('+').Append(Counts[i].ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (i < rewards.Length)
            {
                sb.Append(' ').Append(rewards[i]);
            }
        }

        return sb.ToString();
    }

    /// <summary>What a successful purchase of the row gives.</summary>
    public void Grant(PlayerData profile)
    {
        if (IsDoubleCoin)
        {
            profile.SetForeverDoubleCoin(1);
            return;
        }

        for (int i = 0; i < Types.Length && i < Counts.Length; i++)
        {
            profile.AddItemNum(Types[i], Counts[i]);
        }
    }
}
