namespace QuorvaDrift.Game.Tests;

/// <summary>
/// Tests that check which scenes the collector can take run alone: box singletons are process-wide, so a
/// menu or race built beside them by another test could be what a static still points at.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SceneReleaseCollection
{
    public const string Name = "SceneRelease";
}
