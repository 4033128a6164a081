using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// What the host tells the game about the build: carrier, channel, pay variant, feature switches. Messages
/// arrive by name with one text (<see cref="OnHostMessage"/>); most are also kept in the profile, so the next
/// start begins with the same values before the host speaks again.
/// </summary>
public sealed partial class PlatformSetting : MonoSingletonBase<PlatformSetting>
{
    public const string ObjectName = "PlatformSetting";

    /// <summary>The game's display name.</summary>
    public const string DisplayName = "Quorva Drift";

    public bool isATypeBag;
    public bool isBTypeBag;
    public bool isCTypeBag;
    public bool playBreathingEffect;
    public bool playFingerGuide;
    public PlatformItemType platformType;
    public ChannelItemType channelType;
    public PayVersionItemType payVersionType;
    public bool showMoreGame;
    public bool showAboutInfo;
    public string telephoneNumber = "-";
    public string appName = DisplayName;
    public bool isOpenActivity;
    public bool isOpenExchangeActivity;
    public bool isOpenSmashEgg;
    public bool isOpenLuckyNumbersActivity;
    public bool isOpenClearanceRedPaper;
    public bool isOpenGamePlayingActivity;
    public string payButtonText = "";
    public bool isShowComplainBtn;
    public bool isShowedMonthCardGift;
    public bool monthCardGiftAutoRenew;
    public bool isOpenCommonGiftType;

    /// <summary>The host's side of the calls the game makes (exit, more games, about, phone info).</summary>
    public IPlatformHost Host { get; set; } = new NullPlatformHost();

    public bool IsATypeBag { get => isATypeBag; set => isATypeBag = value; }

    public bool IsBTypeBag { get => isBTypeBag; set => isBTypeBag = value; }

    public bool IsCTypeBag { get => isCTypeBag; set => isCTypeBag = value; }

    public bool PlayBreathingEffect { get => playBreathingEffect; set => playBreathingEffect = value; }

    public bool PlayFingerGuide { get => playFingerGuide; set => playFingerGuide = value; }

    public PlatformItemType PlatformType { get => platformType; set => platformType = value; }

    public ChannelItemType ChannelType { get => channelType; set => channelType = value; }

    public PayVersionItemType PayVersionType { get => payVersionType; set => payVersionType = value; }

    public bool ShowMoreGame { get => showMoreGame; set => showMoreGame = value; }

    public bool ShowAboutInfo { get => showAboutInfo; set => showAboutInfo = value; }

    public string TelephoneNumber { get => telephoneNumber; set => telephoneNumber = value; }

    public string AppName { get => appName; set => appName = value; }

    public string PayButtonText { get => payButtonText; set => payButtonText = value; }

    public bool IsShowComplainBtn { get => isShowComplainBtn; set => isShowComplainBtn = value; }

    public bool IsShowedMonthCardGift { get => isShowedMonthCardGift; set => isShowedMonthCardGift = value; }

    public bool MonthCardGiftAutoRenew { get => monthCardGiftAutoRenew; set => monthCardGiftAutoRenew = value; }

    public bool IsOpenCommonGiftType { get => isOpenCommonGiftType; set => isOpenCommonGiftType = value; }

    /// <summary>Variants that never open an offer by themselves.</summary>
    public bool IsNoAotuGiftVer => PayVersionRules.IsNoAotuGiftVer(payVersionType.ToString());

    /// <summary>Creates the component on its own object, kept across scene loads, and starts it from the profile.</summary>
    public static PlatformSetting Create()
    {
        var go = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(go);
        var setting = go.AddComponent<PlatformSetting>();
        EngineContext.Current.SetService(setting);
        setting.Init();
        return setting;
    }

    /// <summary>The start values: the profile's carrier, channel, variant and flags, everything else off.</summary>
    public void Init()
    {
        var player = PlayerData.Instance;
        platformType = ParseName(player.GetPlatformType(), PlatformItemType.YiDong);
        channelType = ParseName(player.GetChannelType(), ChannelItemType.SDK);
        payVersionType = ParseName(player.GetPayVersionType(), PayVersionItemType.LiBaoBai);
        isATypeBag = player.GetIsATypeBagState();
        isBTypeBag = player.GetIsBTypeBagState();
        isCTypeBag = player.GetIsCTypeBagState();
        playBreathingEffect = player.GetPlayBreathingEffect();
        playFingerGuide = player.GetPlayFingerGuide();
        isShowedMonthCardGift = player.GetIsShowedMonthCardGift();
        monthCardGiftAutoRenew = player.GetMonthCardGiftAutoRenewState();
        showMoreGame = false;
        showAboutInfo = false;
        telephoneNumber = "-";
        appName = DisplayName;
        SetCommonGift("4");
        isOpenCommonGiftType = false;
    }

    /// <summary>A host message by name; an unknown name is logged and changes nothing.</summary>
    public bool OnHostMessage(string name, string value)
    {
        if (!PlatformMessages.All.TryGetValue(name, out var handler))
        {
            Log.Warning("unknown host message " + name + " ignored");
            return false;
        }

        Log.Debug(name + " " + value);
        handler(this, value);
        return true;
    }

    public void ExitGame() => Host.Call("OnExitGame");

    public void MoreGame() => Host.Call("OnMoreGame");

    public void AboutInfo() => Host.Call("OnAboutInfo");

    /// <summary>The host's phone info object, or a fixed placeholder (never a real hardware id) when it has none.</summary>
    public string GetPhoneInfoJsonData() => Host.CallForText("GetPhoneInfoJsonData") ?? PhoneInfoPlaceholder;

    public const string PhoneInfoPlaceholder =
        "{\"IMEI\":\"000000000000000\",\"IMSI\":\"000000000000000\",\"MAC\":\"00:00:00:00:00:00\",\"versionCode\":1,\"channelid\":\"1000\"}";

    private static T ParseName<T>(string name, T fallback) where T : struct, Enum =>
        Enum.TryParse<T>(name, false, out var v) && Enum.IsDefined(v) && v.ToString() == name ? v : fallback;
}
