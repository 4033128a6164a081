/*
 * Tests the animator's state machine, clip posing, cross-fades, state hooks and allocation
 * behaviour. DriverController builds the state graph and Model builds a part tree whose names
 * match the paths the clips write to. Tests set parameters on the animator and then advance time,
 * mostly through the context's loop, since transitions are taken during a step and not when a
 * parameter is set. The allocation test instead turns AutoUpdate off and steps the animator by
 * hand.
 */
using System.Numerics;
using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Tests.Animation;

public class AnimatorTests
{
    private readonly EngineContext context;

    public AnimatorTests()
    {
        context = EngineContext.Reset();
        // Lets an exception thrown in a loop callback reach the test and fail it.
        context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
    }

    /// <summary>A driver model: "Run" loops, leaning left lifts the "Arm" part, a win clip plays once.</summary>
    private static AnimatorController DriverController()
    {
        var run = new AnimationClip("run", 1f, true, (p, t) => p.SetLocalPosition("Arm", new Vector3(0, t, 0)));
        // Ignores t and gives a constant pose, which makes the blend weight of a cross-fade easy
        // to read from the arm's X.
        var left = new AnimationClip("left", 0.5f, false, (p, t) => p.SetLocalPosition("Arm", new Vector3(-10, 0, 0)));
        var win = new AnimationClip("win", 2f, false, (p, t) => p.SetLocalEuler("Body/Head", new Vector3(0, 90 * t, 0)));
        var c = new AnimatorController("Driver")
            .AddTrigger("LeftMoveTrigger").AddTrigger("LeftMoveBackTrigger").AddTrigger("WinTrigger")
            .AddBool("Boost").AddFloat("Speed").AddInt("Lap");
        // Run is added first, and a new model starts in it without a call to Play.
        c.AddState("Run", run);
        c.AddState("LeftMove", left);
        c.AddState("Win", win);
        // Has no clip; it exists only as a target for the transition with three conditions.
        c.AddState("Fast");
        c.AddTransition("Run", "LeftMove").If("LeftMoveTrigger");
        // Needs both the trigger and the exit time. The exit time is in clip lengths, so 1 means
        // the full 0.5 seconds of the left clip.
        c.AddTransition("LeftMove", "Run").If("LeftMoveBackTrigger").WithExitTime(1f);
        c.AddTransition("Run", "Fast").If("Boost").Greater("Speed", 10f).Equal("Lap", 2);
        c.AddAnyStateTransition("Win").If("WinTrigger");
        return c;
    }

