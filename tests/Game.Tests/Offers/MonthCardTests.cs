/*
 * Follows a month card from purchase to renewal or end, with the date set by hand through
 * WallClock. The card's state lives in the player profile: owned, renewing, this month's reward
 * taken, and the month last paid for. Buy puts a card in place; a test then moves the clock and
 * lets MonthCardRules.RollOver or BriefingGiftChain deal with the new month. From there the reward
 * box asks the store for a renewal, or pays at once if the month is already paid. PlayAll repeats
 * the setup for another pay variant.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>The month card: buying it, its jewels once per calendar month, its end without a renewal, and the offers after it.</summary>
public sealed class MonthCardTests : OfferFixture
{
    private readonly MonthCardGiftControllor card;
    private readonly MonthCardGiftRewardControllor reward;

    /// <summary>
    /// xUnit creates the class through this public constructor, which passes the ordinary variant
    /// to the private one.
    /// </summary>
    public MonthCardTests()
        : this("LiBaoBai")
    {
    }

    private MonthCardTests(string variant)
        : base(variant)
    {
        // A fixed day makes the stored month predictable. It is set after the base constructor has
        // reset the engine and before the boxes are built.
        WallClock.Shared.Set(new DateTime(2026, 3, 10, 12, 0, 0));
        card = Build<MonthCardGiftControllor>(T.MonthCardGift);
        reward = Build<MonthCardGiftRewardControllor>(T.MonthCardGiftReward);
        foreach (var type in new[] { T.NewPlayerGift, T.DiscountGift, T.CommonGift })
        {
            Build<QuorvaDrift.Game.Ui.UIBoxBase>(type);
        }
    }

    /// <summary>
    /// Answer runs the waiting callback before it returns, so the outcome can be checked straight
    /// after Buy.
    /// </summary>
    private void Buy(string answer)
    {
        Manager.ShowModule(T.MonthCardGift);
        card.BuyOnClick();
        Gateway.Answer(answer);
    }

    [Fact]
    public void BuyingGrantsTheContentAndCountsThisMonthAsTaken()
    {
        int jewels = Player.GetItemNum(ItemType.Jewel);
        Buy(StoreResult.Success);
        Assert.True(Player.GetMonthCardGiftState());
        Assert.True(Player.GetMonthCardGiftAutoRenewState());
        Assert.True(Player.GetMonthCardGiftRewardsState());
        // Months are numbered as year * 12 + month, here 24315. Neighbouring months differ by one
        // across a new year too: December 2026 is 24324 and January 2027 is 24325.
        Assert.Equal(2026 * 12 + 3, Player.GetBuyMonthCardDate());
        Assert.Equal(jewels + 300, Player.GetItemNum(ItemType.Jewel));
        Assert.False(card.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Unlike the gift package, which stays open for another try, this box closes on a failed
    /// purchase as well.
    /// </summary>
    [Theory]
    [InlineData("Failed")]
    [InlineData(StoreResult.Unavailable)]
    public void AFailedPurchaseClosesTheBoxGrantingNothing(string answer)
    {
        int jewels = Player.GetItemNum(ItemType.Jewel);
        Buy(answer);
        Assert.False(card.GameObject.ActiveSelf);
        Assert.False(Player.GetMonthCardGiftState());
        Assert.Equal(jewels, Player.GetItemNum(ItemType.Jewel));
    }

    /// <summary>
    /// Row 1 stays in the month of purchase, so nothing changes. March 2027 has the same month
    /// number in another year and must still count as a new month.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, true, false, true)]
    [InlineData(2026, 4, true, true, true)]
    [InlineData(2027, 3, true, true, true)]
    [InlineData(2027, 3, false, true, false)]
    [InlineData(2026, 4, false, true, false)]
    public void AtTheMonthChangeARenewingCardWaitsForItsRenewalAndAnyOtherEnds(int year, int month, bool autoRenew, bool rewardDue, bool owned)
    {
        Buy(StoreResult.Success);
        Player.SetMonthCardGiftAutoRenewState(autoRenew);
        WallClock.Shared.Set(new DateTime(year, month, 2));
        MonthCardRules.RollOver(Player);
        Assert.Equal(owned, Player.GetMonthCardGiftState());
        // The taken flag is examined for owned cards only; for an ended card both sides are false,
        // whatever rewardDue says.
        Assert.Equal(rewardDue && owned, owned && !Player.GetMonthCardGiftRewardsState());
    }

    [Fact]
    public void ThePaidRenewalPays400JewelsOnceAMonth()
    {
        Buy(StoreResult.Success);
        WallClock.Shared.Set(new DateTime(2027, 3, 1));
        int jewels = Player.GetItemNum(ItemType.Jewel);

        // The chain starts as if the briefing were on screen. RollOver is not called by the test,
        // so the new month has to be noticed on the way from the chain to the reward box.
        Manager.curBoxType = T.LevelInfo;
        BriefingGiftChain.DelayCheckGiftBag(Manager);
        Assert.Equal(T.MonthCardGiftReward, Manager.curBoxType);
        reward.GetOnClick();
        // The click only asks for the renewal; the 400 jewels and the new month number, 24327,
        // come with the answer.
        Assert.Equal(jewels, Player.GetItemNum(ItemType.Jewel));
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(jewels + 400, Player.GetItemNum(ItemType.Jewel));
        Assert.Equal(2027 * 12 + 3, Player.GetBuyMonthCardDate());

        // Later the same month: nothing more.
        WallClock.Shared.Set(new DateTime(2027, 3, 30));
        Manager.curBoxType = T.LevelInfo;
        BriefingGiftChain.DelayCheckGiftBag(Manager);
        Assert.False(reward.GameObject.ActiveSelf);
        Assert.Equal(jewels + 400, Player.GetItemNum(ItemType.Jewel));
    }

    [Theory]
    [InlineData("Failed")]
    [InlineData("declined")]
    public void WithoutAPaidRenewalTheCardEnds(string how)
    {
        Buy(StoreResult.Success);
        WallClock.Shared.Set(new DateTime(2026, 4, 1));
        MonthCardRules.RollOver(Player);
        int jewels = Player.GetItemNum(ItemType.Jewel);
        Manager.ShowModule(T.MonthCardGiftReward);
        // Declining does not involve the store; otherwise the text of how is itself the store's
        // answer. Both paths must end the card without paying.
        if (how == "declined")
        {
            reward.CancelOnClick();
        }
        else
        {
            reward.GetOnClick();
            Gateway.Answer(how);
        }

        Assert.False(Player.GetMonthCardGiftState());
        Assert.Equal(jewels, Player.GetItemNum(ItemType.Jewel));
    }

    [Fact]
    public void WithinAPaidMonthTheRewardNeedsNoPurchase()
    {
        Buy(StoreResult.Success);
        // Clearing the flag without moving the clock makes the reward due in a month already paid
        // for. The single entry in Asked is the purchase of the card itself.
        Player.SetMonthCardGiftRewardsState(false);
        int jewels = Player.GetItemNum(ItemType.Jewel);
        Manager.ShowModule(T.MonthCardGiftReward);
        reward.GetOnClick();
        Assert.Single(Gateway.Asked);
        Assert.Equal(jewels + 400, Player.GetItemNum(ItemType.Jewel));
    }

    [Theory]
    [InlineData(T.LevelInfo, T.NewPlayerGift)]
    [InlineData(T.MainInterface, T.MainInterface)]
    public void ClosedOverTheBriefingInThePlayAllVariantTheWelcomePackFollows(T below, T next)
    {
        // This game replaces the one that the class constructor installed, so the test works
        // through f and not through its own Manager or card.
        using var f = new PlayAll();
        f.Open(below);
        Assert.Equal(next, f.CloseCard());
    }

    /// <summary>The play-all variant before its small thank-you gift was taken.</summary>
    private sealed class PlayAll : OfferFixture
    {
        private readonly MonthCardGiftControllor card;

        public PlayAll()
            : base(PayVersionRules.ChangWan)
        {
            card = Build<MonthCardGiftControllor>(T.MonthCardGift);
            Build<QuorvaDrift.Game.Ui.UIBoxBase>(T.NewPlayerGift);
        }

        public void Open(T below)
        {
            // Set before the card is shown, so that the card lies over this box; what follows on
            // closing depends on it.
            Manager.curBoxType = below;
            Manager.ShowModule(T.MonthCardGift);
        }

        public T CloseCard()
        {
            card.CancelOnClick();
            return Manager.curBoxType;
        }
    }
}
