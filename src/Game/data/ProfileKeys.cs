/*
 * Gathers the profile's top-level key names in one array, as plain names with no type or default
 * value attached.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Every top-level key the default profile must hold (reads fall back to it).</summary>
internal static class ProfileKeys
{
    /// <summary>
    /// The spelling is part of the stored format, so names such as "YizeGiftGetedState" must stay
    /// as they are: a tidied spelling would be a different key, and values saved under the old one
    /// would no longer be found by it. Being readonly protects only the reference, not the
    /// elements, so callers must treat the array as fixed.
    /// </summary>
    public static readonly string[] All =
    {
        "Item", "ForeverDoubleCoin", "GameMode", "IsUnlockWuJin", "IsNewPlayer", "UIGuide", "IsUIGuideEnd", "HuiKuiBigGiftState",
        "HuiKuiMiniGiftState", "ZorvanBrotherState", "OneKeyToFullLevelState", "YizeGiftGetedState", "PassGameGiftGetedState",
        "SoundState", "MusicState", "SoundVolume", "MusicVolume", "ManJiPercent", "SelectedModel", "ModelState", "SelectedLevel",
        "CurrentChallengeLevel", "LevelStarState", "LevelMissionState", "WuJinHighestScore", "LevelCount", "EachLevelFailCount",
        "SelectModelIsTestDrive", "IsOldZorvanVersion", "SignInTimes", "LastSignInDate", "FreeRebornTimes", "LastActivityNoticeDate",
        "ShowRebornGuide", "ShowUpgradeGuide", "StrengthRecoverLT", "FirstOneStar", "FirstTwoStar", "PlatformType", "ChannelType",
        "PayVersionType", "PayVersionEnable", "IsATypeBag", "IsBTypeBag", "IsCTypeBag", "CTypeBagState", "PlayBreathingEffect",
        "PlayFingerGuide", "IsGetPlayerLevelGift", "Achievement", "PlayerSkill", "DailyMission", "HuaFeiAmount", "HistoricHuaFeiAmount",
        "PhoneNumber", "LastSmashDate", "LastTurnplateDate", "SmashRecoverTick", "TurnplateRecoverTick", "UseSmashTime",
        "UseTurnplateTime", "IsShowedMonthCardGift", "MonthCardGiftState", "MonthCardGiftAutoRenewState", "MonthCardGiftRewardsState",
        "BuyMonthCardDate", "LuckyNumbersActivity", "GamePlayingActivity", "ClearanceRedPaper", "CommonGift", "RemoveAds",
    };
}
