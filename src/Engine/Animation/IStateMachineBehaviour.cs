namespace QuorvaDrift.Engine.Animation;

/// <summary>A hook attached to a state: told when an animator enters and leaves that state.</summary>
public interface IStateMachineBehaviour
{
    void OnStateEnter(Animator animator, AnimatorStateInfo state);

    void OnStateExit(Animator animator, AnimatorStateInfo state);
}
