/*
 * Advances one engine context frame by frame and carries its behaviours from Awake through Start
 * and the per-step callbacks to OnDestroy. Activate puts a behaviour into the lists its hooks call
 * for and into the start queue; RunStarts then sets Started, without which the passes skip it.
 * Describe has to come before Activate, which reads the hooks it stores. Exceptions from behaviour
 * callbacks and systems end in Report, and queued destruction waits for EndFrame, so each
 * BeginFrame needs its EndFrame.
 */
using System.Reflection;
using QuorvaDrift.Engine.Coroutines;

namespace QuorvaDrift.Engine.Core;

/// <summary>
/// Drives one context: frame clock, pending scene loads, Start calls, fixed steps from an accumulator,
/// Update, LateUpdate, timed sequences, registered systems and end-of-frame destruction.
/// The host calls <see cref="BeginFrame"/> and <see cref="EndFrame"/> around its drawing; headless code calls <see cref="Step"/>.
/// </summary>
public sealed class EngineLoop
{
    /// <summary>
    /// Static, so contexts on different threads share it; that is why Describe takes a lock around
    /// it.
    /// </summary>
    private static readonly Dictionary<Type, BehaviourHooks> HookCache = new();

    private readonly EngineContext context;
    private readonly BehaviourList updates = new();
    private readonly BehaviourList fixedUpdates = new();
    private readonly BehaviourList lateUpdates = new();
    private readonly List<Behaviour> startQueue = new(32);
    private readonly List<Behaviour> startBatch = new(32);
    private readonly List<GameObject> destroyObjects = new();
    private readonly List<Component> destroyComponents = new();
    /// <summary>
    /// Indexed by the phase cast to int, so a phase value must lie in 0 to 2.
    /// </summary>
    private readonly List<IEngineSystem>[] systems = { new(), new(), new() };
    private readonly List<Component> scratchComponents = new(8);
    /// <summary>
    /// Compact moves survivors to lower indexes; these callbacks write the new index back into the
    /// behaviour, or a later Remove would blank another behaviour's entry.
    /// </summary>
    private readonly Action<Behaviour, int> reslotUpdate = (b, i) => b.UpdateSlot = i;
    private readonly Action<Behaviour, int> reslotFixed = (b, i) => b.FixedSlot = i;
    private readonly Action<Behaviour, int> reslotLate = (b, i) => b.LateSlot = i;

    /// <summary>
    /// Runs inside the context's own constructor. The clock already exists because property
    /// initializers run first, but EngineContext.Current is not yet set, so reading it here would
    /// start building another context.
    /// </summary>
    internal EngineLoop(EngineContext context)
    {
        this.context = context;
        Coroutines = new CoroutineScheduler(context.Clock);
    }

    public CoroutineScheduler Coroutines { get; }

    /// <summary>Tests set this so a throwing callback fails the test instead of only being logged.</summary>
    public bool RethrowCallbackExceptions { get; set; }

    /// <summary>Callbacks that threw are logged here and the loop carries on, the way an engine keeps running.</summary>
    public event Action<Exception>? CallbackFailed;

    /// <summary>
    /// Goes by the component's own object, not the calling thread's context, and throws if the
    /// component was never attached.
    /// </summary>
    internal static EngineLoop Of(Component c) => c.GameObject.Context.Loop;

    public void AddSystem(IEngineSystem system, LoopPhase phase)
    {
        var list = systems[(int)phase];
        if (list.Contains(system))
        {
            return;
        }

        // Walks back past higher orders only, so systems of equal order keep the order they were
        // added in: with orders 0, 10, 10, a new 10 goes to index 3 and a new 5 to index 1. Order
        // is read only here; changing it later does not move the system.
        int at = list.Count;
        while (at > 0 && list[at - 1].Order > system.Order)
        {
            at--;
        }

        list.Insert(at, system);
    }

    public void RemoveSystem(IEngineSystem system, LoopPhase phase) => systems[(int)phase].Remove(system);

