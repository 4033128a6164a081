using QuorvaDrift.Engine.Animation;

namespace QuorvaDrift.Game.Race;

/// <summary>A hook on a driver animation state: tells its <see cref="AnimatorManager"/> when the state is entered and left.</summary>
public sealed class AnimatorStateCallBack : IStateMachineBehaviour
{
    public AnimatorManager? animatorController;

    public void OnStateEnter(Animator animator, AnimatorStateInfo state) => animatorController?.MotionEnterHandler(state.ShortNameHash);

    public void OnStateExit(Animator animator, AnimatorStateInfo state) => animatorController?.MotionExitHandler(state.ShortNameHash);
}
