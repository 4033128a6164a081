/*
 * Reuses despawned objects so that a template is instantiated only when no stored copy is left.
 * Despawn deactivates an object, parks it under the pool's root and stacks it by prefab name;
 * Spawn pops from that stack first. The stacks are shared by all pool names, so the pool argument
 * only chooses the parent.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Props;

/// <summary>Stand-in named pools built on templates, until the engine's pools are in.</summary>
internal sealed class LocalPools
{
    private readonly Dictionary<string, GameObject> roots = new();
    private readonly Dictionary<string, Stack<GameObject>> free = new();
    /// <summary>
    /// Remembers the prefab name each object was created from; Despawn ignores objects that are not
    /// listed here.
    /// </summary>
    private readonly Dictionary<GameObject, string> names = new();

    public static LocalPools Current => EngineContext.Current.Service<LocalPools>();

    public Transform Root(string pool)
    {
        if (!roots.TryGetValue(pool, out var root) || root.IsDestroyed)
        {
            root = new GameObject(pool);
            roots[pool] = root;
        }

        return root.Transform;
    }

    public GameObject? Spawn(string pool, string prefabName, Transform? parent)
    {
        GameObject? go = null;
        if (free.TryGetValue(prefabName, out var stack))
        {
            while (stack.Count > 0 && go is null)
            {
                var candidate = stack.Pop();
                // Objects destroyed while stored are popped and dropped until a live one turns up
                // or the stack is empty.
                if (!candidate.IsDestroyed)
                {
                    go = candidate;
                }
            }
        }

        if (go is null)
        {
            if (!Templates.Exists(prefabName))
            {
                return null;
            }

            go = Templates.Instantiate(prefabName, Root(pool));
            if (go is null)
            {
                return null;
            }

            go.Name = prefabName;
            names[go] = prefabName;
        }

        go.Transform.SetParent(parent ?? Root(pool), false);
        go.SetActive(true);
        return go;
    }

    public void Despawn(string pool, Transform item)
    {
        var go = item.GameObject;
        if (go.IsDestroyed || !names.TryGetValue(go, out var prefabName))
        {
            return;
        }

        go.SetActive(false);
        item.SetParent(Root(pool), false);
        if (!free.TryGetValue(prefabName, out var stack))
        {
            stack = new Stack<GameObject>();
            free[prefabName] = stack;
        }

        // A second Despawn of the same object must not store it twice, or two later Spawn calls
        // would both hand it out.
        if (!stack.Contains(go))
        {
            stack.Push(go);
        }
    }
}
