namespace QuorvaDrift.Engine.Animation;

/// <summary>A parameter of a state machine, with the value an animator starts with.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0f);
