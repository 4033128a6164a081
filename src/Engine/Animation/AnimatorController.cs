/*
 * Holds the state machine's definition, built by the Add methods and read by animators, which keep
 * their own values and times. Parameters and states each live in a list, for order and index
 * access, with a dictionary beside it for lookup by name. Names compare by exact case, and the two
 * must be changed together.
 */
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Animation;

/// <summary>
/// A state machine shared by every model of one kind: parameters, states (the first added is the
/// default), transitions between states and from any state. Animators keep their own position in it.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = new();
    /// <summary>
    /// Maps a name to its position in the parameter list. Animators index their value arrays by
    /// that position, so entries must not be reordered or removed.
    /// </summary>
    private readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> states = new();
    private readonly Dictionary<string, AnimatorState> stateByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> anyState = new();

    public AnimatorController(string name = "Controller") => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    public AnimatorState? DefaultState { get; set; }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0f);

    public AnimatorController AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public AnimatorController AddFloat(string name, float value = 0f) => AddParameter(name, AnimatorParameterType.Float, value);

    public AnimatorController AddInt(string name, int value = 0) => AddParameter(name, AnimatorParameterType.Int, value);

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        // Adding a known name returns the same state with its transitions intact, and a null clip
        // leaves the old clip in place.
        if (stateByName.TryGetValue(name, out var existing))
        {
            existing.Clip = clip ?? existing.Clip;
            return existing;
        }

        var state = new AnimatorState(name, clip);
        states.Add(state);
        stateByName[name] = state;
        DefaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition between two states by name (the source must exist).</summary>
    public AnimatorTransition AddTransition(string from, string to)
    {
        if (!stateByName.TryGetValue(from, out var source))
        {
            Log.Warning($"Animator controller {Name}: no state \"{from}\"; the state is added empty.");
            // On an empty controller this also makes the new state the default.
            source = AddState(from);
        }

        return source.AddTransition(to);
    }

    /// <summary>A transition checked before the current state's own, from whatever state is playing.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        // The destination is kept as a name and looked up when the transition is tried, so its
        // state may be added later.
        var t = new AnimatorTransition(to);
        anyState.Add(t);
        return t;
    }

    public AnimatorState? FindState(string name) => stateByName.TryGetValue(name, out var s) ? s : null;

    public AnimatorState? FindState(int shortNameHash)
    {
        // Scans in the order added, so if two names shared a hash the earlier state would win.
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].ShortNameHash == shortNameHash)
            {
                return states[i];
            }
        }

        return null;
    }

    public int IndexOfParameter(string name) => parameterIndex.TryGetValue(name, out int i) ? i : -1;

    private AnimatorController AddParameter(string name, AnimatorParameterType type, float value)
    {
        // The first declaration wins: a repeated name keeps its original type and default. The
        // third distinct name gets index 2.
        if (!parameterIndex.ContainsKey(name))
        {
            parameterIndex[name] = parameters.Count;
            parameters.Add(new AnimatorParameter(name, type, value));
        }

        return this;
    }
}
