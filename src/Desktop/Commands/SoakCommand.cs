using System.Globalization;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// <c>--soak N</c>: the real game plays N races in one process, menu to race to results and back, with
/// the bot driving the levels in turn, and prints the process's memory after each race. Memory that grows
/// from race to race is something a race leaves behind.
/// </summary>
public static class SoakCommand
{
    public static HostCommand Command { get; } = new(
        "--soak", "N", "play N races through the menus (bot driving, levels in turn) and print memory after each",
        (o, a) =>
        {
            int races = int.TryParse(a[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0
                ? n
                : throw new FormatException($"--soak wants a number of races above 0, not \"{a[0]}\".");
            o.SoakRaces = races;
            o.Open = SoakRun.Open;
        });
}
