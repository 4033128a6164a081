using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>The robot form's animation facade: unfolds the robot when the form starts and throws its attack before the change back.</summary>
public sealed class MechaAnimatorManager : Behaviour
{
    private readonly List<MechaAnimStateCallBack> hooks = new();

    public Animator? mechaAnim;

    public static MechaAnimatorManager On(GameObject model) => model.GetComponent<MechaAnimatorManager>() ?? model.AddComponent<MechaAnimatorManager>();

    /// <summary>Finds the robot's animator and links its state hooks; run again at every robot form.</summary>
    public void Init()
    {
        mechaAnim = GetComponent<Animator>() ?? GameObject.GetComponentInChildren<Animator>(true);
        if (mechaAnim is null)
        {
            return;
        }

        hooks.Clear();
        mechaAnim.GetBehaviours(hooks);
        for (int i = 0; i < hooks.Count; i++)
        {
            hooks[i].animControllor = this;
        }
    }

    public void Open() => Set("OpenTrigger");

    public void Attack() => Set("AttackTrigger");

    public void MotionEnterHandler(int shortNameHash)
    {
    }

    public void MotionExitHandler(int shortNameHash)
    {
    }

    private void Set(string trigger)
    {
        if (mechaAnim is { IsAlive: true } && GameObject.ActiveInHierarchy)
        {
            mechaAnim.SetTrigger(trigger);
        }
    }
}
