using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// Decides when an offer opens by itself. The three screens write their entry counter plus one when they are
/// entered; the setter asks the pay configuration whether the screen's offer is due at that entry and opens it.
/// The counters live for one run of the game and are never saved.
/// </summary>
public static class AutoGiftChecker
{
    private static AutoGiftRun Run => AutoGiftRun.Current;

    private static int Level => PlayerData.Instance.GetCurrentChallengeLevel();

    public static int OpenChangWanGiftLevel => Run.OpenChangWanGiftLevel;

    public static int OpenDoubleCoinLevel => Run.OpenDoubleCoinLevel;

    public static int OpenOneKeyToFullLevel => Run.OpenOneKeyToFullLevel;

    public static int OpenZorvanJiaZhuLevel => Run.OpenZorvanJiaZhuLevel;

    public static int OpenNewPlayerGiftLevel => Run.OpenNewPlayerGiftLevel;

    /// <summary>Review and partner builds open nothing by themselves.</summary>
    public static bool IsNoAutoGiftVer => PayVersionRules.IsNoAotuGiftVer(GameServices.Current.PayVersionName);

    /// <summary>Heroes up to this level are offered the one-key upgrade after a lost race.</summary>
    public static int MaxModelLevelOpenOneKeyToFull => PayJsonData.Instance.GetMaxRoleLevelToShow(PayType.OneKey2FullLV);

    /// <summary>The limited-time discount bag is switched on by the host and not bought yet.</summary>
    public static bool CTypeGiftBagEnabled =>
        !IsNoAutoGiftVer && OfferRules.Platform?.isCTypeBag == true && !PlayerData.Instance.GetCTypeBagState();

    public static int iEnterMainInterfaceTimes
    {
        get => Run.EnterMainInterfaceTimes;
        set
        {
            if (IsNoAutoGiftVer)
            {
                return;
            }

            var pay = PayJsonData.Instance;
            if (Level < OpenZorvanJiaZhuLevel && pay.GetLevelLimitActiveState(PayType.CharactersGift)
                && pay.GetDateLimitActiveState(PayType.ChangWanGift) && !DateLimitedCheck(PayType.ChangWanGift))
            {
                return;
            }

            Run.EnterMainInterfaceTimes = value;
            if (AutoGiftCheck(AutomaticGiftName.ZorvanJiaZhu, value))
            {
                Open(UISceneModuleType.ZorvanFamily);
            }
            else if (AutoGiftCheck(AutomaticGiftName.HuiKuiBigGift, value))
            {
                BoxManagerBase.ForCurrentScene?.GetBox<GiftPackageControllor>(UISceneModuleType.GiftPackage)?.Show(PayType.ChangWanGift, null);
            }
        }
    }

    public static int iEnterLevelSelectTimes
    {
        get => Run.EnterLevelSelectTimes;
        set
        {
            if (IsNoAutoGiftVer)
            {
                return;
            }

            Run.EnterLevelSelectTimes = value;
            if (Level < OpenNewPlayerGiftLevel)
            {
                return;
            }

            if (AutoGiftCheck(AutomaticGiftName.NewPlayerGift, value))
            {
                Open(UISceneModuleType.NewPlayerGift);
            }
            else if (Level >= OpenDoubleCoinLevel && AutoGiftCheck(AutomaticGiftName.DoubleCoin, value))
            {
                Open(UISceneModuleType.DoubleCoin);
            }
        }
    }

    public static int iEnterModelUpgradeTimes
    {
        get => Run.EnterModelUpgradeTimes;
        set
        {
            if (IsNoAutoGiftVer || Level < OpenOneKeyToFullLevel)
            {
                return;
            }

            Run.EnterModelUpgradeTimes = value;
            if (AutoGiftCheck(AutomaticGiftName.OneKeyToFullLevel, value)
                && BoxManagerBase.ForCurrentScene is { } m && m.GetBox(UISceneModuleType.OneKeyToFullLevel) is IModelOfferBox box)
            {
                box.InitData(Run.ShownModelId);
                m.ShowModule(UISceneModuleType.OneKeyToFullLevel);
            }
        }
    }

    /// <summary>The character screen was entered showing this hero.</summary>
    public static void EnterModelUpgrade(int shownModelId)
    {
        Run.ShownModelId = shownModelId;
        iEnterModelUpgradeTimes = Run.EnterModelUpgradeTimes + 1;
    }

