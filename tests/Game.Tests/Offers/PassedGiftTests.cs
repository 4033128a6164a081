/*
 * Plays the gift box that follows a won level 3. Win stores the old and new stars, saves the
 * result and opens the box; Pages then presses through it and collects the titles. One box serves
 * both the star rewards and the gifts for sale: curGiftType tells the two apart and
 * passGameGiftJsonTpye names the gift on sale. Star rewards are already in stock when Win returns,
 * while a gift on sale is credited only after Gateway.Answer reports success.
 */
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.RaceUi;
using QuorvaDrift.Game.Ui;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>The star reward and level-passed gift pages after a won level, in order, and what they credit.</summary>
public sealed class PassedGiftTests : RaceUiFixture
{
    private const int Level = 3;

    public PassedGiftTests()
        : base(Level)
    {
        // The pay configuration and the store are replaced before the box is built, so it never
        // meets the ones the base fixture left.
        PayJsonData.SetInstance(new PayJsonData(Folder, "LiBaoBai"));
        Gateway = new OfferFixture.WaitingGateway();
        GameServices.Current.Store = new PayJsonStore(Gateway);
        MenuBoxTemplates.RegisterAll();
        Manager.BuildBox(T.GamePassedGfit, Manager.SecondCanvas);
    }

    private OfferFixture.WaitingGateway Gateway { get; }

    private GamePassedGfitControllor Passed => Manager.GetBox<GamePassedGfitControllor>(T.GamePassedGfit)!;

    // Opens each page's gift and waits for its items, noting the page titles until the box goes.
    private List<string> Pages(int max = 8)
    {
        var titles = new List<string>();
        // The limit ends the loop if a page fails to move on, so such a fault shows up as a wrong
        // title list and not as a hang.
        for (int i = 0; i < max && Passed.GameObject.ActiveSelf && Manager.curBoxType == T.GamePassedGfit; i++)
        {
            titles.Add(Passed.textTitleText!.Text);
            // A gift on sale is closed, because buying it would wait for a store answer that this
            // helper does not give.
            if (Passed.curGiftType == GamePassedGfitControllor.GiftType.Gift)
            {
                Passed.CloseOnClick();
            }
            else
            {
                Passed.GetOnClick();
                Frames(80);
            }
        }

        return titles;
    }

    private void Win(int oldStars, int stars)
    {
        // The old stars must be stored before SaveData runs, because the pages depend on the
        // difference: going from 2 to 3 leaves only the third star's page.
        Player.SetLevelStarState(Level, oldStars);
        Score.IsWin = true;
        Score.StarCount = stars;
        Passed.SaveData();
        Manager.ShowModule(T.GamePassedGfit);
    }

    public static TheoryData<int, int, string[]> StarPages => new()
    {
        { 0, 3, new[] { "1 Star reward", "2 Star reward", "3 Star reward" } },
        { 0, 2, new[] { "1 Star reward", "2 Star reward" } },
        { 2, 3, new[] { "3 Star reward" } },
        { 3, 3, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(StarPages))]
    public void EachNewlyReachedStarGetsAPageAndAStarAlreadyTakenNone(int oldStars, int stars, string[] pages)
    {
        Win(oldStars, stars);
        Assert.Equal(pages, Pages());
        // With 3 stars before and after, there is nothing to show, so the box must already be gone
        // and Pages returns an empty list.
        Assert.NotEqual(T.GamePassedGfit, Manager.curBoxType);
    }

    [Fact]
    public void TheKeysStartOnTheOpenButtonSoEnterOpensTheGiftRatherThanAVideo()
    {
        Win(0, 1);
        // Gives the box time to open before the focus is read.
        Frames(30);
        Assert.Same(Passed.goGetBtn!.GetComponent<UIButton>(), PublicSceneObject.Current.FocusedButton);
    }

    [Fact]
    public void PressingGetWhileItemsShowJumpsToTheNextStarAtOnce()
    {
        Win(0, 2);
        Passed.GetOnClick();
        Assert.True(Passed.IsShowingItems);
        // No frames run between the presses, so the second one interrupts the items on show. It
        // must both change the page and open the next gift, which is why IsShowingItems is still
        // true.
        Passed.GetOnClick();
        Assert.Equal("2 Star reward", Passed.textTitleText!.Text);
        Assert.True(Passed.IsShowingItems);
    }

