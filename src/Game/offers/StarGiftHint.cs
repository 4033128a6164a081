using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Offers;

/// <summary>The star gifts' first hint colours by pay variant: top, shadow and outline; other variants keep the configured look.</summary>
public static class StarGiftHint
{
    private static readonly Dictionary<string, (Color Top, Color Shadow, Color Outline)> ByVariant = new(StringComparer.Ordinal)
    {
        ["LiBaoBai"] = (Rgb(255, 255, 255, 1f), Rgb(30, 105, 190, 0f), Rgb(31, 125, 185, 1f)),
        ["LiBaoHei"] = (Rgb(255, 172, 0, 1f), Rgb(54, 182, 201, 0f), Rgb(214, 98, 30, 0f)),
    };

    public static bool TryGet(string variant, out (Color Top, Color Shadow, Color Outline) colours) => ByVariant.TryGetValue(variant, out colours);

    /// <summary>Recolours the hint for the variant; the shadow and outline only where the text has them.</summary>
    public static void Apply(UILabel? hint, string variant)
    {
        if (hint is null || !TryGet(variant, out var c))
        {
            return;
        }

        hint.Color = c.Top;
        if (hint.ShadowOffset != System.Numerics.Vector2.Zero)
        {
            hint.ShadowColor = c.Shadow;
        }

        if (hint.OutlineWidth > 0f)
        {
            hint.OutlineColor = c.Outline;
        }
    }

    private static Color Rgb(int r, int g, int b, float a) => new(r / 255f, g / 255f, b / 255f, a);
}
