using QuorvaDrift.Engine.Hosting;

namespace QuorvaDrift.Game.Data;

/// <summary>The moments the profile is written: pause or background, before a scene load, on exit.</summary>
public sealed partial class PlayerData
{
    /// <summary>Makes the host save the current profile on the way out (keeps any earlier exit hook).</summary>
    public static void InstallExitSave()
    {
        var earlier = GameHost.ExitHandler;
        GameHost.ExitHandler = () =>
        {
            earlier?.Invoke();
            Instance.SaveData();
        };
    }

    /// <summary>The app is paused or sent to the background: save so nothing is lost if it is killed.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveData();
        }
    }

    /// <summary>The loader is about to change scenes: save, then drop the leaving scene's listeners.</summary>
    public void OnBeforeSceneLoad()
    {
        SaveData();
        ClearPlayerDataChangeEvent();
    }
}
