using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GameRebornControllor
{
    public const string Success = "Success";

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

        var offer = Services.Offer;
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
                if (RaceUiHooks.Current.ShowGiftPackage is { } gift)
                {
                    gift(coins ? "CoinGift" : "JewelGift", rebornRetry ??= Reborn);
                }
                else
                {
                    Log.Debug("not enough for a revive and no gift offer in this build");
                }

                SendGiftEvent(coins ? "Gift_Coin" : "Gift_Jewel", "Auto");
            }
        }
        else
        {
            Services.Pay(GameRebornServices.RebornPayCode, rebornCall ??= RebornCall);
        }

        SendGiftEvent("Gift_Reborn", "Click");
    }

    /// <summary>Asks the ad player for a rewarded ad; nothing happens without one.</summary>
    public void WatchAds()
    {
        if (Services.PlayRewardedAd is not { } play)
        {
            return;
        }

        PlaySound("ButtonClick");
        play(adsWatched ??= AdsWatchedSuccessfully);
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
                textDesc2.Text = result == GameRebornServices.NoStoreResult ? "The store is not available here" : "Purchase not completed";
            }

            return;
        }

        Hide();
        if (GameRebornRules.UsesAllowance(bIsFreeReborn, isGuideReborn, SelectedLevel, Endless))
        {
            Profile.AddFreeRebornTimes();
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
        Hide();
        Manager?.ShowModule(UISceneModuleType.GameEndingScore);
    }

    public void UpgradeBtnOnClick()
    {
        PlaySound("ButtonClick");
        int index = SelectedModel / 100 - 1;
        if (Services.ShowCharacterDetail is { } show)
        {
            show(index);
        }
        else if (Manager is { } m && m.HasBox(UISceneModuleType.CharacterDetail))
        {
            m.ShowModule(UISceneModuleType.CharacterDetail);
        }
    }

    private static void SendGiftEvent(string gift, string action) => RaceUiHooks.Current.SendEvent?.Invoke(gift, new[] { action });

    private static void PlaySound(string name) => RaceServices.Current.Sound.PlaySound(name);
}
