using System.Runtime.InteropServices;

namespace QuorvaDrift.Desktop.Tests;

/// <summary>
/// One connection to the X display, held while the window tests run. A virtual X server resets when
/// its last client leaves, and a window opened during that reset cannot reach the display: the
/// graphics library then sets up drawing through the closed window's stale entry points and the test
/// host dies. With this connection open the server never sees its last client leave between windows.
/// </summary>
public sealed class DisplayConnection : IDisposable
{
    private IntPtr display;

    public DisplayConnection()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero)
        {
            _ = XCloseDisplay(display);
            display = IntPtr.Zero;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
