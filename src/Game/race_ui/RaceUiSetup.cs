using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// Puts the race boxes into a built race scene: the interface skeleton with its manager, the boxes built
/// over the next frames, and the race core's and props' screen seams pointed at them.
/// </summary>
public static class RaceUiSetup
{
    /// <param name="autoStart">Show the HUD and start the race once the first boxes exist (what the loading page does in the game).</param>
    public static GameUIManager Install(Scene scene, bool autoStart = true)
    {
        RaceBoxTemplates.EnsureRegistered();
        GlobalConst.SceneName = SceneType.GameScene;
        var rig = BoxSceneRig.BuildRace(scene);
        var manager = (GameUIManager)rig.Manager;
        var screens = new RaceScreens();
        RaceServices.Current.Screens = screens;
        PropRaceContext.Current.Hud = screens;
        if (scene.Find("DropItemManage")?.GetComponent<DropItemManage>() is { } drops)
        {
            // Labels and flying coins are drawn on the HUD's canvas.
            drops.uiCanva = manager.UICanvas;
        }

        manager.Init();
        if (autoStart)
        {
            rig.Root.AddComponent<RaceUiStarter>();
        }

        return manager;
    }

    /// <summary>
    /// A race with no window: the screens seam of <see cref="Install"/> and the mission board it carries,
    /// the board's slots bare, so the level's missions, stars and the place its ranking mission asks for
    /// are judged as in the window.
    /// </summary>
    public static MissionBoard InstallWithoutBoxes(Scene scene)
    {
        var board = new GameObject("MissionBoard", scene).AddComponent<MissionBoard>();
        for (int i = 0; i < GlobalConst.MissionSlots; i++)
        {
            var slot = new GameObject("Mission" + i, scene);
            slot.Transform.SetParent(board.Transform, false);
            slot.SetActive(false);
            board.tranMissionList.Add(slot.Transform);
        }

        var screens = new RaceScreens();
        RaceServices.Current.Screens = screens;
        PropRaceContext.Current.Hud = screens;
        return board;
    }
}
