using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;

namespace QuorvaDrift.Engine.Tweening;

/// <summary>
/// One animation over time: a delay, a duration eased by a curve, loops, and callbacks. Created
/// through the static factories (<see cref="Move"/>, <see cref="To(Func{float}, Action{float}, float, float)"/>, <see cref="Sequence"/>…)
/// and configured fluently; the context's <see cref="TweenRunner"/> plays it from the next step on
/// and drops it once it completes or is killed.
/// </summary>
public abstract partial class Tween
{
    internal float DelayTime;
    internal float DurationTime;
    internal int LoopCount = 1;
    internal LoopType Looping;
    internal Ease EaseType = Ease.OutQuad;
    internal bool Unscaled;
    internal bool SpeedBased;
    internal float Elapsed;
    internal Sequence? Owner;
    internal GameObject? Link;
    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;
    private int lastLoop = -1;

    /// <summary>The curve new tweens of the current context use unless told otherwise.</summary>
    public static Ease DefaultEase
    {
        get => TweenRunner.Current.DefaultEase;
        set => TweenRunner.Current.DefaultEase = value;
    }

    protected Tween(float duration)
    {
        DurationTime = MathF.Max(0f, duration);
        EaseType = DefaultEase;
    }

    /// <summary>String id for <see cref="Kill(object, bool)"/> and friends; null for none.</summary>
    public string? Id { get; internal set; }

    /// <summary>The object the tween animates (transform, colour target), used by kill-by-target.</summary>
    public object? Target { get; internal set; }

    public float Duration => DurationTime;

    public float Delay => DelayTime;

    public int Loops => LoopCount;

    /// <summary>False once killed or finished; a finished tween is dropped by its runner.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; internal set; } = true;

    public bool IsStarted { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>Seconds played so far, delay included.</summary>
    public float ElapsedTime => Elapsed;

    /// <summary>Delay plus all loops; infinity for endless loops.</summary>
    public float FullDuration => LoopCount < 0 ? float.PositiveInfinity : DelayTime + DurationTime * LoopCount;

    public void Pause() => IsPlaying = false;

    public void Play() => IsPlaying = true;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete && TargetAlive())
        {
            GotoEnd();
        }

        IsActive = false;
        KillCallback?.Invoke();
    }

    /// <summary>Jumps to the end (the end of the first pass for endless loops) and kills.</summary>
    public void Complete() => Kill(true);

    /// <summary>A wait for timed sequences: <c>yield return tween.WaitForCompletion();</c></summary>
    public WaitWhile WaitForCompletion() => new(() => IsActive);

    /// <summary>Advances the tween by one step of its runner.</summary>
    internal void Advance(float deltaTime)
    {
        Elapsed += deltaTime;
        Goto(Elapsed);
    }

    /// <summary>Puts the tween at a time from its own start (delay included).</summary>
    internal void Goto(float time)
    {
        if (time < DelayTime)
        {
            if (IsStarted)
            {
                // Rewound into the delay by a looping sequence: show the first frame again.
                lastLoop = 0;
                Evaluate(EaseFunctions.Evaluate(EaseType, 0f), 0f);
                IsComplete = false;
            }

            return;
        }

        if (!IsStarted)
        {
            IsStarted = true;
            Begin();
            StartCallback?.Invoke();
            if (!IsActive)
            {
                return;
            }
        }

        float local = time - DelayTime;
        bool finished = false;
        int loop;
        float raw;
        if (DurationTime <= 0f)
        {
            loop = LoopCount < 0 ? 0 : Math.Max(0, LoopCount - 1);
            raw = 1f;
            finished = LoopCount >= 0;
        }
        else
        {
            loop = (int)(local / DurationTime);
            float within = local - loop * DurationTime;
            if (LoopCount >= 0 && loop >= LoopCount)
            {
                loop = Math.Max(0, LoopCount - 1);
                within = DurationTime;
                finished = true;
            }

            raw = within / DurationTime;
        }

        if (lastLoop >= 0 && loop > lastLoop && Looping == LoopType.Restart)
        {
            OnRestartLoop();
        }

        lastLoop = loop;
        if (Looping == LoopType.Yoyo && (loop & 1) == 1)
        {
            raw = 1f - raw;
        }

        Evaluate(EaseFunctions.Evaluate(EaseType, raw), raw);
        UpdateCallback?.Invoke();
        if (finished && !IsComplete)
        {
            IsComplete = true;
            CompleteCallback?.Invoke();
        }
        else if (!finished)
        {
            IsComplete = false;
        }
    }

    private void GotoEnd()
    {
        if (LoopCount >= 0)
        {
            Goto(FullDuration);
            return;
        }

        // Endless: finish the pass in progress, then report completion once.
        if (!IsStarted)
        {
            Goto(DelayTime);
        }

        Evaluate(EaseFunctions.Evaluate(EaseType, 1f), 1f);
        UpdateCallback?.Invoke();
        IsComplete = true;
        CompleteCallback?.Invoke();
    }

    /// <summary>False once the animated object (or the linked object) is destroyed; the runner then drops the tween silently.</summary>
    internal virtual bool TargetAlive()
    {
        if (Link is not null && Link.IsDestroyed)
        {
            return false;
        }

        return Target switch
        {
            Transform t => !t.GameObject.IsDestroyed,
            Component c => c.IsAlive,
            GameObject go => !go.IsDestroyed,
            _ => true,
        };
    }

    internal void MarkDead() => IsActive = false;

    /// <summary>Called once when the delay is over: read start values here.</summary>
    protected abstract void Begin();

    /// <summary>Shows the tween at eased progress <paramref name="eased"/> (linear progress <paramref name="raw"/>).</summary>
    protected abstract void Evaluate(float eased, float raw);

    /// <summary>A Restart loop begins its next pass.</summary>
    protected virtual void OnRestartLoop()
    {
    }
}
