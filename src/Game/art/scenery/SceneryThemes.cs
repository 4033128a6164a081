using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>The scenery themes by the names the level tables use ("city", "seaside", "snowfield", "canyon", "neon").</summary>
public static class SceneryThemes
{
    // The sun stands high on the left: its light travels right, down and a little forward.
    private static readonly Vector3 HighLeft = Vector3.Normalize(new Vector3(0.55f, -0.8f, 0.25f));

    public static readonly SceneryTheme City = new("city",
        Color.FromHex("#3A7BD5"), Color.FromHex("#BFE3FF"), Color.FromHex("#C9E6FF"), 140f, 620f,
        HighLeft, new Color(1f, 0.97f, 0.9f), 1f, Color.FromHex("#6E7A90"),
        Color.FromHex("#8FA3AD"), Color.FromHex("#7FB069"));

    public static readonly SceneryTheme Seaside = new("seaside",
        Color.FromHex("#1E96FC"), Color.FromHex("#C6F1FF"), Color.FromHex("#D2F4FF"), 160f, 700f,
        HighLeft, new Color(1f, 0.96f, 0.86f), 1.05f, Color.FromHex("#7A8FA6"),
        Color.FromHex("#F2D492"), Color.FromHex("#F6E3B4"));

    public static readonly SceneryTheme Snowfield = new("snowfield",
        Color.FromHex("#6C9BD2"), Color.FromHex("#E8F1FA"), Color.FromHex("#E6EEF7"), 110f, 520f,
        HighLeft, new Color(0.95f, 0.97f, 1f), 0.95f, Color.FromHex("#8C9DB5"),
        Color.FromHex("#EEF4FB"), Color.FromHex("#DCE8F5"));

    public static readonly SceneryTheme Canyon = new("canyon",
        Color.FromHex("#4A90D9"), Color.FromHex("#FFD9A8"), Color.FromHex("#F7CFA0"), 150f, 650f,
        HighLeft, new Color(1f, 0.9f, 0.75f), 1.05f, Color.FromHex("#8A6F66"),
        Color.FromHex("#D9874A"), Color.FromHex("#C9A66B"));

    public static readonly SceneryTheme Neon = new("neon",
        Color.FromHex("#0B0833"), Color.FromHex("#4A1D6E"), Color.FromHex("#3A1A5C"), 90f, 480f,
        Vector3.Normalize(new Vector3(0.4f, -0.85f, 0.35f)), new Color(0.6f, 0.65f, 1f), 0.7f, Color.FromHex("#3D3566"),
        Color.FromHex("#1C1A33"), Color.FromHex("#2A2450"));

    /// <summary>A neutral grey-blue studio for looking at single models.</summary>
    public static readonly SceneryTheme Studio = new("studio",
        Color.FromHex("#5B7DB1"), Color.FromHex("#DCE6F2"), Color.FromHex("#DCE6F2"), 200f, 900f,
        HighLeft, new Color(1f, 0.97f, 0.92f), 1f, Color.FromHex("#707C92"),
        Color.FromHex("#C8D0DA"), Color.FromHex("#B5BFCC"));

    /// <summary>A dusk studio for effects, whose glows need a darker backdrop to read.</summary>
    public static readonly SceneryTheme StudioDark = new("studio-dark",
        Color.FromHex("#101A33"), Color.FromHex("#2B3A5C"), Color.FromHex("#2B3A5C"), 200f, 900f,
        HighLeft, new Color(0.9f, 0.9f, 1f), 0.8f, Color.FromHex("#4A5570"),
        Color.FromHex("#3A4660"), Color.FromHex("#323C52"));

    private static readonly SceneryTheme[] Races = { City, Seaside, Snowfield, Canyon, Neon };

    /// <summary>The themes a race can use.</summary>
    public static IReadOnlyList<SceneryTheme> All => Races;

    /// <summary>The theme of a name (case-insensitive); unknown names get the city so a race still has a world.</summary>
    public static SceneryTheme Of(string? name)
    {
        foreach (var t in Races)
        {
            if (string.Equals(t.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return t;
            }
        }

        return City;
    }
}
