using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one time line: appended one after another, joined to the
/// last one, or inserted at a time. The sequence plays, loops, pauses and is killed as one tween;
/// the tweens inside it are no longer controlled on their own.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> children = new();
    private readonly List<float> childStarts = new();
    private readonly List<Action> callbacks = new();
    private readonly List<float> callbackTimes = new();
    private float lastStart;
    private float previousTime = -1f;

    internal Sequence() : base(0f) => EaseType = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(DurationTime, tween);

    /// <summary>Adds a tween that starts together with the last tween, interval or callback added.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a tween at a time from the start of the sequence.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        if (tween == this || tween.Owner is not null || IsStarted)
        {
            Log.Warning("A tween can join one sequence once, before the sequence starts.");
            return this;
        }

        if (tween.LoopCount < 0)
        {
            Log.Warning("Endless loops are played once inside a sequence.");
            tween.LoopCount = 1;
        }

        tween.Owner = this;
        atTime = MathF.Max(0f, atTime);
        children.Add(tween);
        childStarts.Add(atTime);
        lastStart = atTime;
        DurationTime = MathF.Max(DurationTime, atTime + tween.FullDuration);
        return this;
    }

    /// <summary>Adds an empty stretch after everything so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        lastStart = DurationTime;
        DurationTime += MathF.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(DurationTime, callback);

    public Sequence InsertCallback(float atTime, Action callback)
    {
        atTime = MathF.Max(0f, atTime);
        callbacks.Add(callback);
        callbackTimes.Add(atTime);
        lastStart = atTime;
        DurationTime = MathF.Max(DurationTime, atTime);
        return this;
    }

    protected override void Begin()
    {
        previousTime = -1f;
    }

    protected override void Evaluate(float eased, float raw)
    {
        float time = eased * DurationTime;
        bool forward = time >= previousTime;
        if (forward)
        {
            for (int i = 0; i < children.Count; i++)
            {
                Drive(i, time);
            }
        }
        else
        {
            for (int i = children.Count - 1; i >= 0; i--)
            {
                Drive(i, time);
            }
        }

        for (int i = 0; i < callbacks.Count && IsActive; i++)
        {
            float at = callbackTimes[i];
            bool crossed = forward ? at > previousTime && at <= time : at < previousTime && at >= time;
            if (crossed)
            {
                callbacks[i]();
            }
        }

        previousTime = time;
    }

    protected override void OnRestartLoop()
    {
        // Finish the pass, then put every child back at its start without firing callbacks.
        Evaluate(1f, 1f);
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].IsStarted && children[i].TargetAlive())
            {
                children[i].Goto(0f);
            }
        }

        previousTime = -1f;
    }

    private void Drive(int i, float time)
    {
        var child = children[i];
        float local = time - childStarts[i];
        if ((local < 0f && !child.IsStarted) || !child.IsActive || !child.TargetAlive())
        {
            return;
        }

        if (child.IsComplete && local >= child.FullDuration)
        {
            return;
        }

        child.Goto(Math.Clamp(local, 0f, child.FullDuration));
    }
}
