/*
 * Checks replacing one scene by another, both at once and spread over frames, and which objects
 * outlive the change. The constructor registers two scenes by name, each with a function that
 * creates one root object; loading by that name runs the function. The tests then step the loop
 * and watch the operation's progress, the active scene and a component that notes its own
 * destruction.
 */
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Tests.Core;

public class SceneLoadingTests
{
    private readonly EngineContext context;

    public SceneLoadingTests()
    {
        context = EngineContext.Reset();
        context.Loop.RethrowCallbackExceptions = true;
        // The function leaves its scene argument unused: an object created while it runs lands in
        // the scene being loaded, where the tests find it by name.
        SceneManager.Register("SceneLoadingTests.Menu", scene => new GameObject("MenuRoot"));
        SceneManager.Register("SceneLoadingTests.Race", scene => new GameObject("RaceRoot"));
    }

    private sealed class Watch : Behaviour
    {
        public bool WasDestroyed;

        protected internal override void OnDestroy() => WasDestroyed = true;
    }

    [Fact]
    public void AsyncLoadReplacesTheSceneOnALaterFrame()
    {
        var menu = context.Scenes.LoadScene("SceneLoadingTests.Menu");
        var menuRoot = menu.Find("MenuRoot")!;
        var watch = menuRoot.AddComponent<Watch>();
        var op = context.Scenes.LoadSceneAsync("SceneLoadingTests.Race");
        bool completed = false;
        op.Completed += _ => completed = true;
        Assert.False(op.IsDone);
        context.Loop.Step(0.02f);
        // The first frame leaves the old scene active and its objects alive; the swap, the
        // completion event and the destruction of the old root have all happened by the end of the
        // second.
        Assert.Same(menu, context.Scenes.ActiveScene);
        Assert.False(watch.WasDestroyed);
        context.Loop.Step(0.02f);
        Assert.True(op.IsDone);
        Assert.True(completed);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("SceneLoadingTests.Race", context.Scenes.ActiveScene.Name);
        Assert.NotNull(context.Scenes.ActiveScene.Find("RaceRoot"));
        Assert.True(watch.WasDestroyed);
        Assert.True(menuRoot.IsDestroyed);
        Assert.False(menu.IsLoaded);
    }

    [Fact]
    public void HeldActivationWaitsAtNinetyPercent()
    {
        context.Scenes.LoadScene("SceneLoadingTests.Menu");
        var op = context.Scenes.LoadSceneAsync("SceneLoadingTests.Race");
        // Has to be set before the frames run, or the load would activate by itself. It then holds
        // at 0.9 for as long as the flag is false, and one frame after release completes it.
        op.AllowSceneActivation = false;
        for (int i = 0; i < 4; i++)
        {
            context.Loop.Step(0.02f);
        }

        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        op.AllowSceneActivation = true;
        context.Loop.Step(0.02f);
        Assert.True(op.IsDone);
    }

    [Fact]
    public void KeptObjectsSurviveWithTheirChildren()
    {
        context.Scenes.LoadScene("SceneLoadingTests.Menu");
        var loading = new GameObject("LoadingPage");
        var bar = GameObject.Create("Bar", loading.Transform);
        var watch = bar.AddComponent<Watch>();
        // The child is the one marked, yet its root moves to the persistent scene with it, since
        // the child cannot be kept apart from its parents. Two further loads show that the stay
        // lasts.
        GameObject.DontDestroyOnLoad(bar);
        context.Scenes.LoadScene("SceneLoadingTests.Race");
        context.Scenes.LoadScene("SceneLoadingTests.Menu");
        Assert.False(watch.WasDestroyed);
        Assert.Same(context.Scenes.Persistent, loading.Scene);
        Assert.Same(context.Scenes.Persistent, bar.Scene);
        Assert.Contains(loading, context.Scenes.Persistent.RootObjects);
    }

    [Fact]
    public void UnknownSceneIsRefused()
    {
        // An unregistered name fails at the call itself, before an operation is returned or a
        // frame has run.
        Assert.Throws<ArgumentException>(() => context.Scenes.LoadSceneAsync("SceneLoadingTests.Nowhere"));
    }
}
