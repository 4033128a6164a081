namespace QuorvaDrift.Engine.Core;

/// <summary>Anything attached to a scene object: behaviours, colliders, renderers, widgets.</summary>
public abstract class Component
{
    private GameObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; }

    internal void Attach(GameObject go)
    {
        owner = go;
        IsAlive = true;
    }

    internal void MarkDestroyed() => IsAlive = false;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Called when the object's active-in-hierarchy state changes, for non-behaviour components.</summary>
    internal virtual void OnHierarchyActiveChanged(bool active)
    {
    }

    /// <summary>Called when the object's layer changes, for components that keep a copy of it.</summary>
    internal virtual void OnLayerChanged(int layer)
    {
    }

    /// <summary>Called once when the component is destroyed, for non-behaviour components.</summary>
    internal virtual void OnComponentDestroyed()
    {
    }
}
