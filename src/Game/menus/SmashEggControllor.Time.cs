using System.Globalization;

namespace QuorvaDrift.Game.Menus;

public sealed partial class SmashEggControllor
{
    // Every countdown text of the first hour, made once: the countdown changes its text every second without allocating.
    private static readonly string[] ClockTexts = MakeClockTexts(3600);

    /// <summary>Minutes (not padded), a colon and two-digit seconds: 75 is 1:15, 9 is 0:09, 600 is 10:00.</summary>
    public static string SecondsToTimeStr(int s)
    {
        if (s >= 0 && s < ClockTexts.Length)
        {
            return ClockTexts[s];
        }

        return Format(Math.Max(0, s));
    }

    private static string Format(int s)
    {
        int sec = s % 60;
        return (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + (sec < 10 ? "0" : "") + sec.ToString(CultureInfo.InvariantCulture);
    }

    private static string[] MakeClockTexts(int count)
    {
        var texts = new string[count];
        for (int i = 0; i < count; i++)
        {
            texts[i] = Format(i);
        }

        return texts;
    }
}
