using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Game.Tests.Data;

/// <summary>
/// The disk, until the step numbered <see cref="StopAt"/> (counting writes and renames from 0): there the
/// process "dies" — a write leaves half its bytes, a rename does not happen — and nothing after it runs.
/// </summary>
internal sealed class CrashingDisk : IFileSystem
{
    private int step;

    /// <summary>The step to die at; negative never dies.</summary>
    public int StopAt { get; set; } = -1;

    public bool Crashed { get; private set; }

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] bytes)
    {
        if (Dies())
        {
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            throw new Killed();
        }

        DiskFileSystem.Instance.WriteDurably(path, bytes);
    }

    public void Move(string from, string to)
    {
        if (Dies())
        {
            throw new Killed();
        }

        DiskFileSystem.Instance.Move(from, to);
    }

    private bool Dies()
    {
        if (Crashed || step++ != StopAt)
        {
            return false;
        }

        Crashed = true;
        return true;
    }

    /// <summary>Not an I/O error: no handler of the game gets to tidy up after a kill.</summary>
    public sealed class Killed : Exception
    {
    }
}
