namespace QuorvaDrift.Engine.Animation;

/// <summary>
/// A move to another state, taken when every condition holds (and, with an exit time, once the
/// current state has played that far). Configured fluently: <c>.If("WinTrigger").WithDuration(0.1f)</c>.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = new(2);

    internal AnimatorTransition(string destination) => Destination = destination;

    public string Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public bool HasExitTime { get; private set; }

    /// <summary>Normalized time of the current state after which the transition may go (1 = end of one pass).</summary>
    public float ExitTime { get; private set; }

    /// <summary>Cross-fade seconds; 0 switches at once.</summary>
    public float Duration { get; private set; }

    /// <summary>For any-state transitions: may restart the state it would leave.</summary>
    public bool CanTransitionToSelf { get; private set; }

    /// <summary>Trigger set or bool true.</summary>
    public AnimatorTransition If(string parameter) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.If));

    public AnimatorTransition IfNot(string parameter) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.IfNot));

    public AnimatorTransition Greater(string parameter, float threshold) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.Greater, threshold));

    public AnimatorTransition Less(string parameter, float threshold) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.Less, threshold));

    public AnimatorTransition Equal(string parameter, int value) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.Equals, value));

    public AnimatorTransition NotEqual(string parameter, int value) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.NotEqual, value));

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = MathF.Max(0f, seconds);
        return this;
    }

    public AnimatorTransition AllowSelf(bool allow = true)
    {
        CanTransitionToSelf = allow;
        return this;
    }

    private AnimatorTransition Add(AnimatorCondition condition)
    {
        conditions.Add(condition);
        return this;
    }
}
