using System.Runtime.CompilerServices;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>
/// A scene that was left is gone once it is unloaded: nothing that outlives it (box singletons, the focus
/// object's events, the race services) may keep its objects, or every race would add a scene's worth of memory.
/// </summary>
[Collection(SceneReleaseCollection.Name)]
public sealed class SceneReleaseTests : MenuFixture
{
    public SceneReleaseTests()
    {
        GameBoot.RegisterContent();
        Context.Loop.RethrowCallbackExceptions = false;
        GameRandom.Shared.Reseed(1);
        Player.SetCurrentChallengeLevel(3);
        SignedInToday();
        Player.AddItemNum(ItemType.Strength, 5);
    }

    private LoadingPage page = null!;

    [Fact]
    public void MenusAndRacesThatWereLeftAreCollected()
    {
        var left = new List<(string Name, WeakReference Scene)>();
        EnterMenu();
        left.Add(("first menu", Current()));
        left.Add(("race 1", PlayRace(1)));
        left.Add(("second menu", Current()));
        left.Add(("race 2", PlayRace(2)));

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var alive = left.Where(s => s.Scene.IsAlive).Select(s => s.Name).ToList();
        Assert.True(alive.Count == 0, "still referenced after being left: " + string.Join(", ", alive));
    }

    private void EnterMenu()
    {
        page = LoadingPageView.Create().GetComponent<LoadingPage>()!;
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = SceneType.UIScene;
        page.LoadScene();
        Assert.True(StepUntil(MenuIsUp, 30f, 1f / 30f), "the menu never came up");
    }

    // The main interface is the loading page's last step, so the page is done once it shows.
    private bool MenuIsUp() =>
        Context.Scenes.ActiveScene.Name == nameof(SceneType.UIScene) && !page.IsBusy
        && UIManager.Instance?.curBoxType == UISceneModuleType.MainInterface;

    // Weak references are made in methods of their own, so no local of the test keeps a scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Current() => new(Context.Scenes.ActiveScene);

    /// <summary>What the briefing's start button does, the race with nobody steering, the results' close button, back on the menu.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlayRace(int level)
    {
        Player.SetSelectedLevel(level);
        Player.SetGameMode(nameof(GameMode.Level));
        GlobalConst.SceneName = SceneType.GameScene;
        page.LoadScene();
        Assert.True(StepUntil(() => Context.Scenes.ActiveScene.Name == nameof(SceneType.GameScene), 10f, 1f / 30f), "the race never loaded");
        var race = Current();
        bool back = StepUntil(() =>
        {
            PassedGiftAnswer.Step(GameUIManager.Instance);
            if (Context.Scenes.ActiveScene.Name == nameof(SceneType.GameScene)
                && GameUIManager.Instance?.curBoxType == UISceneModuleType.GameEndingScore)
            {
                GameEndingScoreControllor.Instance?.CloseOnClick();
            }

            return MenuIsUp();
        }, 300f, 1f / 30f);
        Assert.True(back, "the race never came back to the menu");
        return race;
    }
}
