/*
 * Registers scenes for the month card, the tapping game and the reward boxes, all over the menu in
 * the LiBaoBai variant. OfferTestScenes.Menu builds the menu and calls the row's opening step once
 * the boxes exist. The steps write player records or box data first and show the box afterwards,
 * except for the tapping game, which has to be open before it can be tapped.
 */
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.Offers;

/// <summary>The month card and its monthly reward, the tapping game at its stages, the common reward and the single-reward box.</summary>
public sealed class GiftTestScenes : ITestSceneCatalog
{
    private static readonly (string Name, string Description, Action<UIManager> Open)[] Scenes =
    {
        ("MonthCardGift", "month card offer: content now, 400 jewels each month", m => m.ShowModule(UISceneModuleType.MonthCardGift)),
        ("MonthCardGiftReward", "a new month with an auto-renewing card: renew to take the 400 jewels", OpenRenewal),
        ("MonthCardGiftReward-paid", "the month's jewels within a paid month", OpenPaidReward),
        ("CommonGift", "tapping game at its start: ten seconds, the hand pointing", m => OpenCommonGift(m, 0)),
        ("CommonGift-beat", "tapping game mid-beat: 40 taps, the gift half lit", m => OpenCommonGift(m, 40)),
        ("CommonGift-offer", "tapping game after the tenth tap: the offer and its Buy button", m => OpenCommonGift(m, 10)),
        ("CommonGift-free", "77 taps: the gift opens free and its reward shows", m => OpenCommonGift(m, CommonGiftTaps.commonGiftClickCount)),
        ("CommonGiftAward", "the common gift's reward set", m => m.ShowModule(UISceneModuleType.CommonGiftAward)),
        ("AwardItemBox", "one reward handed back to its caller: 50 jewels", OpenAwardItem),
    };

    public void RegisterScenes()
    {
        foreach (var (name, description, open) in Scenes)
        {
            var o = open;
            TestSceneRegistry.Register(name, description, scene => OfferTestScenes.Menu(scene, "LiBaoBai", o));
        }
    }

    /// <summary>
    /// Dates the purchase one month back with auto-renewal on, then runs the rollover by hand, so
    /// the box opens on a month that still has to be renewed.
    /// </summary>
    private static void OpenRenewal(UIManager m)
    {
        var player = PlayerData.Instance;
        player.SetMonthCardGiftState(true);
        player.SetMonthCardGiftAutoRenewState(true);
        player.SetBuyMonthCardDate(MonthCardRules.CurrentMonth - 1);
        MonthCardRules.RollOver(player);
        m.ShowModule(UISceneModuleType.MonthCardGiftReward);
    }

    /// <summary>
    /// Here the purchase month is the current one, so no rollover is needed; the cleared rewards
    /// flag leaves this month's jewels still to take.
    /// </summary>
    private static void OpenPaidReward(UIManager m)
    {
        var player = PlayerData.Instance;
        player.SetMonthCardGiftState(true);
        player.SetBuyMonthCardDate(MonthCardRules.CurrentMonth);
        player.SetMonthCardGiftRewardsState(false);
        m.ShowModule(UISceneModuleType.MonthCardGiftReward);
    }

    /// <summary>
    /// Plays the taps through the box's own click handler, all in one frame, so the game reaches
    /// its stage by its normal rules. Zero taps leaves the starting state. The free scene takes its
    /// count from commonGiftClickCount, while the 77 in its description is plain text and has to be
    /// kept in step by hand.
    /// </summary>
    private static void OpenCommonGift(UIManager m, int taps)
    {
        m.ShowModule(UISceneModuleType.CommonGift);
        if (CommonGift.Instance is { } box)
        {
            for (int i = 0; i < taps; i++)
            {
                box.OnClick();
            }
        }
    }

    private static void OpenAwardItem(UIManager m)
    {
        // The reward is set before the box is shown; the null means that no caller is waiting for
        // it.
        AwardItemBoxControllor.Instance?.InitData(2, 50, null);
        m.ShowModule(UISceneModuleType.AwardItemBox);
    }
}
