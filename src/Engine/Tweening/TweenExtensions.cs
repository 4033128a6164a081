using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Tweening;

/// <summary>The fluent settings of a tween; each returns the tween so calls chain.</summary>
public static class TweenExtensions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.EaseType = ease;
        return tween;
    }

    /// <summary>Seconds to wait before the tween starts (and reads its start value).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.DelayTime = MathF.Max(0f, seconds);
        return tween;
    }

    /// <summary>Number of passes; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.LoopCount = loops < 0 ? -1 : Math.Max(1, loops);
        tween.Looping = type;
        return tween;
    }

    public static T SetId<T>(this T tween, string? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>The object kill-by-target finds this tween under (set automatically for transform and colour tweens).</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Ties the tween's life to an object: when it is destroyed the tween stops silently.</summary>
    public static T SetLink<T>(this T tween, GameObject? link) where T : Tween
    {
        tween.Link = link;
        return tween;
    }

    /// <summary>Plays on real time, unaffected by the time scale.</summary>
    public static T SetUnscaledTime<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.Unscaled = unscaled;
        return tween;
    }

    /// <summary>The duration given at creation is read as units per second instead.</summary>
    public static T SetSpeedBased<T>(this T tween, bool speedBased = true) where T : Tween
    {
        tween.SpeedBased = speedBased;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Called after every step that changed the value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Called when the tween ends for any reason (completion or kill), not when its target died.</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }
}
