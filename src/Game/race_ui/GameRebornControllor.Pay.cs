using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GameRebornControllor
{
    public const string Success = StoreResult.Success;

    private Action<string>? rebornCall;
    private Action? rebornRetry;
    private Action? adsWatched;

    public void RebornBtnOnClick()
    {
        PlaySound("ButtonClick");
        Reborn();
    }

    /// <summary>Free, with stock (opening the coin or jewel gift when short; buying it retries), or through the store.</summary>
    public void Reborn()
    {
        // A gift bought after the player declined must not revive a race that shows its results.
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        var offer = Services.Store.RebornOffer;
        if (bIsFreeReborn)
        {
            RebornCall(Success);
        }
        else if (offer.UseProps)
        {
            var currency = offer.PropsCostType;
            int cost = offer.PropsCostCount;
            if (Profile.GetItemNum(currency) >= cost)
            {
                Profile.ReduceItemNum(currency, cost);
                RebornCall(Success);
            }
            else
            {
                bool coins = currency == ItemType.Coin;
                Offers.ShowGiftPackage(coins ? "CoinGift" : "JewelGift", rebornRetry ??= Reborn);

                SendGiftEvent(coins ? "Gift_Coin" : "Gift_Jewel", "Auto");
            }
        }
        else
        {
            Services.Store.Pay(GameRebornOffer.PayCode, rebornCall ??= RebornCall);
        }

        SendGiftEvent("Gift_Reborn", "Click");
    }

    /// <summary>Asks the ad player for a rewarded ad (with none ready it shows its notice); nothing happens in a build without ads.</summary>
    public void WatchAds()
    {
        var ads = Services.Ads;
        if (!ads.IsUseAds)
        {
            return;
        }

        PlaySound("ButtonClick");
        ads.ShowRewardedVideo(adsWatched ??= AdsWatchedSuccessfully);
    }

    /// <summary>A watched ad is a free revive (and counts as one).</summary>
    public void AdsWatchedSuccessfully()
    {
        bIsFreeReborn = true;
        RebornCall(Success);
    }

    /// <summary>The purchase result: only "Success" revives; anything else leaves the box up.</summary>
    public void RebornCall(string result)
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        if (result != Success)
        {
            // The box stays; say why nothing happened.
            if (textDesc2 is not null)
            {
                textDesc2.Text = result == StoreResult.Unavailable ? "The store is not available here" : "Purchase not completed";
            }

            return;
        }

        Hide();
        if (GameRebornRules.UsesAllowance(bIsFreeReborn, isGuideReborn, SelectedLevel, Endless))
        {
            Profile.AddFreeRebornTimes();
        }

        // The tutorial's free revive is given once, however the player took it.
        if (isGuideReborn)
        {
            isGuideReborn = false;
            Profile.SetUIGuideToFalse(UIGuideType.GameRebornGuide);
            if (Services.Guide.Current == UIGuideType.GameRebornGuide)
            {
                Services.Guide.Hide(UIGuideType.GameRebornGuide);
            }
        }

        GameController.Instance?.Reborn();
        if (!bIsFreeReborn)
        {
            SendGiftEvent("Gift_Reborn", "Pay");
        }
    }

    /// <summary>Declines the revive: the results of a lost race.</summary>
    public void CloseBtnOnClick()
    {
        PlaySound("CloseBtClick");
        // A race lost on time never passed the finish, so its final place is the one the player held.
        if (CarManager.Instance is { finalRank: 0 } cars)
        {
            cars.SetFinalRank();
        }

        Hide();
        Manager?.ShowModule(UISceneModuleType.GameEndingScore);
    }

    public void UpgradeBtnOnClick()
    {
        PlaySound("ButtonClick");
        int index = SelectedModel / 100 - 1;
        if (Offers.CanShowCharacterDetail)
        {
            Offers.ShowCharacterDetail(index);
        }
        else if (Manager is { } m && m.HasBox(UISceneModuleType.CharacterDetail))
        {
            // The hero screen opens in the race on the hero being raced.
            m.ShowModule(UISceneModuleType.CharacterDetail);
        }
    }

    private static void SendGiftEvent(string gift, string action) => Services.Analytics.SendEvent(gift, new[] { action });

    private static void PlaySound(string name) => RaceServices.Current.Sound.PlaySound(name);
}
