using System.Globalization;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>Number formats of the race screens.</summary>
public static class RaceText
{
    private static readonly string[] Small = BuildSmall();

    // Larger numbers (a boosted speed, a long gap) are made on first sight and kept, so a value seen again
    // builds nothing. Shared between threads on purpose: two threads racing on a slot store equal strings.
    private const int CachedLimit = 4000;
    private static readonly string?[] Large = new string?[CachedLimit];
    private static readonly string?[] MetersTexts = BuildMeters();

    /// <summary>Minutes, seconds and hundredths ("1:15:50" for 75.5 s); negative times show as zero.</summary>
    public static string SecondsToTimeStr(float sec)
    {
        if (!(sec > 0f))
        {
            sec = 0f;
        }

        // Whole hundredths first, so 9.99 s (stored as 9.98999...) still reads 9:99.
        int total = (int)(sec * 100f + 0.001f);
        int s = total / 100;
        int h = total % 100;
        return (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + Two(s % 60) + ":" + Two(h);
    }

    /// <summary>"st", "nd", "rd" or "th" for a place.</summary>
    public static string RankSuffix(int rank) => rank switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };

    /// <summary>Cached text of small whole numbers, so per-frame labels build no strings.</summary>
    public static string Int(int v)
    {
        if (v >= 0 && v < Small.Length)
        {
            return Small[v];
        }

        if (v < 0 || v >= CachedLimit)
        {
            return v.ToString(CultureInfo.InvariantCulture);
        }

        return Large[v] ??= v.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A distance label such as "38 m", kept once made.</summary>
    public static string Meters(int v)
    {
        if (v < 0 || v >= CachedLimit)
        {
            return Int(v) + " m";
        }

        return MetersTexts[v] ??= Int(v) + " m";
    }

    private static string Two(int v) => v < 10 ? "0" + Int(v) : Int(v);

    // Gaps under a kilometre are made up front: a gap sweeps through new values all race long.
    private static string?[] BuildMeters()
    {
        var a = new string?[CachedLimit];
        for (int i = 0; i < Small.Length; i++)
        {
            a[i] = Small[i] + " m";
        }

        return a;
    }

    private static string[] BuildSmall()
    {
        var a = new string[1000];
        for (int i = 0; i < a.Length; i++)
        {
            a[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        return a;
    }
}
