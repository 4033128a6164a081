namespace QuorvaDrift.Engine.Tweening;

/// <summary>
/// A number eased from where it is to a target over a time, stepped by the object that owns it. It
/// builds nothing, so it suits values an object sends somewhere new again and again (a camera's follow
/// speed at every speed-up) where a tween would be made each time.
/// </summary>
public struct EasedFloat
{
    private float from;
    private float to;
    private float duration;
    private float elapsed;
    private Ease ease;

    /// <summary>True from <see cref="Start"/> until the target is reached.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Eases from <paramref name="current"/> to <paramref name="target"/>; a zero time jumps at the next step.</summary>
    public void Start(float current, float target, float seconds, Ease curve)
    {
        from = current;
        to = target;
        duration = MathF.Max(0f, seconds);
        elapsed = 0f;
        ease = curve;
        IsRunning = true;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Advances by <paramref name="deltaTime"/> and returns the value there (the target once done).</summary>
    public float Step(float deltaTime)
    {
        elapsed += deltaTime;
        if (elapsed >= duration)
        {
            IsRunning = false;
            return to;
        }

        return from + (to - from) * EaseFunctions.Evaluate(ease, elapsed / duration);
    }
}
