using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// The carrier rule for confirmation texts: on DianXin the number 30 in the hint reads 20. Only whole
/// numbers change (300 and 3.30 stay), and the store's price is never touched, so a box never shows a
/// price other than the one the store charges.
/// </summary>
public static class PriceText
{
    public static bool CarrierRewrites => EngineContext.Current.Find<PlatformSetting>() is { IsAlive: true } p && p.platformType == PlatformItemType.DianXin;

    /// <summary>The hint as the carrier shows it; <paramref name="price"/> (the store's price text) is kept as it is.</summary>
    public static string ForCarrier(string text, string price, bool rewrite)
    {
        if (!rewrite || text.Length == 0)
        {
            return text;
        }

        if (price.Length == 0)
        {
            return WholeNumber(text, "30", "20");
        }

        var parts = text.Split(price);
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i] = WholeNumber(parts[i], "30", "20");
        }

        return string.Join(price, parts);
    }

    /// <summary>Replaces <paramref name="from"/> where it stands as a whole number, not as part of a longer one.</summary>
    public static string WholeNumber(string text, string from, string to)
    {
        var sb = new System.Text.StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            int at = text.IndexOf(from, i, StringComparison.Ordinal);
            if (at < 0)
            {
                sb.Append(text, i, text.Length - i);
                break;
            }

            int end = at + from.Length;
            bool whole = !PartOfNumber(text, at - 1, -1) && !PartOfNumber(text, end, 1);
            sb.Append(text, i, at - i).Append(whole ? to : from);
            i = end;
        }

        return sb.ToString();
    }

    // A digit next to the match, or a decimal point with a digit behind it, makes the match part of a longer number.
    private static bool PartOfNumber(string text, int index, int step)
    {
        if (index < 0 || index >= text.Length)
        {
            return false;
        }

        char c = text[index];
        if (char.IsAsciiDigit(c))
        {
            return true;
        }

        int next = index + step;
        return c is '.' or ',' && next >= 0 && next < text.Length && char.IsAsciiDigit(text[next]);
    }
}
