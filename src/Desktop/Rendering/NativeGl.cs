using System.Runtime.InteropServices;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>Finds OpenGL entry points Raylib does not wrap, in the system's GL library.</summary>
internal static class NativeGl
{
    /// <summary>The address of <paramref name="function"/>, or zero where no GL library exports it.</summary>
    public static nint Export(string function)
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"] : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"] : ["libGL.so.1", "libGL.so"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, function, out var fn))
            {
                return fn;
            }
        }

        return 0;
    }
}
