using System.Globalization;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// The offers the level briefing opens by itself, one at a time: the first that applies opens, and the month card
/// boxes, closing over the briefing, go on with the ones after them so that one offer follows another.
/// </summary>
public static class BriefingGiftChain
{
    /// <summary>The whole check, as the briefing runs it once it has slid in.</summary>
    public static void DelayCheckGiftBag(BoxManagerBase m)
    {
        var player = PlayerData.Instance;
        MonthCardRules.RollOver(player);
        if (player.GetMonthCardGiftState() && !player.GetMonthCardGiftRewardsState() && Open(m, UISceneModuleType.MonthCardGiftReward))
        {
            return;
        }

        if (player.GetIsShowedMonthCardGift() && !player.GetMonthCardGiftState() && OfferRules.Platform?.platformType == PlatformItemType.LianTong
            && !AutoGiftChecker.IsNoAutoGiftVer && Open(m, UISceneModuleType.MonthCardGift))
        {
            return;
        }

        // The briefing asks for its own guide step when it shows.
        AfterMonthCard(m, guide: false);
    }

    /// <summary>What follows a month card box closed over the briefing: the next offer due, else the guide step.</summary>
    public static void AfterMonthCard(BoxManagerBase m, bool guide = true)
    {
        var player = PlayerData.Instance;
        if (PayVersionRules.BriefingOffersNewPlayerGift(GameServices.Current.PayVersionName) && !player.GetHuiKuiMiniGiftState()
            && Open(m, UISceneModuleType.NewPlayerGift, "Gift_NewPlayerGet"))
        {
            return;
        }

        if (AutoGiftChecker.CTypeGiftBagEnabled && Open(m, UISceneModuleType.DiscountGift, "Gift_LimitTime"))
        {
            return;
        }

        if (OfferRules.Platform?.isOpenCommonGiftType == true && !player.GetCommonGiftIsBuy() && Open(m, UISceneModuleType.CommonGift))
        {
            return;
        }

        if (guide)
        {
            GuideStep();
        }
    }

    /// <summary>The briefing's tutorial step, due once no offer is left to show.</summary>
    public static void GuideStep()
    {
        if (GuideRules.StartGameGuideEnabled)
        {
            GameServices.Current.Guide.Show(UIGuideType.LevelInfoGuide);
        }
    }

    private static bool Open(BoxManagerBase m, UISceneModuleType type, string? report = null)
    {
        if (!m.HasBox(type))
        {
            return false;
        }

        if (report is not null)
        {
            CollectInfoEvent.SendEvent(report, "State", "自动弹出", "Level", SelectedLevel);
        }

        m.ShowModule(type);
        return true;
    }

    public static string SelectedLevel => PlayerData.Instance.GetSelectedLevel().ToString(CultureInfo.InvariantCulture);
}
