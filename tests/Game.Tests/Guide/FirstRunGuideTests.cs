/*
 * Plays the menus and the first race in simulated frames, driving the real scenes and the
 * GuideService together. Each test puts the profile and the globals into a starting state, loads
 * UIScene, waits with StepUntil for a step or a screen, and then taps a button or the guide's copy
 * of one. The starting state has to be in place before LoadScene, since it decides which screen
 * and which step come up. PressCopy holds the checks shared by steps that close the guide box, and
 * PassGiftBox clears a reward screen that may come before the results.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.Menus;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;

namespace QuorvaDrift.Game.Tests.Guide;

/// <summary>
/// A new player's first minutes with the real guide, every press through the pointer or the keyboard: the
/// main interface's start, the briefing's start, the first race's four steps and the results' next level.
/// </summary>
public sealed class FirstRunGuideTests : MenuFixture
{
    /// <summary>
    /// Every wait and frame count here uses this step, so Frames(30, Dt) is one second of game
    /// time.
    /// </summary>
    private const float Dt = 1f / 30f;

    public FirstRunGuideTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
        // The guide goes in before a scene loads, so that the screens and the tests talk to the
        // same instance.
        GameServices.Current.Guide = new GuideService();
        Context.Loop.RethrowCallbackExceptions = false;
        GameRandom.Shared.Reseed(3);
    }

    private static IGuide Guide => GameServices.Current.Guide;

    private static BoxManagerBase Boxes => BoxManagerBase.ForCurrentScene!;

    [Fact]
    public void AFreshProfileIsLedFromTheMainInterfaceThroughTheFirstRaceToTheNextBriefing()
    {
        using var log = Log.Capture();
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => Guide.Current == UIGuideType.MainInterfaceStartGameGuide, 30f, Dt), "no start step on the main interface");
        Assert.Equal(UISceneModuleType.UIGuide, Boxes.curBoxType);

        // Under the sheet the screen takes no touch; only the copy moves on.
        var main = MainInterfaceControllor.Instance!;
        int hero = main.modelIndex;
        Tap(main.Parts!.RightButton);
        Assert.Equal(hero, main.modelIndex);
        Assert.Equal(UISceneModuleType.UIGuide, Boxes.curBoxType);
        // The copy runs the real button's work, so the screen left below is the level selection
        // that it opened, not the main interface.
        PressCopy(UIGuideType.MainInterfaceStartGameGuide, below: UISceneModuleType.LevelSelect);

        Frames(20, Dt);
        Tap(LevelSelectControllor.Instance!.FindItem(1)!.goLevelButton);
        Assert.True(StepUntil(() => Guide.Current == UIGuideType.LevelInfoGuide, 5f, Dt), "no start step on the briefing");

        // Enter presses the focused copy like a touch.
        Frames(30, Dt);
        Assert.Same(UIGuideControllor.Instance!.CopyOf(UIGuideType.LevelInfoGuide), PublicSceneObject.Current.FocusedButton);
        Press(Key.Enter);
        Assert.Null(Guide.Current);
        // A true state means the step is still pending. Pressed at level 1 this step keeps its
        // flag, because it ends the tutorial only at the last tutorial level.
        Assert.True(Player.GetUIGuideState(UIGuideType.LevelInfoGuide), "the first race's briefing ends nothing");

        // The property pattern also fails while there is no loading page, so the wait needs a page
        // that exists and is hidden.
        Assert.True(StepUntil(() => Context.Scenes.ActiveScene.Name == "GameScene" && LoadingPage.Instance is { IsShown: false }, 60f, Dt), "the race never started");
        var hud = GameUIManager.Instance!.GetBox<GamePlayerUIControllor>(UISceneModuleType.GamePlayerUI)!;
        Assert.False(hud.leftBtnGO!.ActiveSelf);

        foreach (var step in new[] { UIGuideType.GamePlayerUILeftGuide, UIGuideType.GamePlayerUIRightGuide, UIGuideType.GamePlayerUIUseCurPropGuide })
        {
            // The steps come up as the car drives, so each wait lets the race run on from the
            // previous step.
            Assert.True(StepUntil(() => Guide.Current == step, 90f, Dt), "the race never showed " + step);
            // The distance is read once the step is up: thirty frames later it must be the same,
            // and ten frames after the press it must have grown.
            float distance = CarManager.Instance!.playerCarMove!.moveLen;
            Frames(30, Dt);
            Assert.True(GameData.Instance!.IsPause);
            Assert.Equal(distance, CarManager.Instance!.playerCarMove!.moveLen);
            PressCopy(step, below: UISceneModuleType.GamePlayerUI);
            Assert.False(GameData.Instance!.IsPause);
            Frames(10, Dt);
            Assert.True(CarManager.Instance!.playerCarMove!.moveLen > distance, "the race did not resume after " + step);
        }

        Assert.All(new[] { hud.leftBtnGO, hud.rightBtnGO, hud.pickPropBtnGO, hud.pauseBtnGO }, b => Assert.True(b!.ActiveSelf, b.Name + " still hidden"));

        // The race's end: the results' next-level step, whose flag clears on its press only.
        GameController.Instance!.FinishGame(true);
        // PassGiftBox returns false in all cases, so the right side is evaluated on every poll and
        // alone ends the wait.
        Assert.True(StepUntil(() => PassGiftBox() || Guide.Current == UIGuideType.GameEndingScoreNextGuide, 60f, Dt), "no next-level step on the results");
        Assert.True(Player.GetUIGuideState(UIGuideType.GameEndingScoreNextGuide));
        Frames(30, Dt);
        Assert.True(Player.GetUIGuideState(UIGuideType.GameEndingScoreNextGuide));
        PressCopy(UIGuideType.GameEndingScoreNextGuide, below: UISceneModuleType.GameEndingScore);
        Assert.False(Player.GetUIGuideState(UIGuideType.GameEndingScoreNextGuide));

        // Next level: race 2's briefing, where the start step shows again (it ends the tutorial only at race 4).
        Assert.True(StepUntil(() => Context.Scenes.ActiveScene.Name == "UIScene" && Guide.Current == UIGuideType.LevelInfoGuide, 60f, Dt),
            "next level did not lead to race 2's briefing step");
        Assert.Equal(2, LevelInfoControllor.Instance!.levelId);
        Assert.Empty(log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }

    [Fact]
    public void AtRaceThreeTheUpgradeStepsLeadToTheHeroScreenAndItsCopyUpgradesTheFirstHeroOnce()
    {
        Player.SetCurrentChallengeLevel(3);
        SignedInToday();
        Player.SetNewPlayerToFalse();
        Player.SetItemNum(ItemType.Coin, 5000);
        GlobalConst.IsSignIn = true;
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => Guide.Current == UIGuideType.MainInterfaceUpgradeGuide, 30f, Dt), "no upgrade step on the main interface");
        Frames(10, Dt);

        // The press opens the hero screen, whose own step takes over with the hero screen under it.
        Tap(UIGuideControllor.Instance!.CopyOf(UIGuideType.MainInterfaceUpgradeGuide)!);
        Assert.True(StepUntil(() => Guide.Current == UIGuideType.CharaterDetailGuide, 5f, Dt), "no upgrade step on the hero screen");
        Assert.Equal(UISceneModuleType.UIGuide, Boxes.curBoxType);
        // preBoxType is where closing the guide returns to. If it still named the main interface,
        // the check of the screen below in PressCopy would fail.
        Assert.Equal(UISceneModuleType.CharacterDetail, UIGuideControllor.Instance!.preBoxType);
        Assert.True(Player.GetUIGuideState(UIGuideType.CharaterDetailGuide));
        Frames(10, Dt);
        PressCopy(UIGuideType.CharaterDetailGuide, below: UISceneModuleType.CharacterDetail);
        Assert.False(Player.GetUIGuideState(UIGuideType.CharaterDetailGuide));
        Assert.Contains(102, Player.GetModelState());
    }

    [Fact]
    public void AProfilePastTheTutorialsLastLevelSeesNoStepOnTheWayToARace()
    {
        Player.SetCurrentChallengeLevel(GuideSteps.LastTutorialLevel + 1);
        SignedInToday();
        GlobalConst.IsSignIn = true;
        var seen = new List<UIGuideType>();
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        // Records the current step on each poll and returns false, so a wait on it alone runs to
        // its limit. Joined by || to a real condition, it watches without ending the wait.
        bool Watch()
        {
            if (Guide.Current is { } step)
            {
                seen.Add(step);
            }

            return false;
        }

        Assert.True(StepUntil(() => Watch() || UIManager.Instance is { AllBoxesBuilt: true, curBoxType: UISceneModuleType.MainInterface }, 30f, Dt));
        StepUntil(Watch, 1f, Dt);
        Tap(MainInterfaceControllor.Instance!.Parts!.LevelGameButton);
        StepUntil(Watch, 1f, Dt);
        Assert.Equal(UISceneModuleType.LevelSelect, Boxes.curBoxType);
        Tap(LevelSelectControllor.Instance!.FindItem(GuideSteps.LastTutorialLevel + 1)!.goLevelButton);
        StepUntil(Watch, 2f, Dt);
        Assert.Equal(UISceneModuleType.LevelInfo, Boxes.curBoxType);
        Assert.Empty(seen);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(GuideSteps.LastTutorialLevel + 1, false)]
    public void TheRaceButtonsFingerHintLoopsUnlessAStepPointsThePlayerElsewhere(int level, bool stepShows)
    {
        Player.SetCurrentChallengeLevel(level);
        Player.SetPlayFingerGuide(true);
        if (!stepShows)
        {
            SignedInToday();
            Player.SetNewPlayerToFalse();
            GlobalConst.IsSignIn = true;
        }

        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        // With no step to wait for, the second case waits until the main interface is active and
        // the loading page is hidden.
        Assert.True(StepUntil(() => stepShows ? Guide.Current is not null
            : MainInterfaceControllor.Instance is { GameObject.ActiveInHierarchy: true } && LoadingPage.Instance is { IsShown: false }, 30f, Dt));
        Frames(10, Dt);

        var button = MainInterfaceControllor.Instance!.Parts!.LevelGameButton;
        var hint = button.Transform.Find(FingerGuideEffect.ChildName);
        Assert.NotNull(hint);
        // The hint exists in both cases; a showing step only switches it off, so presence and
        // activity are checked apart.
        Assert.Equal(!stepShows, hint.GameObject.ActiveSelf);
        var finger = hint.Find("Finger")!;
        var before = finger.LocalPosition;
        Frames(5, Dt);
        Assert.Equal(!stepShows, finger.LocalPosition != before);
        if (stepShows)
        {
            var copy = UIGuideControllor.Instance!.CopyOf(UIGuideType.MainInterfaceStartGameGuide)!;
            // A copy with no pointer child passes as well as one whose child is inactive.
            Assert.False(copy.Transform.Find(FingerGuideEffect.ChildName)?.GameObject.ActiveSelf ?? false, "the copy carries the pointer");
        }
    }

    // The star gift box comes first on a won race: the player takes each page and closes the offers.
    private bool PassGiftBox()
    {
        // Outside the race scene, or while the gift box is not the current one, the pattern fails
        // and nothing is pressed.
        if (GameUIManager.Instance is { curBoxType: UISceneModuleType.GamePassedGfit } race
            && race.GetBox<GamePassedGfitControllor>(UISceneModuleType.GamePassedGfit) is { } gift)
        {
            Frames(20, Dt);
            // The close button wins when it is on screen; otherwise the get button is tried, which
            // still has to be active to be tapped. A null button fails the pattern below before
            // its activity is read.
            var button = gift.goCloseBtn is { ActiveInHierarchy: true } ? gift.goCloseBtn : gift.goGetBtn;
            if (button?.GetComponent<UIButton>() is { } b && button.ActiveInHierarchy)
            {
                Tap(b);
            }
        }

        return false;
    }

    // Presses a step's copy through the pointer; the guide box goes and the screen below takes input again.
    private void PressCopy(UIGuideType step, UISceneModuleType below)
    {
        // Box and manager are taken before the tap, because the press may start a scene change
        // after which the static lookups could give others.
        var box = UIGuideControllor.Instance!;
        var manager = Boxes;
        var copy = box.CopyOf(step)!;
        Assert.True(copy.GameObject.ActiveInHierarchy);
        Tap(copy);
        Assert.Null(Guide.Current);
        Assert.False(box.GameObject.ActiveSelf);
        Assert.Equal(below, manager.curBoxType);
        // The results screen is exempt from the back-key check; under the other screens the key
        // must work again.
        Assert.True(PublicSceneObject.BackKeyEnabled || below == UISceneModuleType.GameEndingScore);
    }
}
