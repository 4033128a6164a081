using QuorvaDrift.Game.Boot;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>Opens the real game in the window: the boot scene, the loading page, then the menus (or the race).</summary>
public static class GameStart
{
    public static void Open(HostOptions options) => Boot(raceFirst: false);

    public static void OpenRaceFirst(HostOptions options) => Boot(raceFirst: true);

    private static void Boot(bool raceFirst)
    {
        try
        {
            GameBoot.Start(raceFirst);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine("The game could not start: " + e.Message);
            throw;
        }
    }
}
