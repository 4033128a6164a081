using System.Globalization;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Menus;

/// <summary>The briefing's mission lines: the mission text with its number put in.</summary>
public static class BriefingText
{
    /// <summary>
    /// Every "N" of the text becomes the number; a text without one gets the number after it in brackets,
    /// as a time for the time mission and as a place for the ranking mission.
    /// </summary>
    public static string MissionLine(MissionType type, string desc, int number)
    {
        string n = Format(type, number);
        if (ContainsPlaceholder(desc))
        {
            return ReplacePlaceholder(desc, n);
        }

        return desc + " (" + n + ")";
    }

    public static string Format(MissionType type, int number) => type switch
    {
        MissionType.LimitTime => (number / 60).ToString(CultureInfo.InvariantCulture) + ":" + (number % 60).ToString("00", CultureInfo.InvariantCulture),
        MissionType.Ranking => Ordinal(number),
        _ => number.ToString(CultureInfo.InvariantCulture),
    };

    public static string Ordinal(int n)
    {
        string suffix = (n % 100) is 11 or 12 or 13 ? "th" : (n % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
        return n.ToString(CultureInfo.InvariantCulture) + suffix;
    }

    private static bool ContainsPlaceholder(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (IsPlaceholderAt(s, i))
            {
                return true;
            }
        }

        return false;
    }

    private static string ReplacePlaceholder(string s, string n)
    {
        var sb = new System.Text.StringBuilder(s.Length + 8);
        for (int i = 0; i < s.Length; i++)
        {
            sb.Append(IsPlaceholderAt(s, i) ? n : s[i].ToString());
        }

        return sb.ToString();
    }

    // A capital N standing alone (not the N of a word such as "Nitro").
    private static bool IsPlaceholderAt(string s, int i) =>
        s[i] == 'N' && (i == 0 || !char.IsLetter(s[i - 1])) && (i + 1 >= s.Length || !char.IsLetter(s[i + 1]));
}
