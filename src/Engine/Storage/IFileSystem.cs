namespace QuorvaDrift.Engine.Storage;

/// <summary>
/// The few file operations a crash-safe save is made of. The disk implements them; tests put a
/// stand-in here that stops at a chosen step, as a crash would.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or truncates the file, writes the bytes and flushes them to the disk.</summary>
    void WriteDurably(string path, byte[] bytes);

    /// <summary>Renames <paramref name="from"/> over <paramref name="to"/> in one step.</summary>
    void Move(string from, string to);
}
