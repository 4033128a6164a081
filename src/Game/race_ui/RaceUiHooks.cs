using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// Where the race boxes reach screens built elsewhere (gift and shield offers, the guide, analytics,
/// scene loads). Each hook is optional: with none set the box skips that step.
/// </summary>
public sealed class RaceUiHooks
{
    public static RaceUiHooks Current => EngineContext.Current.Service<RaceUiHooks>();

    /// <summary>A gift offer by pay type name; the handler runs after a successful purchase.</summary>
    public Action<string, Action>? ShowGiftPackage { get; set; }

    /// <summary>The in-race gift offer by pay type name, its purchase handler, and whether it opened by itself.</summary>
    public Action<string, Action, bool>? ShowLevelGift { get; set; }

    /// <summary>A tutorial guide by its type id, then its bubble tip id (0 for none).</summary>
    public Action<int, int>? ShowGuide { get; set; }

    /// <summary>Analytics event with its key/value texts.</summary>
    public Action<string, string[]>? SendEvent { get; set; }

    /// <summary>Loads the menu scene instead of the loading page (windowed debug races); the argument is the box the menu opens first.</summary>
    public Action<Ui.UISceneModuleType>? LoadMenu { get; set; }

    /// <summary>The pay variant's name ("GuangDian", "ShenHe"...); empty when none is loaded.</summary>
    public Func<string> PayVersion { get; set; } = () => Data.DataHooks.Current.PayVersionName();

    /// <summary>A skill's price by item id: the currency name ("Jewel" or "Coin") and the cost, from the skill price table.</summary>
    public Func<int, (string BuyType, string Cost)> SkillPrice { get; set; } =
        static id => (BuySkillData.Instance.GetBuyType(id), BuySkillData.Instance.GetCost(id));

    /// <summary>The HUD writes the player's steering every frame; off when a bot drives.</summary>
    public bool HudSteersCar { get; set; } = true;

    /// <summary>Daily mission progress: check type name ("LevelModel", "ClassModel") and amount.</summary>
    public Action<string, int>? CheckDailyMission { get; set; }

    /// <summary>What the automatic gift check would offer on the way out ("HuiKuiBigGift", "DoubleCoin", "NewPlayerGift").</summary>
    public Func<string, bool> ForeseeAutoGift { get; set; } = _ => false;

    /// <summary>Opens the one-key full-level offer after a lost level when it applies; false when it does not.</summary>
    public Func<int, bool>? TryShowOneKeyToFullLevel { get; set; }

    /// <summary>Set by the one-key offer box when it closes; the results wait for it before leaving.</summary>
    public bool bOneKeyToFullLevelBoxIsHidden { get; set; } = true;

    /// <summary>The game-playing activity is open (the endless distance counts as its score).</summary>
    public Func<bool> GamePlayingActivityOpen { get; set; } = () => false;

    /// <summary>The lucky-numbers activity is open.</summary>
    public Func<bool> LuckyNumbersActivityOpen { get; set; } = () => false;

    /// <summary>Interstitial ad before the next level.</summary>
    public Action? ShowInterstitial { get; set; }

    /// <summary>The challenge level from which the endless mode opens.</summary>
    public Func<int> UnlockWujinLevel { get; set; } = () => 8;

    /// <summary>The pay variant is one of the review or no-ads builds that skip the unlock tip and the one-key offer.</summary>
    public bool IsPlainPayVersion => IsPayVersion("ShenHe") || IsPayVersion("ChangWan") || IsPayVersion("GuangDian");

    public bool IsPayVersion(string name) => string.Equals(PayVersion(), name, StringComparison.Ordinal);
}
