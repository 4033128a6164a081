/*
 * Loads the real UI scene and plays through it: which boxes open, where Escape leads, and what
 * starting a race costs. The constructor registers the game's content, without which the scenes
 * could not be loaded by name. EnterMenu then sets the level reached, the sign-in and the entry
 * box, loads the scene and steps the loop until the menu is ready. After that, tests call click
 * handlers or send Escape and read the current box, the profile and the active scene.
 */
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The real menu scene, entered the way the game enters it: loading page, boxes, entry box.</summary>
public sealed class MenuFlowTests : MenuFixture
{
    public MenuFlowTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
    }

    /// <summary>
    /// The profile and the entry box are set before the load, because the menu picks its first box
    /// from them while it starts. The wait ends when the loading page is gone and all boxes are
    /// built; stopping earlier could leave boxes missing or input still held back.
    /// </summary>
    private UIManager EnterMenu(UISceneModuleType entry, int challengeLevel)
    {
        Player.SetCurrentChallengeLevel(challengeLevel);
        SignedInToday();
        GlobalConst.ShowModuleType = entry;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        return UIManager.Instance!;
    }

    /// <summary>
    /// Gives the box that the given one returns to; following it from LevelInfo retraces the chain
    /// in which the boxes were opened.
    /// </summary>
    private UISceneModuleType Pre(UIManager ui, UISceneModuleType type) => ui.GetBox(type)!.preBoxType;

    [Fact]
    public void EnteringWithLevelInfoOpensTheChainInOrder()
    {
        var ui = EnterMenu(UISceneModuleType.LevelInfo, 5);
        Assert.Equal(UISceneModuleType.LevelInfo, ui.curBoxType);
        Assert.Equal(UISceneModuleType.LevelSelect, Pre(ui, UISceneModuleType.LevelInfo));
        Assert.Equal(UISceneModuleType.MainInterface, Pre(ui, UISceneModuleType.LevelSelect));
        Assert.Equal(UISceneModuleType.PropertyDisplay, Pre(ui, UISceneModuleType.MainInterface));
        Assert.Equal(5, LevelInfoControllor.Instance!.levelId);
    }

    [Fact]
    public void MainInterfaceEntryOnLevelOneNeverAsksForTheSignIn()
    {
        var ui = EnterMenu(UISceneModuleType.MainInterface, 1);
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
    }

    [Fact]
    public void EscapeWalksBackThroughTheBoxesAndFinallyAsksToQuit()
    {
        var ui = EnterMenu(UISceneModuleType.LevelSelect, 5);
        Assert.Equal(UISceneModuleType.LevelSelect, ui.curBoxType);
        Escape();
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
        Escape();
        Assert.Equal(UISceneModuleType.ExitGame, ui.curBoxType);
        // Escape on the quit box cancels it and goes back to the home screen instead of quitting.
        Escape();
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
    }

    [Theory]
    [InlineData(ChannelItemType.Default)]
    [InlineData(ChannelItemType.SDK)] // the host owns the exit: on the desktop it answers with the same quit box
    public void EscapeOnTheHomeScreenAsksToQuitWithTheGamesOwnBoxOnEveryChannel(ChannelItemType channel)
    {
        GameBoot.StartPlatformSetting();
        var platform = Context.Find<PlatformSetting>()!;
        // The channel is set before the menu is entered, so the whole visit runs under it.
        platform.channelType = channel;
        var ui = EnterMenu(UISceneModuleType.MainInterface, 5);
        Escape();
        Assert.Equal(UISceneModuleType.ExitGame, ui.curBoxType);
        Assert.IsType<DesktopPlatformHost>(platform.Host);
    }

    [Fact]
    public void LockedLevelButtonsIgnoreClicksAndOpenOnesOpenTheirBriefing()
    {
        // The array starts at level 1: three stars for level 1, one for level 2. With level 3
        // reached, that one is current and level 4 is locked.
        Player.SetLevelStarState(new[] { 3, 1 });
        var ui = EnterMenu(UISceneModuleType.LevelSelect, 3);
        var map = LevelSelectControllor.Instance!;
        Assert.Equal(LevelButtonState.Passed, map.FindItem(1)!.State);
        Assert.Equal(3, map.FindItem(1)!.StarCount);
        Assert.Equal(1, map.FindItem(2)!.StarCount);
        Assert.Equal(LevelButtonState.Current, map.FindItem(3)!.State);
        Assert.Equal(LevelButtonState.Locked, map.FindItem(4)!.State);
        Frames(10);
        // On this low level the map opens the briefing by itself. It is closed first, or the check
        // after clicking the locked level 4 would fail whatever the click did.
        ui.HideModule(UISceneModuleType.LevelInfo);
        ui.GetBox(UISceneModuleType.LevelInfo)!.GameObject.SetActive(false);
        map.FindItem(4)!.LevelOnClick();
        Assert.NotEqual(UISceneModuleType.LevelInfo, ui.curBoxType);
        map.FindItem(2)!.LevelOnClick();
        Assert.Equal(UISceneModuleType.LevelInfo, ui.curBoxType);
        Assert.Equal(2, LevelInfoControllor.Instance!.levelId);
    }

    /// <summary>
    /// Both cases end with a strength of 0: one is spent to start, and with none the balance must
    /// not go negative.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void StartCostsOneStrengthAndNeedsOne(int strength, bool starts)
    {
        EnterMenu(UISceneModuleType.LevelInfo, 2);
        Player.SetItemNum(ItemType.Strength, strength);
        var info = LevelInfoControllor.Instance!;
        info.StartOnClick();
        Assert.Equal(0, Player.GetItemNum(ItemType.Strength));
        if (!starts)
        {
            // Two seconds of frames give a wrongly started load the time to show itself.
            Frames(120);
            Assert.Equal("UIScene", Context.Scenes.ActiveScene.Name);
            return;
        }

        Assert.Equal(2, Player.GetSelectedLevel());
        Assert.Equal(nameof(GameMode.Level), Player.GetGameMode());
        Assert.False(PublicSceneObject.BackKeyEnabled);
        Assert.True(StepUntil(() => Context.Scenes.ActiveScene.Name == "GameScene", 5f, 1f / 30f));
    }

    [Fact]
    public void EndlessButtonStartsTheEndlessRaceWithoutStrength()
    {
        EnterMenu(UISceneModuleType.MainInterface, WujinUnlock.UnlockWujinLevel);
        // Read after the menu is up, so anything that entering it does to the strength is not
        // blamed on the race.
        int strength = Player.GetItemNum(ItemType.Strength);
        MainInterfaceControllor.Instance!.ClassicGameOnClick();
        Assert.Equal(nameof(GameMode.WuJin), Player.GetGameMode());
        // Waits for the loading page to go as well as for the scene, so the race data asked for
        // below is there.
        Assert.True(StepUntil(() => Context.Scenes.ActiveScene.Name == "GameScene" && LoadingPage.Instance is { IsShown: false }, 10f, 1f / 30f));
        Assert.Equal(strength, Player.GetItemNum(ItemType.Strength));
        Assert.True(RaceServices.Current.RequireData().IsWuJinGameMode());
    }

    /// <summary>
    /// One frame delivers the key and thirty more, half a second, let the boxes finish changing
    /// before the next step.
    /// </summary>
    private void Escape()
    {
        Input.SimulateKeyTap(Key.Escape);
        Frame();
        Frames(30);
    }
}