    /// <summary>
    /// Builds the parts Arm and Body/Head under the root. Renaming one of them would break the link
    /// to the clips, which find parts by path.
    /// </summary>
    private static Animator Model(AnimatorController controller, string name = "Driver")
    {
        var root = new GameObject(name);
        GameObject.Create("Arm", root.Transform);
        var body = GameObject.Create("Body", root.Transform);
        GameObject.Create("Head", body.Transform);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    [Fact]
    public void TriggerWaitsUntilATransitionUsesIt()
    {
        var a = Model(DriverController());
        a.SetTrigger("LeftMoveTrigger");
        a.SetTrigger("LeftMoveBackTrigger");
        context.Loop.Step(0.1f);
        Assert.True(a.IsInState("LeftMove"));
        Assert.False(a.IsTriggerSet("LeftMoveTrigger"));
        // The back trigger was set before LeftMove was entered; it stays pending because no
        // transition out of Run asks for it.
        Assert.True(a.IsTriggerSet("LeftMoveBackTrigger"));
        context.Loop.Step(0.3f);
        Assert.True(a.IsInState("LeftMove"));
        // LeftMove has now run for at least 0.6 seconds, past its 0.5 second length, so the
        // waiting trigger is used and cleared.
        context.Loop.Step(0.3f);
        Assert.True(a.IsInState("Run"));
        Assert.False(a.IsTriggerSet("LeftMoveBackTrigger"));
    }

    /// <summary>
    /// No step runs here, so no transition can consume a trigger and the flags show the effect of
    /// SetTrigger and ResetTrigger alone. Resetting one name must leave the other pending.
    /// </summary>
    [Fact]
    public void ResetTriggerClearsAPendingTrigger()
    {
        var a = Model(DriverController());
        a.SetTrigger("LeftMoveBackTrigger");
        a.SetTrigger("LeftMoveTrigger");
        a.ResetTrigger("LeftMoveBackTrigger");
        a.SetTrigger("LeftMoveBackTrigger");
        a.ResetTrigger("LeftMoveBackTrigger");
        a.SetTrigger("LeftMoveTrigger");
        Assert.True(a.IsTriggerSet("LeftMoveTrigger"));
        Assert.False(a.IsTriggerSet("LeftMoveBackTrigger"));
    }

    /// <summary>
    /// The first row meets all three conditions and the others break one each: Boost is off, Speed
    /// is 10 where Greater needs more than 10, or Lap is 3 instead of 2.
    /// </summary>
    [Theory]
    [InlineData(true, 11f, 2, true)]
    [InlineData(false, 11f, 2, false)]
    [InlineData(true, 10f, 2, false)]
    [InlineData(true, 11f, 3, false)]
    public void AllConditionsOfATransitionMustHold(bool boost, float speed, int lap, bool expectFast)
    {
        var a = Model(DriverController());
        a.SetBool("Boost", boost);
        a.SetFloat("Speed", speed);
        a.SetInteger("Lap", lap);
        context.Loop.Step(0.1f);
        Assert.Equal(expectFast, a.IsInState("Fast"));
        // Unlike a trigger, a bool keeps its value after a transition has used it.
        Assert.Equal(boost, a.GetBool("Boost"));
        Assert.Equal(lap, a.GetInteger("Lap"));
    }

    [Fact]
    public void AnyStateTransitionLeavesEveryStateButNotItself()
    {
        var a = Model(DriverController());
        a.SetTrigger("LeftMoveTrigger");
        context.Loop.Step(0.1f);
        a.SetTrigger("WinTrigger");
        context.Loop.Step(0.1f);
        Assert.True(a.IsInState("Win"));
        var entered = new List<string>();
        // Subscribed after Win was entered, so the list would only catch a second entry.
        a.StateEntered += s => entered.Add(s.Name);
        a.SetTrigger("WinTrigger");
        context.Loop.Step(0.1f);
        Assert.Empty(entered);
        // The trigger is not consumed, because the transition from Win to itself is not taken.
        Assert.True(a.IsTriggerSet("WinTrigger"));
    }

    [Fact]
    public void ClipsPoseNamedPartsLoopingOrHoldingTheEnd()
    {
        var a = Model(DriverController());
        var arm = a.Transform.Find("Arm")!;
        context.Loop.Step(0.25f);
        Assert.Equal(0.25f, arm.LocalPosition.Y, 4);
        // The total is 1.25 seconds on a looping clip of 1 second, so the pose wraps to 0.25 while
        // NormalizedTime goes on counting to 1.25.
        context.Loop.Step(1.0f);
        Assert.Equal(0.25f, arm.LocalPosition.Y, 4);
        Assert.Equal(1.25f, a.GetCurrentState().NormalizedTime, 4);

        a.Play("Win");
        context.Loop.Step(5f);
        // Win does not loop: after 5 seconds its pose holds at t = 2, giving 90 * 2 = 180 degrees.
        // NormalizedTime is not clamped and reads 5 / 2 = 2.5.
        Assert.Equal(180f, a.Transform.Find("Body/Head")!.LocalEulerAngles.Y, 2);
        Assert.Equal(2.5f, a.GetCurrentState().NormalizedTime, 4);
        Assert.False(a.GetCurrentState().Loop);
    }

    [Fact]
    public void CrossFadeBlendsIntoTheNewState()
    {
        var a = Model(DriverController());
        var arm = a.Transform.Find("Arm")!;
        context.Loop.Step(0.5f);
        a.CrossFade("LeftMove", 0.4f);
        context.Loop.Step(0.2f);
        Assert.True(a.IsInTransition);
        Assert.True(a.IsInState("LeftMove"));
        // After 0.2 of 0.4 seconds the weight is one half, so X lies midway between 0 from Run and
        // -10 from LeftMove. The target already counts as the current state.
        Assert.Equal(-5f, arm.LocalPosition.X, 3);
        // Brings the fade to 0.45 seconds, past its end, so only the LeftMove pose is left.
        context.Loop.Step(0.25f);
        Assert.False(a.IsInTransition);
        Assert.Equal(-10f, arm.LocalPosition.X, 3);
    }

    /// <summary>
    /// Records enter and exit calls as text, so a test can check their order and the state passed
    /// with them.
    /// </summary>
    private sealed class Hook : IStateMachineBehaviour
    {
        public object? Owner;
        public readonly List<string> Calls = new();

        public void OnStateEnter(Animator animator, AnimatorStateInfo state) => Calls.Add("enter " + state.Name);

        public void OnStateExit(Animator animator, AnimatorStateInfo state) => Calls.Add("exit " + state.Name + " " + state.ShortNameHash);
    }

    [Fact]
    public void StateHooksAreOwnedByEachAnimator()
    {
        var c = DriverController();
        c.FindState("Run")!.AddBehaviour<Hook>();
        c.FindState("LeftMove")!.AddBehaviour<Hook>();
        var a = Model(c, "a");
        var b = Model(c, "b");
        var hooksA = new List<Hook>();
        var hooksB = new List<Hook>();
        a.GetBehaviours(hooksA);
        b.GetBehaviours(hooksB);
        Assert.Equal(2, hooksA.Count);
        // Both models share one controller, yet each gets its own hook objects. Hook has no Equals
        // of its own, so this compares references.
        Assert.DoesNotContain(hooksA[0], hooksB);
        foreach (var h in hooksA)
        {
            h.Owner = a;
        }

        a.SetTrigger("LeftMoveTrigger");
        context.Loop.Step(0.1f);
        // The hooks come back in the order their states were added: index 0 belongs to Run and
        // index 1 to LeftMove. Model b got no trigger, so its Run hook saw no exit.
        Assert.Equal(new[] { "enter Run", "exit Run " + Animator.StringToHash("Run") }, hooksA[0].Calls);
        Assert.Equal(new[] { "enter LeftMove" }, hooksA[1].Calls);
        Assert.Equal(new[] { "enter Run" }, hooksB[0].Calls);
    }

    [Fact]
    public void InactiveModelIgnoresCallsAndSwitchingOffReturnsToTheDefaultState()
    {
        var a = Model(DriverController());
        a.SetTrigger("LeftMoveTrigger");
        context.Loop.Step(0.1f);
        Assert.True(a.IsInState("LeftMove"));
        a.GameObject.SetActive(false);
        var fired = new List<string>();
        a.TriggerSet += fired.Add;
        a.SetTrigger("WinTrigger");
        // The call on an inactive model is dropped, not queued: no event is raised, and the
        // trigger is still unset after the model is shown again.
        Assert.Empty(fired);
        a.GameObject.SetActive(true);
        a.SetTrigger("LeftMoveTrigger");
        Assert.Equal(new[] { "LeftMoveTrigger" }, fired);
        // Left pending, this trigger would move the model back to LeftMove in the next step and
        // hide the return to Run.
        a.ResetTrigger("LeftMoveTrigger");
        Assert.False(a.IsTriggerSet("WinTrigger"));
        context.Loop.Step(0.1f);
        Assert.True(a.IsInState("Run"));
    }

    /// <summary>
    /// Only raises a number, so it adds no allocations of its own to the measurement; Hook would,
    /// through its strings and list.
    /// </summary>
    private sealed class CountingHook : IStateMachineBehaviour
    {
        public int Entered;

        public void OnStateEnter(Animator animator, AnimatorStateInfo state) => Entered++;

        public void OnStateExit(Animator animator, AnimatorStateInfo state)
        {
        }
    }

    /// <summary>Shows a hidden model, runs it through three states and hides it again; returns the bytes allocated.</summary>
    private static long ShowPlayAndHide(Animator a)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        a.GameObject.SetActive(true);
        // Steps the animator directly, so work done by the rest of the loop is not counted. Hiding
        // the model at the end puts it back in Run, which lets the same sequence be run again.
        a.Step(0.1f);
        a.SetTrigger("LeftMoveTrigger");
        a.Step(0.1f);
        a.SetTrigger("WinTrigger");
        a.Step(0.1f);
        a.GameObject.SetActive(false);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void APreparedModelWaitsHiddenUnmovedThenShowsAndPlaysWithoutAllocating()
    {
        var c = DriverController();
        c.FindState("Run")!.AddBehaviour<CountingHook>();
        c.FindState("Win")!.AddBehaviour<CountingHook>();

        // A first model runs the same code once, so what is measured below is the animator's own doing.
        var first = Model(c, "first");
        first.AutoUpdate = false;
        first.GameObject.SetActive(false);
        Assert.True(ShowPlayAndHide(first) > 0, "an unprepared model builds its hooks and pose on first show");
        // The second run shows that hiding a model keeps what the first show built.
        Assert.True(ShowPlayAndHide(first) == 0, "and only then");

        var a = Model(c);
        a.AutoUpdate = false;
        var arm = a.Transform.Find("Arm")!;
        var head = a.Transform.FindDeep("Head")!;
        arm.LocalPosition = new Vector3(1f, 2f, 3f);
        a.Prepare();
        // Prepare must not apply the Run pose, which would have moved the arm to X = 0.
        Assert.Equal(new Vector3(1f, 2f, 3f), arm.LocalPosition);
        Assert.Equal(Quaternion.Identity, head.LocalRotation);
        a.GameObject.SetActive(false);

        Assert.Equal(0, ShowPlayAndHide(a));
        var hooks = new List<CountingHook>();
        a.GetBehaviours(hooks);
        // Run and Win were entered once each, so neither preparing nor hiding the model adds an
        // extra enter call.
        Assert.Equal(new[] { 1, 1 }, hooks.Select(h => h.Entered));
        // Win only turns the head, so the arm keeps the pose LeftMove gave it, even after hiding.
        Assert.Equal(-10f, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void UnknownNamesAreLoggedAndChangeNothing()
    {
        var a = Model(DriverController());
        using var log = Log.Capture();
        a.SetTrigger("Nope");
        // WinTrigger exists but is a trigger, so setting it as a bool counts as an error and must
        // not set it.
        a.SetBool("WinTrigger", true);
        a.Play("Nowhere");
        Assert.True(a.IsInState("Run"));
        Assert.False(a.IsTriggerSet("WinTrigger"));
        Assert.Equal(3, log.Entries.Count);
    }
}
