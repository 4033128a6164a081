/*
 * Parses a fixed set of hex colours once, when the class is first used, and shares them as
 * read-only fields. Colours typed as text elsewhere do not follow a change made here.
 */
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art;

/// <summary>The game's shared colours, so cars, props and the HUD agree on what "gold" or "warning red" is.</summary>
public static class ArtPalette
{
    public static readonly Color Navy = Color.FromHex("#14213D");
    public static readonly Color PanelBlue = Color.FromHex("#1F3A68");
    /// <summary>
    /// The interface test scene writes this same value, and those of Gold and Cyan, directly in its
    /// label markup.
    /// </summary>
    public static readonly Color Orange = Color.FromHex("#FCA311");
    public static readonly Color Gold = Color.FromHex("#FFD166");
    public static readonly Color DeepGold = Color.FromHex("#E0A526");
    public static readonly Color Cyan = Color.FromHex("#4CC9F0");
    public static readonly Color Green = Color.FromHex("#06D6A0");
    public static readonly Color Red = Color.FromHex("#EF476F");
    /// <summary>
    /// Slightly blue and below full brightness (244, 246, 250), so it is not interchangeable with
    /// Color.White, which leaves a multiplied colour unchanged.
    /// </summary>
    public static readonly Color White = Color.FromHex("#F4F6FA");
    public static readonly Color Silver = Color.FromHex("#C9D1DC");
    public static readonly Color Steel = Color.FromHex("#7D8794");
    public static readonly Color Charcoal = Color.FromHex("#2B2F38");
    public static readonly Color Tyre = Color.FromHex("#1E2026");
    public static readonly Color Glass = Color.FromHex("#3A5A80");
    public static readonly Color Asphalt = Color.FromHex("#4A4E57");
    /// <summary>
    /// A separate red from Red above, so kerbs and warnings can be tuned apart.
    /// </summary>
    public static readonly Color Kerb = Color.FromHex("#E63946");
    public static readonly Color LaneMark = Color.FromHex("#F1F1E6");
    public static readonly Color Purple = Color.FromHex("#7B2CBF");
    public static readonly Color Banana = Color.FromHex("#FFE45E");
    public static readonly Color Flame = Color.FromHex("#FF7B1C");
}
