/*
 * Moves an animator between states and poses the model from the result. Step calls TryTransition
 * when no fade is running, and a transition that passes Take goes through SwitchTo, as Play and
 * CrossFade do. During a fade both current and next are set, each with its own clock, until
 * FinishFade promotes next. Enter and Exit run when a switch begins, so the fade's end raises
 * nothing.
 */
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Animation;

/// <summary>Transitions, cross-fades, posing and state hooks of <see cref="Animator"/>.</summary>
public sealed partial class Animator
{
    private void TryTransition()
    {
        // Any-state transitions go first and the first one taken ends the search, so list order is
        // priority.
        var any = controller!.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Without this name check, an any-state transition whose conditions stay true would
            // restart its own state again and again.
            if ((t.CanTransitionToSelf || t.Destination != current!.Name) && Take(t))
            {
                return;
            }
        }

        var own = current!.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            if (Take(own[i]))
            {
                return;
            }
        }
    }

    private bool Take(AnimatorTransition t)
    {
        // The ratio isn't wrapped for loops: with a length of 2 s and an exit time of 0.75, the
        // test passes from 1.5 s onwards, in later passes too.
        if (t.HasExitTime && currentTime / current!.Length < t.ExitTime)
        {
            return false;
        }

        // With neither an exit time nor a condition, nothing would hold the transition back, so it
        // is never taken.
        if (!t.HasExitTime && t.Conditions.Count == 0)
        {
            return false;
        }

        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            if (!Holds(conditions[i]))
            {
                return false;
            }
        }

        var target = controller!.FindState(t.Destination);
        if (target is null)
        {
            return false;
        }

        // Triggers are used up only once the transition is certain, so a failed attempt leaves
        // them set. Holds has already proved each index valid.
        for (int i = 0; i < conditions.Count; i++)
        {
            int index = controller.IndexOfParameter(conditions[i].Parameter);
            if (controller.Parameters[index].Type == AnimatorParameterType.Trigger)
            {
                values[index] = 0f;
            }
        }

        SwitchTo(target, 0f, t.Duration);
        return true;
    }

    private bool Holds(AnimatorCondition c)
    {
        int index = controller!.IndexOfParameter(c.Parameter);
        if (index < 0)
        {
            return false;
        }

        // Parameters added to the controller after this animator's array was sized need a slot
        // before they are read.
        EnsureValues();
        float v = values[index];
        return c.Mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.Threshold,
            AnimatorConditionMode.Less => v < c.Threshold,
            AnimatorConditionMode.Equals => MathF.Round(v) == MathF.Round(c.Threshold),
            AnimatorConditionMode.NotEqual => MathF.Round(v) != MathF.Round(c.Threshold),
            _ => false,
        };
    }

    private void SwitchTo(AnimatorState target, float startTime, float fade)
    {
        // A switch in mid-fade first promotes the incoming state, so it is the one that gets the
        // Exit below; the older state had its Exit when the fade began.
        if (next is not null)
        {
            FinishFade();
        }

        if (fade > 0f && current is not null)
        {
            Exit(current, currentTime);
            next = target;
            nextTime = startTime;
            fadeTime = 0f;
            fadeDuration = fade;
            Enter(target);
            return;
        }

        if (current is not null)
        {
            Exit(current, currentTime);
        }

        current = target;
        currentTime = startTime;
        Enter(target);
    }

    private void FinishFade()
    {
        current = next;
        currentTime = nextTime;
        next = null;
    }

    private void Sample()
    {
        if (current is null)
        {
            return;
        }

        pose ??= new AnimationPose(Transform);
        pose.Weight = 1f;
        if (current.Clip is { } clip)
        {
            clip.Pose(pose, clip.ClipTime(currentTime));
        }

        // The current state was written at full weight, and next now blends over it: 0.1 s into a
        // 0.4 s fade gives a weight of 0.25. Reversing the order would wipe out the blend.
        if (next?.Clip is { } nextClip)
        {
            pose.Weight = fadeDuration > 0f ? Math.Clamp(fadeTime / fadeDuration, 0f, 1f) : 1f;
            nextClip.Pose(pose, nextClip.ClipTime(nextTime));
            pose.Weight = 1f;
        }
    }

    private void Enter(AnimatorState state)
    {
        var info = new AnimatorStateInfo(state.Name, state.ShortNameHash, 0f, state.Length, state.Loop);
        state.RaiseEntered(this);
        var list = BehavioursOf(state);
        for (int i = 0; i < list.Length; i++)
        {
            list[i].OnStateEnter(this, info);
        }

        StateEntered?.Invoke(info);
    }

    private void Exit(AnimatorState state, float time)
    {
        var info = new AnimatorStateInfo(state.Name, state.ShortNameHash, time / state.Length, state.Length, state.Loop);
        state.RaiseExited(this);
        var list = BehavioursOf(state);
        for (int i = 0; i < list.Length; i++)
        {
            list[i].OnStateExit(this, info);
        }

        StateExited?.Invoke(info);
    }

    /// <summary>
    /// Hook instances belong to this animator, since the states are shared; they are built once per
    /// state and kept until the controller is replaced.
    /// </summary>
    private IStateMachineBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (!behaviours.TryGetValue(state, out var list))
        {
            var factories = state.BehaviourFactories;
            list = factories.Count == 0 ? Array.Empty<IStateMachineBehaviour>() : new IStateMachineBehaviour[factories.Count];
            for (int i = 0; i < list.Length; i++)
            {
                list[i] = factories[i]();
            }

            behaviours[state] = list;
        }

        return list;
    }

    private void EnsureStarted()
    {
        if (current is null && controller?.DefaultState is { } first)
        {
            current = first;
            currentTime = 0f;
            Enter(first);
        }
    }

    private AnimatorState? Resolve(string stateName)
    {
        var state = controller?.FindState(stateName);
        if (state is null)
        {
            Log.Warning($"Animator on \"{Name}\": no state named \"{stateName}\".");
        }

        return state;
    }
}
