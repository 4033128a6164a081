using System.Globalization;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Pay;

/// <summary>Which gift the common gift box offers.</summary>
public sealed partial class PlatformSetting
{
    /// <summary>Offers a gift by its pay type value; one the player already owns is marked bought instead.</summary>
    public void SetCommonGift(string value)
    {
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || !Enum.IsDefined((PayType)n))
        {
            Log.Error("SetCommonGift: \"" + value + "\" is not an offer");
            return;
        }

        var t = (PayType)n;
        var player = PlayerData.Instance;
        bool owned = (t == PayType.CharactersGift && player.GetZorvanBrotherState())
            || (t == PayType.MultiCoin && player.GetForeverDoubleCoin() > 0)
            || (t == PayType.NewPlayerGift && player.GetHuiKuiMiniGiftState());
        if (owned)
        {
            player.SetCommonGiftIsBuy(true);
            return;
        }

        if (player.GetCommonGiftType<PayType>() == t && player.GetCommonGiftTypeName() == t.ToString())
        {
            return;
        }

        player.SetCommonGiftType(t);
        player.SetCommonGiftIsBuy(false);
    }
}
