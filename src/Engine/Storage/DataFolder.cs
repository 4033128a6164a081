/*
 * Looks the folder up on the first read of Path and keeps the answer for the process, so later
 * changes to the environment variables have no effect; assigning Path replaces it.
 */
namespace QuorvaDrift.Engine.Storage;

/// <summary>
/// The per-user folder for saves, preferences and the log: QUORVA_DATA_DIR when set,
/// else $XDG_DATA_HOME/quorva-drift, else ~/.local/share/quorva-drift.
/// </summary>
public static class DataFolder
{
    private static string? path;

    public static string Path
    {
        get => path ??= Locate();
        set => path = value;
    }

    public static string Combine(string fileName) => System.IO.Path.Combine(Path, fileName);

    private static string Locate()
    {
        var dir = Environment.GetEnvironmentVariable("QUORVA_DATA_DIR");
        if (string.IsNullOrEmpty(dir))
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (string.IsNullOrEmpty(xdg))
            {
                xdg = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            }

            dir = System.IO.Path.Combine(xdg, "quorva-drift");
        }

        // Runs whichever source gave the folder, so files can be created in it straight away; a
        // folder assigned to Path does not pass through here.
        Directory.CreateDirectory(dir);
        return dir;
    }
}
