using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace QuorvaDrift.Desktop.Tests;

/// <summary>
/// Keeps one connection to the X server open for as long as the test process runs. The server resets
/// itself when its last client leaves, and a window opened during that reset is refused ("Failed to
/// open display"): the next window test then spun forever in EndDrawing or crashed the test host in
/// the window library. Window tests close their window one after the other, and the game processes
/// some tests start come and go, so without this the server reset between nearly every two of them.
/// </summary>
internal static class XServerKeepAlive
{
    private static IntPtr connection;

    [ModuleInitializer]
    internal static void Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        try
        {
            // Never closed: the process's exit closes the socket, after the last window is gone.
            connection = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);
}
