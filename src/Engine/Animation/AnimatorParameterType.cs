namespace QuorvaDrift.Engine.Animation;

/// <summary>Kinds of state-machine parameters; a trigger is a bool that a transition clears when it uses it.</summary>
public enum AnimatorParameterType
{
    Trigger,
    Bool,
    Float,
    Int,
}
