/*
 * Maps an automatic gift to the pay offer whose settings time it, or to null when its own
 * conditions fail. AutoGiftChecker.AutoGiftCheck calls OwnChecks first and hands a non-null offer
 * to CommonTail, which applies the guide, limit and interval tests. The answer is worked out anew
 * on each call from the profile, the pay configuration and the run's thresholds.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Offers;

/// <summary>Each automatic gift's own conditions, before the interval decides.</summary>
internal static class AutoGiftRules
{
    /// <summary>The offer whose interval decides, or null when one of the gift's own checks fails.</summary>
    public static PayType? OwnChecks(AutomaticGiftName giftName, int level, AutoGiftRun run)
    {
        var player = PlayerData.Instance;
        var pay = PayJsonData.Instance;
        switch (giftName)
        {
            case AutomaticGiftName.DoubleCoin:
                return !player.GetUIGuideState("LeftRoleGuide") && player.GetForeverDoubleCoin() != 1
                    && !LevelBars(pay, level, PayType.MultiCoin, run.OpenDoubleCoinLevel) ? PayType.MultiCoin : null;
            case AutomaticGiftName.OneKeyToFullLevel:
                return pay.GetIsActivedState(PayType.OneKey2FullLV) && !player.GetOneKeyToFullLevelGetedState()
                    && !LevelBars(pay, level, PayType.OneKey2FullLV, run.OpenOneKeyToFullLevel) ? PayType.OneKey2FullLV : null;
            case AutomaticGiftName.HuiKuiBigGift:
                // The sign-in day matters only while the date limit is on; DateLimitedCheck caps
                // it at 7, so day 9 passes when 7 is listed.
                return pay.GetIsActivedState(PayType.ChangWanGift)
                    && !player.CheckHasGetedHuiKuiBigGiftState(pay.GetGiftID(PayType.ChangWanGift))
                    && !LevelBars(pay, level, PayType.ChangWanGift, run.OpenChangWanGiftLevel)
                    && (AutoGiftChecker.DateLimitedCheck(PayType.ChangWanGift) || !pay.GetDateLimitActiveState(PayType.ChangWanGift))
                    ? PayType.ChangWanGift : null;
            case AutomaticGiftName.ZorvanJiaZhu:
                // With a threshold of 10, level 8 gets past LevelBars only while the level limit
                // is off, and CommonTail then still needs the date limit on.
                return GlobalConst.ShowModuleType != UISceneModuleType.LockTip && !AutoGiftChecker.CheckGetedAllZorvanState()
                    && !LevelBars(pay, level, PayType.CharactersGift, run.OpenZorvanJiaZhuLevel) ? PayType.CharactersGift : null;
            case AutomaticGiftName.ZorvanZhaohuan:
                // No check here: AutoGiftChecker.bIsRandomModel tests this offer's minimum level
                // before asking.
                return PayType.ZorvanZhaohuan;
            case AutomaticGiftName.NewPlayerGift:
                return !player.GetUIGuideState("LeftRoleGuide") && !player.GetHuiKuiMiniGiftState()
                    && !LevelBars(pay, level, PayType.NewPlayerGift, run.OpenNewPlayerGiftLevel) ? PayType.NewPlayerGift : null;
            default:
                return null;
        }
    }

    // Below the offer's level threshold it is barred only while its level limit is on.
    private static bool LevelBars(PayJsonData pay, int level, PayType p, int threshold) => level < threshold && pay.GetLevelLimitActiveState(p);
}
