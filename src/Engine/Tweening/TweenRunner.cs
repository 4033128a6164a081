using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Tweening;

/// <summary>
/// Plays the tweens of one engine context after every Update. Tweens created during a step
/// join the next step; finished, killed and orphaned tweens are dropped after each pass.
/// </summary>
public sealed class TweenRunner : IEngineSystem
{
    private readonly List<Tween> active = new(128);
    private readonly List<Tween> added = new(32);
    private readonly EngineContext context;
    private bool stepping;

    private TweenRunner(EngineContext context) => this.context = context;

    /// <summary>The runner of the current context, hooked into its loop on first use.</summary>
    public static TweenRunner Current
    {
        get
        {
            var context = EngineContext.Current;
            if (context.TryGetService(out TweenRunner? runner) && runner is not null)
            {
                return runner;
            }

            runner = new TweenRunner(context);
            context.SetService(runner);
            context.Loop.AddSystem(runner, LoopPhase.AfterUpdate);
            return runner;
        }
    }

    /// <summary>The curve new tweens use unless told otherwise.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>
    /// Tweens alive, not inside a sequence, and with an end: what a screen is busy with right now, as opposed
    /// to an endless loop (a hint bobbing, a light pulsing) that plays for as long as the screen shows.
    /// </summary>
    public int EndingCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < active.Count; i++)
            {
                if (active[i].IsActive && active[i].Owner is null && active[i].Loops >= 0)
                {
                    n++;
                }
            }

            for (int i = 0; i < added.Count; i++)
            {
                if (added[i].IsActive && added[i].Owner is null && added[i].Loops >= 0)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>Tweens alive and not inside a sequence.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            for (int i = 0; i < active.Count; i++)
            {
                if (active[i].IsActive && active[i].Owner is null)
                {
                    n++;
                }
            }

            for (int i = 0; i < added.Count; i++)
            {
                if (added[i].IsActive && added[i].Owner is null)
                {
                    n++;
                }
            }

            return n;
        }
    }

    internal void Add(Tween tween)
    {
        if (stepping)
        {
            added.Add(tween);
        }
        else
        {
            active.Add(tween);
        }
    }

    public void Step(float deltaTime)
    {
        stepping = true;
        Exception? failure = null;
        float unscaled = context.Clock.UnscaledDeltaTime;
        for (int i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (!t.IsActive || t.Owner is not null || !t.IsPlaying)
            {
                continue;
            }

            if (!t.TargetAlive())
            {
                t.MarkDead();
                continue;
            }

            try
            {
                t.Advance(t.Unscaled ? unscaled : deltaTime);
                if (t.IsActive && t.IsComplete && t.LoopCount >= 0 && t.Elapsed >= t.FullDuration)
                {
                    t.Kill();
                }
            }
            catch (Exception e)
            {
                // A throwing callback ends its own tween only; the others keep playing.
                t.MarkDead();
                Diagnostics.Log.Exception(e);
                failure ??= e;
            }
        }

        stepping = false;
        active.RemoveAll(static t => !t.IsActive || t.Owner is not null);
        if (added.Count > 0)
        {
            active.AddRange(added);
            added.Clear();
        }

        if (failure is not null && context.Loop.RethrowCallbackExceptions)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(failure).Throw();
        }
    }

    /// <summary>Calls <paramref name="action"/> for every live top-level tween matching an id (string) or a target.</summary>
    internal int ForEach(object? targetOrId, Action<Tween> action)
    {
        int hits = 0;
        hits += Visit(active, targetOrId, action);
        hits += Visit(added, targetOrId, action);
        return hits;
    }

    private static int Visit(List<Tween> list, object? targetOrId, Action<Tween> action)
    {
        int hits = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (!t.IsActive || t.Owner is not null)
            {
                continue;
            }

            bool match = targetOrId is null
                || (targetOrId is string id ? t.Id == id : ReferenceEquals(t.Target, targetOrId));
            if (match)
            {
                hits++;
                action(t);
            }
        }

        return hits;
    }
}
