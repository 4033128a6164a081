using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// What the boot scene does for the data side before anything reads the profile: keep preferences on
/// disk (the save's key lives there, so an in-memory store would make every save unreadable after a
/// restart), check the packaged data, and save the profile on exit.
/// </summary>
public static class GameDataBoot
{
    public const string PreferenceFileName = "preferences.txt";

    /// <summary>Call once at start-up, on the main thread. Throws when the packaged data is broken.</summary>
    public static void Start()
    {
        var context = EngineContext.Current;
        if (!context.TryGetService<PreferenceStore>(out _))
        {
            context.SetService(new PreferenceStore(DataFolder.Combine(PreferenceFileName)));
        }

        DataValidator.ValidatePackaged();
        PlayerData.InstallExitSave();
    }
}