    /// <summary>One whole frame: <see cref="BeginFrame"/> then <see cref="EndFrame"/>.</summary>
    public void Step(float deltaTime)
    {
        BeginFrame(deltaTime);
        EndFrame();
    }

    /// <summary>Everything of a frame up to drawing.</summary>
    public void BeginFrame(float deltaTime)
    {
        var clock = context.Clock;
        if (deltaTime < 0f)
        {
            deltaTime = 0f;
        }

        clock.UnscaledDeltaTime = deltaTime;
        // Only this value is scaled. At a time scale of 0 the accumulator gains nothing, yet
        // Update and LateUpdate still run, with a delta of 0.
        clock.DeltaTime = deltaTime * clock.TimeScale;
        clock.UnscaledTimeSinceStart += deltaTime;
        clock.TimeSinceStart += clock.DeltaTime;
        clock.FrameCount++;
        // Closes a fifth of the gap each frame: from 0.010 with a delta of 0.020 it moves to
        // 0.012.
        clock.SmoothDeltaTime += (clock.DeltaTime - clock.SmoothDeltaTime) * 0.2f;

        // Comes before RunStarts so that behaviours activated by a scene change get Start, and
        // their first Update, in this same frame.
        context.Scenes.Advance();
        RunStarts();

        clock.Accumulator += clock.DeltaTime;
        int steps = 0;
        // Spends scaled time in equal steps and carries the remainder over: with an empty
        // accumulator, a delta of 0.05 and a step of 0.02, two steps run and about 0.01 waits for
        // the next frame. A fixed step of zero or less runs none.
        while (clock.Accumulator >= clock.FixedDeltaTime && clock.FixedDeltaTime > 0f)
        {
            if (steps == GameClock.MaxFixedStepsPerFrame)
            {
                // Too far behind: drop the rest rather than spiral.
                clock.Accumulator = 0f;
                break;
            }

            clock.Accumulator -= clock.FixedDeltaTime;
            FixedStep();
            steps++;
        }

        // Count is read again on each turn, so an already started behaviour enabled during the
        // pass is appended and still reached. One enabled for the first time is skipped until
        // RunStarts has marked it.
        for (int i = 0; i < updates.Count; i++)
        {
            var b = updates[i];
            if (b is not null && b.Started)
            {
                Invoke(b, BehaviourHooks.Update);
            }
        }

        // Only safe to close holes once the walk is over; doing it inside the loop would shift
        // entries under the index.
        updates.Compact(reslotUpdate);
        Coroutines.ResumeFrame();
        StepSystems(LoopPhase.AfterUpdate, clock.DeltaTime);

        for (int i = 0; i < lateUpdates.Count; i++)
        {
            var b = lateUpdates[i];
            if (b is not null && b.Started)
            {
                Invoke(b, BehaviourHooks.LateUpdate);
            }
        }

        lateUpdates.Compact(reslotLate);
        StepSystems(LoopPhase.AfterLateUpdate, clock.DeltaTime);
    }

    /// <summary>After drawing: end-of-frame sequences, then queued destruction.</summary>
    public void EndFrame()
    {
        Coroutines.ResumeEndOfFrame();
        FlushDestroys();
    }

    /// <summary>
    /// Runs Start calls first, so a behaviour activated by one fixed step can take part in the next
    /// one of the same frame. InFixedStep stays true through the systems and the resumed coroutines
    /// too.
    /// </summary>
    private void FixedStep()
    {
        var clock = context.Clock;
        clock.InFixedStep = true;
        clock.FixedTime += clock.FixedDeltaTime;
        RunStarts();
        for (int i = 0; i < fixedUpdates.Count; i++)
        {
            var b = fixedUpdates[i];
            if (b is not null && b.Started)
            {
                Invoke(b, BehaviourHooks.FixedUpdate);
            }
        }

        fixedUpdates.Compact(reslotFixed);
        StepSystems(LoopPhase.AfterFixedUpdate, clock.FixedDeltaTime);
        Coroutines.ResumeFixed();
        clock.InFixedStep = false;
    }

