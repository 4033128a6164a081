using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Resources;

/// <summary>
/// Object templates (the game's prefabs) registered by path ("UIScene/LoadingPage", "Road/Road01").
/// A template is a factory that builds a fresh object tree; registration is process-wide, except inside
/// a <see cref="TemplateScope"/> (tests that register over names other tests use).
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<GameObject>> Factories = new();

    /// <summary>
    /// Opens a scope on the calling flow: until it is disposed, registrations made there are seen only
    /// there, over the shared ones, and other threads and tests keep seeing the shared table.
    /// </summary>
    public static TemplateScope OpenScope() => new();

    public static void Register(string path, Func<GameObject> factory)
    {
        var scope = TemplateScope.Current;
        if (scope is not null)
        {
            scope.Register(path, factory);
            return;
        }

        lock (Factories)
        {
            Factories[path] = factory;
        }
    }

    public static bool Exists(string path) => Find(path) is not null;

    /// <summary>Every registered path, sorted (for the test-scene browser and data checks).</summary>
    public static IReadOnlyList<string> Paths
    {
        get
        {
            var paths = new HashSet<string>(StringComparer.Ordinal);
            for (var scope = TemplateScope.Current; scope is not null; scope = scope.Outer)
            {
                scope.AddPathsTo(paths);
            }

            lock (Factories)
            {
                paths.UnionWith(Factories.Keys);
            }

            var list = new List<string>(paths);
            list.Sort(StringComparer.Ordinal);
            return list;
        }
    }

    /// <summary>Builds an instance under a parent, or returns null (and logs) for an unknown path.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null, bool worldPositionStays = false)
    {
        var factory = Find(path);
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

    private static Func<GameObject>? Find(string path)
    {
        for (var scope = TemplateScope.Current; scope is not null; scope = scope.Outer)
        {
            if (scope.TryGet(path, out var scoped))
            {
                return scoped;
            }
        }

        lock (Factories)
        {
            return Factories.TryGetValue(path, out var shared) ? shared : null;
        }
    }
}
