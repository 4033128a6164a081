/*
 * Tells CoroutineScheduler which pass and test end a sequence's wait.
 */
namespace QuorvaDrift.Engine.Coroutines;

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Condition,
    Coroutine,
}
