/*
 * Loads and stores the profile as one enciphered line of JSON, with a backup beside it. Load tries
 * the main file through TryRead, then the backup, renaming with MoveAside whichever exists but is
 * unusable, and copies a good backup to the main path. Save enciphers first and touches the disk
 * only when that worked. I/O and access failures become log lines and null or false results, so
 * the caller can go on with a default profile.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// The encrypted profile on disk. Writes are atomic and keep the previous save as a backup; a file
/// that cannot be read or deciphered is moved aside (never deleted) and the backup is tried next.
/// </summary>
internal sealed class ProfileFile
{
    private readonly string path;
    /// <summary>
    /// Called at each enciphering and deciphering, so a changed password counts from the next call.
    /// </summary>
    private readonly Func<string> password;
    /// <summary>
    /// Carries only the atomic writes and copies; reading, existence checks and renames go to the
    /// real file system directly.
    /// </summary>
    private readonly IFileSystem disk;

    public ProfileFile(string path, Func<string> password, IFileSystem? disk = null)
    {
        this.path = path;
        this.password = password;
        this.disk = disk ?? DiskFileSystem.Instance;
    }

    public string Path => path;

    public string BackupPath => path + ".bak";

    /// <summary>The stored profile: the main file, else the backup; null when neither is usable.</summary>
    public JsonObject? Load()
    {
        // Noted before MoveAside can remove the file, because the end of the method needs it to
        // tell a lost save from a first start.
        bool hadMain = File.Exists(path);
        var profile = TryRead(path);
        if (profile is not null)
        {
            return profile;
        }

        if (hadMain)
        {
            // Must come before Restore, which writes to this same path and would replace the
            // unreadable content.
            MoveAside(path);
        }

        profile = TryRead(BackupPath);
        if (profile is not null)
        {
            Log.Warning("Profile restored from the backup save.");
            // A failed copy doesn't change the result: the profile is already in memory.
            Restore();
            return profile;
        }

        if (File.Exists(BackupPath))
        {
            MoveAside(BackupPath);
        }

        if (hadMain)
        {
            Log.Error("No readable save found; starting from the default profile.");
        }

        return null;
    }

    /// <summary>Encrypts and writes the profile; on any failure the old files stay as they were.</summary>
    public bool Save(string json)
    {
        var cipher = DesCode.EncryptDES(json, password());
        if (cipher is null)
        {
            Log.Error("Profile could not be enciphered; the previous save is kept.");
            return false;
        }

        try
        {
            // The newline ends the single line that TryRead reads back and trims.
            AtomicFile.WriteAllText(path, cipher + "\n", BackupPath, disk);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Profile could not be saved: " + e.Message);
            return false;
        }
    }

    private void Restore()
    {
        try
        {
            AtomicFile.Copy(BackupPath, path, disk);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The backup still holds the profile and is read again next time.
            Log.Error("Backup save could not be copied back: " + e.Message);
        }
    }

    private JsonObject? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        string? line;
        try
        {
            // Closed at the end of the try block, so this reader no longer holds the file when
            // Load renames it.
            using var reader = new StreamReader(file);
            line = reader.ReadLine();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Save " + System.IO.Path.GetFileName(file) + " cannot be read: " + e.Message);
            return null;
        }

        if (string.IsNullOrWhiteSpace(line) || line.Trim().Equals("null", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error("Save " + System.IO.Path.GetFileName(file) + " is empty.");
            return null;
        }

        var json = DesCode.DecryptDES(line.Trim(), password());
        if (json is null)
        {
            Log.Error("Save " + System.IO.Path.GetFileName(file) + " cannot be deciphered.");
            return null;
        }

        try
        {
            // Valid JSON of another kind, such as [1], falls through to the same message as a
            // parse error.
            if (JsonNode.Parse(json) is JsonObject profile)
            {
                return profile;
            }
        }
        catch (System.Text.Json.JsonException)
        {
        }

        Log.Error("Save " + System.IO.Path.GetFileName(file) + " is not a profile.");
        return null;
    }

    private static void MoveAside(string file)
    {
        var stamp = WallClock.Shared.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = file + ".unreadable-" + stamp;
        // File.Move fails if the target exists, so a second file set aside in the same second gets
        // -1 after the stamp, the next -2.
        for (int n = 1; File.Exists(target); n++)
        {
            target = file + ".unreadable-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }

        try
        {
            File.Move(file, target);
            Log.Warning("Unreadable save kept as " + System.IO.Path.GetFileName(target) + ".");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Unreadable save could not be moved aside: " + e.Message);
        }
    }
}