    private void StepSystems(LoopPhase phase, float dt)
    {
        var list = systems[(int)phase];
        for (int i = 0; i < list.Count; i++)
        {
            // Caught per system, so one that throws does not keep the later ones from stepping.
            try
            {
                list[i].Step(dt);
            }
            catch (Exception e)
            {
                Report(e);
            }
        }
    }

    private void RunStarts()
    {
        if (startQueue.Count == 0)
        {
            return;
        }

        // Works on a copy because a Start call may activate more behaviours. Those land in the
        // emptied queue and wait for the next RunStarts.
        startBatch.AddRange(startQueue);
        startQueue.Clear();
        for (int i = 0; i < startBatch.Count; i++)
        {
            var b = startBatch[i];
            // A behaviour switched off before its turn is dropped here and queued again by its
            // next Activate. One switched off and on again is queued twice, and the Started check
            // lets it through once.
            if (!b.Started && b.Registered)
            {
                b.Started = true;
                if ((b.Hooks & BehaviourHooks.Start) != 0)
                {
                    Invoke(b, BehaviourHooks.Start);
                }
            }
        }

        startBatch.Clear();
    }

    /// <summary>
    /// Does the reflection once per type and then reuses the result, so creating many behaviours of
    /// one type costs a dictionary lookup each.
    /// </summary>
    internal void Describe(Behaviour b)
    {
        var type = b.GetType();
        BehaviourHooks hooks;
        lock (HookCache)
        {
            if (!HookCache.TryGetValue(type, out hooks))
            {
                hooks = Overrides(type, nameof(Behaviour.Update), BehaviourHooks.Update)
                    | Overrides(type, nameof(Behaviour.FixedUpdate), BehaviourHooks.FixedUpdate)
                    | Overrides(type, nameof(Behaviour.LateUpdate), BehaviourHooks.LateUpdate)
                    | Overrides(type, nameof(Behaviour.Start), BehaviourHooks.Start);
                HookCache[type] = hooks;
            }
        }

        b.Hooks = hooks;
    }

