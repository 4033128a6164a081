/*
 * Does the file steps of an atomic save through System.IO, holding no state, so one shared
 * instance serves as AtomicFile's default.
 */
namespace QuorvaDrift.Engine.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes, 0, bytes.Length);
        // Must finish before the caller renames the file; otherwise a crash could leave the new
        // name on missing bytes.
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Without overwrite, a move onto an existing save would throw.
    /// </summary>
    public void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
