/*
 * Follows the path from the revive offer to the hero screen and back while the race is stopped.
 * The constructor builds the three boxes involved, gives the player two heroes and plenty of
 * coins, pauses the race and shows the HUD and then the revive box. The tests press the upgrade
 * button, run some frames so the switch can finish, and check what is visible, what is locked and
 * what returns on Back.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>The hero screen opened from the revive offer of a stopped race.</summary>
public sealed class ReviveHeroScreenTests : RaceUiFixture
{
    public ReviveHeroScreenTests()
    {
        // The templates are registered before the BuildBox calls, which create their boxes from
        // them.
        MenuBoxTemplates.RegisterAll();
        Manager.BuildBox(UISceneModuleType.GameReborn, Manager.FirstCanvas);
        Manager.BuildBox(UISceneModuleType.PropertyDisplay, Manager.FirstCanvas);
        Manager.BuildBox(UISceneModuleType.CharacterDetail, Manager.FirstCanvas);
        Player.SetUIGuideToFalse(GameRebornControllor.RebornGuideName);
        Player.SetModelState(new[] { 101, 202 });
        // 202 is the hero being raced, and the coins set below are enough for the one upgrade to
        // 203 that a test buys.
        Player.SetSelectedModel(202);
        Player.SetItemNum(ItemType.Coin, 99999);
        RaceServices.Current.Data = new TableRaceData { FixedLevel = 5 };
        Score.IsPause = true;
        // The HUD is shown before the revive box so that it lies beneath it and is put away and
        // restored along with it.
        Manager.ShowModule(UISceneModuleType.GamePlayerUI);
        Manager.ShowModule(UISceneModuleType.GameReborn);
    }

    private GameRebornControllor Revive => Manager.GetBox<GameRebornControllor>(UISceneModuleType.GameReborn)!;

    private CharacterDetailControllor Detail => Manager.GetBox<CharacterDetailControllor>(UISceneModuleType.CharacterDetail)!;

    [Fact]
    public void TheReviveUpgradeButtonOpensTheRacedHeroOnItsOwnStandWithoutTurning()
    {
        Revive.UpgradeBtnOnClick();
        Frames(30);

        Assert.Equal(UISceneModuleType.CharacterDetail, Manager.curBoxType);
        Assert.Equal(202, Detail.iCurModelId);
        // The screen is tied to the raced hero: both arrows are off and the slide area is hidden.
        // Calling RightOnClick directly must not turn it either, so the lock does not rest on the
        // disabled buttons alone.
        Assert.False(Detail.Parts!.goLeftButton.IsEnabled);
        Assert.False(Detail.Parts.goRightButton.IsEnabled);
        Assert.False(Detail.Parts.SlideArea.GameObject.ActiveSelf);
        Detail.RightOnClick();
        Assert.Equal(202, Detail.iCurModelId);

        // The race's view gives way to the stand's camera, and the boxes that would cover the hero are away.
        Assert.True(Detail.Stage!.GameObject.ActiveSelf);
        // Hero 202 stands at index 1, counted from 0.
        Assert.Equal(1, Detail.Carousel!.ActiveIndex);
        Assert.Same(Detail.Stage.StandTop, Detail.Carousel.Transform);
        Assert.False(Revive.GameObject.ActiveSelf);
        Assert.True(Manager.GetBox(UISceneModuleType.PropertyDisplay)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ClosingAfterAnUpgradeBringsTheReviveBackWithItsBadgeRecounted()
    {
        Revive.UpgradeBtnOnClick();
        Frames(30);
        // This press buys the upgrade, which replaces the selected 202 with 203.
        Detail.ZaohuanOnClick();
        Assert.Contains(203, Player.GetModelState());

        Detail.Back();
        Frames(30);

        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);
        Assert.True(Revive.GameObject.ActiveSelf);
        Assert.False(Manager.GetBox(UISceneModuleType.PropertyDisplay)!.GameObject.ActiveSelf);
        Assert.False(Detail.Stage!.GameObject.ActiveSelf);
        Assert.Equal(203, Player.GetSelectedModel());
        // Worked out from the coin balance after the purchase and from 203, so the badge has to be
        // counted again when the box returns.
        int expected = GameRebornControllor.AffordableUpgrades(Player.GetItemNum(ItemType.Coin), 203);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), Revive.textTipsNum!.Text);
    }

    [Fact]
    public void TheHudPutAwayUnderTheHeroScreenComesBackShowingTheCoinsOfThisRace()
    {
        var hud = Manager.GetBox<GamePlayerUIControllor>(UISceneModuleType.GamePlayerUI)!;
        Score.curCoin = 73;
        hud.CoinCountChange(73);
        // Lets the counter on the HUD reach 73 before it is put away, so the later check compares
        // with a settled text.
        Frames(60);
        Assert.Equal("73", hud.textCoinCount!.Text);

        Revive.UpgradeBtnOnClick();
        Frames(30);
        Detail.Back();
        Frames(30);

        Assert.True(hud.GameObject.ActiveSelf);
        Assert.Equal("73", hud.textCoinCount.Text);
    }
}
