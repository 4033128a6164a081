using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>The "Environment/…" templates, one per scenery theme.</summary>
public static class SceneryModels
{
    internal static void AddAll(Action<string, ArtKind, string, Func<GameObject>> add)
    {
    }
}
