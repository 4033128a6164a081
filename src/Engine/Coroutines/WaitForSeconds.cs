namespace QuorvaDrift.Engine.Coroutines;

/// <summary>Waits game seconds, counted from the moment it is yielded; one instance can be yielded again and again.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; set; }
}
