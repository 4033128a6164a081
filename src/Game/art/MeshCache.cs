using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// Every generated mesh and texture is built once per process and shared by all instances: a race
/// spawns hundreds of coins and they must not each rebuild their geometry. Thread-safe because
/// parallel tests build the same models. Road meshes ("Road/…" keys) are the exception: one road's
/// worth is kept per engine context (see <see cref="UseRoad"/>).
/// </summary>
public static class MeshCache
{
    private static readonly Dictionary<string, Mesh> Meshes = new();
    private static readonly Dictionary<string, TextureImage> Textures = new();

    /// <summary>Keys of meshes that belong to one road (see <see cref="UseRoad"/>); the rest live as long as the process.</summary>
    public const string RoadPrefix = "Road/";

    public static Mesh Get(string key, Func<Mesh> build)
    {
        if (NothingDrawn.InThisContext)
        {
            return Lookup(key) ?? NothingDrawn.Mesh;
        }

        if (key.StartsWith(RoadPrefix, StringComparison.Ordinal))
        {
            return GetRoadMesh(key, build);
        }

        lock (Meshes)
        {
            if (Meshes.TryGetValue(key, out var found))
            {
                return found;
            }
        }

        var made = build();
        lock (Meshes)
        {
            // Another thread may have won the race; keep the first so instances stay shared.
            if (Meshes.TryGetValue(key, out var found))
            {
                return found;
            }

            Meshes[key] = made;
            return made;
        }
    }

    private static Mesh? Lookup(string key)
    {
        if (key.StartsWith(RoadPrefix, StringComparison.Ordinal))
        {
            return RoadMeshSet.Current.Meshes.GetValueOrDefault(key);
        }

        lock (Meshes)
        {
            return Meshes.GetValueOrDefault(key);
        }
    }

    /// <summary>Shorthand for a mesh drawn with a builder callback.</summary>
    public static Mesh Get(string key, Action<FacetMeshBuilder> draw) => Get(key, () =>
    {
        var b = new FacetMeshBuilder();
        draw(b);
        return b.ToMesh(key);
    });

    public static TextureImage GetTexture(string key, Func<TextureImage> build)
    {
        lock (Textures)
        {
            if (!Textures.TryGetValue(key, out var found))
            {
                found = build();
                Textures[key] = found;
            }

            return found;
        }
    }

    /// <summary>
    /// Says which road the next road meshes are for: another road than before drops the old road's meshes
    /// (the race scene that drew them is gone or going), the same road keeps them for reuse.
    /// </summary>
    public static void UseRoad(string road)
    {
        var set = RoadMeshSet.Current;
        if (!string.Equals(set.Road, road, StringComparison.Ordinal))
        {
            set.Meshes.Clear();
            set.Road = road;
        }
    }

    /// <summary>Road meshes held for the current road of this engine context.</summary>
    public static int RoadMeshCount => RoadMeshSet.Current.Meshes.Count;

    private static Mesh GetRoadMesh(string key, Func<Mesh> build)
    {
        var meshes = RoadMeshSet.Current.Meshes;
        if (!meshes.TryGetValue(key, out var found))
        {
            // Builds may ask for other road meshes themselves, so the entry is added after the build.
            found = build();
            meshes.TryAdd(key, found);
            found = meshes[key];
        }

        return found;
    }

    /// <summary>Number of cached meshes (tests check that spawning twice builds nothing new).</summary>
    public static int Count
    {
        get
        {
            lock (Meshes)
            {
                return Meshes.Count;
            }
        }
    }

    public static bool Contains(string key)
    {
        if (key.StartsWith(RoadPrefix, StringComparison.Ordinal))
        {
            return RoadMeshSet.Current.Meshes.ContainsKey(key);
        }

        lock (Meshes)
        {
            return Meshes.ContainsKey(key);
        }
    }
}
