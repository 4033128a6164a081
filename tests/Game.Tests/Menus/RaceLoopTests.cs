using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Race;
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

    [Fact]
    public void FirstLevelRaceEndsOnTheBriefingOfTheNextLevelWithItsStarsStored()
    {
        // The race draws from the shared random source; a fixed seed keeps the outcome (a win) the same every run.
        GameRandom.Shared.Reseed(1);
        Player.SetSelectedLevel(1);
        Player.SetSelectedModel(101);
        Player.SetGameMode(nameof(GameMode.Level));
        var page = LoadingPageView.Create().GetComponent<LoadingPage>()!;
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = SceneType.GameScene;
        page.LoadScene();

        bool raced = false;
        bool done = StepUntil(() =>
        {
            var race = GameUIManager.Instance;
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
}
