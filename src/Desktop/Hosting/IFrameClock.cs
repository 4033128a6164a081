namespace QuorvaDrift.Desktop.Hosting;

/// <summary>The time and sleeps the frame pacer uses (a fake one in tests).</summary>
public interface IFrameClock
{
    double Seconds { get; }

    void Sleep(double seconds);

    /// <summary>Gives the core away for a moment without a real sleep.</summary>
    void Yield();
}
