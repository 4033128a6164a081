using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The whole loop as the game runs it: loading page, race with its boxes, results, back to the menu.</summary>
public sealed class RaceLoopTests : MenuFixture
{
    public RaceLoopTests()
    {
        GameBoot.RegisterContent();
        Context.Loop.RethrowCallbackExceptions = false;
    }

    private LoadingPage StartRace(int level = 1)
    {
        // The race draws from the shared random source; a fixed seed keeps the outcome (a win) the same every run.
        GameRandom.Shared.Reseed(1);
        Player.SetCurrentChallengeLevel(level);
        Player.SetSelectedLevel(level);
        Player.SetSelectedModel(101);
        Player.SetGameMode(nameof(GameMode.Level));
        var page = LoadingPageView.Create().GetComponent<LoadingPage>()!;
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = SceneType.GameScene;
        page.LoadScene();
        return page;
    }

    private static GameEndingScoreControllor? LiveResults() =>
        GameUIManager.Instance is { curBoxType: UISceneModuleType.GameEndingScore } race
            && race.GetBox<GameEndingScoreControllor>(UISceneModuleType.GameEndingScore) is { isButtonEnable: true } results
            ? results
            : null;

    [Fact]
    public void FirstLevelRaceEndsOnTheBriefingOfTheNextLevelWithItsStarsStored()
    {
        var page = StartRace();
        bool raced = false;
        bool done = StepUntil(() =>
        {
            var race = GameUIManager.Instance;
            PassedGiftAnswer.Step(race);
            if (race?.curBoxType == UISceneModuleType.GameEndingScore)
            {
                raced = true;
                race.GetBox<GameEndingScoreControllor>(UISceneModuleType.GameEndingScore)?.NextLevelOnClick();
            }

            return raced && Context.Scenes.ActiveScene.Name == "UIScene" && !page.IsShown;
        }, 180f, 1f / 30f);

        Assert.True(done, "the race never came back to the menu");
        Assert.Equal(2, Player.GetCurrentChallengeLevel());
        Assert.True(Player.GetLevelStarState(1) >= 1);
        Assert.Equal(UISceneModuleType.LevelInfo, UIManager.Instance!.curBoxType);
        Assert.Equal(2, LevelInfoControllor.Instance!.levelId);
        Assert.Equal(LevelButtonState.Current, LevelSelectControllor.Instance!.FindItem(2)!.State);
        Assert.Equal(LevelButtonState.Passed, LevelSelectControllor.Instance.FindItem(1)!.State);
    }

    [Fact]
    public void ResultsTakeTheKeysAfterTheRankListOnTheSameLayerAndLogNoError()
    {
        using var log = Log.Capture();
        var page = StartRace();
        Assert.True(StepUntil(() => !PassedGiftAnswer.Step(GameUIManager.Instance) && LiveResults() is not null, 180f, 1f / 30f), "the race never showed its results");
        Frames(10);

        // The rank list before it has no button and shares the results' layer: the focus must follow the box.
        var focused = PublicSceneObject.Current.FocusedButton;
        var results = focused?.GetComponentInParent<GameEndingScoreControllor>();
        Assert.NotNull(results);

        // Enter leads on to the next level; the restart beside it would spend a strength on the same race again.
        Assert.Same(results.goNextLevelBtn, focused!.GameObject);
        int strength = Player.GetItemNum(ItemType.Strength);
        Press(Key.Enter);
        Assert.True(StepUntil(() => page.IsBusy, 2f, 1f / 30f), "Enter on the results did nothing");
        Assert.True(StepUntil(() => Context.Scenes.ActiveScene.Name == "UIScene" && !page.IsShown, 30f, 1f / 30f), "the results never left the race");
        Assert.Equal(UISceneModuleType.LevelInfo, UIManager.Instance!.curBoxType);
        Assert.Equal(2, LevelInfoControllor.Instance!.levelId);
        Assert.Equal(strength, Player.GetItemNum(ItemType.Strength));
        Assert.False(log.Contains("Layer hasn't any button"));
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void FocusFrameStaysHiddenWhileRacingAndShowsOverThePauseAndTheResults()
    {
        // From the third race on the HUD shows all its buttons, the pause button among them.
        StartRace(3);
        var focus = PublicSceneObject.Current;
        bool shownWhileRacing = false;
        bool shownOverPause = false;
        int steps = 0;
        bool ended = StepUntil(() =>
        {
            if (focus.IsPlayingGame() && ++steps % 20 == 0)
            {
                // Steering with the keys is what a keyboard player does all race long.
                Press(steps % 40 == 0 ? Key.Left : Key.Right);
                Frames(2);
            }

            if (steps == 100)
            {
                // A pause taken and left with the keys: the pause menu shows the frame, the race again does not.
                steps++;
                Press(Key.Escape);
                Frames(15);
                shownOverPause = focus.Marker is { IsShown: true } && GameUIManager.Instance?.curBoxType == UISceneModuleType.GamePause;
                Press(Key.Enter);
            }

            shownWhileRacing |= focus.IsPlayingGame() && focus.Marker is { IsShown: true };
            return LiveResults() is not null;
        }, 180f, 1f / 30f);

        Assert.True(ended, "the race never showed its results");
        Assert.True(steps > 200);
        Assert.True(shownOverPause, "the pause menu did not show the focus frame");
        Assert.False(shownWhileRacing, "the focus frame showed during the race");
        Frames(10);
        Assert.True(focus.Marker is { IsShown: true }, "the focus frame did not come back over the results");
    }
}
