using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// Marks an engine context whose frames nobody draws (a race run for its result only): generated meshes
/// are handed out empty instead of built, since geometry only ever reaches the screen. Nothing of the
/// race's rules reads a mesh, so the race itself is the same.
/// </summary>
public sealed class NothingDrawn
{
    private static readonly Mesh Empty = new("empty");

    /// <summary>Marks the current context.</summary>
    public static void Mark() => EngineContext.Current.SetService(new NothingDrawn());

    public static bool InThisContext => EngineContext.Current.Find<NothingDrawn>() is not null;

    /// <summary>The stand-in for every mesh of such a context: no vertices, never cached under a real key.</summary>
    public static Mesh Mesh => Empty;
}
