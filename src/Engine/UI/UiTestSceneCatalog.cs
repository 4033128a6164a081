/*
 * Adds one scene to the test scene registry, passing UiTestScenes.BuildPanel as a delegate, so
 * registering does not itself build any widgets.
 */
using QuorvaDrift.Engine.Scenes;

namespace QuorvaDrift.Engine.UI;

/// <summary>Registers the interface toolkit's visual test scenes.</summary>
public sealed class UiTestSceneCatalog : ITestSceneCatalog
{
    public void RegisterScenes() =>
        TestSceneRegistry.Register(UiTestScenes.PanelSceneName, "Interface toolkit: panel, markup text, buttons (one disabled), bar, radial sweep, scrolling grid", UiTestScenes.BuildPanel);
}
