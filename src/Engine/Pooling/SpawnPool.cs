using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Engine.Pooling;

/// <summary>
/// A named pool: hands out objects built from templates by name, takes them back deactivated
/// under itself and hands the same objects out again. Components implementing
/// <see cref="IPoolable"/> hear about both. Objects destroyed behind the pool's back are forgotten.
/// </summary>
public sealed class SpawnPool : Behaviour
{
    private readonly Dictionary<Transform, PooledInstance> instances = new();
    private readonly Dictionary<string, List<PooledInstance>> free = new(StringComparer.Ordinal);
    private readonly List<PooledInstance> timedItems = new();
    private readonly List<float> timedAt = new();
    private readonly List<int> timedGeneration = new();
    private readonly List<IPoolable> callbackScratch = new(16);
    private readonly List<PooledInstance> despawnScratch = new(32);

    // Prefixed lookups would build a string on every spawn. Sized so the first spawns of a race do not grow it.
    private readonly Dictionary<string, string> resolvedPaths = new(32, StringComparer.Ordinal);
    private string templatePrefix = "";

    public string PoolName { get; private set; } = "";

    /// <summary>Tried before the bare name when looking a template up ("UIScene/" for box templates).</summary>
    public string TemplatePrefix
    {
        get => templatePrefix;
        set
        {
            // Setting the same prefix again keeps what was looked up (set-up code sets it more than once).
            if (string.Equals(templatePrefix, value, StringComparison.Ordinal))
            {
                return;
            }

            templatePrefix = value;
            resolvedPaths.Clear();
        }
    }

    /// <summary>Objects handed out and not yet returned.</summary>
    public int SpawnedCount
    {
        get
        {
            int n = 0;
            foreach (var item in instances.Values)
            {
                if (item.Spawned && !item.Destroyed)
                {
                    n++;
                }
            }

            return n;
        }
    }

    protected internal override void Awake() => PoolName = GameObject.Name;

    protected internal override void OnDestroy() => PoolManager.Current.Forget(this);

    /// <summary>True when a template of that name can be built.</summary>
    public bool HasTemplate(string templateName) => ResolvePath(templateName) is not null || HasFree(templateName);

    public Transform? Spawn(string templateName) => Spawn(templateName, null);

    /// <summary>Hands out an object under <paramref name="parent"/> (the pool when null) at the pose its template gave it.</summary>
    public Transform? Spawn(string templateName, Transform? parent)
    {
        var item = Take(templateName);
        if (item is null)
        {
            return null;
        }

        var t = item.Transform;
        t.SetParent(parent ?? Transform, false);
        t.SetLocalPositionAndRotation(item.LocalPosition, item.LocalRotation);
        t.LocalScale = item.LocalScale;
        return Activate(item);
    }

    /// <summary>Hands out an object at a world position and rotation, under <paramref name="parent"/> or the pool.</summary>
    public Transform? Spawn(string templateName, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var item = Take(templateName);
        if (item is null)
        {
            return null;
        }

        var t = item.Transform;
        t.SetParent(parent ?? Transform, false);
        t.LocalScale = item.LocalScale;
        t.SetPositionAndRotation(position, rotation);
        return Activate(item);
    }

