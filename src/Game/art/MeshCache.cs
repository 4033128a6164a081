using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// Every generated mesh and texture is built once per process and shared by all instances: a race
/// spawns hundreds of coins and they must not each rebuild their geometry. Thread-safe because
/// parallel tests build the same models.
/// </summary>
public static class MeshCache
{
    private static readonly Dictionary<string, Mesh> Meshes = new();
    private static readonly Dictionary<string, TextureImage> Textures = new();

    public static Mesh Get(string key, Func<Mesh> build)
    {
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
        lock (Meshes)
        {
            return Meshes.ContainsKey(key);
        }
    }
}
