/*
 * Gives the profile's flags, settings, counters and small records a named getter and, for most, a
 * setter. They go through the typed helpers such as Bool, Int, Text and Put, which convert between
 * C# values and JSON nodes. Simple values sit under one key, while related ones, such as those of
 * PlayerSkill or DailyMission, share an object and take a second key. The helper a setter uses
 * decides whether the value is stored as a JSON value or as text, so getter and setter must be
 * changed as a pair. The setters check no ranges and invoke no change events themselves.
 */
using System.Globalization;

namespace QuorvaDrift.Game.Data;

/// <summary>Flags, settings, counters and pay-variant switches of the profile.</summary>
public sealed partial class PlayerData
{
    public bool GetNewPlayerState() => Bool("IsNewPlayer");

    public bool GetIsUIGuideEnd() => Bool("IsUIGuideEnd");

    public bool GetHuiKuiMiniGiftState() => Bool("HuiKuiMiniGiftState");

    public void SetHuiKuiMiniGiftState(bool value) => Put("HuiKuiMiniGiftState", value);

    public bool GetZorvanBrotherState() => Bool("ZorvanBrotherState");

    public void SetZorvanBrotherState(bool value) => Put("ZorvanBrotherState", value);

    /// <summary>
    /// The stored key lacks the "Geted" of the method names. Keys identify values in existing
    /// saves, so renaming one to match its method would lose the saved state.
    /// </summary>
    public bool GetOneKeyToFullLevelGetedState() => Bool("OneKeyToFullLevelState");

    public void SetOneKeyToFullLevelGetedState(bool value) => Put("OneKeyToFullLevelState", value);

    public bool GetSoundState() => Bool("SoundState");

    /// <summary>
    /// Stored as the text "True" or "False", unlike flags written with Put, which become JSON
    /// booleans. The getter uses Bool either way.
    /// </summary>
    public void SetSoundState(bool value) => PutBoolText("SoundState", value);

    public bool GetMusicState() => Bool("MusicState");

    public void SetMusicState(bool value) => PutBoolText("MusicState", value);

    public float GetSoundVolume() => Float("SoundVolume");

    /// <summary>
    /// Stored as a JSON number without clamping, so the caller is responsible for the range.
    /// </summary>
    public void SetSoundVolume(float value) => Put("SoundVolume", value);

    public float GetMusicVolume() => Float("MusicVolume");

    public void SetMusicVolume(float value) => Put("MusicVolume", value);

    public bool GetSelectModelIsTestDrive() => Bool("SelectModelIsTestDrive");

    public void SetSelectModelIsTestDrive(bool value) => Put("SelectModelIsTestDrive", value);

    public bool GetIsOldZorvanVersion() => Bool("IsOldZorvanVersion");

    public void SetIsOldZorvanVersion(bool value) => Put("IsOldZorvanVersion", value);

    public int GetSignInTimes() => Int("SignInTimes");

    public void SetSignInTimes(int value) => Put("SignInTimes", value);

    public string GetLastSignInDate() => Text("LastSignInDate");

    /// <summary>
    /// The date is kept exactly as the caller formats it; whoever compares it later must use the
    /// same format.
    /// </summary>
    public void SetLastSignInDate(string value) => Put("LastSignInDate", value);

    public int GetFreeRebornTimes() => Int("FreeRebornTimes");

    /// <summary>
    /// Replaces the count; AddFreeRebornTimes is the one that increases it.
    /// </summary>
    public void SetFreeRebornTimes(int value) => Put("FreeRebornTimes", value);

    public string GetLastActivityNoticeDate() => Text("LastActivityNoticeDate");

    public void SetLastActivityNoticeDate(string value) => Put("LastActivityNoticeDate", value);

    public bool GetShowRebornGuide() => Bool("ShowRebornGuide");

    public void SetShowRebornGuide(bool value) => Put("ShowRebornGuide", value);

    /// <summary>
    /// Reads the key that SetShowUpgradeGuide writes, although this name has "Show" twice.
    /// </summary>
    public bool GetShowShowUpgradeGuide() => Bool("ShowUpgradeGuide");

    public void SetShowUpgradeGuide(bool value) => Put("ShowUpgradeGuide", value);

    public long GetStrengthRecoverLT() => LongText("StrengthRecoverLT");

    /// <summary>
    /// Goes through the text form so that a large 64-bit value survives unchanged;
    /// GetStrengthRecoverLT reads it back with LongText.
    /// </summary>
    public void SetStrengthRecoverLT(long value) => PutLongText("StrengthRecoverLT", value);

    public bool GetFirstOneStar() => Bool("FirstOneStar");

