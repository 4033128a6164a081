/*
 * Reads, writes, deletes and copies text and folders on disk. The single-file methods turn a name
 * into a path through FullPath, which prefixes RootPath, whereas CopyFolder and CopyFile use their
 * paths exactly as given.
 */
using System.Text;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Game.Data;

/// <summary>Files in the game's writable data folder; every name is relative to <see cref="RootPath"/>.</summary>
public static class FileTool
{
    /// <summary>The data folder followed by "/". Remembered under "DataPath" the first time it is seen.</summary>
    public static string RootPath
    {
        get
        {
            var dir = DataFolder.Path;
            var prefs = PreferenceStore.Shared;
            if (string.IsNullOrEmpty(dir))
            {
                Log.Debug("Application.persistentDataPath Is Null.");
                // With no folder reported, the path remembered from an earlier run is used
                // instead.
                return prefs.GetString("DataPath") + "/";
            }

            if (prefs.GetString("DataPath") != dir)
            {
                prefs.SetString("DataPath", dir);
            }

            return dir.EndsWith('/') ? dir : dir + "/";
        }
    }

    public static string FullPath(string fileName) => RootPath + fileName;

    /// <summary>Creates or truncates the file and writes the text and a line end (plain, not crash-safe).</summary>
    public static void createORwriteFile(string fileName, string info)
    {
        var path = FullPath(fileName);
        // The name may contain subfolders, which must exist before the write.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, info + "\n", new UTF8Encoding(false));
    }

    /// <summary>
    /// Null means the file could not be read, while "" means it is empty. A full read keeps the
    /// line end that createORwriteFile appends; a first-line read drops it.
    /// </summary>
    public static string? ReadFile(string fileName, bool onlyreadline)
    {
        try
        {
            using var reader = new StreamReader(FullPath(fileName), Encoding.UTF8);
            return onlyreadline ? reader.ReadLine() ?? "" : reader.ReadToEnd();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Debug(e.Message);
            return null;
        }
    }

    public static bool IsFileExists(string fileName) => File.Exists(FullPath(fileName));

    public static void DelectFile(string fileName)
    {
        var path = FullPath(fileName);
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Merges into the target: files of the same name are overwritten and others stay. The target
    /// must lie outside the source, because it is created before the subfolders are listed and
    /// would be copied into itself.
    /// </summary>
    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var sub in Directory.GetDirectories(from))
        {
            CopyFolder(sub, to + "/" + Path.GetFileName(sub));
        }

        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), true);
        }
    }

    public static void CopyFile(string from, string to, bool overWrite) => File.Copy(from, to, overWrite);
}
