namespace QuorvaDrift.Desktop.Tests;

/// <summary>A test that opens a window: skipped when there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "needs a display (run under xvfb-run)";
        }
    }
}
