/*
 * Walks the hero and strength screens inside the loaded menu scene. Each test first writes the
 * player's level, heroes and currency, then enters the menu on a chosen screen, moves on by taps,
 * direct handler calls or Escape, and compares the UI manager's current box with the saved player
 * data. The player data has to be set before entering, since the screens are built from it during
 * loading. Hero ids carry the hero in the hundreds and the level in the last digit, so 105 is hero
 * 1 at level 5.
 */
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The hero and strength screens in the real menu scene, reached the way a player reaches them.</summary>
public sealed class HeroMenuFlowTests : MenuFixture
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the menu state is reset before every one of
    /// them and does not carry over from the last.
    /// </summary>
    public HeroMenuFlowTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
    }

    private UIManager EnterMenu(UISceneModuleType entry)
    {
        SignedInToday();
        // Set before the scene loads, because it decides which screen the menu opens on.
        GlobalConst.ShowModuleType = entry;
        Context.Scenes.LoadScene("UIScene");
        // A tap is of use only once the loading page is gone and idle and the boxes are all built;
        // the wait gives up after 10 seconds, in steps of a thirtieth.
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        return UIManager.Instance!;
    }

    private void Escape()
    {
        Press(Key.Escape);
        // Gives the closing screen time to go before the caller looks at what is open.
        Frames(30);
    }

    // Boxes slide or grow in; a tap lands once they have settled.
    private void Settle() => Frames(40);

    [Fact]
    public void TheTopLevelButtonOpensTheHeroScreenOnThatHeroAndEscapeBringsTheHomeScreenBack()
    {
        Player.SetCurrentChallengeLevel(5);
        Player.SetModelState(new[] { 105 });
        Player.SetSelectedModel(105);
        var ui = EnterMenu(UISceneModuleType.MainInterface);
        var home = MainInterfaceControllor.Instance!;
        Assert.True(home.Parts!.goMaxLevelButton.GameObject.ActiveInHierarchy);

        Tap(home.Parts.goMaxLevelButton);
        var detail = CharacterDetailControllor.Instance!;
        Assert.Equal(UISceneModuleType.CharacterDetail, ui.curBoxType);
        Assert.Equal(105, detail.iCurModelId);
        Assert.True(detail.Detail.AtMaxLevel);
        Assert.False(home.GameObject.ActiveSelf);
        Assert.Equal(0, detail.Carousel!.ActiveIndex);

        Escape();
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
        Assert.True(home.GameObject.ActiveSelf);
        Assert.False(detail.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnUpgradeOnTheHeroScreenCarriesBackToTheHomeScreen()
    {
        Player.SetCurrentChallengeLevel(5);
        Player.SetModelState(new[] { 101 });
        Player.SetSelectedModel(101);
        // Plenty of coins, so that the price cannot stop the upgrade.
        Player.SetItemNum(ItemType.Coin, 99999);
        var ui = EnterMenu(UISceneModuleType.MainInterface);
        var home = MainInterfaceControllor.Instance!;
        Tap(home.Parts!.goZaohuanButton);
        Assert.Equal(UISceneModuleType.CharacterDetail, ui.curBoxType);
        Settle();

        Tap(CharacterDetailControllor.Instance!.Parts!.goZaohuanButton);
        Assert.Contains(102, Player.GetModelState());
        Escape();
        // The home screen was open before the upgrade and is not loaded again, so its name text
        // has to be refreshed on the way back.
        Assert.Equal("Kelvar Lvl2", home.Parts.NameText.Text);
    }

    [Fact]
    public void StartingWithNoStrengthOpensTheStrengthScreenWhereCoinsBuyIt()
    {
        Player.SetCurrentChallengeLevel(5);
        Player.SetItemNum(ItemType.Strength, 0);
        // Exactly the price of pack 1, so the purchase leaves 0 coins; with strength starting at
        // 0, the new amount equals the pack's count.
        Player.SetItemNum(ItemType.Coin, StrengthData.Instance.GetCostCount(1));
        var ui = EnterMenu(UISceneModuleType.LevelInfo);
        LevelInfoControllor.Instance!.StartOnClick();
        Assert.Equal(UISceneModuleType.Strength, ui.curBoxType);

        var strength = StrengthControllor.Instance!;
        Settle();
        // Items count from 0 while the pack ids count from 1, so item 0 sells pack 1.
        Tap(strength.Items[0].goBuyButton!);
        Assert.Equal(StrengthData.Instance.GetCount(1), Player.GetItemNum(ItemType.Strength));
        Assert.Equal(0, Player.GetItemNum(ItemType.Coin));

        Escape();
        Assert.Equal(UISceneModuleType.LevelInfo, ui.curBoxType);
    }

    [Fact]
    public void TheBarsStrengthButtonDoesNothingWhileTheStrengthScreenIsOpen()
    {
        Player.SetCurrentChallengeLevel(5);
        var ui = EnterMenu(UISceneModuleType.MainInterface);
        var bar = ui.GetBox<PropertyDisplayControllor>(UISceneModuleType.PropertyDisplay)!;
        Tap(bar.StrengthAdd);
        Assert.Equal(UISceneModuleType.Strength, ui.curBoxType);
        // The box to return to is noted first: opening the screen a second time could make it its
        // own predecessor, and closing it would then lead nowhere.
        var below = ui.GetBox(UISceneModuleType.Strength)!.preBoxType;

        // Called directly, so the refusal is tested in the handler itself, whether or not a
        // pointer could reach the button.
        bar.AddStrengthOnClick();
        Assert.Equal(UISceneModuleType.Strength, ui.curBoxType);
        Assert.Equal(below, ui.GetBox(UISceneModuleType.Strength)!.preBoxType);
    }

    [Fact]
    public void CoinsCountToTheNewAmountOverASecondAndTheUpgradeBadgeFollowsAtOnce()
    {
        Player.SetCurrentChallengeLevel(5);
        Player.SetModelState(new[] { 101 });
        Player.SetSelectedModel(101);
        Player.SetItemNum(ItemType.Coin, 0);
        var ui = EnterMenu(UISceneModuleType.MainInterface);
        var bar = ui.GetBox<PropertyDisplayControllor>(UISceneModuleType.PropertyDisplay)!;
        var badge = MainInterfaceControllor.Instance!.Parts!.UpgradeCountText.Transform.Parent!.GameObject;
        Assert.False(badge.ActiveSelf);

        Player.SetItemNum(ItemType.Coin, 10000);
        // No frame runs between the change and this check, so the badge has to be updated within
        // the call that sets the coins.
        Assert.True(badge.ActiveSelf);
        Frames(30);
        // Part way through the count the number must be strictly between the old 0 and the new
        // 10000.
        Assert.InRange(bar.coinCount, 1, 9999);
        Assert.True(StepUntil(() => bar.CoinText.Text == "10,000", PropertyDisplayControllor.CountTime + 0.2f));
    }
}
