namespace QuorvaDrift.Engine.Animation;

/// <summary>A snapshot of the state an animator is in.</summary>
public readonly record struct AnimatorStateInfo(string Name, int ShortNameHash, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}
