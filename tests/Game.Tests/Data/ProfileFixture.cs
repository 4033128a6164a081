using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

/// <summary>A fresh engine context and an empty save folder; the profile is created on demand.</summary>
internal sealed class ProfileFixture : IDisposable
{
    public ProfileFixture()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        Folder = Path.Combine(Path.GetTempPath(), "quorva-profile-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    public string SavePath => Path.Combine(Folder, "PlayerData");

    public string BackupPath => SavePath + ".bak";

    /// <summary>Loads the profile of the folder (as a restart would) and makes it the current one.</summary>
    public PlayerData Open() => Open(DiskFileSystem.Instance);

    /// <summary>As <see cref="Open()"/>, with the profile's writes going through <paramref name="disk"/>.</summary>
    public PlayerData Open(IFileSystem disk)
    {
        var player = new PlayerData(Folder, disk);
        PlayerData.SetInstance(player);
        return player;
    }

    public string[] SetAsideFiles() => Directory.GetFiles(Folder, "PlayerData*.unreadable-*");

    public string DecryptSave(string path) => DesCode.DecryptDES(File.ReadAllLines(path)[0], DesCode.PassWord)!;

    /// <summary>The coins of a save file; fails the test when the file is not a whole, readable save.</summary>
    public int CoinsIn(string path)
    {
        Assert.True(File.Exists(path), Path.GetFileName(path) + " is missing");
        var lines = File.ReadAllLines(path);
        Assert.True(lines.Length > 0, Path.GetFileName(path) + " is empty");
        var json = DesCode.DecryptDES(lines[0], DesCode.PassWord);
        Assert.True(json is not null, Path.GetFileName(path) + " is not a whole save");
        return (int)System.Text.Json.Nodes.JsonNode.Parse(json)!["Item"]!["Coin"]!;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}
