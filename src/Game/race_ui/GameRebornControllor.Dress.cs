using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GameRebornControllor
{
    /// <summary>
    /// The pay configuration dresses the box (hints, description, close button, the revive button's touch area
    /// and whether it keeps a decline button); the button then says what this revive really costs: nothing,
    /// the stock price, or the store's price.
    /// </summary>
    private void Dress(GameRebornOffer offer, bool free)
    {
        var payType = free ? PayType.FreeReborn : PayType.Reborn;
        PayUIConfigurator.PayUIConfig(payType, textHint1, textHint2, textDesc1, null, textPayBt, imageCloseBt,
            goRebornBtn?.GetComponent<UIButton>(), cancelCall ??= SetCancelBt);
        SetText(textDesc2, free ? FreeLeftText(offer) : PriceText(offer));
        if (free)
        {
            SetText(textPayBt, PayUIConfigurator.ButtonLabel(PayJsonData.Instance, payType));
        }
        else if (offer.UseProps)
        {
            SetText(textPayBt, offer.PaidButtonText);
        }
    }

    private Action<bool>? cancelCall;

    private string FreeLeftText(GameRebornOffer offer)
    {
        // Tutorial revives and those on levels 1 and 2 outside endless mode show no remaining
        // count.
        if (isGuideReborn || (SelectedLevel is 1 or 2 && !Endless))
        {
            return "Free on this level";
        }

        // The extra 1 is the revive now on offer: with 3 allowed and 1 used, 3 - 1 - 1 = 1 is
        // left. Max keeps the count from going below zero.
        int left = Math.Max(0, offer.FreeRebornTimes - Profile.GetFreeRebornTimes() - 1);
        return left == 1 ? "1 free revive left after this one" : RaceText.Int(left) + " free revives left after this one";
    }

    private static string PriceText(GameRebornOffer offer) =>
        offer.UseProps ? "You have " + RaceText.Int(Profile.GetItemNum(offer.PropsCostType)) + " " + (offer.PropsCostType == ItemType.Coin ? "coins" : "jewels")
            : "No free revives left: " + GameServices.Current.Store.GetProductPriceString(GameRebornOffer.PayCode);

    /// <summary>
    /// An ad only buys what a free revive already gives. The button works whenever the build uses ads: with no
    /// video ready a press says so and asks for one (the network's notice); without ads it says it is not available.
    /// </summary>
    private void SetAdsButton()
    {
        goAdsBtn?.SetActive(!bIsFreeReborn);
        bool canPlay = Services.Ads.IsUseAds;
        if (goAdsBtn?.GetComponent<UIButton>() is { } ads)
        {
            Screens.SetAvailable(ads, canPlay);
        }

        if (goAdsBtn?.Transform.Find("Label")?.GameObject.GetComponent<UILabel>() is { } label)
        {
            label.Text = canPlay ? "Watch an ad to revive" : "Ad revive: not available";
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
