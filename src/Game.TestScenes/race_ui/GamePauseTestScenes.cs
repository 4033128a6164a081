/*
 * Registers test scenes that open the pause, resume, revive and shield boxes over a race HUD.
 * Every builder goes through RaceWithHud, which adds the boxes SampleRaceUi.Build leaves out and
 * shows the HUD. Changes to the profile come after that call, because Build installs a fresh
 * profile, and before the box under test opens.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.RaceUi;

/// <summary>The pause menu, the resume countdown and the revive offer as test scenes over a running race HUD.</summary>
public sealed class GamePauseTestScenes : ITestSceneCatalog
{
    public void RegisterScenes()
    {
        TestSceneRegistry.Register("GamePause", "Pause menu over a race: continue, restart for one strength, main menu", BuildPause);
        TestSceneRegistry.Register("GameResume", "Resume countdown 3, 2, 1 after the pause menu", BuildResume);
        TestSceneRegistry.Register("GameReborn", "Revive offer on level 5 with no free revives left: 10 jewels, grey upgrade button without a badge", scene => BuildReborn(scene, free: false));
        TestSceneRegistry.Register("GameReborn-free", "Revive offer with a free revive left, hero at full power", scene => BuildReborn(scene, free: true));
        TestSceneRegistry.Register("ProtectShield", "Shield gift offered from the HUD's shield button with no shields left", BuildShield);
        TestSceneRegistry.Register("GameReborn-store", "Revive offer sold through the store (no stock price), grey upgrade button without a badge", BuildStoreReborn);
    }

    private static GameUIManager RaceWithHud(Scene scene)
    {
        var m = SampleRaceUi.Build(scene);
        m.BuildBox(UISceneModuleType.GameResume, m.UICanvas);
        m.BuildBox(UISceneModuleType.GamePause, m.FirstCanvas);
        m.BuildBox(UISceneModuleType.GameReborn, m.FirstCanvas);
        m.BuildBox(UISceneModuleType.ProtectShield, m.FirstCanvas);
        // BuildReborn sets this flag back to true before the revive offer opens.
        SampleRaceUi.Scoreboard(scene, false, 0, 0).IsPause = false;
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        return m;
    }

    private static void BuildPause(Scene scene) => RaceWithHud(scene).ShowModule(UISceneModuleType.GamePause);

    /// <summary>
    /// Reaches the countdown through the pause menu's own continue handler, so the pause box has to
    /// be open first.
    /// </summary>
    private static void BuildResume(Scene scene)
    {
        var m = RaceWithHud(scene);
        m.ShowModule(UISceneModuleType.GamePause);
        m.GetBox<GamePauseControllor>(UISceneModuleType.GamePause)!.ContinueBtnOnClick();
    }

    private static void BuildShield(Scene scene)
    {
        var m = RaceWithHud(scene);
        // Overrides the two shields that Build put in stock, so the button is pressed with none
        // left.
        PlayerData.Instance.SetItemNum(ItemType.ProtectShield, 0);
        m.GetBox<GamePlayerUIControllor>(UISceneModuleType.GamePlayerUI)!.UseShieldProp();
    }

    private static void BuildStoreReborn(Scene scene)
    {
        // Changed before BuildReborn opens the box; BuildReborn takes its free revive limit from
        // this same offer object.
        GameServices.Current.Store.RebornOffer.UseProps = false;
        BuildReborn(scene, free: false);
    }

    private static void BuildReborn(Scene scene, bool free)
    {
        var m = RaceWithHud(scene);
        var profile = PlayerData.Instance;
        var offer = GameServices.Current.Store.RebornOffer;
        // The stored number counts revives already used: 0 leaves free ones, while a number equal
        // to the offer's limit leaves none.
        profile.SetFreeRebornTimes(free ? 0 : offer.FreeRebornTimes);
        profile.SetItemNum(ItemType.Coin, 7000);
        if (free)
        {
            profile.SetSelectedModel(105);
            // Build made the race data for hero 201, so it is made again to match the newly
            // selected 105.
            Race.RaceServices.Current.Data = Race.TableRaceData.ForLevel(SampleRaceUi.SampleLevel, 105);
        }

        if (Race.GameData.Instance is { } gd)
        {
            gd.IsPause = true;
        }

        m.ShowModule(UISceneModuleType.GameReborn);
    }
}
