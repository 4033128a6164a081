using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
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

    /// <summary>Loads the profile of the folder (as a restart would) and makes it the current one.</summary>
    public PlayerData Open()
    {
        var player = new PlayerData(Folder);
        PlayerData.SetInstance(player);
        return player;
    }

    public string[] SetAsideFiles() => Directory.GetFiles(Folder, "PlayerData*.unreadable-*");

    public string DecryptSave(string path) => DesCode.DecryptDES(File.ReadAllLines(path)[0], DesCode.PassWord)!;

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
