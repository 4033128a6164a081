/*
 * Plays the tapping gift at two levels: the counter CommonGiftTaps by itself, and the CommonGift
 * box with a store that waits for Answer. Two ways lead to the award box: 77 taps for free, or ten
 * taps to bring up the offer, then BuyOnClick and a successful answer. The loop advances only when
 * a test calls Frames, so taps and answers happen with the clock standing still. The constructor
 * builds and shows the box before each test.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Tests.Ui;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>The tapping game: what the taps do, the purchase only from the Buy button, one grant at most, and its clock.</summary>
public sealed class CommonGiftTests : OfferFixture
{
    private readonly CommonGift box;
    private readonly RecordingUiSound sound;

    public CommonGiftTests()
    {
        // The gift type and the unbought flag are set before the box is built and shown, so it
        // starts from them. The award box is built as well, because opening the gift switches to
        // it.
        Player.SetCommonGiftType(PayType.CoinGift);
        Player.SetCommonGiftIsBuy(false);
        sound = RecordingUiSound.Install();
        box = Build<CommonGift>(T.CommonGift);
        Build<CommonGiftAward>(T.CommonGiftAward);
        Manager.ShowModule(T.CommonGift);
    }

    private void Tap(int n)
    {
        for (int i = 0; i < n; i++)
        {
            box.OnClick();
        }
    }

    /// <summary>
    /// Tap 10 brings the offer and later taps count again. Tap 77 opens the gift, and from then on
    /// clickCount stays at 77, as the Math.Min below expects.
    /// </summary>
    [Theory]
    [InlineData(1, CommonGiftTap.Counted)]
    [InlineData(10, CommonGiftTap.ShowOffer)]
    [InlineData(11, CommonGiftTap.Counted)]
    [InlineData(76, CommonGiftTap.Counted)]
    [InlineData(77, CommonGiftTap.OpenFree)]
    [InlineData(78, CommonGiftTap.Ignored)]
    public void EachTapCountsUntilTheGiftOpens(int tap, CommonGiftTap expected)
    {
        var taps = new CommonGiftTaps();
        var last = CommonGiftTap.Ignored;
        for (int i = 0; i < tap; i++)
        {
            last = taps.Tap();
        }

        Assert.Equal(expected, last);
        Assert.Equal(Math.Min(tap, 77), taps.clickCount);
    }

    /// <summary>
    /// Even with no taps the mask has a height of 10; 77 taps raise it to 178. The 3 is the number
    /// of decimals compared.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(77, 178f)]
    public void TheMaskFillsFromItsFootToTheTopAt77Taps(int taps, float height) =>
        Assert.Equal(height, CommonGiftTaps.MaskHeightAt(taps), 3);

    [Fact]
    public void TheEleventhTapStartsNoPurchaseTheBuyButtonDoesAndTheStoreStillAsks()
    {
        Tap(10);
        Assert.True(box.chargingInfo!.GameObject.ActiveSelf);
        Assert.True(box.btnTRan!.GameObject.ActiveSelf);
        // Taps 11 to 15 neither reach the store nor pause the clock; asking is left to BuyOnClick.
        Tap(5);
        Assert.Empty(Gateway.Asked);
        Assert.False(box.Taps.isPauseCountDownTime);

        box.BuyOnClick();
        Assert.Equal(new[] { (int)PayType.CoinGift }, Gateway.Asked);
        Assert.True(Gateway.Waiting);
    }

    [Fact]
    public void TapsWhilePayingAreIgnoredAndTheGiftIsGrantedOnce()
    {
        // At 76 the gift is one tap from opening free, so a single tap counted during the payment
        // would open it.
        Tap(76);
        box.BuyOnClick();
        Tap(5);
        Assert.Equal(76, box.Taps.clickCount);
        Assert.False(Player.GetCommonGiftIsBuy());

        int coins = Player.GetItemNum(ItemType.Coin);
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(coins + 10000, Player.GetItemNum(ItemType.Coin));
        Assert.Equal(T.CommonGiftAward, Manager.curBoxType);

        // A late second answer grants nothing more.
        box.CallBack(StoreResult.Success);
        Assert.Equal(coins + 10000, Player.GetItemNum(ItemType.Coin));
    }

    [Fact]
    public void AFailedPurchaseResumesTheGameAnd77TapsStillOpenItFree()
    {
        Tap(10);
        box.BuyOnClick();
        // 120 frames are two seconds; the clock still reading 10 shows that it stands still during
        // the purchase. After the failure tapping counts again, and 10 + 67 taps make the 77
        // needed.
        Frames(120);
        Assert.Equal("10", box.timeText!.Text);
        Gateway.Answer("Failed");
        Assert.True(box.GameObject.ActiveSelf);
        Tap(67);
        Assert.True(Player.GetCommonGiftIsBuy());
        Assert.True(Manager.GetBox(T.CommonGiftAward)!.GameObject.ActiveSelf);
        Assert.Contains("CashMachine", sound.Played);
    }

    [Fact]
    public void WithNoTapTheClockCountsDownToZeroAndTheBoxCloses()
    {
        var seen = new List<string>();
        // The limit of 660 frames, eleven seconds, ends the loop if the box stays open. A label is
        // added when it changes and while the box is open, so the list holds the sequence of
        // readings, not one entry per frame.
        for (int i = 0; i < 11 * 60 && box.GameObject.ActiveSelf; i++)
        {
            Frames(1);
            if (box.GameObject.ActiveSelf && (seen.Count == 0 || seen[^1] != box.timeText!.Text))
            {
                seen.Add(box.timeText!.Text);
            }
        }

        Assert.Equal(new[] { "10", "09", "08", "07", "06", "05", "04", "03", "02", "01", "00" }, seen);
        Assert.False(box.GameObject.ActiveSelf);
        Assert.False(Player.GetCommonGiftIsBuy());
    }

    [Fact]
    public void TheBeatQuickensToItsFloorWithTheGiftSoundOnEverySwell()
    {
        // 570 frames are 9.5 seconds, half a second before the clock runs out, so the box is still
        // open and the beat is close to its shortest, about 0.09.
        Frames(10 * 60 - 30);
        Assert.InRange(box.giftAnimTime, 0.085f, 0.095f);
        int beats = sound.Played.FindAll(s => s == "CommonGift").Count;
        Assert.InRange(beats, 20, 40);
    }

    [Theory]
    [InlineData(PayType.MultiCoin)]
    [InlineData(PayType.CoinGift)]
    public void APaidGiftGrantsWhatItsTypeGrants(PayType type)
    {
        // The box from the constructor was built for CoinGift, so it is hidden and another is
        // built after the type is changed.
        Manager.HideModule(T.CommonGift);
        Player.SetCommonGiftType(type);
        var paid = Build<CommonGift>(T.CommonGift);
        Manager.ShowModule(T.CommonGift);
        int coins = Player.GetItemNum(ItemType.Coin);
        for (int i = 0; i < 10; i++)
        {
            paid.OnClick();
        }

        paid.BuyOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(type == PayType.MultiCoin ? 1 : 0, Player.GetForeverDoubleCoin());
        Assert.Equal(type == PayType.CoinGift ? coins + 10000 : coins, Player.GetItemNum(ItemType.Coin));
    }

    [Fact]
    public void TheAwardGrantsTheFirstRowOfTheCommonRewardTable()
    {
        // Building the box has already filled the award arrays, so the stock can be taken before
        // it is shown. The last check finds two different kinds, which is why each can be compared
        // with its own count alone.
        var award = Manager.GetBox<CommonGiftAward>(T.CommonGiftAward)!;
        var before = Stock(award.AwardTypeArr);
        Manager.ShowModule(T.CommonGiftAward);
        award.GetOnClick();
        for (int i = 0; i < award.AwardTypeArr.Length; i++)
        {
            Assert.Equal(before[award.AwardTypeArr[i]] + award.AwardCountArr[i], Player.GetItemNum(award.AwardTypeArr[i]));
        }

        Assert.Equal(new[] { ItemType.Coin, ItemType.Jewel }, award.AwardTypeArr);
    }
}
