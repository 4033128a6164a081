/*
 * Registers one test scene, start-failure, whose callback hands StartFailureScreen a fixed report
 * of two data problems, so the screen can be looked at and tried without breaking any of the
 * packaged tables.
 */
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Boot;

namespace QuorvaDrift.Game.TestScenes.Boot;

/// <summary>Test scenes of the start-up screens.</summary>
public sealed class BootTestScenes : ITestSceneCatalog
{
    public const string SampleReason =
        "Packaged data is broken:\nData/RewardData row 1: the id is used twice (column Name).\n"
        + "Data/GameLevelData row 2 column Content: the row ends there (2 fields, the header has 10).";

    public void RegisterScenes() =>
        TestSceneRegistry.Register("start-failure", "the screen of a start that failed on broken data (Escape, Enter or Close quit)",
            scene => StartFailureScreen.Build(scene, SampleReason));
}
