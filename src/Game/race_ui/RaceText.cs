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

    /// <summary>Room a time or a count needs in a buffer given to the writers here.</summary>
    public const int BufferLength = 32;

    /// <summary>Minutes, seconds and hundredths ("1:15:50" for 75.5 s); negative times show as zero.</summary>
    public static string SecondsToTimeStr(float sec)
    {
        Span<char> buf = stackalloc char[BufferLength];
        return new string(buf[..WriteTime(buf, sec)]);
    }

    /// <summary>Writes the time as <see cref="SecondsToTimeStr"/> shows it, for a clock label that changes every frame.</summary>
    /// <returns>The number of characters written.</returns>
    public static int WriteTime(Span<char> dest, float sec)
    {
        int total = Hundredths(sec);
        int s = total / 100;
        int at = WriteInt(dest, s / 60);
        dest[at++] = ':';
        at += WriteInt(dest[at..], s % 60, 2);
        dest[at++] = ':';
        return at + WriteInt(dest[at..], total % 100, 2);
    }

    /// <summary>Seconds and hundredths ("12:50"); negative time shows as zero.</summary>
    /// <returns>The number of characters written.</returns>
    public static int WriteSeconds(Span<char> dest, float sec)
    {
        int total = Hundredths(sec);
        int at = WriteInt(dest, total / 100);
        dest[at++] = ':';
        return at + WriteInt(dest[at..], total % 100, 2);
    }

    /// <summary>A mission counter such as "38/220".</summary>
    /// <returns>The number of characters written.</returns>
    public static int WriteCount(Span<char> dest, int value, int max)
    {
        int at = WriteInt(dest, value);
        dest[at++] = '/';
        return at + WriteInt(dest[at..], max);
    }

    // Whole hundredths first, so 9.99 s (stored as 9.98999...) still reads 9:99.
    private static int Hundredths(float sec) => sec > 0f ? (int)(sec * 100f + 0.001f) : 0;

    private static int WriteInt(Span<char> dest, int v, int minDigits = 1)
    {
        int at = 0;
        if (v < 0)
        {
            dest[at++] = '-';
        }

        // Digits backwards into a scratch, as an unsigned value so int.MinValue has a sign too.
        Span<char> digits = stackalloc char[10];
        uint u = v < 0 ? (uint)-(long)v : (uint)v;
        int n = 0;
        do
        {
            digits[n++] = (char)('0' + u % 10);
            u /= 10;
        }
        while (u > 0);

        for (int pad = n; pad < minDigits; pad++)
        {
            dest[at++] = '0';
        }

        while (n > 0)
        {
            dest[at++] = digits[--n];
        }

        return at;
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
