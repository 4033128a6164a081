/*
 * Registers scenes of the level map and the settings box that depend on the leaderboard service.
 * Each scene swaps the global web service for a sample or an empty one, builds the box, and passes
 * an optional step that opens the top list or starts typing a name once the UI is available.
 */
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.Menus;

/// <summary>The menus' leaderboard parts with a sample service and with none: rivals on the map, the top list, the racer name.</summary>
public sealed class OnlineMenuTestScenes : ITestSceneCatalog
{
    public void RegisterScenes()
    {
        Register("LevelSelect-rivals", "level map with other racers at their levels (sample service)", UISceneModuleType.LevelSelect, online: true, null);
        Register("LevelSelect-top", "level map's top list (sample service)", UISceneModuleType.LevelSelect, online: true, OpenTop);
        Register("LevelSelect-offline", "level map and its top list with no service: quiet offline lines", UISceneModuleType.LevelSelect, online: false, OpenTop);
        Register("Setting-nickname", "settings with the racer name being typed (sample service)", UISceneModuleType.Setting, online: true, TypeName);
    }

    private static void Register(string name, string description, UISceneModuleType type, bool online, Action<UIManager>? then) =>
        TestSceneRegistry.Register(name, description, scene =>
        {
            // Set before the box is built, so its online parts find the chosen service from their
            // start.
            GameServices.Current.WebService = online ? new SampleWebService() : new NullWebService();
            MenuTestScenes.BuildBox(scene, type, then);
        });

    private static void OpenTop(UIManager ui)
    {
        // Skips quietly when the map or its online part is missing, and leaves a list that is
        // already open alone.
        if (LevelSelectControllor.Instance?.GetComponent<LevelMapOnline>() is { IsTopOpen: false } online)
        {
            online.OpenTop();
        }
    }

    private static void TypeName(UIManager ui)
    {
        // The IsEditing check keeps a repeated call from overwriting the text and starting the
        // edit again.
        if (ui.GetBox<SettingControllor>(UISceneModuleType.Setting)?.GetComponentInChildren<SettingNickname>() is { } nick && !nick.Field.IsEditing)
        {
            nick.Field.Text = "Tornado Jo";
            nick.Field.BeginEdit();
        }
    }
}
