/*
 * Follows a lost level 5 from its results to the menu. Closing the results must first bring up the
 * one-key offer, and only cancelling that offer lets the results finish leaving. The constructor
 * has the store, offer screens and offer box ready before the results ask for them.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Tests.RaceUi;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>A lost level's results offer the one-key upgrade first and carry on once the offer is closed.</summary>
public sealed class ResultsOneKeyOfferTests : RaceUiFixture
{
    public ResultsOneKeyOfferTests()
        : base(5)
    {
        PayJsonData.SetInstance(new PayJsonData(Folder, "LiBaoBai"));
        GameServices.Current.Store = new PayJsonStore(new OfferFixture.WaitingGateway());
        RaceServices.Current.Offers = new OfferScreens();
        MenuBoxTemplates.RegisterAll();
        Manager.BuildBox(T.OneKeyToFullLevel, Manager.SecondCanvas);
    }

    private OneKeyToFullLevelControllor Offer => Manager.GetBox<OneKeyToFullLevelControllor>(T.OneKeyToFullLevel)!;

    [Fact]
    public void ClosingTheOneKeyOfferLetsTheLostResultsLeaveForTheMenu()
    {
        Score.IsWin = false;
        Manager.ShowModule(T.GameEndingScore);
        // Lets the results finish appearing before they are closed.
        Frames(240);
        // Both values are set to the race's own, so the final assertions can pass only if leaving
        // the results has changed them.
        GlobalConst.SceneName = SceneType.GameScene;
        GlobalConst.ShowModuleType = T.GamePlayerUI;

        Results.CloseOnClick();

        Frames(60);
        Assert.Equal(T.OneKeyToFullLevel, Manager.curBoxType);

        Offer.CancelOnClick();
        Frames(120);

        Assert.True(Results.bOneKeyToFullLevelBoxIsHidden);
        Assert.Equal(SceneType.UIScene, GlobalConst.SceneName);
        Assert.Equal(T.MainInterface, GlobalConst.ShowModuleType);
    }
}
