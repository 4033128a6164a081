using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// The offer screens of the running scene's manager: the top-up and in-race gifts open their boxes, the
/// hero screens open when the scene has them. Where a box is missing (or busy with a purchase), the offer
/// behaves as if it closed at once, so no race is left paused under nothing.
/// </summary>
public sealed class OfferScreens : IOfferScreens
{
    private readonly NullOfferScreens fallback = new();

    private static BoxManagerBase? Manager => BoxManagerBase.ForCurrentScene;

    public bool CanShowCharacterDetail => Manager?.HasBox(UISceneModuleType.CharacterDetail) == true;

    public void ShowGiftPackage(string payType, Action bought)
    {
        if (Enum.TryParse<PayType>(payType, out var type)
            && Manager?.GetBox<GiftPackageControllor>(UISceneModuleType.GiftPackage) is { } box
            && box.Show(type, bought))
        {
            return;
        }

        fallback.ShowGiftPackage(payType, bought);
    }

    public void ShowLevelGift(string payType, Action bought, bool showCountDown)
    {
        if (Enum.TryParse<PayType>(payType, out var type)
            && Manager?.GetBox<LevelGiftControllor>(UISceneModuleType.LevelGift) is { } box
            && box.Show(type, bought, showCountDown))
        {
            return;
        }

        Log.Debug("in-race gift not available; the race goes on");
        fallback.ShowLevelGift(payType, bought, showCountDown);
    }

    public void ShowCharacterDetail(int index)
    {
        if (CanShowCharacterDetail)
        {
            Manager!.ShowModule(UISceneModuleType.CharacterDetail);
        }
    }

    public bool TryShowOneKeyToFullLevel(int modelId)
    {
        if (Manager is not { } m || !m.HasBox(UISceneModuleType.OneKeyToFullLevel)
            || !GameServices.Current.Store.IsPayTypeActive(nameof(PayType.OneKey2FullLV)))
        {
            return false;
        }

        m.ShowModule(UISceneModuleType.OneKeyToFullLevel);
        return true;
    }

    public bool WouldShowAutoGift(string giftName) =>
        Enum.TryParse<AutomaticGiftName>(giftName, out var gift) && AutoGiftChecker.ForeseeAutoGiftCheck(gift);

    public void LoadMenu(UISceneModuleType box) => fallback.LoadMenu(box);
}
