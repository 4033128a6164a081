/*
 * Maps each host message name to a handler that turns the message text into a change of settings.
 * PlatformSetting.OnHostMessage finds the handler here and runs it with itself and the text. On
 * and off values pass through Flag and enum numbers through Number, which call the setter only for
 * valid text; otherwise they log an error and the old value stays. Some handlers also write the
 * profile, from which PlatformSetting.Init restores the value at the next start, while others
 * change only the live object.
 */
using System.Globalization;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Pay;

/// <summary>Every message the host may send to <see cref="PlatformSetting"/>, by name.</summary>
public static class PlatformMessages
{
    /// <summary>
    /// Names are matched ordinally, so a different letter case counts as an unknown message.
    /// OnHostMessage returns true once a handler is found, even if that handler then rejects the
    /// value.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<PlatformSetting, string>> All =
        new Dictionary<string, Action<PlatformSetting, string>>(StringComparer.Ordinal)
        {
            ["SetPlatformType"] = (p, v) => Number<PlatformItemType>(v, t =>
            {
                p.platformType = t;
                // The profile keeps the enum member's name, not its number. Init accepts only an
                // exact member name, so renaming a member sends profiles holding the old name back
                // to the default.
                PlayerData.Instance.SetPlatformType(t.ToString());
            }),
            ["SetChannelType"] = (p, v) => Number<ChannelItemType>(v, t =>
            {
                p.channelType = t;
                PlayerData.Instance.SetChannelType(t.ToString());
            }),
            ["SetPayVersionType"] = (p, v) => Number<PayVersionItemType>(v, t =>
            {
                p.payVersionType = t;
                PlayerData.Instance.SetPayVersionType(t.ToString());
                // Comes last, when the field and the profile both already hold the new variant.
                PayJsonData.Instance.RefreshJsonData();
            }),
            ["UpdatePayVersionData"] = (_, v) => PayJsonData.Instance.UpdateJsonData(v),
            ["SetPayVersionEnable"] = (_, v) => Flag(v, b => PlayerData.Instance.SetPayVersionEnable(b)),
            // Through the sound manager itself: the message may come at start, before any scene put the
            // interface sound in place, and the volumes are kept in the profile like the settings screen's.
            ["SetGameMusicEnable"] = (_, v) => Flag(v, b =>
            {
                // On means full volume and off means zero, so a level chosen in between is
                // overwritten either way.
                AudioManger.Instance.MusicVolume = b ? 1f : 0f;
                AudioManger.Instance.SoundVolume = b ? 1f : 0f;
            }),
            ["SetATypeBagState"] = (p, v) => Flag(v, b =>
            {
                p.isATypeBag = b;
                PlayerData.Instance.SetIsATypeBagState(b);
            }),
            ["SetBTypeBagState"] = (p, v) => Flag(v, b =>
            {
                p.isBTypeBag = b;
                PlayerData.Instance.SetIsBTypeBagState(b);
            }),
            ["SetCTypeBagState"] = (p, v) => Flag(v, b =>
            {
                p.isCTypeBag = b;
                PlayerData.Instance.SetIsCTypeBagState(b);
            }),
            ["SetPlayBreathingEffectState"] = (p, v) => Flag(v, b =>
            {
                p.playBreathingEffect = b;
                PlayerData.Instance.SetPlayBreathingEffect(b);
            }),
            ["SetPlayFingerGuideState"] = (p, v) => Flag(v, b =>
            {
                p.playFingerGuide = b;
                PlayerData.Instance.SetPlayFingerGuide(b);
            }),
            ["SetIsShowedMonthCardGift"] = (p, v) => Flag(v, b =>
            {
                p.isShowedMonthCardGift = b;
                PlayerData.Instance.SetIsShowedMonthCardGift(b);
            }),
            ["SetMonthCardGiftAutoRenewState"] = (p, v) => Flag(v, b =>
            {
                p.monthCardGiftAutoRenew = b;
                PlayerData.Instance.SetMonthCardGiftAutoRenewState(b);
            }),
            ["SetShowMoreGame"] = (p, v) => Flag(v, b => p.showMoreGame = b),
            ["SetShowAboutInfo"] = (p, v) => Flag(v, b => p.showAboutInfo = b),
            ["SetIsShowComplainBtn"] = (p, v) => Flag(v, b => p.isShowComplainBtn = b),
            ["SetOpenCommonGiftType"] = (p, v) => Flag(v, b => p.isOpenCommonGiftType = b),
            ["SetOpenActivity"] = (p, v) => Flag(v, b => p.isOpenActivity = b),
            ["SetOpenExchangeActivity"] = (p, v) => Flag(v, b => p.isOpenExchangeActivity = b),
            ["SetOpenSmashEgg"] = (p, v) => Flag(v, b => p.isOpenSmashEgg = b),
            ["SetOpenLuckyNumbersActivity"] = (p, v) => Flag(v, b => p.isOpenLuckyNumbersActivity = b),
            ["SetOpenClearanceRedPaper"] = (p, v) => Flag(v, b => p.isOpenClearanceRedPaper = b),
            ["SetOpenGamePlayingActivity"] = (p, v) => Flag(v, b => p.isOpenGamePlayingActivity = b),
            ["SetTelephoneNumber"] = (p, v) => p.telephoneNumber = v,

            // The review build never shows the host's button text: the configuration's own is used.
            ["SetPayButtonText"] = (p, v) => p.payButtonText = p.payVersionType == PayVersionItemType.ShenHe ? "0" : v,
            ["SetCommonGift"] = (p, v) => p.SetCommonGift(v),
        };

    /// <summary>
    /// Accepts "true" and "false" in any letter case, with or without spaces around them; "1", "0"
    /// and empty text are refused.
    /// </summary>
    private static void Flag(string value, Action<bool> set)
    {
        if (bool.TryParse(value, out var b))
        {
            set(b);
        }
        else
        {
            Log.Error("host message value \"" + value + "\" is not True or False");
        }
    }

    /// <summary>
    /// Takes the enum's number as text, not its name: for PlatformItemType "2" gives LianTong,
    /// while "3" and "LianTong" are refused.
    /// </summary>
    private static void Number<T>(string value, Action<T> set) where T : struct, Enum
    {
        // The IsDefined check is needed because an enum can hold undeclared numbers. T must have
        // int as its underlying type, since IsDefined throws when given an int for an enum built
        // on another type.
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && Enum.IsDefined(typeof(T), n))
        {
            set((T)Enum.ToObject(typeof(T), n));
        }
        else
        {
            Log.Error("host message value \"" + value + "\" is not a " + typeof(T).Name);
        }
    }
}
