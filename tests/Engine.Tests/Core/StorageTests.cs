/*
 * Tests the preference store and the atomic file writer against real files. Saving is judged by
 * opening a second store on the same path, since the first would answer from its own memory. Each
 * test instance works in a temporary directory that the constructor creates and Dispose deletes.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Engine.Tests.Core;

public sealed class StorageTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "quorva-storage-" + Guid.NewGuid().ToString("N"));

    public StorageTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        Directory.CreateDirectory(dir);
    }

    public void Dispose() => Directory.Delete(dir, true);

    [Fact]
    public void PreferencesRoundTripThroughTheirFile()
    {
        var path = Path.Combine(dir, "prefs.txt");
        var store = new PreferenceStore(path);
        // The file holds one key=value pair per line, so equals signs, backslashes and line breaks
        // in the text must be escaped to come back unchanged.
        store.SetString("KeyString", "a=b\\c\nline two\r");
        store.SetString("with=equals", "");
        store.SetInt("DataPath", -42);
        store.SetFloat("volume", 0.1f);
        store.SetString("名前", "値");
        store.Save();

        var back = new PreferenceStore(path);
        Assert.Equal("a=b\\c\nline two\r", back.GetString("KeyString"));
        // An empty value still counts as a stored key, and the equals sign inside the key must not
        // be taken for the separator.
        Assert.True(back.HasKey("with=equals"));
        Assert.Equal(-42, back.GetInt("DataPath"));
        Assert.Equal(0.1f, back.GetFloat("volume"));
        Assert.Equal("値", back.GetString("名前"));
        Assert.Equal(7, back.GetInt("missing", 7));
        // The key exists but its text is not a number, so the caller's default is returned, just
        // as for a missing key.
        Assert.Equal(3, back.GetInt("KeyString", 3));

        back.DeleteKey("DataPath");
        back.Save();
        Assert.False(new PreferenceStore(path).HasKey("DataPath"));
    }

    [Fact]
    public void DamagedLinesAreSkippedAndAMissingFileStartsEmpty()
    {
        var path = Path.Combine(dir, "prefs.txt");
        Assert.False(new PreferenceStore(path).HasKey("x"));
        // One line has no separator and one has no key; both are passed over, and the valid line
        // between them is still read.
        File.WriteAllText(path, "garbage line\nscore=12\n=nokey\n");
        var store = new PreferenceStore(path);
        Assert.Equal(12, store.GetInt("score"));
        Assert.False(store.HasKey("garbage line"));
    }

    [Fact]
    public void AtomicWriteReplacesTheFileKeepsABackupAndLeavesNoTemp()
    {
        // The subdirectory does not exist yet, so the writer has to create it.
        var path = Path.Combine(dir, "sub", "PlayerData");
        var backup = path + ".bak";
        AtomicFile.WriteAllText(path, "first", backup);
        // The first write has no earlier content to keep, so no backup appears; the second moves
        // "first" into it.
        Assert.False(File.Exists(backup));
        AtomicFile.WriteAllText(path, "second", backup);
        Assert.Equal("second", File.ReadAllText(path));
        Assert.Equal("first", File.ReadAllText(backup));
        // Listing the whole directory also catches a leftover temporary file. The names are sorted
        // because GetFiles promises no order.
        Assert.Equal(new[] { "PlayerData", "PlayerData.bak" }, Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void FailedSaveIsLoggedNotThrown()
    {
        var blocker = Path.Combine(dir, "blocker");
        File.WriteAllText(blocker, "I am a file");
        // The path runs through a plain file, so its directory cannot be created and the save has
        // to fail; an exception escaping from it would fail the test.
        var store = new PreferenceStore(Path.Combine(blocker, "prefs.txt"));
        store.SetInt("a", 1);
        using var log = Log.Capture();
        store.Save();
        Assert.True(log.Contains("could not be saved", LogLevel.Error));
    }
}
