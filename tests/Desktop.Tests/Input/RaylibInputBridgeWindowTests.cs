/*
 * Checks that a click and a key tap that begin and end between two polls still read as one press
 * each. The test opens a real window and sends events through its own connection to the X server.
 * It draws frames until the pointer is inside, sends press and release together, captures one
 * frame to find the presses, then captures another to see them gone.
 */
using System.Runtime.InteropServices;
using QuorvaDrift.Desktop.Input;
using QuorvaDrift.Engine.Input;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Tests.Input;

/// <summary>
/// The server's test extension presses and releases in one go, as a touchpad tap or a quick click on a
/// busy machine does: both land before the window's next poll.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RaylibInputBridgeWindowTests
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXtst = "libXtst.so.6";
    private const int KeysymA = 0x61;

    [XTestWindowFact]
    public void PressAndReleaseBeforeOnePollStillReadAsOnePress()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(320, 200, "input bridge test");
        Assert.True(Raylib.IsWindowReady(), "the window did not open");
        // A null name makes Xlib take the display from the DISPLAY variable.
        var display = XOpenDisplay(IntPtr.Zero);
        try
        {
            using var bridge = new RaylibInputBridge();
            var at = Raylib.GetWindowPosition();
            // Screen -1 means the screen the pointer is on. The target is the middle of the 320 x
            // 200 window, in screen coordinates.
            XTestFakeMotionEvent(display, -1, (int)at.X + 160, (int)at.Y + 100, 0);
            XFlush(display);

            // A few drawn frames: the window is shown, focused and under the pointer.
            for (int i = 0; i < 200 && (i < 20 || !Raylib.IsCursorOnScreen()); i++)
            {
                // At least 20 frames run even if the pointer is already inside, and at most 200,
                // so a window the pointer never enters ends in a failed check and not an endless
                // loop.
                Frame(bridge);
            }

            Assert.True(Raylib.IsCursorOnScreen(), "the pointer never entered the window");

            // Keycodes depend on the server's keyboard mapping, so the code is looked up from the
            // keysym.
            uint keycode = XKeysymToKeycode(display, KeysymA);
            XTestFakeButtonEvent(display, 1, true, 0);
            XTestFakeButtonEvent(display, 1, false, 0);
            XTestFakeKeyEvent(display, keycode, true, 0);
            XTestFakeKeyEvent(display, keycode, false, 0);
            // Sends the buffered requests and waits until the server has handled them, so both
            // halves of each press are done before the next poll.
            XSync(display, false);
            Thread.Sleep(50);
            Frame(bridge);

            Assert.True(bridge.WasMouseButtonPressed(0), "click lost");
            Assert.False(bridge.IsMouseButtonHeld(0));
            Assert.True(bridge.WasKeyPressed(Key.A), "key tap lost");
            Assert.False(bridge.IsKeyHeld(Key.A));

            Frame(bridge);
            // A press lasts for one capture only; without new events the next one must clear it.
            Assert.False(bridge.WasMouseButtonPressed(0));
            Assert.False(bridge.WasKeyPressed(Key.A));
        }
        finally
        {
            XCloseDisplay(display);
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// EndDrawing polls the window's events, so Capture has to come after it to see them.
    /// </summary>
    private static void Frame(RaylibInputBridge bridge)
    {
        Thread.Sleep(10);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        bridge.Capture();
    }

    [DllImport(LibX11)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(LibX11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(LibX11)]
    private static extern int XFlush(IntPtr display);

    [DllImport(LibX11)]
    private static extern int XSync(IntPtr display, bool discard);

    [DllImport(LibX11)]
    private static extern byte XKeysymToKeycode(IntPtr display, nint keysym);

    [DllImport(LibXtst)]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);

    [DllImport(LibXtst)]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, bool press, nuint delay);

    [DllImport(LibXtst)]
    private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, bool press, nuint delay);
}
