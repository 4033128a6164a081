using System.Runtime.InteropServices;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// Tells a software OpenGL renderer from a graphics card. Edge smoothing costs a software renderer
/// about 40% of its frame, so it is used only where a card draws the pixels.
/// </summary>
public static class RendererProbe
{
    private const int GlRenderer = 0x1F01;

    /// <summary>Best guess before any window exists: forced software, or no render node to use.</summary>
    public static bool LikelySoftware()
    {
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true")
        {
            return true;
        }

        if (IsSoftwareName(Environment.GetEnvironmentVariable("GALLIUM_DRIVER")))
        {
            return true;
        }

        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        // Without a render node (no card, or a virtual X server) Mesa falls back to its software rasteriser.
        return !Directory.Exists("/dev/dri") || Directory.GetFiles("/dev/dri", "renderD*").Length == 0;
    }

    /// <summary>The current context's renderer string, or null when it cannot be read.</summary>
    public static string? RendererName()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            var text = glGetString(GlRenderer);
            return text == IntPtr.Zero ? null : Marshal.PtrToStringAnsi(text);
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

    public static bool IsSoftwareName(string? renderer)
    {
        if (string.IsNullOrEmpty(renderer))
        {
            return false;
        }

        return renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);
    }

    [DllImport("libGL.so.1")]
    private static extern IntPtr glGetString(int name);
}
