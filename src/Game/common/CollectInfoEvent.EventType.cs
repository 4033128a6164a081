/*
 * Keys for the reports sent through CollectInfoEvent, whose methods pass the member's ToString()
 * to the analytics sink, so the spelling here is the event name a listener receives and renaming a
 * member changes it.
 */
namespace QuorvaDrift.Game.Common;

public static partial class CollectInfoEvent
{
    /// <summary>What a report is about; 2 is not used by any screen.</summary>
    public enum EventType
    {
        SignIn = 0,
        Turnplate = 1,
        ConvertCenter = 3,
        /// <summary>
        /// Numbered implicitly from here, one above the member before: Shop is 4, CommonGift 40.
        /// Inserting a member shifts those after it.
        /// </summary>
        Shop,
        DailyMission,
        Achievement,
        Complain,
        Activity,
        Pay,
        Pay_Success,
        Pay_Fail,
        Level_,
        Level_Quit,
        Player_WakeUp,
        Player_Upgrade,
        Strength_Buy,
        Dead,
        Gift_5Start,
        Gift_ZorvanBrother,
        Gift_BuyJewel,
        Gift_Coin,
        Gift_DoubleCoin,
        Gift_LimitTime,
        Gift_Jewel,
        Gift_3Start,
        Gift_Light,
        Gift_NewPlayerGet,
        Gift_OneKeyFullLevel,
        Gift_Reborn,
        Gift_Shield,
        Gift_Strengh,
        Gift_4Star,
        Prop_SpeedUp,
        Prop_Shield,
        Prop_FlyBomb,
        Guide,
        Loading,
        Gift_MonthCardGift,
        Reward_MonthCard,
        CommonGift,
    }
}
