namespace QuorvaDrift.Engine.Animation;

/// <summary>One test a transition needs: a parameter, a mode and a threshold for numbers.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f);
