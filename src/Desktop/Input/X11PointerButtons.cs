using System.Runtime.InteropServices;

namespace QuorvaDrift.Desktop.Input;

/// <summary>
/// Mouse and touchpad buttons as the X server reports each press and release. The window library keeps
/// only the button state at each poll, so a click whose press and release arrive between two frames
/// (a touchpad tap, a quick click on a busy machine) would leave no trace; the server's raw button
/// events on our own connection keep every one. Null where there is no X server with XInput 2.1.
/// </summary>
internal sealed unsafe class X11PointerButtons : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int EventSize = 192;

    // Offsets on 64-bit X: the event cookie's extension, event type and data, and the raw event's button.
    private const int CookieExtension = 32;
    private const int CookieEventType = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    private readonly IntPtr display;
    private readonly int opcode;
    private readonly byte[] logical = new byte[32];
    private readonly bool[] held = new bool[3];
    private readonly bool[] pressed = new bool[3];

    private X11PointerButtons(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        fixed (byte* map = logical)
        {
            int n = XGetPointerMapping(display, map, logical.Length);
            for (int i = Math.Max(n, 0); i < logical.Length; i++)
            {
                logical[i] = (byte)(i + 1);
            }
        }
    }

    public static X11PointerButtons? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }

            int major = 2, minor = 1;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0
                || XIQueryVersion(display, ref major, ref minor) != 0 || major < 2 || (major == 2 && minor < 1))
            {
                XCloseDisplay(display);
                return null;
            }

            byte* bits = stackalloc byte[4];
            new Span<byte>(bits, 4).Clear();
            bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            bits[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var mask = new XIEventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new X11PointerButtons(display, opcode);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Held now (0 left, 1 right, 2 middle).</summary>
    public bool Held(int button) => (uint)button < (uint)held.Length && held[button];

    /// <summary>Went down since the last <see cref="Collect"/>, even if it is up again.</summary>
    public bool Pressed(int button) => (uint)button < (uint)pressed.Length && pressed[button];

    /// <summary>
    /// Reads the events since the last call. Raw events come from the whole screen: a press counts only
    /// when <paramref name="overWindow"/>; a release always ends a press that counted.
    /// </summary>
    public void Collect(bool overWindow)
    {
        Array.Clear(pressed);
        byte* ev = stackalloc byte[EventSize];
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != opcode || XGetEventData(display, ev) == 0)
            {
                continue;
            }

            int type = *(int*)(ev + CookieEventType);
            if (type is RawButtonPress or RawButtonRelease)
            {
                int button = EngineButton(*(int*)(*(byte**)(ev + CookieData) + RawDetail));
                if (button >= 0 && type == RawButtonPress && overWindow)
                {
                    pressed[button] = true;
                    held[button] = true;
                }
                else if (button >= 0 && type == RawButtonRelease)
                {
                    held[button] = false;
                }
            }

            XFreeEventData(display, ev);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    // Raw events carry the physical button; the user's button map (left-handed mice) turns it into
    // the logical one. The wheel's buttons 4 to 7 are not clicks.
    private int EngineButton(int physical)
    {
        int button = physical >= 1 && physical <= logical.Length ? logical[physical - 1] : physical;
        return button switch
        {
            1 => 0,
            3 => 1,
            2 => 2,
            _ => -1,
        };
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [DllImport(LibX11)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(LibX11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(LibX11)]
    private static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport(LibX11, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(LibX11)]
    private static extern int XGetPointerMapping(IntPtr display, byte* map, int count);

    [DllImport(LibX11)]
    private static extern int XPending(IntPtr display);

    [DllImport(LibX11)]
    private static extern int XNextEvent(IntPtr display, byte* ev);

    [DllImport(LibX11)]
    private static extern int XGetEventData(IntPtr display, byte* cookie);

    [DllImport(LibX11)]
    private static extern void XFreeEventData(IntPtr display, byte* cookie);

    [DllImport(LibX11)]
    private static extern int XFlush(IntPtr display);

    [DllImport(LibXi)]
    private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [DllImport(LibXi)]
    private static extern int XISelectEvents(IntPtr display, IntPtr window, XIEventMask* masks, int count);
}
