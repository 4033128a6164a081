namespace QuorvaDrift.Desktop.Tests;

/// <summary>A table of cases that open a window: skipped when there is no display to open it on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "needs a display (run under xvfb-run)";
        }
    }
}
