using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The driver's animation facade on a character model: turns race and menu events into the named
/// triggers of the model's animator. A model without an animator, or one switched off, ignores calls.
/// </summary>
public sealed class AnimatorManager : Behaviour, IDriverAnimator, ISteerAnimation
{
    private readonly List<AnimatorStateCallBack> hooks = new();

    public Animator? anim;

    /// <summary>1 plays the first show pose next, −2 the second; flipped by each <see cref="Show"/>.</summary>
    public int showCount = 1;

    /// <summary>The manager on a model, added when the model has none yet.</summary>
    public static AnimatorManager On(GameObject model) => model.GetComponent<AnimatorManager>() ?? model.AddComponent<AnimatorManager>();

    public void Init()
    {
        anim = GetComponent<Animator>() ?? GameObject.GetComponentInChildren<Animator>(true);
        if (anim is null)
        {
            return;
        }

        hooks.Clear();
        anim.GetBehaviours(hooks);
        for (int i = 0; i < hooks.Count; i++)
        {
            hooks[i].animatorController = this;
        }
    }

    public void Setting() => Set("SittingTrigger");

    public void Show()
    {
        Set(showCount == 1 ? "ShowTrigger1" : "ShowTrigger2");
        showCount = ~showCount;
    }

    public void Show2() => Set("ShowTrigger2");

    public void LeftMove()
    {
        Reset("LeftMoveBackTrigger");
        Set("LeftMoveTrigger");
    }

    public void LeftMoveBack() => Set("LeftMoveBackTrigger");

    public void RightMove()
    {
        Reset("RightMoveBackTrigger");
        Set("RightMoveTrigger");
    }

    public void RightMoveBack() => Set("RightMoveBackTrigger");

    public void SpeedUp()
    {
        Reset("SpeedUpBackTrigger");
        Set("SpeedUpTrigger");
    }

    public void SpeedUpBack() => Set("SpeedUpBackTrigger");

    public void Win() => Set("WinTrigger");

    public void Fail() => Set("FailTrigger");

    /// <summary>State hooks report here; the driver reacts to no state change.</summary>
    public void MotionEnterHandler(int shortNameHash)
    {
    }

    public void MotionExitHandler(int shortNameHash)
    {
    }

    private void Set(string trigger)
    {
        if (anim is { IsAlive: true } && GameObject.ActiveInHierarchy)
        {
            anim.SetTrigger(trigger);
        }
    }

    private void Reset(string trigger)
    {
        if (anim is { IsAlive: true } && GameObject.ActiveInHierarchy)
        {
            anim.ResetTrigger(trigger);
        }
    }
}
