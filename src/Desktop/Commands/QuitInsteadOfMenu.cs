using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// The offer screens of a debug race window: as in the game, except that leaving for the menu closes
/// the window, and the results' next level (the next level's briefing in the game) races it here.
/// </summary>
internal sealed class QuitInsteadOfMenu : IOfferScreens
{
    private readonly IOfferScreens inner;

    public QuitInsteadOfMenu(IOfferScreens inner) => this.inner = inner;

    /// <summary>Races the next level; false when there is none, and the window closes instead.</summary>
    public Func<bool>? NextLevel { get; set; }

    public bool CanShowCharacterDetail => inner.CanShowCharacterDetail;

    public void ShowGiftPackage(string payType, Action bought) => inner.ShowGiftPackage(payType, bought);

    public void ShowLevelGift(string payType, Action bought, bool showCountDown) => inner.ShowLevelGift(payType, bought, showCountDown);

    public void ShowCharacterDetail(int index) => inner.ShowCharacterDetail(index);

    public bool TryShowOneKeyToFullLevel(int modelId) => inner.TryShowOneKeyToFullLevel(modelId);

    public bool WouldShowAutoGift(string giftName) => inner.WouldShowAutoGift(giftName);

    public void LoadMenu(UISceneModuleType box)
    {
        if (box == UISceneModuleType.LevelInfo && NextLevel is { } next && next())
        {
            return;
        }

        GameHost.Current?.Quit();
    }
}
