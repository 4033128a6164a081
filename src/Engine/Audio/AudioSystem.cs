using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Audio;

/// <summary>
/// The engine's sound player: named audio items in categories with their own volumes, played as
/// pooled <see cref="AudioObject"/>s under any scene object, paused, resumed and stopped by object,
/// item or category, with one current music track in <see cref="Music"/>. One per engine context;
/// the host plugs the real device in with <see cref="SetBackend"/>.
/// </summary>
public sealed class AudioSystem : IEngineSystem, IDisposable
{
    public const string SoundCategory = "Sound";
    public const string MusicCategory = "Music";

    private readonly EngineContext context;
    private readonly AudioItemStore store = new();
    private readonly List<AudioObject> active = new(32);
    private readonly Stack<AudioObject> pool = new(32);
    private IAudioBackend backend = new NullAudioBackend();
    private GameObject? root;

    private AudioSystem(EngineContext context)
    {
        this.context = context;
        Music = new MusicChannel(this);
        AddCategory(SoundCategory);
        AddCategory(MusicCategory);
    }

    /// <summary>The calling thread's audio system, made (and hooked into the loop) on first use.</summary>
    public static AudioSystem Current
    {
        get
        {
            var ctx = EngineContext.Current;
            if (ctx.TryGetService<AudioSystem>(out var found) && found is not null)
            {
                return found;
            }

            var made = new AudioSystem(ctx);
            ctx.SetService(made);
            ctx.Loop.AddSystem(made, LoopPhase.AfterLateUpdate);
            return made;
        }
    }

    public int Order => 100;

    public IAudioBackend Backend => backend;

    public MusicChannel Music { get; }

    /// <summary>Fade used when stopping without a fade of one's own, short enough to feel instant but click-free.</summary>
    public float DefaultStopFade { get; set; } = 0.04f;

    public IReadOnlyList<AudioItem> Items => store.Items;

    /// <summary>Objects currently playing, paused, waiting or fading out.</summary>
    public int ActiveCount => active.Count;

    /// <summary>The pooled container every sound without a parent plays under.</summary>
    internal Transform Root
    {
        get
        {
            if (root is null || root.IsDestroyed)
            {
                root = new GameObject("AudioObjects");
                GameObject.DontDestroyOnLoad(root);
            }

            return root.Transform;
        }
    }

    /// <summary>Swaps the device: everything playing stops and every loaded item moves to the new one.</summary>
    public void SetBackend(IAudioBackend next)
    {
        StopAll(0f);
        store.UnloadAll(backend);
        backend = next;
        store.LoadAll(backend);
    }

    public AudioCategory AddCategory(string name, float volume = 1f) => store.AddCategory(name, volume);

    public AudioCategory? GetCategory(string name) => store.GetCategory(name);

    public float GetCategoryVolume(string name) => store.GetCategory(name)?.Volume ?? 0f;

    public void SetCategoryVolume(string name, float volume)
    {
        AddCategory(name).Volume = Math.Clamp(volume, 0f, 1f);
        for (int i = 0; i < active.Count; i++)
        {
            ApplyVolume(active[i]);
        }
    }

    /// <summary>Adds (or replaces) an item whose samples are ready.</summary>
    public AudioItem AddItem(string category, string name, PcmBuffer pcm, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        var item = NewItem(category, name, volume, pitch, loop);
        item.SetPcm(pcm);
        store.Load(item, backend);
        return item;
    }

    /// <summary>Adds an item whose samples are still being rendered; it loads on the first frame after they are done.</summary>
    public AudioItem AddItem(string category, string name, Task<PcmBuffer> render, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        var item = NewItem(category, name, volume, pitch, loop);
        item.SetPending(render);
        store.AddPending(item);
        return item;
    }

    public AudioItem? GetItem(string name) => store.Get(name);

    public bool HasItem(string name) => store.Get(name) is not null;

    /// <summary>Builds idle sound objects up front, so the first sounds of a race take pooled ones instead of making them.</summary>
    public void Reserve(int count)
    {
        while (pool.Count + active.Count < count)
        {
            var obj = Build();
            obj.GameObject.SetActive(false);
            pool.Push(obj);
        }
    }

    /// <summary>Blocks until every background render has finished and loads the results (start-up screens, tests).</summary>
    public void FinishPendingLoads() => store.CollectPending(backend, wait: true);

