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
public sealed partial class Animator : Behaviour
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

    /// <summary>
    /// Builds ahead of time what playing would build on first use: the state hooks, the pose and
    /// the lookup of every part a clip moves (each clip is posed once with no weight, which leaves
    /// the model as it is). A model that waits hidden, such as a robot form, then allocates nothing
    /// the first time it shows. Call it once the controller and its state hooks are in place.
    /// </summary>
    public void Prepare()
    {
        if (controller is null)
        {
            return;
        }

        EnsureValues();
        pose ??= new AnimationPose(Transform);
        var states = controller.States;
        for (int i = 0; i < states.Count; i++)
        {
            BehavioursOf(states[i]);
            if (states[i].Clip is { } clip)
            {
                pose.Weight = 0f;
                clip.Pose(pose, 0f);
            }
        }

        pose.Weight = 1f;
    }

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
        // Back to the defaults in place: a model switched off and on again allocates nothing.
        int n = controller?.Parameters.Count ?? 0;
        if (values.Length != n)
        {
            values = n == 0 ? Array.Empty<float>() : new float[n];
        }

        for (int i = 0; i < n; i++)
        {
            values[i] = controller!.Parameters[i].DefaultValue;
        }
    }
}
