using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Race;

/// <summary>The stand-in offer screens, except where the test takes a call over.</summary>
public sealed class FakeOfferScreens : IOfferScreens
{
    private readonly NullOfferScreens standIn = new();

    public Action<string, Action>? OnGiftPackage { get; set; }

    public Action<UISceneModuleType>? OnLoadMenu { get; set; }

    public Action<int>? OnCharacterDetail { get; set; }

    /// <summary>
    /// Setting OnCharacterDetail switches the feature on for the code that asks; without it
    /// ShowCharacterDetail does nothing.
    /// </summary>
    public bool CanShowCharacterDetail => OnCharacterDetail is not null;

    public void ShowGiftPackage(string payType, Action bought)
    {
        if (OnGiftPackage is { } gift)
        {
            // The test receives the bought action and decides whether and when to run it, so it
            // can play a purchase or a refusal.
            gift(payType, bought);
        }
        else
        {
            standIn.ShowGiftPackage(payType, bought);
        }
    }

    public void ShowLevelGift(string payType, Action bought, bool showCountDown) => standIn.ShowLevelGift(payType, bought, showCountDown);

    public void ShowCharacterDetail(int index) => OnCharacterDetail?.Invoke(index);

    public bool TryShowOneKeyToFullLevel(int modelId) => standIn.TryShowOneKeyToFullLevel(modelId);

    public bool WouldShowAutoGift(string giftName) => standIn.WouldShowAutoGift(giftName);

    public void LoadMenu(UISceneModuleType box)
    {
        if (OnLoadMenu is { } load)
        {
            load(box);
        }
        else
        {
            standIn.LoadMenu(box);
        }
    }
}