    /// <summary>Plays an item under a parent (the pooled container when null); null when it cannot.</summary>
    public AudioObject? Play(string name, Transform? parent = null, float volume = 1f)
    {
        var item = Find(name);
        return item is null ? null : Play(item, parent, volume, 0f);
    }

    /// <summary>Stops every copy of an item; returns how many there were.</summary>
    public int Stop(string name, float fade = -1f)
    {
        int stopped = 0;
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (i < active.Count && active[i].Item?.Name == name && active[i].State != AudioObjectState.Stopping)
            {
                Stop(active[i], fade);
                stopped++;
            }
        }

        return stopped;
    }

    /// <summary>Stops one object, fading over <paramref name="fade"/> seconds (negative: the default fade).</summary>
    public void Stop(AudioObject obj, float fade = -1f)
    {
        if (obj.State == AudioObjectState.Idle)
        {
            return;
        }

        if (fade < 0f)
        {
            fade = DefaultStopFade;
        }

        if (fade <= 0f || obj.State != AudioObjectState.Playing)
        {
            StopNow(obj);
            return;
        }

        obj.State = AudioObjectState.Stopping;
        obj.FadeTo(0f, fade * obj.Fade);
    }

    public void Pause(AudioObject obj)
    {
        switch (obj.State)
        {
            case AudioObjectState.Playing:
                backend.Pause(obj.Voice);
                obj.State = AudioObjectState.Paused;
                break;
            case AudioObjectState.Waiting:
                obj.State = AudioObjectState.Paused;
                break;
            case AudioObjectState.Stopping:
                StopNow(obj);
                break;
        }
    }

    public void Resume(AudioObject obj)
    {
        if (obj.State != AudioObjectState.Paused)
        {
            return;
        }

        if (obj.Voice == 0)
        {
            obj.State = AudioObjectState.Waiting;
            return;
        }

        backend.Resume(obj.Voice);
        obj.State = AudioObjectState.Playing;
    }

    public void PauseCategory(string category) => ForCategory(category, pause: true);

    public void ResumeCategory(string category) => ForCategory(category, pause: false);

    public void PauseAll() => ForCategory(null, pause: true);

    public void ResumeAll() => ForCategory(null, pause: false);

    /// <summary>Stops the music and every object.</summary>
    public void StopAll(float fade = -1f)
    {
        Music.Forget();
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (i < active.Count)
            {
                Stop(active[i], fade);
            }
        }
    }

    /// <summary>Copies of an item that are sounding (and, when asked, paused ones); fading-out copies do not count.</summary>
    public int CountPlaying(string name, bool includePaused = false)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var obj = active[i];
            if (obj.Item?.Name == name && (obj.IsActive || (includePaused && obj.IsPaused)))
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>Fills <paramref name="results"/> with the playing objects, of one category when given.</summary>
    public void GetPlaying(List<AudioObject> results, string? category = null, bool includePaused = false)
    {
        for (int i = 0; i < active.Count; i++)
        {
            var obj = active[i];
            if ((obj.IsActive || (includePaused && obj.IsPaused)) && (category is null || obj.Item?.Category.Name == category))
            {
                results.Add(obj);
            }
        }
    }

    public void Step(float deltaTime)
    {
        float dt = context.Clock.UnscaledDeltaTime;
        store.CollectPending(backend, wait: false);
        backend.Update();
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (i < active.Count)
            {
                StepObject(active[i], dt);
            }
        }
    }

    public void Dispose()
    {
        StopAll(0f);
        store.UnloadAll(backend);
    }

    internal AudioItem? Find(string name)
    {
        var item = store.Get(name);
        if (item is null)
        {
            WarnMissing(name);
        }

        return item;
    }

    internal AudioObject? Play(AudioItem item, Transform? parent, float volume, float fadeIn)
    {
        store.Load(item, backend);
        if (!item.IsLoaded && (!item.IsPending || !item.Loop))
        {
            // A one-shot that is not rendered yet would only sound late; loops wait for their samples.
            return null;
        }

        var obj = Rent(parent ?? Root, item);
        obj.Volume = volume;
        obj.Fade = fadeIn > 0f ? 0f : 1f;
        obj.FadeTo(1f, fadeIn);
        if (item.IsLoaded)
        {
            Start(obj);
        }
        else
        {
            obj.State = AudioObjectState.Waiting;
        }

        return obj;
    }

    internal void ObjectDestroyed(AudioObject obj)
    {
        if (obj.Voice != 0)
        {
            backend.Stop(obj.Voice);
        }

        RemoveActive(obj);
        obj.State = AudioObjectState.Idle;
        obj.Item = null;
        obj.Voice = 0;
    }

    private AudioItem NewItem(string category, string name, float volume, float pitch, bool loop)
    {
        Stop(name, 0f);
        return store.Add(category, name, volume, pitch, loop, backend);
    }

    private void Start(AudioObject obj)
    {
        var item = obj.Item!;
        float volume = EffectiveVolume(obj);
        obj.Voice = backend.Play(item.BufferHandle, volume, item.Pitch, item.Loop);
        obj.AppliedVolume = volume;
        obj.State = AudioObjectState.Playing;
    }

    private void StepObject(AudioObject obj, float dt)
    {
        switch (obj.State)
        {
            case AudioObjectState.Waiting:
                if (obj.Item!.IsLoaded)
                {
                    Start(obj);
                }
                else if (!obj.Item.IsPending)
                {
                    Release(obj);
                }

                return;
            case AudioObjectState.Paused:
                return;
        }

        if (obj.Voice == 0 || !backend.IsPlaying(obj.Voice))
        {
            Release(obj);
            return;
        }

        if (obj.Fade != obj.FadeTarget)
        {
            float step = obj.FadeRate * dt;
            obj.Fade = obj.Fade < obj.FadeTarget
                ? MathF.Min(obj.FadeTarget, obj.Fade + step)
                : MathF.Max(obj.FadeTarget, obj.Fade - step);
        }

        if (obj.State == AudioObjectState.Stopping && obj.Fade <= 0f)
        {
            StopNow(obj);
            return;
        }

        ApplyVolume(obj);
    }

    private void ApplyVolume(AudioObject obj)
    {
        if (obj.Voice == 0)
        {
            return;
        }

        float volume = EffectiveVolume(obj);
        if (MathF.Abs(volume - obj.AppliedVolume) > 1e-4f)
        {
            backend.SetVolume(obj.Voice, volume);
            obj.AppliedVolume = volume;
        }
    }

    private static float EffectiveVolume(AudioObject obj)
    {
        var item = obj.Item!;
        return Math.Clamp(obj.Volume * item.Volume * item.Category.Volume * obj.Fade, 0f, 1f);
    }

    private void ForCategory(string? category, bool pause)
    {
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (i >= active.Count)
            {
                continue;
            }

            var obj = active[i];
            if (category is not null && obj.Item?.Category.Name != category)
            {
                continue;
            }

            if (pause)
            {
                Pause(obj);
            }
            else
            {
                Resume(obj);
            }
        }
    }

    private void StopNow(AudioObject obj)
    {
        if (obj.Voice != 0)
        {
            backend.Stop(obj.Voice);
        }

        Release(obj);
    }

    private AudioObject Rent(Transform parent, AudioItem item)
    {
        AudioObject? obj = null;
        while (pool.Count > 0 && obj is null)
        {
            var candidate = pool.Pop();
            if (candidate.IsAlive)
            {
                obj = candidate;
            }
        }

        obj ??= Build();
        obj.Item = item;
        obj.Generation++;
        obj.GameObject.Name = item.Name;
        obj.Transform.SetParent(parent, false);
        obj.GameObject.SetActive(true);
        obj.ActiveSlot = active.Count;
        active.Add(obj);
        return obj;
    }

    private AudioObject Build()
    {
        var obj = GameObject.Create("AudioObject", Root).AddComponent(new AudioObject());
        obj.Bind(this);
        return obj;
    }

    private void Release(AudioObject obj)
    {
        RemoveActive(obj);
        obj.State = AudioObjectState.Idle;
        obj.Item = null;
        obj.Voice = 0;
        if (!obj.IsAlive)
        {
            return;
        }

        obj.GameObject.SetActive(false);
        obj.Transform.SetParent(Root, false);
        pool.Push(obj);
    }

    private void RemoveActive(AudioObject obj)
    {
        int slot = obj.ActiveSlot;
        if (slot < 0 || slot >= active.Count || active[slot] != obj)
        {
            return;
        }

        int last = active.Count - 1;
        active[slot] = active[last];
        active[slot].ActiveSlot = slot;
        active.RemoveAt(last);
        obj.ActiveSlot = -1;
    }

    private static void WarnMissing(string name) => Log.Warning("Audio item with name '" + name + "' does not exist");
}
