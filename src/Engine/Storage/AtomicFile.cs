using System.Text;

namespace QuorvaDrift.Engine.Storage;

/// <summary>
/// Writes a file so that a crash at any moment leaves either the old or the new content, never a mix;
/// the same holds for its backup. Every write goes to a temporary file that is renamed into place.
/// </summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes to a temporary file beside the target, flushes it to disk, then renames it over the target.
    /// With <paramref name="backupPath"/> the previous content becomes the backup first, in the same way,
    /// so until the last rename the old target and the old (then the new) backup are both whole.
    /// </summary>
    public static void WriteAllText(string path, string text, string? backupPath = null, IFileSystem? disk = null)
    {
        disk ??= DiskFileSystem.Instance;
        var temp = TempBeside(path);
        disk.WriteDurably(temp, new UTF8Encoding(false).GetBytes(text));
        if (backupPath is not null && disk.Exists(path))
        {
            Copy(path, backupPath, disk);
        }

        disk.Move(temp, path);
    }

    /// <summary>Copies a file over another through a temporary file, so the target is never half written.</summary>
    public static void Copy(string from, string to, IFileSystem? disk = null)
    {
        disk ??= DiskFileSystem.Instance;
        var temp = TempBeside(to);
        disk.WriteDurably(temp, disk.ReadAllBytes(from));
        disk.Move(temp, to);
    }

    private static string TempBeside(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        return Path.Combine(dir, Path.GetFileName(path) + ".tmp");
    }
}
