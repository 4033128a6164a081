/*
 * Checks the pause state left behind when a gift is asked for and nothing is bought. Over the
 * pause and results boxes the race must stay stopped, while a skill button's request must hand the
 * running race back to the HUD. Each test empties the stock first, since that shortage is what
 * triggers the request.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.Data;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class GiftStandInTests : RaceStandInFixture
{
    public GiftStandInTests() : base(level: 4)
    {
    }

    [Fact]
    public void ThePowerGiftAskedForOverThePauseBoxLeavesTheRacePaused()
    {
        Profile.SetItemNum(ItemType.Strength, 0);
        Hud.PuaseButtonOnClick();
        Pause.RestartBtnOnClick();
        string stopped = Snapshot();
        // Two seconds of steps give a wrongly resumed race time to change the snapshot.
        Seconds(2f);
        Assert.True(Score.IsPause);
        Assert.Equal(stopped, Snapshot());
        Assert.Equal(UISceneModuleType.GamePause, Manager.curBoxType);
    }

    [Fact]
    public void ThePowerGiftAskedForByTheResultsLeavesTheRaceStopped()
    {
        Profile.SetItemNum(ItemType.Strength, 0);
        GameController.Instance!.ShowEndGame();
        var results = Manager.GetBox<GameEndingScoreControllor>(UISceneModuleType.GameEndingScore)!;
        results.RestartCall();
        Seconds(2f);
        Assert.True(Score.IsPause);
        Assert.Equal(UISceneModuleType.GameEndingScore, Manager.curBoxType);
    }

    [Fact]
    public void TheJewelGiftAskedForByASkillButtonResumesTheRaceTheHudPaused()
    {
        Profile.SetItemNum(ItemType.SpeedUp, 0);
        Profile.SetItemNum(ItemType.Jewel, 0);
        RaceServices.Current.SkillPrices = SkillPriceTable.AllAt("Jewel", "10");
        Hud.UseSpeedUpProp();
        // Ten jewels are asked and none are held, so no speed-up is counted either.
        Assert.False(Score.IsPause);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        Assert.Equal(0, Score.speeedUpCount);
    }
}
