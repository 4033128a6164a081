/*
 * Checks the dealings between GiftPackageControllor and its callers: Show takes an offer and a
 * handler, BuyOnClick asks the store, and a successful answer grants the content and runs the
 * handler. The handler belongs to one successful purchase; a failure keeps it and a success uses
 * it up. While an answer is outstanding, Show returns false and leaves the waiting offer as it is.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>The top-up offer: its content, the caller's handler run once, and no purchase granted to the wrong caller.</summary>
public sealed class GiftPackageTests : OfferFixture
{
    private readonly GiftPackageControllor box;

    public GiftPackageTests()
    {
        box = Build<GiftPackageControllor>(T.GiftPackage);
        // ShowGiftPackage takes the offer's name as text and leads to this same box, so tests may
        // enter by either path.
        RaceServices.Current.Offers = new OfferScreens();
    }

    [Fact]
    public void BuyingAddsTheContentAndCallsTheCallersHandlerOnce()
    {
        int calls = 0;
        int jewels = Player.GetItemNum(ItemType.Jewel);
        Assert.True(box.Show(PayType.JewelGift, () => calls++));
        box.BuyOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(jewels + 100, Player.GetItemNum(ItemType.Jewel));
        Assert.Equal(1, calls);

        // Bought again through the same box without a new Show: content yes, handler no.
        Manager.ShowModule(T.GiftPackage);
        box.BuyOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(jewels + 200, Player.GetItemNum(ItemType.Jewel));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void WhileAPurchaseWaitsTheBoxRefusesASecondCallerSoTheFirstKeepsItsResult()
    {
        var heard = new List<string>();
        RaceServices.Current.Offers.ShowGiftPackage("CoinGift", () => heard.Add("upgrade"));
        box.BuyOnClick();

        // Accepting this caller would replace the type and the handler, and the answer to the coin
        // purchase would then run "restart". Once answered, the box is free again, as the last
        // line shows.
        Assert.False(box.Show(PayType.PowerGift, () => heard.Add("restart")));
        Assert.Equal(PayType.CoinGift, box.payJsonType);

        int coins = Player.GetItemNum(ItemType.Coin);
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(new[] { "upgrade" }, heard);
        Assert.Equal(coins + 10000, Player.GetItemNum(ItemType.Coin));
        Assert.True(box.Show(PayType.PowerGift, null));
    }

    [Theory]
    [InlineData("Failed")]
    [InlineData(StoreResult.Unavailable)]
    public void AFailedPurchaseKeepsTheBoxAndTheHandlerForTheNextTry(string answer)
    {
        int calls = 0;
        box.Show(PayType.CoinGift, () => calls++);
        box.BuyOnClick();
        Gateway.Answer(answer);
        Assert.Equal(T.GiftPackage, Manager.curBoxType);
        Assert.Equal(0, calls);
        // No new Show is needed: the second try uses the handler given before the failure.
        box.BuyOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void TheFreeRaceGiftNeverReachesTheStore()
    {
        int calls = 0;
        box.Show(PayType.FreeInnerGameGift, () => calls++);
        // The handler runs inside this click, with no answer to wait for.
        box.BuyOnClick();
        Assert.Empty(Gateway.Asked);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ShortOfCoinsAnUpgradeCompletesByItselfAfterTheCoinGiftIsBought()
    {
        // The caller's handler is the upgrade itself: it runs again once the coins are there.
        Player.SetItemNum(ItemType.Coin, 100);
        bool upgraded = false;
        // The first call finds 100 coins and hands itself over as the handler. The purchase must
        // add its 10000 before running it: the second call then finds 10100, pays 5000 and leaves
        // 5100. In the other order it would find 100 again and ask for the offer once more.
        void Upgrade()
        {
            if (Player.GetItemNum(ItemType.Coin) < 5000)
            {
                RaceServices.Current.Offers.ShowGiftPackage("CoinGift", Upgrade);
                return;
            }

            Player.ReduceItemNum(ItemType.Coin, 5000);
            upgraded = true;
        }

        Upgrade();
        Assert.Equal(T.GiftPackage, Manager.curBoxType);
        box.BuyOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.True(upgraded);
        Assert.Equal(100 + 10000 - 5000, Player.GetItemNum(ItemType.Coin));
        Assert.NotEqual(T.GiftPackage, Manager.curBoxType);
    }
}
