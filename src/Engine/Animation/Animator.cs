using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Animation;

/// <summary>
/// Plays a model's <see cref="AnimatorController"/>: holds the parameter values, the current state
/// and its time, takes transitions when their conditions hold and poses the model's parts every
/// frame. A trigger stays set until a transition that tests it is taken, or it is reset. Calls on a
/// model that is not active are ignored, and switching the model off returns it to the default
/// state, as the game expects from its animation system.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<AnimatorState, IStateMachineBehaviour[]> behaviours = new();
    private AnimatorController? controller;
    private float[] values = Array.Empty<float>();
    private AnimationPose? pose;
    private AnimatorState? current;
    private AnimatorState? next;
    private float currentTime;
    private float nextTime;
    private float fadeTime;
    private float fadeDuration;

    /// <summary>The state machine to play; setting it restarts from the default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            behaviours.Clear();
            ResetParameters();
            current = null;
            next = null;
        }
    }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Steps on real time instead of game time.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>False: Update does nothing and the owner calls <see cref="Step"/> itself.</summary>
    public bool AutoUpdate { get; set; } = true;

    public bool IsInTransition => next is not null;

    /// <summary>Raised for every state entered or left, with the animator's own view of that state.</summary>
    public event Action<AnimatorStateInfo>? StateEntered;

    public event Action<AnimatorStateInfo>? StateExited;

    /// <summary>The name hash states are known by (32-bit FNV-1a of the name).</summary>
    public static int StringToHash(string name)
    {
        uint h = 2166136261;
        for (int i = 0; i < name.Length; i++)
        {
            h = (h ^ name[i]) * 16777619;
        }

        return unchecked((int)h);
    }

    /// <summary>Raised with the name of every trigger set (for tests and debug views of which triggers fired).</summary>
    public event Action<string>? TriggerSet;

    public void SetTrigger(string name)
    {
        if (Write(name, AnimatorParameterType.Trigger, 1f))
        {
            TriggerSet?.Invoke(name);
        }
    }

    public void ResetTrigger(string name) => Write(name, AnimatorParameterType.Trigger, 0f);

    /// <summary>True while a trigger waits for a transition to use it.</summary>
    public bool IsTriggerSet(string name) => Read(name, AnimatorParameterType.Trigger) != 0f;

    public void SetBool(string name, bool value) => Write(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Read(name, AnimatorParameterType.Bool) != 0f;

    public void SetFloat(string name, float value) => Write(name, AnimatorParameterType.Float, value);

    public float GetFloat(string name) => Read(name, AnimatorParameterType.Float);

    public void SetInteger(string name, int value) => Write(name, AnimatorParameterType.Int, value);

    public int GetInteger(string name) => (int)Read(name, AnimatorParameterType.Int);

    /// <summary>Jumps to a state now (at a normalized time), leaving any cross-fade.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = Resolve(stateName);
        if (state is not null)
        {
            EnsureStarted();
            SwitchTo(state, normalizedTime * state.Length, 0f);
            Sample();
        }
    }

    /// <summary>Blends into a state over <paramref name="seconds"/>.</summary>
    public void CrossFade(string stateName, float seconds)
    {
        var state = Resolve(stateName);
        if (state is not null)
        {
            EnsureStarted();
            SwitchTo(state, 0f, seconds);
        }
    }

    /// <summary>The state playing (the one being blended into during a cross-fade).</summary>
    public AnimatorStateInfo GetCurrentState()
    {
        EnsureStarted();
        var s = next ?? current;
        if (s is null)
        {
            return default;
        }

        float time = next is not null ? nextTime : currentTime;
        return new AnimatorStateInfo(s.Name, s.ShortNameHash, time / s.Length, s.Length, s.Loop);
    }

    public bool IsInState(string stateName) => GetCurrentState().IsName(stateName);

    /// <summary>This animator's own instances of a state hook type, across all states.</summary>
    public void GetBehaviours<T>(List<T> results) where T : class, IStateMachineBehaviour
    {
        if (controller is null)
        {
            return;
        }

        var states = controller.States;
        for (int i = 0; i < states.Count; i++)
        {
            var list = BehavioursOf(states[i]);
            for (int j = 0; j < list.Length; j++)
            {
                if (list[j] is T t)
                {
                    results.Add(t);
                }
            }
        }
    }

    protected internal override void Update()
    {
        if (AutoUpdate)
        {
            Step(UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
    }

    protected internal override void OnDisable()
    {
        // Like the game's animation system: a model switched off forgets where it was.
        current = null;
        next = null;
        ResetParameters();
    }

    /// <summary>Advances time, takes at most one transition, and poses the model.</summary>
    public void Step(float deltaTime)
    {
        if (controller is null)
        {
            return;
        }

        EnsureStarted();
        if (current is null)
        {
            return;
        }

        currentTime += deltaTime * Speed * current.Speed;
        if (next is not null)
        {
            nextTime += deltaTime * Speed * next.Speed;
            fadeTime += deltaTime;
            if (fadeTime >= fadeDuration)
            {
                FinishFade();
            }
        }
        else
        {
            TryTransition();
        }

        Sample();
    }

    private void TryTransition()
    {
        var any = controller!.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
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
        if (t.HasExitTime && currentTime / current!.Length < t.ExitTime)
        {
            return false;
        }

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

    private bool Write(string name, AnimatorParameterType type, float value)
    {
        if (controller is null || !IsActiveAndEnabled)
        {
            return false;
        }

        int index = controller.IndexOfParameter(name);
        if (index < 0 || controller.Parameters[index].Type != type)
        {
            Log.Warning($"Animator on \"{Name}\": no {type} parameter \"{name}\".");
            return false;
        }

        EnsureValues();
        values[index] = value;
        return true;
    }

    private float Read(string name, AnimatorParameterType type)
    {
        int index = controller?.IndexOfParameter(name) ?? -1;
        if (index < 0 || controller!.Parameters[index].Type != type)
        {
            return 0f;
        }

        EnsureValues();
        return values[index];
    }

    private void EnsureValues()
    {
        int n = controller?.Parameters.Count ?? 0;
        if (values.Length < n)
        {
            int old = values.Length;
            Array.Resize(ref values, n);
            for (int i = old; i < n; i++)
            {
                values[i] = controller!.Parameters[i].DefaultValue;
            }
        }
    }

    private void ResetParameters()
    {
        values = Array.Empty<float>();
        EnsureValues();
    }
}
