using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Resources;

/// <summary>
/// Template registrations that stay with one flow of work (a test and the tasks it starts) instead of
/// the table the whole process shares. Names registered inside win over the shared table and over
/// outer scopes; disposing drops them all, so whatever ran inside leaves the shared table as it was.
/// </summary>
public sealed class TemplateScope : IDisposable
{
    private static readonly AsyncLocal<TemplateScope?> Open = new();

    private readonly Dictionary<string, Func<GameObject>> factories = new();

    internal TemplateScope()
    {
        Outer = Open.Value;
        Open.Value = this;
    }

    /// <summary>The innermost scope of the calling flow, or null when registrations go to the shared table.</summary>
    internal static TemplateScope? Current => Open.Value;

    internal TemplateScope? Outer { get; }

    public void Dispose()
    {
        if (Open.Value == this)
        {
            Open.Value = Outer;
        }

        lock (factories)
        {
            factories.Clear();
        }
    }

    internal void Register(string path, Func<GameObject> factory)
    {
        lock (factories)
        {
            factories[path] = factory;
        }
    }

    internal bool TryGet(string path, out Func<GameObject>? factory)
    {
        lock (factories)
        {
            return factories.TryGetValue(path, out factory);
        }
    }

    internal void AddPathsTo(HashSet<string> paths)
    {
        lock (factories)
        {
            paths.UnionWith(factories.Keys);
        }
    }
}
