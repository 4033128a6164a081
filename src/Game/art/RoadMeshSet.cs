using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// The meshes of one road and the scenery along it, kept per engine context. They are large (hundreds of
/// thousands of vertices) and belong to one track: a race on the same road again reuses them, a race on
/// another road drops them, so a run through many levels holds one road at a time, not every road it met.
/// </summary>
internal sealed class RoadMeshSet
{
    public readonly Dictionary<string, Mesh> Meshes = new(StringComparer.Ordinal);

    /// <summary>The road the meshes were built for; null until a road model is made.</summary>
    public string? Road;

    public static RoadMeshSet Current => EngineContext.Current.Service<RoadMeshSet>();
}
