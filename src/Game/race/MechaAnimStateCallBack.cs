using QuorvaDrift.Engine.Animation;

namespace QuorvaDrift.Game.Race;

/// <summary>A hook on a robot animation state: tells its <see cref="MechaAnimatorManager"/> when the state is entered and left.</summary>
public sealed class MechaAnimStateCallBack : IStateMachineBehaviour
{
    public MechaAnimatorManager? animControllor;

    public void OnStateEnter(Animator animator, AnimatorStateInfo state) => animControllor?.MotionEnterHandler(state.ShortNameHash);

    public void OnStateExit(Animator animator, AnimatorStateInfo state) => animControllor?.MotionExitHandler(state.ShortNameHash);
}
