using System.Reflection;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Scenes;

/// <summary>
/// Process-wide table of visual test scenes (name → builder, description), opened with
/// <c>--scene NAME</c> and browsed in the window. Each scene is also registered with the scene
/// manager under <see cref="SceneNameOf"/>, so it loads like any other scene.
/// </summary>
public static class TestSceneRegistry
{
    private static readonly SortedDictionary<string, TestSceneEntry> Entries = new(StringComparer.Ordinal);
    private static readonly HashSet<Type> DiscoveredCatalogs = new();

    /// <summary>Adds or replaces a scene. Names are lower-case words joined by dashes ("meshes", "race-road").</summary>
    public static void Register(string name, string description, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(build);
        lock (Entries)
        {
            Entries[name] = new TestSceneEntry(name, description, build);
        }

        SceneManager.Register(SceneNameOf(name), build);
    }

    public static bool TryGet(string name, out TestSceneEntry entry)
    {
        lock (Entries)
        {
            return Entries.TryGetValue(name, out entry!);
        }
    }

    /// <summary>All scenes sorted by name (a copy; call outside the frame loop).</summary>
    public static IReadOnlyList<TestSceneEntry> All
    {
        get
        {
            lock (Entries)
            {
                return new List<TestSceneEntry>(Entries.Values);
            }
        }
    }

    /// <summary>The name the scene manager knows a test scene by (kept apart from game scenes).</summary>
    public static string SceneNameOf(string name) => "Test/" + name;

    /// <summary>Loads a registered test scene into the current context, replacing the open scene.</summary>
    public static Scene Open(string name)
    {
        if (!TryGet(name, out _))
        {
            throw new ArgumentException($"No test scene named \"{name}\".", nameof(name));
        }

        return EngineContext.Current.Scenes.LoadScene(SceneNameOf(name));
    }

    /// <summary>Runs every <see cref="ITestSceneCatalog"/> in an assembly once; returns how many ran.</summary>
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The host roots the scene assemblies it searches.")]
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2062", Justification = "The host roots the scene assemblies it searches.")]
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "The host roots the scene assemblies it searches.")]
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The host roots the scene assemblies it searches.")]
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The host roots the scene assemblies it searches.")]
    public static int Discover(Assembly assembly)
    {
        int ran = 0;
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = e.Types;
        }

        foreach (var type in types)
        {
            if (type is null || type.IsAbstract || type.IsInterface || !typeof(ITestSceneCatalog).IsAssignableFrom(type)
                || type.GetConstructor(Type.EmptyTypes) is null)
            {
                continue;
            }

            lock (DiscoveredCatalogs)
            {
                if (!DiscoveredCatalogs.Add(type))
                {
                    continue;
                }
            }

            ((ITestSceneCatalog)Activator.CreateInstance(type)!).RegisterScenes();
            ran++;
        }

        return ran;
    }
}
