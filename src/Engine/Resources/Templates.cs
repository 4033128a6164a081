using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Resources;

/// <summary>
/// Object templates (the game's prefabs) registered by path ("UIScene/LoadingPage", "Road/Road01").
/// A template is a factory that builds a fresh object tree; registration is process-wide.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<GameObject>> Factories = new();

    public static void Register(string path, Func<GameObject> factory)
    {
        lock (Factories)
        {
            Factories[path] = factory;
        }
    }

    public static bool Exists(string path)
    {
        lock (Factories)
        {
            return Factories.ContainsKey(path);
        }
    }

    /// <summary>Every registered path, sorted (for the test-scene browser and data checks).</summary>
    public static IReadOnlyList<string> Paths
    {
        get
        {
            lock (Factories)
            {
                var list = new List<string>(Factories.Keys);
                list.Sort(StringComparer.Ordinal);
                return list;
            }
        }
    }

    /// <summary>Builds an instance under a parent, or returns null (and logs) for an unknown path.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null, bool worldPositionStays = false)
    {
        Func<GameObject>? factory;
        lock (Factories)
        {
            Factories.TryGetValue(path, out factory);
        }

        if (factory is null)
        {
            Diagnostics.Log.Error($"Template \"{path}\" is not registered.");
            return null;
        }

        var go = factory();
        if (parent is not null)
        {
            go.Transform.SetParent(parent, worldPositionStays);
        }

        return go;
    }
}
