/*
 * Poses the seated driver by code and wires those poses into one state machine that the hero
 * models share. Each clip is a function of the pose and the clip time that writes joint rotations
 * under the names in HeroRig, so renaming a joint there moves both model and clips. Build
 * registers triggers first, then states, then the transitions that refer to them by string. The
 * flow runs from the entrance to Idle, then on SittingTrigger to Run, from which steering and
 * boost branch off and return. Clip lengths appear again as divisors inside the pose functions, so
 * the two must be changed together.
 */
using System.Numerics;
using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// The driver's animation state machine, shared by all hero templates: the triggers the race and the
/// menus fire ("SittingTrigger", "ShowTrigger1", "LeftMoveTrigger", "SpeedUpTrigger", "WinTrigger"…)
/// and procedural clips that lean, wave and cheer with the joints of <see cref="HeroRig"/>.
/// </summary>
public static class HeroAnimations
{
    /// <summary>
    /// Build registers these names and its transitions test the same strings, so a trigger renamed
    /// here must be renamed there too.
    /// </summary>
    public static readonly string[] Triggers =
    {
        "SittingTrigger", "ShowTrigger1", "ShowTrigger2", "LeftMoveTrigger", "LeftMoveBackTrigger", "RightMoveTrigger",
        "RightMoveBackTrigger", "SpeedUpTrigger", "SpeedUpBackTrigger", "WinTrigger", "FailTrigger",
    };

    /// <summary>
    /// The Lazy runs Build once, on the first read of Controller, and later reads get the same
    /// instance; a change made to it reaches each driver that uses it.
    /// </summary>
    private static readonly Lazy<AnimatorController> Shared = new(Build);

    public static AnimatorController Controller => Shared.Value;

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Driver");
        foreach (var t in Triggers)
        {
            c.AddTrigger(t);
        }

        c.AddState("chuchang", new AnimationClip("chuchang", 0.8f, false, Entrance));
        c.AddState("Idle", new AnimationClip("Idle", 2.4f, true, Idle));
        c.AddState("Run", new AnimationClip("Run", 0.6f, true, (p, t) => Drive(p, t, 0f, 0f)));
        c.AddState("Show1", new AnimationClip("Show1", 1.6f, false, Wave));
        c.AddState("Show2", new AnimationClip("Show2", 1.6f, false, Flex));
        // The lean eases from 0 to 1 over the clip's 0.3 s (0.5 at t = 0.15), so LeftHold can take
        // over at 1 without a jump. The bob also meets there: 0.3 s is half its cycle, where the
        // sine is back at zero.
        c.AddState("LeftMove", new AnimationClip("LeftMove", 0.3f, false, (p, t) => Drive(p, t, Ease(t / 0.3f), 0f)));
        c.AddState("LeftHold", new AnimationClip("LeftHold", 0.6f, true, (p, t) => Drive(p, t, 1f, 0f)));
        c.AddState("RightMove", new AnimationClip("RightMove", 0.3f, false, (p, t) => Drive(p, t, -Ease(t / 0.3f), 0f)));
        c.AddState("RightHold", new AnimationClip("RightHold", 0.6f, true, (p, t) => Drive(p, t, -1f, 0f)));
        c.AddState("SpeedUp", new AnimationClip("SpeedUp", 0.6f, true, (p, t) => Drive(p, t, 0f, 1f)));
        // Runs boost from 1 down to 0, joining the SpeedUp pose to the Run pose.
        c.AddState("jiasuback", new AnimationClip("jiasuback", 0.4f, false, (p, t) => Drive(p, t, 0f, 1f - Ease(t / 0.4f))));
        c.AddState("Win", new AnimationClip("Win", 0.8f, true, Cheer));
        c.AddState("Fail", new AnimationClip("Fail", 1.2f, false, Slump));
        c.DefaultState = c.FindState("chuchang");

