using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// A profile of its own for a debug run (a race from the command line, a soak), so the player's save is
/// never touched. The folder is new for every run and removed at shutdown, so no run starts from what an
/// earlier one left behind (process ids come round again, and an old save is unreadable to a new run).
/// </summary>
public static class ScratchProfile
{
    public static PlayerData Use()
    {
        var folder = Directory.CreateTempSubdirectory("quorva-race-profile-").FullName;
        var profile = new PlayerData(folder);
        PlayerData.SetInstance(profile);
        HostParts.Add(new WhenClosing(() => Remove(folder)));

        return profile;
    }

    private static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException e)
        {
            Log.Warning("Could not remove the scratch profile: " + e.Message);
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning("Could not remove the scratch profile: " + e.Message);
        }
    }
}