    /// <summary>Builds objects ahead of time so the first spawns cost nothing.</summary>
    public void Preload(string templateName, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var item = Create(templateName);
            if (item is null)
            {
                return;
            }

            item.Transform.GameObject.SetActive(false);
            FreeList(templateName).Add(item);
        }
    }

    public bool IsSpawned(Transform? instance) =>
        instance is not null && instances.TryGetValue(instance, out var item) && item.Spawned && !item.Destroyed;

    /// <summary>Takes an object back: callbacks, deactivate, back under the pool. False (and a warning) for strangers.</summary>
    public bool Despawn(Transform? instance)
    {
        if (instance is null || !instances.TryGetValue(instance, out var item))
        {
            Log.Warning($"{PoolName}: {(instance is null ? "null" : instance.GameObject.Name)} was not spawned by this pool.");
            return false;
        }

        if (item.Destroyed)
        {
            instances.Remove(instance);
            return false;
        }

        if (!item.Spawned)
        {
            return false;
        }

        item.Spawned = false;
        Notify(instance.GameObject, spawned: false);
        instance.GameObject.SetActive(false);
        instance.SetParent(Transform, false);
        FreeList(item.TemplateName).Add(item);
        return true;
    }

    /// <summary>Takes the object back after <paramref name="delay"/> game seconds, unless it was returned and handed out again meanwhile.</summary>
    public void Despawn(Transform? instance, float delay)
    {
        if (delay <= 0f)
        {
            Despawn(instance);
            return;
        }

        if (instance is null || !instances.TryGetValue(instance, out var item) || !item.Spawned)
        {
            return;
        }

        timedItems.Add(item);
        timedAt.Add(Time.TimeSinceStart + delay);
        timedGeneration.Add(item.Generation);
    }

    public void DespawnAll()
    {
        despawnScratch.Clear();
        foreach (var item in instances.Values)
        {
            if (item.Spawned)
            {
                despawnScratch.Add(item);
            }
        }

        for (int i = 0; i < despawnScratch.Count; i++)
        {
            Despawn(despawnScratch[i].Transform);
        }

        despawnScratch.Clear();
    }

    protected internal override void Update()
    {
        if (timedItems.Count == 0)
        {
            return;
        }

        float now = Time.TimeSinceStart;
        for (int i = timedItems.Count - 1; i >= 0; i--)
        {
            if (timedAt[i] > now)
            {
                continue;
            }

            var item = timedItems[i];
            int generation = timedGeneration[i];
            timedItems.RemoveAt(i);
            timedAt.RemoveAt(i);
            timedGeneration.RemoveAt(i);
            if (item.Spawned && item.Generation == generation && !item.Destroyed)
            {
                Despawn(item.Transform);
            }
        }
    }

    private PooledInstance? Take(string templateName)
    {
        if (free.TryGetValue(templateName, out var list))
        {
            while (list.Count > 0)
            {
                var item = list[^1];
                list.RemoveAt(list.Count - 1);
                if (!item.Destroyed)
                {
                    return item;
                }

                instances.Remove(item.Transform);
            }
        }

        return Create(templateName);
    }

    private PooledInstance? Create(string templateName)
    {
        var path = ResolvePath(templateName);
        if (path is null)
        {
            Log.Error($"{PoolName}: no template named \"{templateName}\".");
            return null;
        }

        var go = Templates.Instantiate(path);
        if (go is null)
        {
            return null;
        }

        go.Name = templateName;
        var item = new PooledInstance(templateName, go.Transform);
        go.Transform.SetParent(Transform, false);
        instances[go.Transform] = item;
        return item;
    }

    private Transform Activate(PooledInstance item)
    {
        item.Spawned = true;
        item.Generation++;
        var go = item.Transform.GameObject;
        go.SetActive(true);
        Notify(go, spawned: true);
        return item.Transform;
    }

    private void Notify(GameObject go, bool spawned)
    {
        // Callbacks may spawn or despawn in turn, so each call works on its own slice of the scratch list.
        int start = callbackScratch.Count;
        go.GetComponentsInChildren(callbackScratch, includeInactive: true);
        for (int i = start; i < callbackScratch.Count; i++)
        {
            try
            {
                if (spawned)
                {
                    callbackScratch[i].OnSpawned();
                }
                else
                {
                    callbackScratch[i].OnDespawned();
                }
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }

        callbackScratch.RemoveRange(start, callbackScratch.Count - start);
    }

    private string? ResolvePath(string templateName)
    {
        if (resolvedPaths.TryGetValue(templateName, out var known) && Templates.Exists(known))
        {
            return known;
        }

        string? path = null;
        if (templatePrefix.Length > 0 && Templates.Exists(templatePrefix + templateName))
        {
            path = templatePrefix + templateName;
        }
        else if (Templates.Exists(templateName))
        {
            path = templateName;
        }

        if (path is not null)
        {
            resolvedPaths[templateName] = path;
        }

        return path;
    }

    private bool HasFree(string templateName) => free.TryGetValue(templateName, out var list) && list.Count > 0;

    private List<PooledInstance> FreeList(string templateName)
    {
        if (!free.TryGetValue(templateName, out var list))
        {
            list = new List<PooledInstance>();
            free[templateName] = list;
        }

        return list;
    }
}
