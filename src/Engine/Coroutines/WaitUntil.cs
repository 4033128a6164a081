namespace QuorvaDrift.Engine.Coroutines;

/// <summary>Resumes on the first frame the condition holds.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition;

    public Func<bool> Condition { get; }
}
