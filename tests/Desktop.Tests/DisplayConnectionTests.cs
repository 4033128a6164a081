using System.Runtime.InteropServices;

namespace QuorvaDrift.Desktop.Tests;

/// <summary>The X server must not reset between window tests: a window opened during a reset is refused (see <see cref="DisplayConnection"/>).</summary>
[Collection(WindowCollection.Name)]
public sealed class DisplayConnectionTests
{
    private const string LibX11 = "libX11.so.6";

    [WindowFact]
    public void TheServerKeepsItsStateWhenAWindowTestsLastConnectionCloses()
    {
        // An atom lives until the server resets; the server resets when its last client leaves.
        string name = "QUORVA_KEEPALIVE_" + Guid.NewGuid().ToString("N");
        var first = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, first);
        nuint atom = XInternAtom(first, name, false);
        XCloseDisplay(first);
        Thread.Sleep(200);

        var second = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, second);
        nuint again = XInternAtom(second, name, true);
        XCloseDisplay(second);

        Assert.Equal(atom, again);
    }

    [DllImport(LibX11)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(LibX11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(LibX11, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nuint XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);
}