    /// <summary>The home screen shows a hero the player does not own yet (the lure of the hero offer).</summary>
    public static bool bIsRandomModel
    {
        get
        {
            if (IsNoAutoGiftVer)
            {
                return false;
            }

            var pay = PayJsonData.Instance;
            if (pay.GetLevelLimitActiveState(PayType.ZorvanZhaohuan) && Level < pay.GetMinLevelToShow(PayType.ZorvanZhaohuan))
            {
                return false;
            }

            return AutoGiftCheck(AutomaticGiftName.ZorvanZhaohuan, Run.EnterMainInterfaceTimes + 1);
        }
    }

    /// <summary>Whether <paramref name="giftName"/> is due at entry number <paramref name="curTimes"/>.</summary>
    public static bool AutoGiftCheck(AutomaticGiftName giftName, int curTimes)
    {
        if (IsNoAutoGiftVer)
        {
            return false;
        }

        var offer = AutoGiftRules.OwnChecks(giftName, Level, Run);
        return offer is { } p && CommonTail(p, curTimes);
    }

    /// <summary>Entries 1, a + 1, 2a + 1, …; a = 0 only the first, a = 1 all but the first.</summary>
    public static bool AutoGiftCheck(int a, int curTimes) => a switch
    {
        0 => curTimes == 1,
        1 => curTimes != 1,
        _ => curTimes % a == 1,
    };

    /// <summary>Whether the gift would be due at the next entry of its screen (the way out of a race).</summary>
    public static bool ForeseeAutoGiftCheck(AutomaticGiftName giftName)
    {
        if (IsNoAutoGiftVer)
        {
            return false;
        }

        int level = Level;
        int next = giftName switch
        {
            AutomaticGiftName.DoubleCoin when level >= OpenDoubleCoinLevel => Run.EnterLevelSelectTimes + 1,
            AutomaticGiftName.OneKeyToFullLevel when level >= OpenOneKeyToFullLevel => Run.EnterModelUpgradeTimes + 1,
            AutomaticGiftName.HuiKuiBigGift when level >= OpenChangWanGiftLevel => Run.EnterMainInterfaceTimes + 1,
            AutomaticGiftName.NewPlayerGift when level >= OpenNewPlayerGiftLevel => Run.EnterLevelSelectTimes + 1,
            AutomaticGiftName.ZorvanJiaZhu or AutomaticGiftName.ZorvanZhaohuan => 0,
            _ => -1,
        };
        return next >= 0 && AutoGiftCheck(giftName, next);
    }

    /// <summary>The sign-in day (capped at 7) is one of the play-all gift's days; the offer passed is not read.</summary>
    public static bool DateLimitedCheck(PayType payJsonType)
    {
        if (IsNoAutoGiftVer)
        {
            return false;
        }

        int d = Math.Min(PlayerData.Instance.GetSignInTimes(), 7);
        return Array.IndexOf(PayJsonData.Instance.GetSignInDaysToShow(PayType.ChangWanGift), d) >= 0;
    }

    /// <summary>The player owns a hero of every type in use.</summary>
    public static bool CheckGetedAllZorvanState()
    {
        int n = ModelData.Instance.GetUseModelDataCount();
        var owned = PlayerData.Instance.GetModelState();
        for (int t = 1; t <= n; t++)
        {
            bool found = false;
            foreach (int id in owned)
            {
                if (id / 100 == t)
                {
                    found = true;
                    break;
                }
            }

            if (!found)
            {
                return false;
            }
        }

        return true;
    }

    private static bool CommonTail(PayType p, int curTimes)
    {
        var pay = PayJsonData.Instance;
        if (!PlayerData.Instance.GetIsUIGuideEnd())
        {
            return false;
        }

        if (!pay.GetLevelLimitActiveState(p) && !pay.GetDateLimitActiveState(p))
        {
            return false;
        }

        return AutoGiftCheck(pay.GetParameterA(p), curTimes);
    }

    private static void Open(UISceneModuleType type)
    {
        if (BoxManagerBase.ForCurrentScene is { } m && m.HasBox(type))
        {
            m.ShowModule(type);
        }
    }
}
