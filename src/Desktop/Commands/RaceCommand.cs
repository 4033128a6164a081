using System.Globalization;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// <c>--race LEVEL</c>: a race of a level (or <c>endless</c>) in the window, with the real models, the
/// race camera and the keyboard; with <c>--bench</c> (or <c>--race-bot</c>) the bot drives.
/// <c>--race-use PROP@SECONDS</c> fires a prop for the player at a race time, for scripted pictures.
/// </summary>
public static class RaceCommand
{
    public const string BotKey = "race-bot";
    public const string UseKey = "race-use";

    public static HostCommand Command { get; } = new(
        "--race", "LEVEL", "race LEVEL (a number or 'endless') in the window: arrows or A/D steer, Space fires, 1/2/3 skills",
        (o, a) =>
        {
            int level = HeadlessRaceCommand.ParseLevel(a[0]);
            o.Open = opts => RaceWindow.Open(level, opts);
        });

    public static HostCommand Bot { get; } = new(
        "--race-bot", "", "let the bot drive the windowed race (as --bench does)", (o, _) => o.Values[BotKey] = "1");

    public static HostCommand Use { get; } = new(
        "--race-use", "PROP@SECONDS", "the player fires PROP (SpeedUp, ShapeShift, Missile...) at that race time; may repeat",
        (o, a) =>
        {
            _ = ParseUse(a[0]);
            o.Values[UseKey] = o.Values.TryGetValue(UseKey, out var before) ? before + "," + a[0] : a[0];
        });

    /// <summary>"ShapeShift@4.5" into its prop and race time.</summary>
    public static (PropType Prop, float Seconds) ParseUse(string text)
    {
        int at = text.IndexOf('@');
        if (at > 0
            && Enum.TryParse(text[..at], ignoreCase: true, out PropType prop)
            && Enum.IsDefined(prop)
            && float.TryParse(text[(at + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
            && seconds >= 0f)
        {
            return (prop, seconds);
        }

        throw new FormatException($"--race-use wants PROP@SECONDS such as ShapeShift@4, not \"{text}\".");
    }
}
