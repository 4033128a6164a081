/*
 * Holds a colour as four floats and converts it to and from 8-bit channels. FromHex parses text
 * into a packed integer and hands its bytes to FromBytes, which scales them to floats; ToRgba32
 * goes the other way through Byte. Arithmetic does not limit components to 0..1, so values outside
 * that range persist until packing clamps them.
 */
using System.Globalization;

namespace QuorvaDrift.Engine.Mathematics;

/// <summary>An RGBA colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Static initialisers run from top to bottom, so Gray has to stay above this line or Grey
    /// would be all zeros.
    /// </summary>
    public static readonly Color Grey = Gray;
    public static readonly Color Cyan = new(0f, 1f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    /// <summary>From bytes 0..255.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the hash is optional); returns white on bad input.</summary>
    public static Color FromHex(string hex)
    {
        var s = hex.AsSpan().TrimStart('#');
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
        {
            return White;
        }

        if (s.Length == 6)
        {
            // Six digits carry no alpha, so an opaque byte is appended: 336699 becomes 336699FF.
            v = (v << 8) | 0xFF;
        }

        return FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    /// <summary>
    /// Clamping after rounding keeps a component above 1 from spilling into its neighbour's byte in
    /// ToRgba32; 0.5 gives 127.5, then 128.
    /// </summary>
    private static uint Byte(float f) => (uint)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);

    /// <summary>Packed as 0xAABBGGRR bytes in memory order R, G, B, A.</summary>
    public uint ToRgba32()
    {
        return Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);
    }
}