    // Ahead-of-time builds keep every method of the game's own assemblies (the host roots them), so the
    // lookup sees the same overrides as under the JIT.
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The host roots the assemblies whose behaviours it runs.")]
    private static BehaviourHooks Overrides(Type type, string name, BehaviourHooks flag)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // Compares the declaring type, so an override inherited from a class between this type and
        // Behaviour counts as well.
        return m is not null && m.DeclaringType != typeof(Behaviour) ? flag : BehaviourHooks.None;
    }

    internal void Awaken(Behaviour b)
    {
        if (b.Awoken || b.Destroyed)
        {
            return;
        }

        // Set before the call, so Awake runs at most once even if it throws or leads back here.
        // FinishBehaviour reads it to decide whether OnDestroy is due.
        b.Awoken = true;
        try
        {
            b.Awake();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    internal void Activate(Behaviour b)
    {
        if (b.Registered || b.Destroyed)
        {
            return;
        }

        // The flag and the list entries are in place before OnEnable, so an OnEnable that switches
        // its own behaviour off finds everything Deactivate has to undo.
        b.Registered = true;
        if ((b.Hooks & BehaviourHooks.Update) != 0)
        {
            updates.Add(b, ref b.UpdateSlot);
        }

        if ((b.Hooks & BehaviourHooks.FixedUpdate) != 0)
        {
            fixedUpdates.Add(b, ref b.FixedSlot);
        }

        if ((b.Hooks & BehaviourHooks.LateUpdate) != 0)
        {
            lateUpdates.Add(b, ref b.LateSlot);
        }

        if (!b.Started)
        {
            startQueue.Add(b);
        }

        try
        {
            b.OnEnable();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    internal void Deactivate(Behaviour b)
    {
        if (!b.Registered)
        {
            return;
        }

        b.Registered = false;
        updates.Remove(ref b.UpdateSlot);
        fixedUpdates.Remove(ref b.FixedSlot);
        lateUpdates.Remove(ref b.LateSlot);
        // Coroutines stop before OnDisable is called, and they are not restarted by a later
        // Activate.
        Coroutines.StopAll(b);
        try
        {
            b.OnDisable();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    internal void QueueDestroy(GameObject go)
    {
        // The flag keeps an object from being queued twice. Components have no such flag; a repeat
        // is stopped by the IsAlive check in DestroyNow.
        if (!go.PendingDestroy)
        {
            go.PendingDestroy = true;
            destroyObjects.Add(go);
        }
    }

    internal void QueueDestroy(Component c) => destroyComponents.Add(c);

    internal void DestroyNow(GameObject go)
    {
        // Also covers an object queued on its own whose parent was destroyed earlier in the same
        // flush.
        if (go.IsDestroyed)
        {
            return;
        }

        // Switch the subtree off first so every OnDisable runs before any OnDestroy.
        if (go.ActiveSelf)
        {
            go.SetActive(false);
        }

        DestroySubtree(go);
        go.Transform.DetachForDestroy();
    }

    internal void DestroyNow(Component c)
    {
        if (!c.IsAlive)
        {
            return;
        }

        if (c is Behaviour b)
        {
            Deactivate(b);
            FinishBehaviour(b);
        }
        else
        {
            c.OnComponentDestroyed();
        }

        // Comes after the callbacks, so IsAlive is still true inside OnDisable and OnDestroy.
        c.MarkDestroyed();
        c.GameObject.RemoveComponent(c);
    }

    /// <summary>
    /// Destroys children before their parent, so a parent's OnDestroy runs after those of its
    /// descendants.
    /// </summary>
    private void DestroySubtree(GameObject go)
    {
        var children = go.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            DestroySubtree(children[i].GameObject);
        }

        // The scratch list is shared by all levels of the recursion, so it may only be filled once
        // the children are done. The copy lets callbacks change the object's component list during
        // the walk.
        scratchComponents.Clear();
        scratchComponents.AddRange(go.Components);
        for (int i = 0; i < scratchComponents.Count; i++)
        {
            var c = scratchComponents[i];
            if (c is Behaviour b)
            {
                Deactivate(b);
                FinishBehaviour(b);
            }
            else
            {
                c.OnComponentDestroyed();
            }

            c.MarkDestroyed();
        }

        scratchComponents.Clear();
        go.IsDestroyed = true;
    }

    private void FinishBehaviour(Behaviour b)
    {
        b.Destroyed = true;
        // Needed besides the call in Deactivate, which returns early for a behaviour that is not
        // registered and runs before OnDisable, where new coroutines could begin.
        Coroutines.StopAll(b);
        // A behaviour that never had Awake gets no OnDestroy, so the two stay paired.
        if (!b.Awoken)
        {
            return;
        }

        try
        {
            b.OnDestroy();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    private void FlushDestroys()
    {
        // Components go before objects. Both loops re-read Count, so destruction queued by a
        // callback into the list being walked is handled in this flush; a component queued during
        // the object loop waits for the next EndFrame.
        for (int i = 0; i < destroyComponents.Count; i++)
        {
            DestroyNow(destroyComponents[i]);
        }

        destroyComponents.Clear();
        for (int i = 0; i < destroyObjects.Count; i++)
        {
            DestroyNow(destroyObjects[i]);
        }

        destroyObjects.Clear();
    }

    private void Invoke(Behaviour b, BehaviourHooks which)
    {
        try
        {
            switch (which)
            {
                case BehaviourHooks.Update:
                    b.Update();
                    break;
                case BehaviourHooks.FixedUpdate:
                    b.FixedUpdate();
                    break;
                case BehaviourHooks.LateUpdate:
                    b.LateUpdate();
                    break;
                case BehaviourHooks.Start:
                    b.Start();
                    break;
            }
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    internal void Report(Exception e)
    {
        Diagnostics.Log.Exception(e);
        CallbackFailed?.Invoke(e);
        if (RethrowCallbackExceptions)
        {
            // Throws with the original stack trace kept. The exception then leaves the frame at
            // that point, after logging and the event.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        }
    }
}
