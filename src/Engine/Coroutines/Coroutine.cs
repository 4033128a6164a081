using System.Collections;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Coroutines;

/// <summary>Handle of a running timed sequence; yield it from another sequence to wait for it to end.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Behaviour Owner { get; }

    /// <summary>True until the sequence ends or is stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal readonly Stack<IEnumerator> Stack = new(2);
    internal WaitKind Waiting;
    internal float WaitUntilTime;
    internal Func<bool>? Condition;
    internal bool ConditionValue;
    internal Coroutine? WaitingFor;
}
