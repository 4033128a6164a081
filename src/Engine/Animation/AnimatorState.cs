namespace QuorvaDrift.Engine.Animation;

/// <summary>A state of a state machine: a clip to play, its speed, the ways out, and hooks run on entry and exit.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = new(4);
    private readonly List<Func<IStateMachineBehaviour>> behaviourFactories = new(1);

    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        ShortNameHash = Animator.StringToHash(name);
        Clip = clip;
    }

    public string Name { get; }

    public int ShortNameHash { get; }

    /// <summary>Null for an empty state, which lasts one second and poses nothing.</summary>
    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>Seconds of one pass.</summary>
    public float Length => Clip?.Duration ?? 1f;

    public bool Loop => Clip?.Loop ?? false;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal IReadOnlyList<Func<IStateMachineBehaviour>> BehaviourFactories => behaviourFactories;

    /// <summary>Shared hook of the state (every animator using the controller); per-model hooks go through <see cref="AddBehaviour{T}"/>.</summary>
    public event Action<Animator>? Entered;

    public event Action<Animator>? Exited;

    public AnimatorTransition AddTransition(string destination)
    {
        var t = new AnimatorTransition(destination);
        transitions.Add(t);
        return t;
    }

    /// <summary>Each animator using this state gets its own instance of the hook.</summary>
    public AnimatorState AddBehaviour<T>() where T : IStateMachineBehaviour, new()
    {
        behaviourFactories.Add(static () => new T());
        return this;
    }

    internal void RaiseEntered(Animator animator) => Entered?.Invoke(animator);

    internal void RaiseExited(Animator animator) => Exited?.Invoke(animator);
}
