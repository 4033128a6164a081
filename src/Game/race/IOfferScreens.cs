using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The screens the race boxes open that are built elsewhere: gift offers, the character screen, the one-key
/// offer after a lost level, and the way back to the menu scene.
/// </summary>
public interface IOfferScreens
{
    /// <summary>A gift offer by pay type name; <paramref name="bought"/> runs after a successful purchase.</summary>
    void ShowGiftPackage(string payType, Action bought);

    /// <summary>The in-race gift by pay type name, its purchase handler, and whether it opened by itself.</summary>
    void ShowLevelGift(string payType, Action bought, bool showCountDown);

    /// <summary>The character screen can be opened from the race.</summary>
    bool CanShowCharacterDetail { get; }

    /// <summary>Opens the character screen on a character index.</summary>
    void ShowCharacterDetail(int index);

    /// <summary>Opens the one-key full-level offer for the character after a lost level; false when it does not apply.</summary>
    bool TryShowOneKeyToFullLevel(int modelId);

    /// <summary>Whether the automatic gift check would offer this gift on the way out ("HuiKuiBigGift", "DoubleCoin", "NewPlayerGift").</summary>
    bool WouldShowAutoGift(string giftName);

    /// <summary>Leaves the race for the menu scene, which opens <paramref name="box"/> first.</summary>
    void LoadMenu(UISceneModuleType box);
}
