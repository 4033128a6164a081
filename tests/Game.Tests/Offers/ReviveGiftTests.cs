/*
 * Runs a level 6 race out of time with 3 jewels in stock, when a revive costs 10. RunOutOfTime
 * brings up the revive box, pressing revive opens the jewel gift over it, and the test then buys
 * or closes that gift.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.RaceUi;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>A paid revive priced in stock, with too little of it: the jewel gift opens over the revive and buying it revives.</summary>
public sealed class ReviveGiftTests : RaceOfferFixture
{
    public ReviveGiftTests()
        : base(level: 6)
    {
        // The guide is switched off and the free revive count set so that the box asks for
        // payment, which RunOutOfTime confirms through bIsFreeReborn.
        Profile.SetUIGuideToFalse(GameRebornControllor.RebornGuideName);
        Profile.SetFreeRebornTimes(5);
        Profile.SetItemNum(ItemType.Jewel, 3);
    }

    private void RunOutOfTime()
    {
        // Leaves 0.2 seconds on the clock so that the race ends within a few steps; the loop stops
        // at the pause and gives up after 100.
        Cars.totalUseTime = Cars.playerUseTime + 0.2f;
        for (int i = 0; i < 100 && !Score.IsPause; i++)
        {
            Steps(1);
        }

        Seconds(0.8f);
        Assert.Equal(T.GameReborn, Manager.curBoxType);
        Assert.False(Reborn.bIsFreeReborn);
    }

    [Fact]
    public void TooFewJewelsOpenTheJewelGiftAndBuyingItRevivesWithoutAnotherTap()
    {
        RunOutOfTime();
        float limit = Cars.totalUseTime;
        Reborn.RebornBtnOnClick();
        Assert.Equal(T.GiftPackage, Manager.curBoxType);
        Assert.True(Score.IsPause);

        Gift.BuyOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(limit + 20f, Cars.totalUseTime);
        // The gift adds 100 and the revive takes 10 straight away, so 3 becomes 93.
        Assert.Equal(3 + 100 - 10, Profile.GetItemNum(ItemType.Jewel));
        Assert.Equal(T.GamePlayerUI, Manager.curBoxType);
        Assert.False(Score.IsPause);
    }

    [Fact]
    public void ClosingTheJewelGiftLeavesTheReviveBoxUpAndTheRaceStopped()
    {
        RunOutOfTime();
        Reborn.RebornBtnOnClick();
        Gift.CloseOnClick();
        Assert.Equal(T.GameReborn, Manager.curBoxType);
        Assert.True(Score.IsPause);
        Assert.Equal(3, Profile.GetItemNum(ItemType.Jewel));
    }
}
