namespace QuorvaDrift.Engine.Coroutines;

/// <summary>Waits unscaled seconds (not slowed by the time scale).</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    public float Seconds { get; set; }
}
