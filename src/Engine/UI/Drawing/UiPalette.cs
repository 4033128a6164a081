using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>The interface colours of the game.</summary>
public static class UiPalette
{
    public static readonly Color Navy = Color.FromHex("#14213D");
    public static readonly Color PanelBlue = Color.FromHex("#1F3A68");
    public static readonly Color PanelRim = Color.FromHex("#3D64A8");
    public static readonly Color Orange = Color.FromHex("#FCA311");
    public static readonly Color Gold = Color.FromHex("#FFD166");
    public static readonly Color Cyan = Color.FromHex("#4CC9F0");
    public static readonly Color Green = Color.FromHex("#06D6A0");
    public static readonly Color Red = Color.FromHex("#EF476F");
    public static readonly Color TextDark = Color.FromHex("#0B1426");
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);

    /// <summary>A lighter tint of a colour (towards white by <paramref name="t"/>).</summary>
    public static Color Lighter(Color c, float t) => Color.Lerp(c, Color.White.WithAlpha(c.A), t);

    /// <summary>A darker shade of a colour (towards black by <paramref name="t"/>).</summary>
    public static Color Darker(Color c, float t) => Color.Lerp(c, Color.Black.WithAlpha(c.A), t);
}