        // One-shot clips carry no trigger here; reaching the end of the clip is what sends them to
        // Idle.
        c.AddTransition("chuchang", "Idle").WithExitTime(1f).WithDuration(0.2f);
        c.AddTransition("Show1", "Idle").WithExitTime(1f).WithDuration(0.25f);
        c.AddTransition("Show2", "Idle").WithExitTime(1f).WithDuration(0.25f);
        // Transitions from any state let the race or a menu interrupt whatever is playing. Win and
        // Fail have no exits of their own, so only another of these triggers leaves them.
        c.AddAnyStateTransition("Run").If("SittingTrigger").WithDuration(0.15f);
        c.AddAnyStateTransition("Show1").If("ShowTrigger1").WithDuration(0.2f);
        c.AddAnyStateTransition("Show2").If("ShowTrigger2").WithDuration(0.2f);
        c.AddAnyStateTransition("Win").If("WinTrigger").WithDuration(0.2f);
        c.AddAnyStateTransition("Fail").If("FailTrigger").WithDuration(0.2f);
        c.AddAnyStateTransition("SpeedUp").If("SpeedUpTrigger").WithDuration(0.15f);
        c.AddTransition("SpeedUp", "jiasuback").If("SpeedUpBackTrigger").WithDuration(0.1f);
        c.AddTransition("jiasuback", "Run").WithExitTime(1f).WithDuration(0.1f);
        // Turning left may start from straight driving or directly from a right turn. LeftMove
        // begins at lean 0, so the short blend hides the step from a held lean of -1. The left
        // states are not listed, so a repeated trigger does not restart the lean.
        foreach (var from in new[] { "Run", "RightMove", "RightHold" })
        {
            c.AddTransition(from, "LeftMove").If("LeftMoveTrigger").WithDuration(0.08f);
        }

        foreach (var from in new[] { "Run", "LeftMove", "LeftHold" })
        {
            c.AddTransition(from, "RightMove").If("RightMoveTrigger").WithDuration(0.08f);
        }

        c.AddTransition("LeftMove", "LeftHold").WithExitTime(1f);
        c.AddTransition("RightMove", "RightHold").WithExitTime(1f);
        // Each back trigger is tested only in its own side's states, so a late LeftMoveBackTrigger
        // cannot cancel a right turn already under way.
        foreach (var from in new[] { "LeftMove", "LeftHold" })
        {
            c.AddTransition(from, "Run").If("LeftMoveBackTrigger").WithDuration(0.15f);
        }

        foreach (var from in new[] { "RightMove", "RightHold" })
        {
            c.AddTransition(from, "Run").If("RightMoveBackTrigger").WithDuration(0.15f);
        }

