using System.Globalization;
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Game.Boot;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Opens the real game in the window: the boot scene, the loading page, then the menus (or the race).
/// Broken packaged data ends the start cleanly: the problems go to the console and the log, the window
/// shows them until the player closes it, and the process exits with 1.
/// </summary>
public static class GameStart
{
    public const int FailedExitCode = 1;

    /// <summary>The option value holding the hours the calendar clock runs ahead (<c>--clock-hours</c>).</summary>
    public const string ClockHoursKey = "clock-hours";

    public static void Open(HostOptions options) => Boot(options, raceFirst: false);

    public static void OpenRaceFirst(HostOptions options) => Boot(options, raceFirst: true);

    private static void Boot(HostOptions options, bool raceFirst)
    {
        if (options.Values.TryGetValue(ClockHoursKey, out var hours))
        {
            WallClock.Shared.Advance(TimeSpan.FromHours(double.Parse(hours, CultureInfo.InvariantCulture)));
        }

        foreach (var (name, value) in options.HostMessages)
        {
            Game.Pay.HostSettings.Current.Queue(name, value);
        }

        Game.Common.GameServices.Current.Display = new Hosting.DesktopDisplay();
        try
        {
            GameBoot.Start(raceFirst);

            // The player's window as they left it; measuring and screenshot runs keep the window they were given.
            if (!options.RunsUnattended)
            {
                Game.Common.GameServices.Current.Display.Apply(Game.Common.DisplaySettings.Current);
            }
        }
        catch (FormatException e)
        {
            Fail(e);
        }
    }

    /// <summary>Runs the packaged data check; on broken data shows why and returns false.</summary>
    public static bool CheckData()
    {
        try
        {
            Game.Data.DataValidator.ValidatePackaged();
            return true;
        }
        catch (FormatException e)
        {
            Fail(e);
            return false;
        }
    }

    // Data errors are FormatExceptions that name file, row and column; anything else is a bug and is not hidden.
    private static void Fail(FormatException e)
    {
        var text = "The game could not start: " + e.Message;
        Log.Error(text);
        if (!Log.ToConsole)
        {
            Console.Error.WriteLine(text);
        }

        GameHost.ExitCode = FailedExitCode;
        StartFailureScreen.Open(e.Message);
    }
}