    public void SetFirstOneStar(bool value) => PutBoolText("FirstOneStar", value);

    public bool GetFirstTwoStar() => Bool("FirstTwoStar");

    public void SetFirstTwoStar(bool value) => PutBoolText("FirstTwoStar", value);

    public string GetPlatformType() => Text("PlatformType");

    public void SetPlatformType(string value) => Put("PlatformType", value);

    public string GetChannelType() => Text("ChannelType");

    public void SetChannelType(string value) => Put("ChannelType", value);

    public string GetPayVersionType() => Text("PayVersionType");

    public void SetPayVersionType(string value) => Put("PayVersionType", value);

    public bool GetPayVersionEnable() => Bool("PayVersionEnable");

    public void SetPayVersionEnable(bool value) => Put("PayVersionEnable", value);

    /// <summary>
    /// The A, B and C flags are three independent keys. Setting one does not clear the others, so a
    /// caller that wants a single active type must reset the rest.
    /// </summary>
    public bool GetIsATypeBagState() => Bool("IsATypeBag");

    public void SetIsATypeBagState(bool value) => PutBoolText("IsATypeBag", value);

    public bool GetIsBTypeBagState() => Bool("IsBTypeBag");

    public void SetIsBTypeBagState(bool value) => PutBoolText("IsBTypeBag", value);

    public bool GetIsCTypeBagState() => Bool("IsCTypeBag");

    public void SetIsCTypeBagState(bool value) => PutBoolText("IsCTypeBag", value);

    /// <summary>
    /// A separate key from "IsCTypeBag" above; the two names are easy to mix up, and neither setter
    /// touches the other's value.
    /// </summary>
    public bool GetCTypeBagState() => Bool("CTypeBagState");

    public void SetCTypeBagState(bool value) => PutBoolText("CTypeBagState", value);

    public bool GetPlayBreathingEffect() => Bool("PlayBreathingEffect");

    public void SetPlayBreathingEffect(bool value) => PutBoolText("PlayBreathingEffect", value);

    public bool GetPlayFingerGuide() => Bool("PlayFingerGuide");

    public void SetPlayFingerGuide(bool value) => PutBoolText("PlayFingerGuide", value);

    public bool GetIsGetPlayerLevelGift() => Bool("IsGetPlayerLevelGift");

    public void SetIsGetPlayerLevelGift(bool value) => PutBoolText("IsGetPlayerLevelGift", value);

    public float GetHuaFeiAmount() => Float("HuaFeiAmount");

    /// <summary>
    /// Stored as text in the round-trip format, so the same float can be read back. The invariant
    /// culture keeps the decimal point: 12.5 is written "12.5", never "12,5".
    /// </summary>
    public void SetHuaFeiAmount(float value) => Put("HuaFeiAmount", value.ToString("R", CultureInfo.InvariantCulture));

    public float GetHistoricHuaFeiAmount() => Float("HistoricHuaFeiAmount");

    /// <summary>
    /// Written separately from HuaFeiAmount; changing one amount does not update the other, so the
    /// caller keeps them in step.
    /// </summary>
    public void SetHistoricHuaFeiAmount(float value) => Put("HistoricHuaFeiAmount", value.ToString("R", CultureInfo.InvariantCulture));

    public string GetPhoneNumber() => Text("PhoneNumber");

    public void SetPhoneNumber(string value) => Put("PhoneNumber", value);

    /// <summary>
    /// The key says "Tick" where the method says "LT"; the turnplate pair below differs in the same
    /// way.
    /// </summary>
    public long GetLastSmashRecoverLT() => LongText("SmashRecoverTick");

    public void SetLastSmashRecoverLT(long value) => PutLongText("SmashRecoverTick", value);

    public long GetLastTurnplateRecoverLT() => LongText("TurnplateRecoverTick");

    public void SetLastTurnplateRecoverLT(long value) => PutLongText("TurnplateRecoverTick", value);

    public int GetUseSmashTime() => Int("UseSmashTime");

    /// <summary>
    /// Num turns the count into text, so this integer is stored as a string, unlike SignInTimes,
    /// which is a JSON number. UseTurnplateTime follows the same form.
    /// </summary>
    public void SetUseSmashTime(int value) => Put("UseSmashTime", Num(value));

    public int GetUseTurnplateTime() => Int("UseTurnplateTime");

    public void SetUseTurnplateTime(int value) => Put("UseTurnplateTime", Num(value));

    public bool GetIsShowedMonthCardGift() => Bool("IsShowedMonthCardGift");

