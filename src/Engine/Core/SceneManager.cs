namespace QuorvaDrift.Engine.Core;

/// <summary>
/// Named scenes built in code. Loading a scene tears down every object of the current scene
/// except those kept with <see cref="GameObject.DontDestroyOnLoad"/>, then runs the scene's builder.
/// </summary>
public sealed class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new();
    private readonly EngineContext context;
    private SceneLoadOperation? pending;

    internal SceneManager(EngineContext context)
    {
        this.context = context;
        ActiveScene = new Scene("Empty");
        Persistent = new Scene("DontDestroyOnLoad");
    }

    /// <summary>The scene new objects go into.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Raised after a scene has been built and made active.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Registers how a named scene is built. Registration is process-wide and idempotent.</summary>
    public static void Register(string name, Action<Scene> builder)
    {
        lock (Builders)
        {
            Builders[name] = builder;
        }
    }

    public static bool IsRegistered(string name)
    {
        lock (Builders)
        {
            return Builders.ContainsKey(name);
        }
    }

    /// <summary>Replaces the current scene now.</summary>
    public Scene LoadScene(string name)
    {
        var builder = FindBuilder(name);
        Unload(ActiveScene);
        var scene = new Scene(name);
        ActiveScene = scene;
        builder(scene);
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Starts a load that completes on a later frame; the current scene lives until then.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        FindBuilder(name);
        pending = new SceneLoadOperation(name);
        return pending;
    }

    /// <summary>Advances a pending load; the loop calls this at the start of every frame.</summary>
    internal void Advance()
    {
        var op = pending;
        if (op is null)
        {
            return;
        }

        op.FramesWaited++;
        if (op.FramesWaited == 1)
        {
            op.Progress = 0.5f;
            return;
        }

        op.Progress = 0.9f;
        if (!op.AllowSceneActivation)
        {
            return;
        }

        pending = null;
        LoadScene(op.SceneName);
        op.Progress = 1f;
        op.IsDone = true;
        op.RaiseCompleted();
    }

    internal void MakePersistent(GameObject root)
    {
        if (root.Scene == Persistent)
        {
            return;
        }

        root.Scene.RemoveRoot(root);
        Persistent.AddRoot(root);
        SetSceneRecursive(root.Transform, Persistent);
    }

    private static void SetSceneRecursive(Transform t, Scene scene)
    {
        t.GameObject.Scene = scene;
        for (int i = 0; i < t.ChildCount; i++)
        {
            SetSceneRecursive(t.Children[i], scene);
        }
    }

    private void Unload(Scene scene)
    {
        var roots = new List<GameObject>(scene.RootObjects);
        foreach (var root in roots)
        {
            context.Loop.DestroyNow(root);
        }

        scene.IsLoaded = false;
    }

    private static Action<Scene> FindBuilder(string name)
    {
        lock (Builders)
        {
            if (Builders.TryGetValue(name, out var builder))
            {
                return builder;
            }
        }

        throw new ArgumentException($"Scene \"{name}\" is not registered.", nameof(name));
    }
}
