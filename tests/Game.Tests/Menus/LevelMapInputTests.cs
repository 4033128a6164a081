using QuorvaDrift.Engine.Input;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The level map's buttons reached the way a player reaches them: mouse over the button, or keys.</summary>
public sealed class LevelMapInputTests : MenuFixture
{
    public LevelMapInputTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
    }

    private UIManager ui => UIManager.Instance!;

    private LevelSelectControllor map => LevelSelectControllor.Instance!;

    private LevelInfoControllor briefing => LevelInfoControllor.Instance!;

    /// <summary>
    /// A new player at level 1 (the map opens the briefing by itself), and a player back from race 7 to the
    /// endless-mode announcement at level 8: in both, the map is reached through the main interface's button.
    /// </summary>
    private void ReachMap(int challengeLevel)
    {
        Player.SetCurrentChallengeLevel(challengeLevel);
        GlobalConst.ShowModuleType = challengeLevel == WujinUnlock.UnlockWujinLevel ? UISceneModuleType.LockTip : UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        Frames(30);
        if (ui.curBoxType == UISceneModuleType.LockTip)
        {
            Tap(LockTipControllor.Instance!.closeButton);
            Frames(30);
        }

        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
        Tap(MainInterfaceControllor.Instance!.Parts!.LevelGameButton);
        Frames(30);
        if (challengeLevel < 4)
        {
            Assert.Equal(UISceneModuleType.LevelInfo, ui.curBoxType);
            Tap(briefing.Parts!.goBackButton);
            Frames(30);
        }

        Assert.Equal(UISceneModuleType.LevelSelect, ui.curBoxType);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void ClickOnTheCurrentLevelOpensItsBriefingWhateverWasShownBefore(int level)
    {
        ReachMap(level);
        Tap(map.FindItem(level)!.goLevelButton);
        Assert.Equal(UISceneModuleType.LevelInfo, ui.curBoxType);
        Assert.Equal(level, briefing.levelId);

        // Closed and clicked again: every time, not only the first.
        Tap(briefing.Parts!.goBackButton);
        Frames(30);
        Tap(map.FindItem(level)!.goLevelButton);
        Assert.Equal(UISceneModuleType.LevelInfo, ui.curBoxType);
    }

    [Fact]
    public void KeysStartOnTheCurrentLevelAndMoveAlongTheMap()
    {
        ReachMap(8);
        Frames(10);
        Press(Key.Enter);
        Assert.Equal(UISceneModuleType.LevelInfo, ui.curBoxType);
        Assert.Equal(8, briefing.levelId);

        // Back on the map the focus is on the current level again; the arrows walk along the road.
        Press(Key.Escape);
        Frames(30);
        Assert.Equal(UISceneModuleType.LevelSelect, ui.curBoxType);
        Assert.Equal(8, FocusedLevel());
        Press(Key.Right);
        Assert.Equal(8, FocusedLevel());
        Press(Key.Left);
        Frames(20);
        Press(Key.Left);
        Frames(20);
        Assert.Equal(6, FocusedLevel());
        Press(Key.Right);
        Frames(20);
        Assert.Equal(7, FocusedLevel());
        Press(Key.Enter);
        Assert.Equal(UISceneModuleType.LevelInfo, ui.curBoxType);
        Assert.Equal(7, briefing.levelId);
    }

    private static int? FocusedLevel() =>
        PublicSceneObject.Current.FocusedButton?.Transform.Parent?.GameObject.GetComponent<LevelSelectItem>()?.levelId;
}
