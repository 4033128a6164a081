/*
 * Presses the back key over race boxes and checks which of them give way. The countdown and the
 * hint must stay current, active and silent, while the rank list closes with one sound, runs its
 * OnClosed callback and hands back to the player HUD. Each test installs the sound recorder before
 * showing its box, so the recorded list covers the whole exchange.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.Ui;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>The back key over the race boxes: most close with the close sound, the countdown and the hint keep going.</summary>
public sealed class RaceBackKeyTests : RaceUiFixture
{
    [Theory]
    [InlineData(UISceneModuleType.GameSkill)]
    [InlineData(UISceneModuleType.HintInGame)]
    public void TheBackKeyLeavesTheCountdownAndTheHintRunning(UISceneModuleType type)
    {
        var sound = RecordingUiSound.Install();
        // Built by hand here, so the box exists before ShowModule asks for it.
        var box = Manager.BuildBox(type, Manager.UICanvas)!;
        Manager.ShowModule(type);

        Manager.AndroidBackOnClick();

        Assert.Equal(type, Manager.curBoxType);
        Assert.True(box.GameObject.ActiveSelf);
        Assert.Empty(sound.Played);
    }

    [Fact]
    public void TheBackKeyClosesTheRankListWithTheCloseSoundAndTheResultsFollow()
    {
        var sound = RecordingUiSound.Install();
        var rank = Manager.GetBox<GameRankControler>(UISceneModuleType.GameRank)!;
        bool closed = false;
        rank.OnClosed = () => closed = true;
        Manager.ShowModule(UISceneModuleType.GameRank);

        Manager.AndroidBackOnClick();

        // Comparing the whole list also fails if the sound is played twice.
        Assert.Equal(new[] { "CloseBtClick" }, sound.Played);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        Assert.False(rank.GameObject.ActiveSelf);
        Assert.True(closed);
    }
}
