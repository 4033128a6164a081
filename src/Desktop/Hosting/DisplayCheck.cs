namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// Opening a window without a reachable X display crashes the process inside the graphics library,
/// so the host checks first and explains what is missing.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when a window can be tried, else a message for the player.</summary>
    public static string? Problem()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrWhiteSpace(display))
        {
            if (!string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            {
                return "Quorva Drift needs an X display: DISPLAY is not set (run it under XWayland).";
            }

            return "Quorva Drift needs a graphical display, and DISPLAY is not set. Start it from a desktop session, " +
                   "or without a screen under a virtual one: xvfb-run -a -s \"-screen 0 1920x1080x24\" dotnet run --project src/Desktop -c Release";
        }

        // A local display ":N" is a socket we can look for; remote ones we just try.
        if (display.StartsWith(':'))
        {
            var number = display[1..];
            int dot = number.IndexOf('.');
            if (dot >= 0)
            {
                number = number[..dot];
            }

            if (!Path.Exists($"/tmp/.X11-unix/X{number}"))
            {
                return $"Quorva Drift cannot reach the display {display}: no X server is listening there.";
            }
        }

        return null;
    }
}
