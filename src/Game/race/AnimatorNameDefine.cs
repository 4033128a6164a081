/*
 * Hashes each state name once, so states can be compared as ints, like the ShortNameHash that
 * AnimatorStateCallBack passes on; the string, not the field name, must match the animator's
 * state.
 */
using QuorvaDrift.Engine.Animation;

namespace QuorvaDrift.Game.Race;

/// <summary>Name hashes of the animation states the game asks about, computed once.</summary>
public static class AnimatorNameDefine
{
    public static readonly int RunState = Animator.StringToHash("Run");
    public static readonly int Attack1State = Animator.StringToHash("Attack1");
    public static readonly int Attack2State = Animator.StringToHash("Attack2");
    public static readonly int Attack3State = Animator.StringToHash("Attack3");
    public static readonly int SpeedUpBackState = Animator.StringToHash("jiasuback");
    public static readonly int ChuChangkState = Animator.StringToHash("chuchang");
}
