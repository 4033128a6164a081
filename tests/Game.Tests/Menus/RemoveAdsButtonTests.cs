/*
 * Loads the real menu scene under three combinations of ads in use and removal bought, and reads
 * whether the main interface shows its ad removal button.
 */
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Platform;
using QuorvaDrift.Game.Tests.Platform;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class RemoveAdsButtonTests : MenuFixture
{
    public RemoveAdsButtonTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TheMainInterfaceOffersAdRemovalOnlyWhileAdsRunAndItWasNotBought(bool useAds, bool bought, bool shown)
    {
        // The purchase is stated twice, to the ad service through its callback and to the profile
        // below, so the two sources agree whichever one is asked.
        GameServices.Current.Ads = new LocalAds(new RecordingAdPresenter(), () => 0f, () => bought, useAds);
        Player.SetRemoveAds(bought);
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => UIManager.Instance?.AllBoxesBuilt == true && MainInterfaceControllor.Instance is not null, 10f, 1f / 30f));
        Frames(10);

        // Called explicitly so the button reflects the values set above when it is read.
        MainInterfaceControllor.Instance!.UpdateRemoveAdBtn();

        Assert.Equal(shown, MainInterfaceControllor.Instance.Parts!.goRemoveAdBtn!.GameObject.ActiveSelf);
    }
}