    [Fact]
    public void ADoubledStarRewardIsCreditedAsShown()
    {
        int before = Player.GetItemNum(ItemType.Coin);
        Win(0, 1);
        // Measured before the gift is opened, which shows that winning has already credited the
        // single reward. Enable2X therefore has to add one more share: a reward of 50 would read
        // "+100" and raise the stock by 100 in total.
        int single = Player.GetItemNum(ItemType.Coin) - before;
        Assert.True(single > 0);
        Passed.GetOnClick();
        Passed.Enable2X();
        Assert.Equal("+" + (2 * single).ToString(System.Globalization.CultureInfo.InvariantCulture), Passed.textGiftCounts[0]!.Text);
        Assert.Equal(before + 2 * single, Player.GetItemNum(ItemType.Coin));

        // Showing the same items again credits nothing more.
        Passed.Enable2X();
        Assert.Equal(before + 2 * single, Player.GetItemNum(ItemType.Coin));
    }

    [Fact]
    public void ClosingTheBTypeBagStillOffersTheNormalGift()
    {
        // Set before Win, because the choice of the first gift is made when the box opens. The
        // 5-star gift then comes first, closing it leads to the 3-star gift, and only the second
        // close leaves the box.
        Platform().isBTypeBag = true;
        PayJsonData.Instance.SetLevelToShow(PayType.RewardsGift3Stars, "3*1");
        Win(3, 3);
        Assert.Equal(T.GamePassedGfit, Manager.curBoxType);
        Assert.Equal(PayType.RewardsGift5Stars, Passed.passGameGiftJsonTpye);
        Passed.CloseOnClick();
        Assert.Equal(PayType.RewardsGift3Stars, Passed.passGameGiftJsonTpye);
        Assert.Equal(T.GamePassedGfit, Manager.curBoxType);
        Passed.CloseOnClick();
        Assert.NotEqual(T.GamePassedGfit, Manager.curBoxType);
    }

    [Theory]
    [InlineData(StoreResult.Success, true)]
    [InlineData("Failed", false)]
    public void BuyingTheLevelPassedGiftCreditsItAndMarksTheLevel(string answer, bool bought)
    {
        // Without this setting the same 3-to-3 win shows no page at all, as the last row of
        // StarPages has it.
        PayJsonData.Instance.SetLevelToShow(PayType.RewardsGift3Stars, "3*1");
        Win(3, 3);
        Assert.Equal(PayType.RewardsGift3Stars, Passed.passGameGiftJsonTpye);
        int coins = Player.GetItemNum(ItemType.Coin);
        // On a gift for sale the same button asks the store instead of opening a reward.
        Passed.GetOnClick();
        Assert.Equal(new[] { (int)PayType.RewardsGift3Stars }, Gateway.Asked);
        Gateway.Answer(answer);
        Assert.Equal(bought, Player.GetPassGameGiftGetedState(Level));
        Assert.Equal(bought, Player.GetItemNum(ItemType.Coin) > coins);
        // The button has to take presses again after either answer, not just after a failure.
        Assert.True(Passed.goGetBtn!.GetComponent<Engine.UI.UIButton>()!.HitAreaEnabled);
        // Leaves time for bought items to be shown before the box goes; after a failed purchase
        // the box must still be up.
        Frames(80);
        Assert.Equal(!bought, Manager.curBoxType == T.GamePassedGfit);
    }

    [Fact]
    public void TheBackKeyDoesNotSkipTheRewards()
    {
        Win(0, 1);
        Passed.Back();
        Assert.Equal(T.GamePassedGfit, Manager.curBoxType);
    }

    /// <summary>
    /// Registers the setting as an engine service and hands the instance back, so a test can change
    /// its fields before the box reads them.
    /// </summary>
    private PlatformSetting Platform()
    {
        var p = new Engine.Core.GameObject(PlatformSetting.ObjectName).AddComponent<PlatformSetting>();
        Engine.Core.EngineContext.Current.SetService(p);
        return p;
    }
}
