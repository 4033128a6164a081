using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Audio;

/// <summary>
/// The audio system's table of categories and items, and their life in the device: loading,
/// unloading, and collecting the samples of items still being rendered.
/// </summary>
internal sealed class AudioItemStore
{
    private readonly Dictionary<string, AudioItem> items = new(StringComparer.Ordinal);
    private readonly List<AudioItem> itemList = new();
    private readonly Dictionary<string, AudioCategory> categories = new(StringComparer.Ordinal);
    private readonly List<AudioItem> pending = new();

    public IReadOnlyList<AudioItem> Items => itemList;

    public AudioCategory AddCategory(string name, float volume)
    {
        if (!categories.TryGetValue(name, out var category))
        {
            category = new AudioCategory(name, Math.Clamp(volume, 0f, 1f));
            categories[name] = category;
        }

        return category;
    }

    public AudioCategory? GetCategory(string name) => categories.GetValueOrDefault(name);

    public AudioItem? Get(string name) => items.GetValueOrDefault(name);

    /// <summary>Makes a new item under a name, dropping (and unloading) any item that had it.</summary>
    public AudioItem Add(string category, string name, float volume, float pitch, bool loop, IAudioBackend backend)
    {
        if (items.TryGetValue(name, out var old))
        {
            Unload(old, backend);
            itemList.Remove(old);
            pending.Remove(old);
        }

        var item = new AudioItem(name, AddCategory(category, 1f), volume, pitch, loop);
        items[name] = item;
        itemList.Add(item);
        return item;
    }

    public void AddPending(AudioItem item) => pending.Add(item);

    /// <summary>Loads the items whose renders have finished (all of them, waiting, when asked).</summary>
    public void CollectPending(IAudioBackend backend, bool wait)
    {
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var item = pending[i];
            if (item.TryCollect(wait) || !item.IsPending)
            {
                Load(item, backend);
                pending.RemoveAt(i);
            }
        }
    }

    public void Load(AudioItem item, IAudioBackend backend)
    {
        // Without a sound device every play would retry and warn again, building the message each time.
        if (item.BufferHandle != 0 || item.Pcm is null || ReferenceEquals(item.RefusedBy, backend))
        {
            return;
        }

        item.BufferHandle = backend.LoadBuffer(item.Pcm);
        if (item.BufferHandle == 0)
        {
            item.RefusedBy = backend;
            Log.Warning("Audio item '" + item.Name + "' could not be loaded");
        }
    }

    public void LoadAll(IAudioBackend backend)
    {
        foreach (var item in itemList)
        {
            Load(item, backend);
        }
    }

    public void UnloadAll(IAudioBackend backend)
    {
        foreach (var item in itemList)
        {
            Unload(item, backend);
        }
    }

    private static void Unload(AudioItem item, IAudioBackend backend)
    {
        if (item.BufferHandle != 0)
        {
            backend.UnloadBuffer(item.BufferHandle);
            item.BufferHandle = 0;
        }
    }
}
