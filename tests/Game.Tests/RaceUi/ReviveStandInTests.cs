/*
 * Checks that the race stays stopped behind the revive box, and how free and paid revives are told
 * apart when no guide takes over. Both tests let the race clock run out to open the box, then act
 * on it and compare the profile, the box flags or a Snapshot of the race.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class ReviveStandInTests : RaceStandInFixture
{
    public ReviveStandInTests() : base(level: 6)
    {
        // One revive is free, and after that each costs 10 jewels.
        GameServices.Current.Store = new FakeStore
        {
            RebornOffer = new GameRebornOffer { FreeRebornTimes = 1, UseProps = true, PropsCostType = ItemType.Jewel, PropsCostCount = 10 },
        };
    }

    private void RunOutOfTimeAndOpenTheReviveBox()
    {
        Cars.totalUseTime = Cars.playerUseTime + 0.2f;
        // Stops at the pause, which comes about 0.2 s after the limit is set. The cap of 100 steps
        // makes a race that never pauses fail at the assertion below instead of hanging.
        for (int i = 0; i < 100 && !Score.IsPause; i++)
        {
            Steps(1);
        }

        Seconds(0.8f);
        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);
    }

    [Theory]
    [InlineData(0, false)] // free by the allowance: the guide's stand-in ran as the box opened
    [InlineData(1, true)] // allowance used and no jewels: the revive button asks for the jewel gift
    public void TheRaceStaysStoppedWhileTheReviveBoxIsOpen(int usedFree, bool pressRevive)
    {
        Profile.SetFreeRebornTimes(usedFree);
        // With no jewels the price of 10 cannot be met, which leads the button to the gift offer
        // instead of a revive.
        Profile.SetItemNum(ItemType.Jewel, 0);
        RunOutOfTimeAndOpenTheReviveBox();
        if (pressRevive)
        {
            Reborn.RebornBtnOnClick();
        }

        // Taken after the press, so that time slipping by under the gift offer would show up as
        // well.
        string stopped = Snapshot();
        Seconds(3f);
        Assert.True(Score.IsPause);
        Assert.Equal(stopped, Snapshot());
        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);
    }

    [Fact]
    public void WithoutTheGuideARevivePastTheAllowanceIsPaidAndAFreeOneUsesTheAllowance()
    {
        // The guide is still pending in the profile, yet the revive below must count as an
        // ordinary free one, not as a guided one.
        Assert.True(Profile.GetUIGuideState(GameRebornControllor.RebornGuideName));
        Profile.SetFreeRebornTimes(0);
        RunOutOfTimeAndOpenTheReviveBox();
        Assert.True(Reborn.bIsFreeReborn);
        Assert.False(Reborn.isGuideReborn);
        Reborn.RebornBtnOnClick();
        Assert.False(Score.IsPause);
        Assert.Equal(1, Profile.GetFreeRebornTimes());

        // The allowance of 1 is now used up, so the same route must offer a paid revive.
        RunOutOfTimeAndOpenTheReviveBox();
        Assert.False(Reborn.bIsFreeReborn);
    }
}
