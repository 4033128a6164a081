/*
 * Keeps an object's components and active state, and passes changes in both to the components and
 * the context's loop. A new object stores the calling thread's context and joins a scene as a
 * root. AddComponent wakes and activates a behaviour at once if the object is active; otherwise
 * that waits until RefreshActive finds the object active. RefreshActive combines the object's own
 * switch with its parent's state and carries a change down the tree. Destruction is queued in, or
 * done by, the loop.
 */
namespace QuorvaDrift.Engine.Core;

/// <summary>A scene object: a name, tag and layer, a transform and a list of components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = new(4);
    private bool activeSelf = true;
    private int layer;

    public GameObject(string name = "GameObject", Scene? scene = null)
    {
        Name = name;
        Transform = new Transform(this);
        Context = EngineContext.Current;
        // Needs Context from the line above, whose active scene is the fallback.
        Scene = scene ?? Context.Scenes.ActiveScene;
        Scene.AddRoot(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Render and ray-cast layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            // Stored before the notifications, so a component that reads Layer back in
            // OnLayerChanged sees the new value.
            layer = value;
            for (int i = 0; i < components.Count; i++)
            {
                components[i].OnLayerChanged(value);
            }
        }
    }

    public Transform Transform { get; }

    public Scene Scene { get; internal set; }

    internal EngineContext Context { get; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; internal set; }

    /// <summary>
    /// Set when the loop queues the object. IsDestroyed stays false until the flush, so the object
    /// goes on working for the rest of the frame.
    /// </summary>
    internal bool PendingDestroy;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Creates an object under a parent (keeping the parent's scene), at the parent's origin.</summary>
    public static GameObject Create(string name, Transform? parent)
    {
        // Without a parent the scene is null, and the constructor picks the active one.
        var go = new GameObject(name, parent?.GameObject.Scene);
        if (parent is not null)
        {
            go.Transform.SetParent(parent, false);
        }

        return go;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        activeSelf = value;
        RefreshActive();
    }

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches an already constructed component (for components that take arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        // Attach comes first because it sets the owner and IsAlive, which the steps below read.
        // The component is also listed before Awake, so a GetComponent call there can find it.
        component.Attach(this);
        components.Add(component);
        if (component is Behaviour behaviour)
        {
            var loop = Context.Loop;
            // Done on inactive objects too, because a later activation goes straight to Awaken and
            // Activate.
            loop.Describe(behaviour);
            if (ActiveInHierarchy)
            {
                loop.Awaken(behaviour);
                // Awake may have changed all of this, so it is checked afterwards. Awake and
                // OnEnable therefore run before AddComponent returns, while Start waits for the
                // loop.
                if (behaviour.Enabled && behaviour.IsAlive && ActiveInHierarchy)
                {
                    loop.Activate(behaviour);
                }
            }
        }
        else if (ActiveInHierarchy)
        {
            component.OnHierarchyActiveChanged(true);
        }

        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            // The first match in the order of adding wins. IsAlive matters because destroying a
            // whole object marks its components but leaves them in the list.
            if (components[i] is T found && components[i].IsAlive)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends without clearing, which lets GetComponentsInChildren gather a whole tree in one
    /// list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T found && components[i].IsAlive)
            {
                results.Add(found);
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, since its descendants are
        // inactive as well.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        var children = Transform.Children;
        // Depth first: one child's whole branch is searched before the next child.
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself and pays no heed to active state.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Destroys the object at the end of the frame (children included).</summary>
    public static void Destroy(GameObject? go)
    {
        if (go is not null && !go.IsDestroyed)
        {
            go.Context.Loop.QueueDestroy(go);
        }
    }

    /// <summary>Destroys a single component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is not null && component.IsAlive)
        {
            component.GameObject.Context.Loop.QueueDestroy(component);
        }
    }

    /// <summary>Destroys the object now: OnDisable and OnDestroy run before this returns.</summary>
    public static void DestroyImmediate(GameObject? go)
    {
        if (go is not null && !go.IsDestroyed)
        {
            go.Context.Loop.DestroyNow(go);
        }
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go)
    {
        // Passing a child keeps the whole tree it belongs to.
        var root = go.Transform.Root.GameObject;
        root.Context.Scenes.MakePersistent(root);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>Recomputes active-in-hierarchy for this object and its children after a change.</summary>
    internal void RefreshActive()
    {
        var parent = Transform.Parent;
        // Switching an object on under an inactive parent gives false here, so no callback runs
        // until the parent becomes active.
        bool now = activeSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        if (now == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = now;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // A callback may switch the object back during this loop. The nested call has then
            // told the components already, so the outdated value is not sent to the rest.
            if (c.IsAlive && ActiveInHierarchy == now)
            {
                c.OnHierarchyActiveChanged(now);
            }
        }

        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // Children read the ActiveInHierarchy stored above, so it must be set before this
            // loop. A child with its own switch off sees no change and ends its branch.
            children[i].GameObject.RefreshActive();
        }
    }

    public override string ToString() => Name;
}
