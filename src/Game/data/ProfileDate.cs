using System.Globalization;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Dates in the profile: written as ISO 8601 in the invariant culture; older saves wrote the machine's
/// local form, which is still accepted. Anything else counts as no date.
/// </summary>
public static class ProfileDate
{
    public static string Format(DateTime date) => date.ToString("s", CultureInfo.InvariantCulture);

    public static DateTime? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date))
        {
            return date;
        }

        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date))
        {
            return date;
        }

        return DateTime.TryParseExact(text, LegacyFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out date) ? date : null;
    }

    private static readonly string[] LegacyFormats =
    {
        "yyyy/M/d H:mm:ss", "yyyy/M/d", "M/d/yyyy h:mm:ss tt", "M/d/yyyy H:mm:ss", "d.M.yyyy H:mm:ss", "yyyy-M-d H:mm:ss", "yyyy-M-d",
    };
}
