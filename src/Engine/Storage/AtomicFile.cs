using System.Text;

namespace QuorvaDrift.Engine.Storage;

/// <summary>Writes a file so that a crash at any moment leaves either the old or the new content, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Writes to a temporary file beside the target, flushes it to disk, then renames it over the target.</summary>
    public static void WriteAllText(string path, string text, string? backupPath = null)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var temp = Path.Combine(dir, Path.GetFileName(path) + ".tmp");
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = new UTF8Encoding(false).GetBytes(text);
            stream.Write(bytes, 0, bytes.Length);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
        {
            File.Copy(path, backupPath, overwrite: true);
        }

        File.Move(temp, path, overwrite: true);
    }
}
