using Raylib_cs;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Clears colour, depth and stencil together at the start of a frame. Raylib clears only colour
/// and depth; with a packed 24-bit depth and 8-bit stencil buffer a software renderer then has to
/// keep each pixel's stencil byte and rewrite its depth word by word, where clearing both lets it
/// fill the buffer in one go. We never use the stencil, so clearing it costs nothing.
/// </summary>
internal static unsafe class FrameClear
{
    private const uint ColorBit = 0x4000;
    private const uint DepthBit = 0x0100;
    private const uint StencilBit = 0x0400;

    private static readonly delegate* unmanaged<uint, void> Clear = Load();

    public static void Now(Color color)
    {
        if (Clear is null)
        {
            Raylib.ClearBackground(color);
            return;
        }

        // Raylib's clear colour call, then our own clear of all three buffers.
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        Clear(ColorBit | DepthBit | StencilBit);
    }

    private static delegate* unmanaged<uint, void> Load() => (delegate* unmanaged<uint, void>)NativeGl.Export("glClear");
}
