/*
 * Checks which animator triggers the driver and robot managers set for each race call, on small
 * hand-built state machines. Driver() builds a model whose controller declares triggers and two
 * hooked states but no transitions, so a trigger that is set stays pending and can be queried.
 * Triggers also land in the fired list through the animator's TriggerSet event, which lets a test
 * compare their exact order. The engine context is reset before each test, since xUnit builds a
 * new instance of the class for each one.
 */
using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Animation;

public sealed class AnimatorManagerTests
{
    private static readonly string[] DriverTriggers =
    {
        "SittingTrigger", "ShowTrigger1", "ShowTrigger2", "LeftMoveTrigger", "LeftMoveBackTrigger", "RightMoveTrigger",
        "RightMoveBackTrigger", "SpeedUpTrigger", "SpeedUpBackTrigger", "WinTrigger", "FailTrigger",
    };

    /// <summary>
    /// Holds trigger names in firing order; each test starts with an empty list because xUnit
    /// constructs the class anew.
    /// </summary>
    private readonly List<string> fired = new();

    public AnimatorManagerTests() => EngineContext.Reset();

    /// <summary>A model whose state machine never uses its triggers, so they stay pending where the test can see them.</summary>
    private (AnimatorManager Manager, Animator Animator) Driver()
    {
        var c = new AnimatorController("Holding");
        foreach (var t in DriverTriggers)
        {
            c.AddTrigger(t);
        }

        // One hook on each of two states is where the count of 2 in the hook-linking test comes
        // from.
        c.AddState("Run").AddBehaviour<AnimatorStateCallBack>();
        c.AddState("Win").AddBehaviour<AnimatorStateCallBack>();
        var model = new GameObject("Zorvan1");
        var animator = model.AddComponent<Animator>();
        animator.Controller = c;
        // Subscribing before Init means a trigger set by Init itself would show up too, so the
        // exact-list assertions also prove that Init fires nothing.
        animator.TriggerSet += fired.Add;
        var manager = AnimatorManager.On(model);
        manager.Init();
        return (manager, animator);
    }

    [Fact]
    public void ShowAlternatesTheTwoDisplayPosesStartingWithTheFirst()
    {
        var (m, _) = Driver();

        m.Show();
        m.Show();
        m.Show();

        Assert.Equal(new[] { "ShowTrigger1", "ShowTrigger2", "ShowTrigger1" }, fired);
        Assert.Equal(-2, m.showCount);
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void PressReleasePressLeavesOnlyTheMoveTriggerPending(string side)
    {
        var (m, a) = Driver();
        // The side picks the methods here and also prefixes the trigger names below, so "Left"
        // checks "LeftMoveBackTrigger" and then "LeftMoveTrigger".
        Action press = side == "Left" ? m.LeftMove : m.RightMove;
        Action release = side == "Left" ? m.LeftMoveBack : m.RightMoveBack;

        press();
        release();
        Assert.True(a.IsTriggerSet(side + "MoveBackTrigger"));
        // The second press has to clear the pending back trigger as well as set its own. If both
        // stayed set, a state machine could still act on the old release and bring the driver
        // upright while the key is held.
        press();

        Assert.True(a.IsTriggerSet(side + "MoveTrigger"));
        Assert.False(a.IsTriggerSet(side + "MoveBackTrigger"));
    }

    [Fact]
    public void BackOperationsDoNotClearTheForwardTrigger()
    {
        var (m, a) = Driver();

        m.SpeedUp();
        m.SpeedUpBack();
        m.LeftMove();
        m.LeftMoveBack();

        // Clearing works one way only: a press drops a pending back trigger, but a release leaves
        // the forward one alone, so both are pending here.
        Assert.True(a.IsTriggerSet("SpeedUpTrigger"));
        Assert.True(a.IsTriggerSet("SpeedUpBackTrigger"));
        Assert.True(a.IsTriggerSet("LeftMoveTrigger"));
    }

    [Fact]
    public void EachOperationFiresItsOwnTrigger()
    {
        var (m, _) = Driver();

        m.Setting();
        m.Show2();
        m.Win();
        m.Fail();

        // Show2 fires the second pose directly, with no Show call before it, so it does not depend
        // on the alternation that Show keeps.
        Assert.Equal(new[] { "SittingTrigger", "ShowTrigger2", "WinTrigger", "FailTrigger" }, fired);
    }

    [Fact]
    public void InitLinksTheStateHooksOfItsOwnAnimator()
    {
        var (m, a) = Driver();
        var hooks = new List<AnimatorStateCallBack>();
        a.GetBehaviours(hooks);

        Assert.Equal(2, hooks.Count);
        Assert.All(hooks, h => Assert.Same(m, h.animatorController));
    }

    [Fact]
    public void ModelWithoutAnAnimatorIgnoresEveryCall()
    {
        // With no Animator on the object, Init leaves anim null, and each later call must return
        // quietly; an exception would fail the test.
        var m = AnimatorManager.On(new GameObject("Bare"));
        m.Init();

        m.Setting();
        m.LeftMove();
        m.Show();
        m.Win();

        Assert.Null(m.anim);
    }

    [Fact]
    public void CallsWhileTheModelIsHiddenAreIgnored()
    {
        var (m, a) = Driver();
        m.GameObject.SetActive(false);

        m.Win();
        // The model is shown again before the checks, so a call that was merely postponed while
        // hidden would be caught as well as one that ran at once.
        m.GameObject.SetActive(true);

        Assert.Empty(fired);
        Assert.False(a.IsTriggerSet("WinTrigger"));
    }

    [Fact]
    public void RobotFormStartedTwiceRelinksTheRobotsHooksAndOpensEachTime()
    {
        var c = new AnimatorController("Robot").AddTrigger("OpenTrigger").AddTrigger("AttackTrigger");
        c.AddState("Idle").AddBehaviour<MechaAnimStateCallBack>();
        var robot = new GameObject("Mecha1");
        var animator = robot.AddComponent<Animator>();
        animator.Controller = c;
        animator.TriggerSet += fired.Add;
        var m = MechaAnimatorManager.On(robot);

        m.Init();
        m.Open();
        m.Attack();
        // Assigning the controller again imitates a second start of the robot form. The hooks are
        // read only after this and the second Init, so the check covers whatever hooks the
        // animator holds by then.
        animator.Controller = c;
        m.Init();
        m.Open();

        var hooks = new List<MechaAnimStateCallBack>();
        animator.GetBehaviours(hooks);
        Assert.All(hooks, h => Assert.Same(m, h.animControllor));
        Assert.Equal(new[] { "OpenTrigger", "AttackTrigger", "OpenTrigger" }, fired);
    }

    [Fact]
    public void StateHookWithoutAnOwnerDoesNothing()
    {
        var hook = new AnimatorStateCallBack();
        var robotHook = new MechaAnimStateCallBack();
        var info = new AnimatorStateInfo("Run", AnimatorNameDefine.RunState, 0f, 1f, true);

        // Neither hook has been given a manager and the animator passed is null, so the callbacks
        // must return without using either.
        hook.OnStateEnter(null!, info);
        hook.OnStateExit(null!, info);
        robotHook.OnStateEnter(null!, info);
        robotHook.OnStateExit(null!, info);

        Assert.Equal(Animator.StringToHash("Run"), AnimatorNameDefine.RunState);
    }
}
