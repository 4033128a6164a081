using System.Runtime.InteropServices;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Hands the draws issued so far to the driver without waiting for them. A software renderer only
/// starts filling pixels when it is flushed, so flushing part-way through a frame lets its worker
/// threads paint the first draws while this thread is still issuing the rest.
/// </summary>
internal static class GpuFlush
{
    private static readonly Action? Flush = Load();

    public static bool Available => Flush is not null;

    public static void Now() => Flush?.Invoke();

    private static unsafe Action? Load()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"] : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"] : ["libGL.so.1", "libGL.so"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "glFlush", out var fn))
            {
                var flush = (delegate* unmanaged<void>)fn;
                return () => flush();
            }
        }

        return null;
    }
}
