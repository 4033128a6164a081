/*
 * Poses the robot form by code and wires the poses into one state machine shared by the robot
 * models. It waits in Idle until OpenTrigger plays the unfolding, which runs on into the stride;
 * AttackTrigger plays two punches and a slam, then returns to the stride. The clips write joints
 * named in MechaRig, mostly through Legs and Arms, and borrow their easing from HeroAnimations.
 * Clip lengths are repeated as divisors in the pose functions and must be kept equal to them.
 */
using System.Numerics;
using QuorvaDrift.Engine.Animation;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// The robot form's state machine, shared by all robot templates: "OpenTrigger" unfolds it from a
/// crouch into a running stride, "AttackTrigger" throws a three-hit combo ("Attack1" to "Attack3")
/// before the change back. Clips move the joints of <see cref="MechaRig"/>.
/// </summary>
public static class MechaAnimations
{
    /// <summary>
    /// Built on the first read of Controller and kept, so the robots that use it share one graph.
    /// </summary>
    private static readonly Lazy<AnimatorController> Shared = new(Build);

    public static AnimatorController Controller => Shared.Value;

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Mecha").AddTrigger("OpenTrigger").AddTrigger("AttackTrigger");
        c.AddState("Idle", new AnimationClip("Idle", 2f, true, Idle));
        c.AddState("chuchang", new AnimationClip("chuchang", 0.8f, false, Unfold));
        c.AddState("Run", new AnimationClip("Run", 0.55f, true, Run));
        // Dividing by the clip length gives Punch a progress from 0 to 1; the flag picks the arm,
        // right first and then left.
        c.AddState("Attack1", new AnimationClip("Attack1", 0.6f, false, (p, t) => Punch(p, t / 0.6f, false)));
        c.AddState("Attack2", new AnimationClip("Attack2", 0.6f, false, (p, t) => Punch(p, t / 0.6f, true)));
        c.AddState("Attack3", new AnimationClip("Attack3", 0.6f, false, Slam));
        c.DefaultState = c.FindState("Idle");
        // AllowSelf lets a second OpenTrigger restart the unfolding while it is still playing.
        c.AddAnyStateTransition("chuchang").If("OpenTrigger").AllowSelf().WithDuration(0.05f);
        c.AddTransition("chuchang", "Run").WithExitTime(1f).WithDuration(0.1f);
        // One trigger is enough for the whole combo: the next two attacks follow by exit time,
        // each as the clip before it ends.
        c.AddAnyStateTransition("Attack1").If("AttackTrigger").WithDuration(0.1f);
        c.AddTransition("Attack1", "Attack2").WithExitTime(1f).WithDuration(0.05f);
        c.AddTransition("Attack2", "Attack3").WithExitTime(1f).WithDuration(0.05f);
        c.AddTransition("Attack3", "Run").WithExitTime(1f).WithDuration(0.2f);
        return c;
    }

    private static void Idle(AnimationPose p, float t)
    {
        float s = MathF.Sin(t / 2f * MathF.Tau);
        Legs(p, 0f, 0f);
        p.SetLocalEuler(MechaRig.Torso, new Vector3(s * 2f, 0f, 0f));
        p.SetLocalEuler(MechaRig.Head, new Vector3(0f, s * 10f, 0f));
        Arms(p, 5f, 5f, -20f, -20f);
    }

    private static void Unfold(AnimationPose p, float t)
    {
        float k = HeroAnimations.Ease(t / 0.8f);
        // Runs from 1 to 0 as the robot stands up. Halfway, at t = 0.4, it is 0.5: hips at 3.2,
        // thighs at -35 degrees and shins at 60.
        float crouch = 1f - k;
        // The hips climb from 2.4 to 4.0, the standing height that Run also builds on; change both
        // together.
        p.SetLocalPosition(MechaRig.Hips, new Vector3(0f, 4.0f - 1.6f * crouch, 0f));
        p.SetLocalEuler(MechaRig.LegL, new Vector3(-70f * crouch, 0f, 0f));
        p.SetLocalEuler(MechaRig.LegR, new Vector3(-70f * crouch, 0f, 0f));
        p.SetLocalEuler(MechaRig.ShinL, new Vector3(120f * crouch, 0f, 0f));
        p.SetLocalEuler(MechaRig.ShinR, new Vector3(120f * crouch, 0f, 0f));
        p.SetLocalEuler(MechaRig.Torso, new Vector3(30f * crouch, 0f, 0f));
        p.SetLocalEuler(MechaRig.ShoulderL, new Vector3(0f, 0f, -40f * k));
        p.SetLocalEuler(MechaRig.ShoulderR, new Vector3(0f, 0f, 40f * k));
        Arms(p, -30f * crouch, -30f * crouch, -60f * crouch, -60f * crouch);
    }

    private static void Run(AnimationPose p, float t)
    {
        float phase = t / 0.55f * MathF.Tau;
        float s = MathF.Sin(phase);
        // The hips move between 3.8 and 4.05, twice per stride: highest as the legs pass each
        // other, lowest when they are furthest apart.
        p.SetLocalPosition(MechaRig.Hips, new Vector3(0f, 4.0f + MathF.Abs(MathF.Cos(phase)) * 0.25f - 0.2f, 0f));
        Legs(p, s * 35f, -s * 35f);
        // Each shin keeps a 10 degree bend and adds up to 60 during its own half of the stride, so
        // the knees fold in turn.
        p.SetLocalEuler(MechaRig.ShinL, new Vector3(MathF.Max(0f, -s) * 60f + 10f, 0f, 0f));
        p.SetLocalEuler(MechaRig.ShinR, new Vector3(MathF.Max(0f, s) * 60f + 10f, 0f, 0f));
        p.SetLocalEuler(MechaRig.Torso, new Vector3(10f, s * 6f, 0f));
        // Unfold ends with the shoulders spread by 40 degrees, so the stride writes zero to bring
        // them back in.
        p.SetLocalEuler(MechaRig.ShoulderL, Vector3.Zero);
        p.SetLocalEuler(MechaRig.ShoulderR, Vector3.Zero);
        // Each arm swings against the leg on its own side, as in a natural run.
        Arms(p, -s * 35f, s * 35f, -50f, -50f);
    }

    private static void Punch(AnimationPose p, float x, bool left)
    {
        // Strikes by x = 0.35, holds until 0.5, then eases back by 1. The hold comes from Ease
        // clamping: at x = 0.4 its argument is -0.2, which gives 0 and leaves hit at 1.
        float hit = x < 0.35f ? HeroAnimations.Ease(x / 0.35f) : 1f - HeroAnimations.Ease((x - 0.5f) / 0.5f);
        Legs(p, 0f, 0f);
        p.SetLocalEuler(MechaRig.Torso, new Vector3(8f, (left ? 25f : -25f) * hit, 0f));
        float punch = -95f * hit;
        // The striking arm swings to -95 degrees with its forearm almost straight, while the other
        // stays bent as a guard.
        Arms(p, left ? punch : 10f, left ? 10f : punch, left ? -10f * hit : -70f, left ? -70f : -10f * hit);
    }

    private static void Slam(AnimationPose p, float t)
    {
        float x = t / 0.6f;
        // Rises to 1 at x = 0.4 and drops back to 0 at 0.7; at 0.55 it is 0.5. Past 0.7 the clamp
        // in Ease keeps it at 0, so the landed pose is held to the end.
        float raise = x < 0.4f ? HeroAnimations.Ease(x / 0.4f) : 1f - HeroAnimations.Ease((x - 0.4f) / 0.3f);
        Legs(p, -15f * (1f - raise), -15f * (1f - raise));
        p.SetLocalEuler(MechaRig.Torso, new Vector3(-10f * raise + 20f * (1f - raise), 0f, 0f));
        // Blends the arms between -60 degrees when lowered and -170 overhead; both move together,
        // unlike in Punch.
        Arms(p, -170f * raise - 60f * (1f - raise), -170f * raise - 60f * (1f - raise), -20f, -20f);
    }

    /// <summary>
    /// Sets the thighs only. A clip that needs bent knees must write the shins itself, as Run and
    /// Unfold do.
    /// </summary>
    private static void Legs(AnimationPose p, float left, float right)
    {
        p.SetLocalEuler(MechaRig.LegL, new Vector3(left, 0f, 0f));
        p.SetLocalEuler(MechaRig.LegR, new Vector3(right, 0f, 0f));
    }

    /// <summary>
    /// Angles are pitch in degrees, negative swinging the limb forward. The other two axes are
    /// written as zero, so sideways spread belongs on the shoulder joints.
    /// </summary>
    private static void Arms(AnimationPose p, float armL, float armR, float foreL, float foreR)
    {
        p.SetLocalEuler(MechaRig.ArmL, new Vector3(armL, 0f, 0f));
        p.SetLocalEuler(MechaRig.ArmR, new Vector3(armR, 0f, 0f));
        p.SetLocalEuler(MechaRig.ForearmL, new Vector3(foreL, 0f, 0f));
        p.SetLocalEuler(MechaRig.ForearmR, new Vector3(foreR, 0f, 0f));
    }
}