    /// <summary>
    /// Month-card state is spread over five keys. This one is stored as text, the three flags below
    /// as JSON booleans and the purchase date as a number, and no setter updates more than its own
    /// key.
    /// </summary>
    public void SetIsShowedMonthCardGift(bool value) => PutBoolText("IsShowedMonthCardGift", value);

    public bool GetMonthCardGiftState() => Bool("MonthCardGiftState");

    public void SetMonthCardGiftState(bool value) => Put("MonthCardGiftState", value);

    public bool GetMonthCardGiftAutoRenewState() => Bool("MonthCardGiftAutoRenewState");

    public void SetMonthCardGiftAutoRenewState(bool value) => Put("MonthCardGiftAutoRenewState", value);

    public bool GetMonthCardGiftRewardsState() => Bool("MonthCardGiftRewardsState");

    public void SetMonthCardGiftRewardsState(bool value) => Put("MonthCardGiftRewardsState", value);

    public int GetBuyMonthCardDate() => Int("BuyMonthCardDate");

    /// <summary>
    /// An integer date, unlike LastSignInDate, which is text, so the two cannot be compared
    /// directly.
    /// </summary>
    public void SetBuyMonthCardDate(int value) => Put("BuyMonthCardDate", value);

    public bool GetRemoveAds() => Bool("RemoveAds");

    public void SetRemoveAds(bool value) => PutBoolText("RemoveAds", value);

    /// <summary>
    /// Within "PlayerSkill" this entry is a number, while StartFly, DeadFly, RoleRelay and
    /// ExtraPower are booleans.
    /// </summary>
    public int GetRandomBoxSkill() => Int("PlayerSkill", "RandomBox");

    public void SetRandomBoxSkill(int value) => Put("PlayerSkill", "RandomBox", value);

    public bool GetStartFlySkill() => Bool("PlayerSkill", "StartFly");

    public void SetStartFlySkill(bool value) => Put("PlayerSkill", "StartFly", value);

    public bool GetDeadFlySkill() => Bool("PlayerSkill", "DeadFly");

    public void SetDeadFlySkill(bool value) => Put("PlayerSkill", "DeadFly", value);

    public bool GetRoleRelaySkill() => Bool("PlayerSkill", "RoleRelay");

    public void SetRoleRelaySkill(bool value) => Put("PlayerSkill", "RoleRelay", value);

    public bool GetExtraPowerSkill() => Bool("PlayerSkill", "ExtraPower");

    public void SetExtraPowerSkill(bool value) => Put("PlayerSkill", "ExtraPower", value);

    public bool GetNumberOneState() => Bool("LuckyNumbersActivity", "NumberOneState");

    public void SetNumberOneState(bool value) => Put("LuckyNumbersActivity", "NumberOneState", value);

    public bool GetNumberSixState() => Bool("LuckyNumbersActivity", "NumberSixState");

    public void SetNumberSixState(bool value) => Put("LuckyNumbersActivity", "NumberSixState", value);

    public bool GetNumberEightState() => Bool("LuckyNumbersActivity", "NumberEightState");

    public void SetNumberEightState(bool value) => Put("LuckyNumbersActivity", "NumberEightState", value);

    /// <summary>
    /// Stored on its own rather than worked out from the One, Six and Eight flags, so setting those
    /// three does not turn this one on.
    /// </summary>
    public bool GetNumberOneSixEightState() => Bool("LuckyNumbersActivity", "NumberOneSixEightState");

    public void SetNumberOneSixEightState(bool value) => Put("LuckyNumbersActivity", "NumberOneSixEightState", value);

    /// <summary>
    /// Stage, score and the flags below are separate entries of one "GamePlayingActivity" object;
    /// moving to a new stage here does not reset the score or "Achievie".
    /// </summary>
    public int GetGamePlayingActivityStage() => Int("GamePlayingActivity", "Stage");

    public void SetGamePlayingActivityStage(int value) => Put("GamePlayingActivity", "Stage", value);

    public int GetGamePlayingActivityScore() => Int("GamePlayingActivity", "Score");

    public void SetGamePlayingActivityScore(int value) => Put("GamePlayingActivity", "Score", value);

    public bool GetGamePlayingActivityAchievie() => Bool("GamePlayingActivity", "Achievie");

    public void SetGamePlayingActivityAchievie(bool value) => Put("GamePlayingActivity", "Achievie", value);

    public bool GetGamePlayingActivityAllAchievie() => Bool("GamePlayingActivity", "AllAchievie");

    public void SetGamePlayingActivityAllAchievie(bool value) => Put("GamePlayingActivity", "AllAchievie", value);

    public bool GetGamePlayingActivityInit() => Bool("GamePlayingActivity", "Init");

