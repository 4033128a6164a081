namespace QuorvaDrift.Engine.Core;

/// <summary>A set of root objects that is built, replaced and torn down as one.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> RootObjects => roots;

    /// <summary>Finds a root object by name, or an object by slash path from a root ("UIRoot/Camera").</summary>
    public GameObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].Name == rootName && !roots[i].IsDestroyed)
            {
                return slash < 0 ? roots[i] : roots[i].Transform.Find(path[(slash + 1)..])?.GameObject;
            }
        }

        return null;
    }

    internal void AddRoot(GameObject go)
    {
        go.Scene = this;
        roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int RootIndexOf(GameObject go) => roots.IndexOf(go);

    public override string ToString() => Name;
}
