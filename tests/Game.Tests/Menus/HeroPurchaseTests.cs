/*
 * Drives the home screen's hero panel through its click handlers and checks the profile and the
 * panel afterwards. NewMain turns the hero screen off, fills the player's profile and then builds
 * and shows the box, so a test starts from known heroes and coins. Purchases are judged by the
 * coins left and the hero ids held, with a fake offer screen standing in where coins run short.
 * Swipes, the endless-mode lock and saving on quit are covered in the same fixture.
 */
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Tests.Race;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class HeroPurchaseTests : MenuFixture
{
    /// <summary>
    /// The list of owned ids must not be empty, because its first entry becomes the selected hero.
    /// The profile is filled before Init and Show, so the panel is first drawn from these values.
    /// </summary>
    private MainInterfaceControllor NewMain(int[] owned, int coins)
    {
        // These cover the home screen's own price rule, used while the hero screen is not in the build.
        QuorvaDrift.Game.Ui.ScreenSwitches.Current.Set(UISceneModuleType.CharacterDetail, false);
        Player.SetModelState(owned);
        Player.SetSelectedModel(owned[0]);
        Player.SetItemNum(ItemType.Coin, coins);
        var box = MainInterfaceLayout.Build().GetComponent<MainInterfaceControllor>()!;
        box.Init();
        box.Show();
        return box;
    }

    [Fact]
    public void UpgradeChargesTheNextLevelsPriceAndRaisesTheLevel()
    {
        // A hero id is the hero's number times 100 plus its level: 101 is hero 1 at level 1, so
        // the price looked up is that of 102.
        var box = NewMain(new[] { 101 }, 5000);
        int price = ModelData.Instance.GetUpgradeCost(102);
        box.ZaohuanOnClick();
        Assert.Equal(5000 - price, Player.GetItemNum(ItemType.Coin));
        Assert.Contains(102, Player.GetModelState());
        Assert.Equal("Kelvar Lvl2", box.Parts!.NameText.Text);
    }

    [Fact]
    public void TooFewCoinsChangeNothingAndOfferTheCoinGiftWhoseBuyingFinishesTheUpgrade()
    {
        string? asked = null;
        Action? then = null;
        // The fake records the gift asked for and its callback without buying anything, which lets
        // the test choose when the purchase completes.
        RaceServices.Current.Offers = new FakeOfferScreens { OnGiftPackage = (gift, bought) => (asked, then) = (gift, bought) };
        var box = NewMain(new[] { 101 }, 10);
        box.ZaohuanOnClick();
        Assert.Equal(10, Player.GetItemNum(ItemType.Coin));
        Assert.Contains(101, Player.GetModelState());
        Assert.Equal("CoinGift", asked);

        // The callback retries the upgrade against the balance at that moment, so the coins have
        // to arrive before it runs.
        Player.AddItemNum(ItemType.Coin, 100000);
        then!();
        Assert.Contains(102, Player.GetModelState());
    }

    [Fact]
    public void BuyingAHeroNotOwnedAddsItAtLevelOne()
    {
        var box = NewMain(new[] { 101 }, 100000);
        box.TurnToRight();
        Assert.False(box.Panel.Owned);
        Assert.Equal(HeroPanel.BuyCaption, box.Panel.Caption);
        // Read before the click, while the panel still describes a hero that is not owned.
        int price = box.Panel.Cost;
        box.ZaohuanOnClick();
        Assert.Contains(201, Player.GetModelState());
        Assert.Equal(100000 - price, Player.GetItemNum(ItemType.Coin));
        Assert.True(box.Panel.Owned);
    }

    [Fact]
    public void MaxLevelShowsTheMaxButtonInsteadOfThePrice()
    {
        int max = ModelData.Instance.GetMaxLevel(101);
        var box = NewMain(new[] { 100 + max }, 0);
        Assert.True(box.Panel.AtMaxLevel);
        Assert.True(box.Parts!.goMaxLevelButton.GameObject.ActiveSelf);
        Assert.False(box.Parts.goZaohuanButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void SwipesOfThirtyPixelsOrLessChangeNothing()
    {
        var box = NewMain(new[] { 101 }, 0);
        int start = box.modelIndex;
        // A distance of exactly 30 is ignored and 31 turns one hero back. Wrap covers a start at
        // index 0, where one step back is the last hero.
        box.SlideOnUp(100f, 130f);
        Assert.Equal(start, box.modelIndex);
        box.SlideOnUp(100f, 131f);
        Assert.Equal(HeroRoster.Wrap(start - 1, box.modelCount), box.modelIndex);
    }

    [Fact]
    public void EndlessModeStaysLockedBelowTheUnlockLevel()
    {
        Player.SetCurrentChallengeLevel(WujinUnlock.UnlockWujinLevel - 1);
        var box = NewMain(new[] { 101 }, 0);
        Assert.True(box.Parts!.ClassicLock.ActiveSelf);
        box.ClassicGameOnClick();
        Assert.NotEqual(nameof(GameMode.WuJin), Player.GetGameMode());
    }

    [Fact]
    public void QuitConfirmationSavesTheProfile()
    {
        var exit = ExitGameControllor.Build().GetComponent<ExitGameControllor>()!;
        exit.Init();
        Player.SetItemNum(ItemType.Coin, 4321);
        exit.SureOnClick();
        // A second PlayerData on the same folder sees what was written to disk; asking Player
        // would pass even if nothing had been saved.
        var reloaded = new PlayerData(Folder);
        Assert.Equal(4321, reloaded.GetItemNum(ItemType.Coin));
        GameHost.ResetForTests();
    }
}