    public void SetGamePlayingActivityInit(bool value) => Put("GamePlayingActivity", "Init", value);

    public bool GetClearanceRedIsInit() => Bool("ClearanceRedPaper", "IsInit");

    public void SetClearanceRedIsInit(bool value) => Put("ClearanceRedPaper", "IsInit", value);

    public bool GetCommonGiftIsBuy() => Bool("CommonGift", "IsBuy");

    public void SetCommonGiftIsBuy(bool value) => Put("CommonGift", "IsBuy", value);

    /// <summary>
    /// Kept as the caller's text inside "DailyMission"; no parsing or format check happens here.
    /// </summary>
    public string GetDailyMissionDateTime() => Text("DailyMission", "DateTime");

    public void SetDailyMissionDateTime(string value) => Put("DailyMission", "DateTime", value);

    /// <summary>
    /// Takes no argument, so callers can only end the new-player state with it, not restore it.
    /// </summary>
    public void SetNewPlayerToFalse() => Put("IsNewPlayer", false);

    public void SetIsUIGuideEndToTrue() => Put("IsUIGuideEnd", true);

    /// <summary>
    /// Reads, adds one and writes back as separate steps, so two callers at the same moment could
    /// count only once.
    /// </summary>
    public void AddFreeRebornTimes() => SetFreeRebornTimes(GetFreeRebornTimes() + 1);

    /// <summary>
    /// Each guide has its own entry under "UIGuide", with the guide's name as the second key.
    /// </summary>
    public bool GetUIGuideState(string guideType) => Bool("UIGuide", guideType);

    /// <summary>
    /// Uses the enum member's name as the key, as the matching setter does. Renaming a member would
    /// therefore look up a different entry.
    /// </summary>
    public bool GetUIGuideState<TEnum>(TEnum guideType) where TEnum : struct, Enum => GetUIGuideState(guideType.ToString());

    /// <summary>
    /// Writes false for this guide alone and leaves the other entries of "UIGuide" as they are.
    /// </summary>
    public void SetUIGuideToFalse(string guideType) => Put("UIGuide", guideType, false);

    public void SetUIGuideToFalse<TEnum>(TEnum guideType) where TEnum : struct, Enum => SetUIGuideToFalse(guideType.ToString());

    /// <summary>
    /// One value per id: the number is turned into text by Num because JSON object keys are
    /// strings. The setter must build the key the same way.
    /// </summary>
    public int GetManJiPercent(int zorvanId) => Int("ManJiPercent", Num(zorvanId));

    /// <summary>
    /// The percentage is stored as given, with no limit to 0 to 100.
    /// </summary>
    public void SetManJiPercent(int zorvanId, int percent) => Put("ManJiPercent", Num(zorvanId), percent);

    /// <summary>
    /// A list of ids, not a single flag; damaged text reads as an empty array, so the result is not
    /// null.
    /// </summary>
    public int[] GetHuiKuiBigGiftState() => IntList("HuiKuiBigGiftState");

    /// <summary>
    /// IndexOf returns -1 for a missing id and 0 for the first entry, hence the comparison with
    /// zero or more.
    /// </summary>
    public bool CheckHasGetedHuiKuiBigGiftState(int id) => Array.IndexOf(GetHuiKuiBigGiftState(), id) >= 0;

    /// <summary>
    /// Adds the id to the stored list instead of replacing it: "2|5" with 7 becomes "2|5|7". There
    /// is no test for a repeated id here; CheckHasGetedHuiKuiBigGiftState gives that answer
    /// beforehand.
    /// </summary>
    public void SetHuiKuiBigGiftState(int id) => PutList("HuiKuiBigGiftState", ConvertTool.AnyTypeArrayAddItem(GetHuiKuiBigGiftState(), id));

    /// <summary>The offer on the common gift box, as its pay type name (a stored number is turned into its name by the caller).</summary>
    public string GetCommonGiftTypeName() => Text("CommonGift", "GiftType");

    public TEnum GetCommonGiftType<TEnum>() where TEnum : struct, Enum
    {
        var text = GetCommonGiftTypeName();
        // Matching is case-sensitive, and unknown or empty text gives the enum's zero value, which
        // a caller cannot tell from a stored zero member. Digits also parse: "3" becomes the value
        // 3 even if no member has it.
        return Enum.TryParse<TEnum>(text, false, out var value) ? value : default;
    }

    /// <summary>
    /// Saves the member's name, not its number, so members can be reordered without changing old
    /// saves, but a renamed member no longer matches.
    /// </summary>
    public void SetCommonGiftType<TEnum>(TEnum type) where TEnum : struct, Enum => Put("CommonGift", "GiftType", type.ToString());
}
