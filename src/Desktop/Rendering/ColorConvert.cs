/*
 * Rounds and limits channels to bytes for Raylib colours, but passes them to vectors unchanged,
 * even above 1.
 */
using System.Numerics;
using EngineColor = QuorvaDrift.Engine.Mathematics.Color;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>Engine colours to Raylib colours and shader vectors.</summary>
internal static class ColorConvert
{
    public static Raylib_cs.Color ToRay(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Vector3 ToRgb(EngineColor c) => new(c.R, c.G, c.B);

    public static Vector4 ToRgba(EngineColor c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// 0.5 gives 127.5, rounded to even 128; 1.2 gives 306, clamped to 255.
    /// </summary>
    private static byte Byte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
