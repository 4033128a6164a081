using System.Globalization;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>Writes an item group entry's extra settings ("a&amp;b") into the object spawned for it.</summary>
public sealed class ItemOtherInfo
{
    public static ItemOtherInfo Instance { get; } = new();

    /// <summary>Guide triggers take their step from the second field; random boxes take id and fixed prop from the first two.</summary>
    public void Apply(GameObject target, string otherInfo)
    {
        if (string.IsNullOrEmpty(otherInfo))
        {
            return;
        }

        // Parsed in place: boxes are spawned all race long.
        var text = otherInfo.AsSpan();
        int cut = text.IndexOf('&');
        var first = cut < 0 ? text : text[..cut];
        var second = cut < 0 ? ReadOnlySpan<char>.Empty : text[(cut + 1)..];
        int nextCut = second.IndexOf('&');
        if (nextCut >= 0)
        {
            second = second[..nextCut];
        }

        var guide = target.GetComponent<GuideItem>();
        if (guide is not null)
        {
            if (cut >= 0 && int.TryParse(second, NumberStyles.Integer, CultureInfo.InvariantCulture, out int step))
            {
                guide.curStep = (GameGuideStep)step;
            }

            return;
        }

        var box = target.GetComponent<RandomProp>();
        if (box is not null)
        {
            if (int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out int boxId))
            {
                box.id = boxId;
            }

            if (cut >= 0 && int.TryParse(second, NumberStyles.Integer, CultureInfo.InvariantCulture, out int fixedProp))
            {
                box.propId = fixedProp;
            }
        }
    }

    /// <summary>Editor form of a vector: "(x, y, z)" without the brackets and with each "," made "*", as in "1.0* 0.0* 2.5".</summary>
    public static string VectorToString(System.Numerics.Vector3 v) =>
        v.X.ToString("0.0", CultureInfo.InvariantCulture) + "* " + v.Y.ToString("0.0", CultureInfo.InvariantCulture) + "* " + v.Z.ToString("0.0", CultureInfo.InvariantCulture);
}
