/*
 * Drives the rows of the strength box without the menu scene around it. Open builds and shows the
 * box, a test presses a row's button through its handler, and the result is read from the player's
 * item counts and from the flying icon. Prices and amounts come from StrengthData, so the purchase
 * cases follow a change of that table. Video rows depend on GameServices.Current.Ads, which has to
 * be replaced before the box is opened.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Tests.Platform;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The strength screen's rows: packs bought with coins or jewels and the video row.</summary>
public sealed class StrengthScreenTests : MenuFixture
{
    private StrengthControllor Open()
    {
        var box = StrengthControllor.Build().GetComponent<StrengthControllor>()!;
        box.Init();
        box.Show();
        return box;
    }

    private static int Price(int row) => StrengthData.Instance.GetCostCount(row);

    private static int Gives(int row) => StrengthData.Instance.GetCount(row);

    /// <summary>
    /// The amounts lie exactly on the price, one below it, or 7 above it, where 7 must be left
    /// over. xUnit reads this property before it constructs the test class, so StrengthData must be
    /// usable without the fixture.
    /// </summary>
    public static TheoryData<int, ItemType, int, bool> BuyCases => new()
    {
        // row, its currency, amount held, bought
        { 1, ItemType.Coin, Price(1), true },
        { 1, ItemType.Coin, Price(1) - 1, false },
        { 2, ItemType.Coin, Price(2) + 7, true },
        { 3, ItemType.Jewel, Price(3), true },
        { 3, ItemType.Jewel, Price(3) - 1, false },
    };

    [Theory]
    [MemberData(nameof(BuyCases))]
    public void APackIsBoughtWhenItsPriceIsHeldAndOtherwiseNothingChanges(int row, ItemType currency, int held, bool bought)
    {
        Player.SetItemNum(ItemType.Strength, 3);
        Player.SetItemNum(currency, held);
        // Row ids start at 1 and Items at 0, so row 3 is Items[2].
        var item = Open().Items[row - 1];
        Assert.Equal(currency, item.itemType);

        item.BuyButtonOnClick();

        Assert.Equal(bought ? 3 + Gives(row) : 3, Player.GetItemNum(ItemType.Strength));
        Assert.Equal(bought ? held - Price(row) : held, Player.GetItemNum(currency));
        // The flying icon doubles as the sign of success: it must stay hidden after a refused
        // purchase.
        Assert.Equal(bought, item.tranIconForAnimation!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The fake keeps the completion callback instead of running it, so the test can look between
    /// the press and the end of the video: still 0 strength, then 2 once finish is called.
    /// </summary>
    [Fact]
    public void TheVideoRowAddsItsStrengthOnlyForAVideoWatchedToTheEnd()
    {
        Action? finish = null;
        GameServices.Current.Ads = new FakeAds(done => finish = done);
        Player.SetItemNum(ItemType.Strength, 0);
        var video = Open().Items[StrengthData.VideoRowId - 1];
        // The row picks between its button and the no-video notice while running, so a frame must
        // pass before either is checked.
        Frame();
        Assert.True(video.goViewAdsButton!.GameObject.ActiveSelf);
        Assert.False(video.goNoVideoAds!.ActiveSelf);

        video.ViewAdsButtonOnClick();
        Assert.Equal(0, Player.GetItemNum(ItemType.Strength));
        finish!();
        Assert.Equal(2, Player.GetItemNum(ItemType.Strength));
    }

    [Fact]
    public void WithoutAVideoTheRowSaysSoAndOffersNothingToPress()
    {
        GameServices.Current.Ads = new NullAds();
        var video = Open().Items[StrengthData.VideoRowId - 1];
        Frame();
        Assert.True(video.goNoVideoAds!.ActiveSelf);
        Assert.False(video.goViewAdsButton!.GameObject.ActiveSelf);
        Assert.False(video.goBuyButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheBoughtStrengthFliesAndIsPutBackWhenItArrives()
    {
        Player.SetItemNum(ItemType.Coin, 99999);
        var item = Open().Items[0];
        item.BuyButtonOnClick();
        Assert.True(item.tranIconForAnimation!.GameObject.ActiveSelf);
        // The half second beyond IconFlyTime leaves room for frame steps. The icon must return to
        // IconRest, or the next flight would start from the wrong place.
        Assert.True(StepUntil(() => !item.tranIconForAnimation.GameObject.ActiveSelf, StrengthItem.IconFlyTime + 0.5f));
        Assert.Equal(StrengthItem.IconRest, item.tranIconForAnimation.LocalPosition);
    }
}
