/*
 * Steps iterator-based sequences for behaviours. Start runs a new sequence at once up to its first
 * wait; after that the three Resume methods, one per point in the frame, pick the sequences whose
 * wait is over with Due and run them on with Advance. Advance records the next wait on the
 * Coroutine, and Due reads it back in later passes. Stopping only clears IsRunning, and ended
 * sequences leave the list at the end of a pass.
 */
using System.Collections;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Coroutines;

/// <summary>
/// Runs the timed sequences of one context. A sequence is a C# iterator that yields
/// null (one frame), <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>, <see cref="WaitForEndOfFrame"/>,
/// <see cref="WaitForFixedUpdate"/>, <see cref="WaitUntil"/>, <see cref="WaitWhile"/>, another iterator (run nested) or a <see cref="Coroutine"/> (waited for).
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly GameClock clock;
    private readonly List<Coroutine> running = new(64);
    /// <summary>
    /// Snapshot of running for the current pass, kept as a field so a pass does not allocate a new
    /// list.
    /// </summary>
    private readonly List<Coroutine> batch = new(64);

    internal CoroutineScheduler(GameClock clock) => this.clock = clock;

    /// <summary>
    /// Can include sequences that have ended since the last pass, as they are removed only there.
    /// </summary>
    public int RunningCount => running.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.IsActiveAndEnabled)
        {
            Diagnostics.Log.Warning($"Coroutine could not start: {owner.GetType().Name} on \"{owner.Name}\" is inactive.");
            // The caller still gets a handle, already ended, so another sequence that yields it
            // carries on without waiting.
            co.IsRunning = false;
            return co;
        }

        // Listed before its first step, so a StopAll for the owner made during that step reaches
        // it too.
        running.Add(co);
        Advance(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        // Only flags it: removing it here would shift the list while StopAll or a pass may be
        // using it.
        co.IsRunning = false;
    }

    internal void StopAll(Behaviour owner)
    {
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i].Owner == owner)
            {
                running[i].IsRunning = false;
            }
        }
    }

    internal void ResumeFrame() => Resume(WaitKind.NextFrame);

    internal void ResumeFixed() => Resume(WaitKind.FixedStep);

    internal void ResumeEndOfFrame() => Resume(WaitKind.EndOfFrame);

    private void Resume(WaitKind phase)
    {
        batch.Clear();
        // Sequences can start others while they run, which adds to running. Looping over a copy
        // keeps the indexes steady and leaves the newcomers for a later pass.
        batch.AddRange(running);
        for (int i = 0; i < batch.Count; i++)
        {
            var co = batch[i];
            // Checked again here because a sequence earlier in the batch may have stopped this
            // one.
            if (co.IsRunning && Due(co, phase))
            {
                Advance(co);
            }
        }

        batch.Clear();
        running.RemoveAll(static c => !c.IsRunning);
    }

    /// <summary>
    /// Timed, conditional and coroutine waits are tested only in the frame pass. A new WaitKind
    /// needs a case here, or its sequences never resume.
    /// </summary>
    private bool Due(Coroutine co, WaitKind phase)
    {
        switch (co.Waiting)
        {
            case WaitKind.EndOfFrame:
                return phase == WaitKind.EndOfFrame;
            case WaitKind.FixedStep:
                return phase == WaitKind.FixedStep;
            case WaitKind.NextFrame:
                return phase == WaitKind.NextFrame;
            case WaitKind.Seconds:
                return phase == WaitKind.NextFrame && clock.TimeSinceStart >= co.WaitUntilTime;
            case WaitKind.RealSeconds:
                return phase == WaitKind.NextFrame && clock.UnscaledTimeSinceStart >= co.WaitUntilTime;
            case WaitKind.Condition:
                return phase == WaitKind.NextFrame && co.Condition!() == co.ConditionValue;
            case WaitKind.Coroutine:
                // Stopped counts as ended. If the awaited sequence comes later in the batch and
                // ends in this pass, the waiter notices one frame later.
                return phase == WaitKind.NextFrame && !co.WaitingFor!.IsRunning;
            default:
                return false;
        }
    }

    /// <summary>Runs the sequence to its next wait.</summary>
    private void Advance(Coroutine co)
    {
        while (co.IsRunning)
        {
            // The owner is checked before every step, and an inactive one ends the sequence for
            // good rather than pausing it.
            if (!co.Owner.IsActiveAndEnabled)
            {
                co.IsRunning = false;
                return;
            }

            var top = co.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception ends the whole sequence, outer iterators included, but not the
                // pass, so the others still run.
                Diagnostics.Log.Exception(e);
                co.IsRunning = false;
                return;
            }

            if (!more)
            {
                co.Stack.Pop();
                if (co.Stack.Count == 0)
                {
                    co.IsRunning = false;
                    return;
                }

                // A nested iterator has finished; the one that yielded it continues immediately,
                // without losing a frame.
                continue;
            }

            switch (top.Current)
            {
                case null:
                    co.Waiting = WaitKind.NextFrame;
                    return;
                case WaitForSeconds w:
                    co.Waiting = WaitKind.Seconds;
                    // The end time is fixed at the yield: 0.5 s yielded at 10.0 resumes in the
                    // first frame pass at 10.5 or later. Changing the instance's Seconds
                    // afterwards does not affect this wait.
                    co.WaitUntilTime = clock.TimeSinceStart + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    co.Waiting = WaitKind.RealSeconds;
                    co.WaitUntilTime = clock.UnscaledTimeSinceStart + w.Seconds;
                    return;
                case WaitForEndOfFrame:
                    co.Waiting = WaitKind.EndOfFrame;
                    return;
                case WaitForFixedUpdate:
                    co.Waiting = WaitKind.FixedStep;
                    return;
                case WaitUntil w:
                    // A condition that already holds costs no frame; the iterator simply runs on.
                    if (w.Condition())
                    {
                        continue;
                    }

                    co.Waiting = WaitKind.Condition;
                    co.Condition = w.Condition;
                    co.ConditionValue = true;
                    return;
                case WaitWhile w:
                    if (!w.Condition())
                    {
                        continue;
                    }

                    co.Waiting = WaitKind.Condition;
                    co.Condition = w.Condition;
                    // Due compares the condition with this value, so one wait kind serves both
                    // WaitUntil (true) and WaitWhile (false).
                    co.ConditionValue = false;
                    return;
                case Coroutine other:
                    if (!other.IsRunning)
                    {
                        continue;
                    }

                    co.Waiting = WaitKind.Coroutine;
                    co.WaitingFor = other;
                    return;
                case IEnumerator nested:
                    // The loop now steps the nested iterator, starting in this same pass.
                    co.Stack.Push(nested);
                    continue;
                default:
                    // Anything else counts as one frame, as engines do.
                    co.Waiting = WaitKind.NextFrame;
                    return;
            }
        }
    }
}
