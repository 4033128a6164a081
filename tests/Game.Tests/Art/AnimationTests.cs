/*
 * Plays the generated hero and robot animations in the engine's own loop and checks which state,
 * and in places which pose, they reach. Triggers are set straight on the animator, with no manager
 * between, so a failure here points to the model's state machine or clips. Each wait is chosen to
 * land inside a state or just past its end, so changing a clip's length or a transition can break
 * these tests.
 */
using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Models;

namespace QuorvaDrift.Game.Tests.Art;

public sealed class AnimationTests
{
    private readonly EngineContext context;

    public AnimationTests()
    {
        context = EngineContext.Reset();
        // Makes an exception thrown inside a loop callback fail the test instead of staying inside
        // the loop.
        context.Loop.RethrowCallbackExceptions = true;
    }

    /// <summary>
    /// Steps the whole engine loop, not just one animator, in 0.05 s slices; 0.3 s is about six
    /// steps.
    /// </summary>
    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.05f)
        {
            context.Loop.Step(0.05f);
        }
    }

    [Fact]
    public void DriverSitsLeansIntoTurnsAndComesBack()
    {
        var hero = ArtCatalog.Create("Zorvan3")!;
        var anim = hero.GetComponent<Animator>()!;
        anim.SetTrigger("SittingTrigger");
        Run(0.3f);
        Assert.True(anim.IsInState("Run"));

        anim.SetTrigger("LeftMoveTrigger");
        // Long enough for the lean to finish and settle into its holding state, where the pose can
        // be measured.
        Run(0.6f);
        Assert.True(anim.IsInState("LeftHold"));
        var spine = hero.Transform.FindDeep(HeroRig.Spine)!;
        // A state name alone would not show that the clip moves anything, so the spine's turn away
        // from its unrotated pose is measured too.
        Assert.True(Rotations.Angle(spine.LocalRotation, System.Numerics.Quaternion.Identity) > 8f, "the driver leans into the turn");

        anim.SetTrigger("LeftMoveBackTrigger");
        Run(0.4f);
        Assert.True(anim.IsInState("Run"));
    }

    [Theory]
    [InlineData("SpeedUpTrigger", "SpeedUp")]
    [InlineData("WinTrigger", "Win")]
    [InlineData("FailTrigger", "Fail")]
    [InlineData("ShowTrigger1", "Show1")]
    [InlineData("ShowTrigger2", "Show2")]
    public void EveryDriverTriggerReachesItsState(string trigger, string state)
    {
        var anim = ArtCatalog.Create("Zorvan1")!.GetComponent<Animator>()!;
        // Seats the driver first, so each trigger is tried from the state in which the driver
        // normally races.
        anim.SetTrigger("SittingTrigger");
        Run(0.3f);
        anim.SetTrigger(trigger);
        Run(0.25f);
        Assert.True(anim.IsInState(state), $"{trigger} left the driver in {anim.GetCurrentState().Name}");
    }

    [Fact]
    public void WinningDriverRaisesBothArms()
    {
        var hero = ArtCatalog.Create("Zorvan5")!;
        var anim = hero.GetComponent<Animator>()!;
        anim.SetTrigger("WinTrigger");
        Run(0.5f);
        Assert.True(anim.IsInState("Win"));
        var arm = hero.Transform.FindDeep(HeroRig.ArmL)!;
        // A fixed point in the arm's own space, 0.45 below and 0.85 ahead of the shoulder. Its
        // world height rises only when the arm's pose lifts it, and it must end more than 0.4
        // above the shoulder.
        var hand = arm.TransformPoint(new System.Numerics.Vector3(0f, -0.45f, 0.85f));
        Assert.True(hand.Y > arm.Position.Y + 0.4f, $"hand at {hand.Y}, shoulder at {arm.Position.Y}");
    }

    [Fact]
    public void RobotUnfoldsRunsAndFinishesItsComboWithinTheChangeBackWait()
    {
        var robot = ArtCatalog.Create("Mecha4")!;
        var anim = robot.GetComponent<Animator>()!;
        anim.SetTrigger("OpenTrigger");
        Run(1.1f);
        Assert.True(anim.IsInState("Run"));

        anim.SetTrigger("AttackTrigger");
        Run(0.3f);
        Assert.True(anim.IsInState("Attack1"));
        var arm = robot.Transform.FindDeep(MechaRig.ArmR)!;
        Assert.True(Rotations.Angle(arm.LocalRotation, System.Numerics.Quaternion.Identity) > 30f, "the punch swings the arm");
        // With the 0.3 s above, the whole combo has 2 s from its trigger to return to Run.
        Run(1.7f);
        Assert.True(anim.IsInState("Run"));
    }

    [Fact]
    public void OpeningTheRobotAgainReplaysTheUnfold()
    {
        var anim = ArtCatalog.Create("Mecha2")!.GetComponent<Animator>()!;
        anim.SetTrigger("OpenTrigger");
        Run(1.1f);
        // The robot has already unfolded and is running, so this shows the open trigger is also
        // accepted from there.
        anim.SetTrigger("OpenTrigger");
        Run(0.2f);
        Assert.True(anim.IsInState("chuchang"));
    }
}