        return c;
    }

    /// <summary>Seated driving: a small bob, hands on the wheel; lean −1…1 tilts into a turn, boost leans back.</summary>
    private static void Drive(AnimationPose p, float t, float lean, float boost)
    {
        // One full sine per 0.6 s, matching the looping driving clips so that their ends meet; the
        // swing is 1.5 degrees either way.
        float bob = MathF.Sin(t / 0.6f * MathF.Tau) * 1.5f;
        // At lean 1 the spine turns 8 degrees and rolls 14. At boost 1 it pitches back 12 while
        // the head pitches 8 the other way, which keeps the face nearer level.
        p.SetLocalEuler(HeroRig.Spine, new Vector3(-12f * boost + bob * 0.5f, 8f * lean, 14f * lean));
        p.SetLocalEuler(HeroRig.Head, new Vector3(bob + 8f * boost, 10f * lean, 6f * lean));
        // Lean moves the arms in opposite directions, -6 and +6 degrees at lean 1, as hands on a
        // turning wheel do; boost moves both alike.
        p.SetLocalEuler(HeroRig.ArmL, new Vector3(-10f * boost - 6f * lean, 0f, 0f));
        p.SetLocalEuler(HeroRig.ArmR, new Vector3(-10f * boost + 6f * lean, 0f, 0f));
    }

    private static void Idle(AnimationPose p, float t)
    {
        // The sine completes one turn in the clip's 2.4 s, so the loop has no seam.
        float s = MathF.Sin(t / 2.4f * MathF.Tau);
        p.SetLocalEuler(HeroRig.Spine, new Vector3(s * 2f, 0f, 0f));
        p.SetLocalEuler(HeroRig.Head, new Vector3(-s * 3f, s * 8f, 0f));
        p.SetLocalEuler(HeroRig.ArmL, new Vector3(20f + s * 4f, 0f, -8f));
        p.SetLocalEuler(HeroRig.ArmR, new Vector3(20f - s * 4f, 0f, 8f));
    }

    private static void Entrance(AnimationPose p, float t)
    {
        float k = Ease(t / 0.8f);
        // The sine of k times pi goes 0, 1, 0, giving a hop that peaks at 0.6 when t = 0.4 and
        // lands on the spine's rest position, which is zero in the model. The arms rise and fall
        // on the same curve.
        p.SetLocalPosition(HeroRig.Spine, new Vector3(0f, MathF.Sin(k * MathF.PI) * 0.6f, 0f));
        p.SetLocalEuler(HeroRig.ArmL, new Vector3(-125f * MathF.Sin(k * MathF.PI), 0f, -25f));
        p.SetLocalEuler(HeroRig.ArmR, new Vector3(-125f * MathF.Sin(k * MathF.PI), 0f, 25f));
    }

    private static void Wave(AnimationPose p, float t)
    {
        // An envelope that rises over the first 0.3 s, stays at 1, and falls over the last 0.3 s
        // of the 1.6 s clip: 0.5 at t = 0.15 and again at t = 1.45. Scaling each angle by it
        // starts and ends the clip at zero rotation.
        float up = MathF.Min(1f, t / 0.3f) * MathF.Min(1f, (1.6f - t) / 0.3f);
        // With the arm fully up, the hand sways between 8 and 52 degrees.
        p.SetLocalEuler(HeroRig.ArmR, new Vector3(-125f * up, 0f, (30f + 22f * MathF.Sin(t * 12f)) * up));
        p.SetLocalEuler(HeroRig.Head, new Vector3(0f, -15f * up, -8f * up));
        p.SetLocalEuler(HeroRig.Spine, new Vector3(0f, -10f * up, 0f));
    }

    private static void Flex(AnimationPose p, float t)
    {
        float up = MathF.Min(1f, t / 0.3f) * MathF.Min(1f, (1.6f - t) / 0.3f);
        // Added with opposite signs to the two arms, so both pump in and out together by up to 10
        // degrees.
        float pump = MathF.Sin(t * 9f) * 10f;
        p.SetLocalEuler(HeroRig.ArmL, new Vector3(-30f * up, 0f, (-80f - pump) * up));
        p.SetLocalEuler(HeroRig.ArmR, new Vector3(-30f * up, 0f, (80f + pump) * up));
        p.SetLocalEuler(HeroRig.Head, new Vector3(-10f * up, 0f, 0f));
    }

    private static void Cheer(AnimationPose p, float t)
    {
        float s = MathF.Sin(t / 0.8f * MathF.Tau);
        p.SetLocalEuler(HeroRig.ArmL, new Vector3(-125f + s * 12f, 0f, -32f));
        p.SetLocalEuler(HeroRig.ArmR, new Vector3(-125f - s * 12f, 0f, 32f));
        p.SetLocalEuler(HeroRig.Head, new Vector3(-12f, s * 12f, 0f));
        // The absolute value turns one sine cycle into two hops per 0.8 s loop, each starting and
        // ending on the seat.
        p.SetLocalPosition(HeroRig.Spine, new Vector3(0f, MathF.Abs(s) * 0.25f, 0f));
    }

    private static void Slump(AnimationPose p, float t)
    {
        // The slump is complete at 0.8 s and holds still for the remaining 0.4 s of the clip.
        float k = Ease(MathF.Min(1f, t / 0.8f));
        p.SetLocalEuler(HeroRig.Spine, new Vector3(14f * k, 0f, 0f));
        p.SetLocalEuler(HeroRig.Head, new Vector3(28f * k, 0f, 6f * k));
        p.SetLocalEuler(HeroRig.ArmL, new Vector3(25f * k, 0f, -10f * k));
        p.SetLocalEuler(HeroRig.ArmR, new Vector3(25f * k, 0f, 10f * k));
    }

    /// <summary>
    /// Smooth step from 0 to 1 with zero slope at both ends; 0.25 gives about 0.156 and 0.5 gives
    /// 0.5. The clamp matters to callers: MechaAnimations passes values below 0 and above 1 to hold
    /// a pose.
    /// </summary>
    internal static float Ease(float x)
    {
        x = Mathf.Clamp01(x);
        return x * x * (3f - 2f * x);
    }
}
