/*
 * Checks the registry of named test scenes: opening one by name, refusing an unknown name, and
 * discovering catalogs in an assembly. SampleCatalog is found by Discover rather than called by a
 * test, and registers two scenes that the listing test looks up. The constructor resets the engine
 * context, so the active scene starts afresh.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;

namespace QuorvaDrift.Engine.Tests.Scenes;

public class TestSceneRegistryTests
{
    public TestSceneRegistryTests() => EngineContext.Reset();

    [Fact]
    public void OpenBuildsTheRegisteredSceneInTheCurrentContext()
    {
        TestSceneRegistry.Register("registry-test-open", "one box", scene => new GameObject("Box", scene));

        var scene = TestSceneRegistry.Open("registry-test-open");

        Assert.Same(scene, EngineContext.Current.Scenes.ActiveScene);
        Assert.NotNull(scene.Find("Box"));
        Assert.True(TestSceneRegistry.TryGet("registry-test-open", out var entry));
        Assert.Equal("one box", entry.Description);
    }

    [Fact]
    public void OpeningAnUnknownSceneFailsAndKeepsTheOpenOne()
    {
        var before = EngineContext.Current.Scenes.ActiveScene;

        Assert.Throws<ArgumentException>(() => TestSceneRegistry.Open("registry-test-missing"));
        // The unknown name must be rejected before the active scene is replaced.
        Assert.Same(before, EngineContext.Current.Scenes.ActiveScene);
    }

    [Fact]
    public void DiscoverRunsEachCatalogOnceAndListsItsScenesByName()
    {
        // This result is not checked, so the test does not depend on whether the assembly was
        // scanned before; the second scan must add nothing.
        TestSceneRegistry.Discover(typeof(TestSceneRegistryTests).Assembly);
        int again = TestSceneRegistry.Discover(typeof(TestSceneRegistryTests).Assembly);

        Assert.Equal(0, again);
        Assert.Equal(1, SampleCatalog.Runs);
        var names = new List<string>();
        foreach (var e in TestSceneRegistry.All)
        {
            names.Add(e.Name);
        }

        int b = names.IndexOf("registry-test-b");
        int a = names.IndexOf("registry-test-a");
        // The catalog registers b before a, so finding a first shows sorting by name. IndexOf
        // gives -1 for a missing name, which this condition also rejects.
        Assert.True(a >= 0 && b > a);
    }

    public sealed class SampleCatalog : ITestSceneCatalog
    {
        /// <summary>
        /// Static because Discover creates the catalog itself and the test has no instance to ask.
        /// </summary>
        public static int Runs;

        public void RegisterScenes()
        {
            Interlocked.Increment(ref Runs);
            TestSceneRegistry.Register("registry-test-b", "b", _ => { });
            TestSceneRegistry.Register("registry-test-a", "a", _ => { });
        }
    }
}
