/*
 * Builds each offer box on its own, without the menu scene, and checks the heroes, currency and
 * purchase flags it leaves behind. For the paid offers the store's answer is passed straight to
 * the box's pay callback, so success and failure are tested without a purchase; the summon box
 * spends coins or jewels through its button handler. Player data is set before the box is
 * initialised, and an id ending in 00 stands for a hero not owned yet.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The summon, hero-family and one-key offers: what each grants, and only on success.</summary>
public sealed class HeroOfferTests : MenuFixture
{
    /// <summary>
    /// Sorts into a new array, so the comparison ignores the order in which heroes were added.
    /// </summary>
    private static int[] Sorted(int[] ids) => ids.OrderBy(i => i).ToArray();

    [Theory]
    [InlineData(new[] { 101 }, new[] { 101, 201, 301, 401, 501 })]
    [InlineData(new[] { 101, 303 }, new[] { 101, 201, 303, 401, 501 })]
    [InlineData(new[] { 104, 205, 302, 404, 501 }, new[] { 104, 205, 302, 404, 501 })]
    public void TheFamilyPackAddsOnlyTheMissingHeroesAtLevelOne(int[] owned, int[] expected)
    {
        Player.SetModelState(owned);
        var box = ZorvanFamilyControllor.Build().GetComponent<ZorvanFamilyControllor>()!;
        box.Init();
        box.PayCallBack(StoreResult.Success);
        Assert.Equal(expected, Sorted(Player.GetModelState()));
        Assert.True(Player.GetZorvanBrotherState());
    }

    [Theory]
    [InlineData(103, StoreResult.Success, new[] { 105 })]
    [InlineData(300, StoreResult.Success, new[] { 103, 305 })]
    [InlineData(300, StoreResult.Failed, new[] { 103 })]
    [InlineData(300, StoreResult.Unavailable, new[] { 103 })]
    public void OneKeySetsTheHeroToItsTopLevelEvenWhenNotOwned(int shown, string result, int[] expected)
    {
        Player.SetModelState(new[] { 103 });
        var box = OneKeyToFullLevelControllor.Build().GetComponent<OneKeyToFullLevelControllor>()!;
        box.Init();
        box.InitData(shown);
        box.PayCallBack(result);
        Assert.Equal(expected, Sorted(Player.GetModelState()));
        Assert.Equal(result == StoreResult.Success, Player.GetOneKeyToFullLevelGetedState());
    }

    [Fact]
    public void AFailedFamilyPurchaseLeavesEverythingAsItWas()
    {
        Player.SetModelState(new[] { 101 });
        var box = ZorvanFamilyControllor.Build().GetComponent<ZorvanFamilyControllor>()!;
        box.Init();
        box.PayCallBack(StoreResult.Failed);
        Assert.Equal(new[] { 101 }, Player.GetModelState());
        Assert.False(Player.GetZorvanBrotherState());
    }

    [Theory]
    [InlineData(400, 0, 60, 401, 0)]
    [InlineData(400, 0, 59, 400, 59)]
    [InlineData(200, 3000, 0, 201, 0)]
    public void SummonCallsTheHeroAtLevelOneForItsPrice(int offered, int coins, int jewels, int expected, int left)
    {
        Player.SetModelState(new[] { 101 });
        Player.SetItemNum(ItemType.Coin, coins);
        Player.SetItemNum(ItemType.Jewel, jewels);
        var box = ZorvanZhaohuanControllor.Build().GetComponent<ZorvanZhaohuanControllor>()!;
        box.Init();
        box.InitData(offered);
        Assert.Equal("Call " + ModelData.Instance.GetName(offered), box.Parts!.Name.Text);
        box.ZhaohuanButtonOnClick();
        int type = IDTool.GetModelType(offered);
        // Finds the hero of the offered type at whatever level; if there is none, the fallback of
        // type times 100 gives 400 again, which is what the refused case expects.
        Assert.Equal(expected, Player.GetModelState().FirstOrDefault(id => IDTool.GetModelType(id) == type, type * 100));
        // The hero's cost type decides which of the two currencies is compared with the expected
        // remainder.
        Assert.Equal(left, Player.GetItemNum(ModelData.Instance.GetZhaohuanCostType(offered) == "Coin" ? ItemType.Coin : ItemType.Jewel));
    }
}
