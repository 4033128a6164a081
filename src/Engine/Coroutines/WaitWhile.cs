namespace QuorvaDrift.Engine.Coroutines;

/// <summary>Resumes on the first frame the condition no longer holds.</summary>
public sealed class WaitWhile
{
    public WaitWhile(Func<bool> condition) => Condition = condition;

    public Func<bool> Condition { get; }
}
