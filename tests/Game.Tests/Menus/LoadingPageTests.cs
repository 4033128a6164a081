/*
 * Steps the loading page frame by frame and checks its progress bar, its hold on the back key and
 * how it ends a load. The page stays up until its bar has run and both ready flags in GlobalConst
 * are set, or until it gives up waiting. Tests either call InitScene for the page alone, or
 * register the game's content and load real scenes through it.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class LoadingPageTests : MenuFixture
{
    private static LoadingPage NewPage() => LoadingPageView.Create().GetComponent<LoadingPage>()!;

    [Fact]
    public void BarIsPacedByFramesNotByTheLoad()
    {
        var page = NewPage();
        // Both flags are set before the first frame, so nothing but the bar's own pace can hold
        // the page back.
        GlobalConst.IsReady = true;
        GlobalConst.IsUIReady = true;
        page.InitScene();
        Assert.True(page.IsShown);
        var seen = new Dictionary<int, string>();
        for (int frame = 1; frame <= 60; frame++)
        {
            Frame();
            seen[frame] = page.ProgressText;
        }

        // The bar gains 5% a frame up to 50% at frame 10, then 1% a frame: 51% at frame 11 and
        // 100% at frame 60.
        Assert.Equal("5%", seen[1]);
        Assert.Equal("50%", seen[10]);
        Assert.Equal("51%", seen[11]);
        Assert.Equal("99%", seen[59]);
        Assert.Equal("100%", seen[60]);
        Assert.True(page.IsShown);
        Assert.Equal(1f, page.View!.ProgressBar.ClipRegion.Width, 3);
    }

    [Fact]
    public void BackKeyIsOffWhileLoadingAndOnAfterTheScenesIsReady()
    {
        var page = NewPage();
        var focus = PublicSceneObject.Instance;
        page.InitScene();
        Assert.False(focus.IsReceiveAndroidBackKeyEvent);
        // Seventy frames outlast the 60 the bar needs, so from here the page is waiting for the
        // ready flags alone.
        Frames(70);
        Assert.True(page.IsShown);
        GlobalConst.IsReady = true;
        GlobalConst.IsUIReady = true;
        Assert.True(StepUntil(() => !page.IsShown, 1f));
        Assert.True(focus.IsReceiveAndroidBackKeyEvent);
    }

    [Fact]
    public void SecondLoadWhileOneRunsIsIgnored()
    {
        GameBoot.RegisterContent();
        var page = NewPage();
        GlobalConst.SceneName = SceneType.UIScene;
        page.LoadScene();
        var first = page.Async;
        Assert.NotNull(first);
        Frame();
        GlobalConst.SceneName = SceneType.GameScene;
        page.LoadScene();
        // The running operation is kept, and the scene that ends up active is the first one asked
        // for.
        Assert.Same(first, page.Async);
        Assert.True(StepUntil(() => !page.IsShown, 5f));
        Assert.Equal("UIScene", Context.Scenes.ActiveScene.Name);
        Assert.False(page.IsBusy);
    }

    [Fact]
    public void SceneThatNeverGetsReadyGivesUpAndReturnsToTheMenu()
    {
        GameBoot.RegisterContent();
        var page = NewPage();
        GlobalConst.SceneName = SceneType.GameScene;
        using var log = Log.Capture();
        page.LoadSceneComplete();
        // Twenty steps of 0.05 make a second, so this stops one second short of the timeout, where
        // no error may be logged yet.
        Frames((int)((LoadingPage.ReadyTimeout - 1f) * 20), 0.05f);
        Assert.False(log.Contains("did not get ready", LogLevel.Error));
        Assert.True(StepUntil(() => GlobalConst.SceneName == SceneType.UIScene, 2f));
        Assert.True(log.Contains("did not get ready", LogLevel.Error));
        Assert.True(StepUntil(() => !page.IsShown, 5f));
        Assert.Equal("UIScene", Context.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void MenuStartedFirstCreatesThePageOverItself()
    {
        GameBoot.RegisterContent();
        Context.Scenes.LoadScene("UIScene");
        Frame();
        var page = LoadingPage.Instance;
        Assert.NotNull(page);
        Assert.False(GlobalConst.FirstIn);
        Assert.Equal(SceneType.UIScene, GlobalConst.SceneName);
        Assert.True(page!.IsShown);
    }
}
