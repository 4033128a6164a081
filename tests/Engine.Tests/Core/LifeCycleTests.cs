/*
 * Pins down the order in which a component's callbacks run, from creation through frames to
 * destruction. Small recording components append to lists as the loop or the object calls them,
 * and the tests compare whole lists, so an extra, missing or misplaced call fails. Creation and
 * switching act at once, whereas Start and the updates wait for a frame. The constructor resets
 * the context and lets callback exceptions through to the test; the test about throwing turns that
 * off again.
 */
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Tests.Core;

public class LifeCycleTests
{
    private readonly EngineContext context;

    public LifeCycleTests()
    {
        context = EngineContext.Reset();
        context.Loop.RethrowCallbackExceptions = true;
    }

    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Lets a test run its own code in the middle of the update phase; when null, the update is
        /// merely recorded.
        /// </summary>
        public Action? OnUpdate;

        protected internal override void Awake() => Calls.Add("Awake");

        protected internal override void OnEnable() => Calls.Add("OnEnable");

        protected internal override void Start() => Calls.Add("Start");

        protected internal override void FixedUpdate() => Calls.Add("FixedUpdate");

        protected internal override void Update()
        {
            Calls.Add("Update");
            OnUpdate?.Invoke();
        }

        protected internal override void LateUpdate() => Calls.Add("LateUpdate");

        protected internal override void OnDisable() => Calls.Add("OnDisable");

        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void AwakeAndEnableAtOnceStartBeforeTheFirstUpdate()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Calls);
        // A frame of 0.02 is exactly one fixed step, which is why FixedUpdate shows up between
        // Start and Update.
        context.Loop.Step(0.02f);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate" }, r.Calls);
    }

    [Fact]
    public void InactiveObjectsWakeOnlyWhenSwitchedOn()
    {
        var go = new GameObject("r");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        // A frame passes while the object is inactive to show that waking depends on activation
        // and not on the loop reaching the component.
        context.Loop.Step(0.02f);
        Assert.Empty(r.Calls);
        go.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Calls);
    }

    [Fact]
    public void DisableAndDestroyRunTheirHooksOnce()
    {
        // A fixed step of a whole second keeps the 0.01 frames from running FixedUpdate, which
        // would otherwise add entries to the lists compared below.
        context.Clock.FixedDeltaTime = 1f;
        var go = new GameObject("r");
        var r = go.AddComponent<Recorder>();
        context.Loop.Step(0.01f);
        r.Calls.Clear();
        go.SetActive(false);
        context.Loop.Step(0.01f);
        go.SetActive(true);
        r.Enabled = false;
        context.Loop.Step(0.01f);
        r.Enabled = true;
        // Deactivating the object and disabling the component give the same pair of hooks. The
        // frames run in each off state add nothing, so no updates reach a switched-off component.
        Assert.Equal(new[] { "OnDisable", "OnEnable", "OnDisable", "OnEnable" }, r.Calls);
        r.Calls.Clear();

        // Destruction is deferred: the object stays intact until the coming frame, gets its Update
        // and LateUpdate there, and then runs the two closing hooks.
        GameObject.Destroy(go);
        Assert.False(go.IsDestroyed);
        Assert.Empty(r.Calls);
        context.Loop.Step(0.01f);
        Assert.True(go.IsDestroyed);
        Assert.Equal(new[] { "Update", "LateUpdate", "OnDisable", "OnDestroy" }, r.Calls);
        Assert.False(r.IsAlive);
    }

    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Assigned after the component has been added, so it may still be null when a hook runs;
        /// the null-conditional calls cover that.
        /// </summary>
        public List<string>? Log;

        protected internal override void OnDisable() => Log?.Add("disable " + Name);

        protected internal override void OnDestroy() => Log?.Add("destroy " + Name);
    }

    [Fact]
    public void DestroyingAParentDisablesTheWholeTreeBeforeAnyDestroy()
    {
        var parent = new GameObject("p");
        var a = parent.AddComponent<Recorder>();
        var b = GameObject.Create("c", parent.Transform).AddComponent<Recorder>();
        // One list is shared by the probes of parent and child, which makes the order between the
        // two objects visible.
        var order = new List<string>();
        a.OnUpdate = null;
        parent.AddComponent<Probe>().Log = order;
        GameObject.Create("c2", parent.Transform).AddComponent<Probe>().Log = order;
        // Immediate destruction needs no frame. Disabling goes from the parent down and destroying
        // from the child up, so a parent's OnDestroy runs after that of its child.
        GameObject.DestroyImmediate(parent);
        Assert.Equal(new[] { "disable p", "disable c2", "destroy c2", "destroy p" }, order);
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnDestroy" }, a.Calls);
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnDestroy" }, b.Calls);
        Assert.True(b.GameObject.IsDestroyed);
    }

    [Fact]
    public void ObjectsCreatedDuringUpdateStartAndUpdateNextFrame()
    {
        context.Clock.FixedDeltaTime = 1f;
        var spawner = new GameObject("spawner").AddComponent<Recorder>();
        Recorder? made = null;
        spawner.OnUpdate = () =>
        {
            // The null-coalescing assignment creates the object in the first update and leaves it
            // alone in the second frame, so one object is followed throughout.
            made ??= new GameObject("made").AddComponent<Recorder>();
        };
        context.Loop.Step(0.01f);
        // The new object is woken during the spawner's update but is not started or updated in
        // that frame; Start, Update and LateUpdate all follow in the next.
        Assert.Equal(new[] { "Awake", "OnEnable" }, made!.Calls);
        context.Loop.Step(0.01f);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, made.Calls);
    }

    private sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void ThrowingCallbackIsReportedAndTheLoopCarriesOn()
    {
        context.Loop.RethrowCallbackExceptions = false;
        QuorvaDrift.Engine.Diagnostics.Log.ToConsole = false;
        new GameObject("t").AddComponent<Thrower>();
        var r = new GameObject("r").AddComponent<Recorder>();
        var failures = new List<Exception>();
        context.Loop.CallbackFailed += failures.Add;
        context.Loop.Step(0.01f);
        Assert.Single(failures);
        // The recorder's update in the same frame shows that one failing component does not cost
        // the others their turn; the exception itself goes to the event once.
        Assert.Contains("Update", r.Calls);
    }
}
