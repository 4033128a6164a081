namespace QuorvaDrift.Engine.Scenes;

/// <summary>
/// A class that registers a group of test scenes. The host finds every catalog in the game's
/// assemblies at start-up, so adding scenes never means editing a central list.
/// </summary>
public interface ITestSceneCatalog
{
    void RegisterScenes();
}
