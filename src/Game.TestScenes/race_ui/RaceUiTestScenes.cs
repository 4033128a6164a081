/*
 * Registers test scenes for the race HUD, start countdown, end flourish, rank list and results.
 * The builders start from SampleRaceUi.Build and then write sample values straight into the
 * widgets, the scoreboard or the race data, so no race has to be driven. The two HUD scenes share
 * Hud and Fill. Whether values go in before or after ShowModule matters, and differs from box to
 * box.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.RaceUi;

/// <summary>Every race box as a test scene named after its kind, filled with a plausible race.</summary>
public sealed class RaceUiTestScenes : ITestSceneCatalog
{
    public void RegisterScenes()
    {
        TestSceneRegistry.Register("GamePlayerUI", "Race HUD mid-race: rank, coins, progress markers, missions, held prop, skills (one cooling, one priced), opponent tip", BuildHud);
        TestSceneRegistry.Register("GamePlayerUI-countdown", "Race HUD in the last ten seconds of an endless run, with ink on the screen and a hit tip", BuildHudCountdown);
        TestSceneRegistry.Register("GameSkill", "Start countdown: 3, 2, 1, go", scene => Show(scene, UISceneModuleType.GameSkill));
        TestSceneRegistry.Register("HintInGame", "Win flourish at the end of a race", scene => BuildHint(scene, true));
        TestSceneRegistry.Register("HintInGame-fail", "Fail flourish at the end of a race", scene => BuildHint(scene, false));
        TestSceneRegistry.Register("GameRank", "Rank list: two finished rivals, the player third, two cars still racing", BuildRank);
        TestSceneRegistry.Register("GameEndingScore", "Results of a won level: two stars, coins and fruit", scene => BuildResults(scene, win: true, endless: false));
        TestSceneRegistry.Register("GameEndingScore-lose", "Results of a lost level", scene => BuildResults(scene, win: false, endless: false));
        TestSceneRegistry.Register("GameEndingScore-endless", "Results of an endless run: distance, coins, jewels, eggs", scene => BuildResults(scene, win: true, endless: true));
    }

    /// <summary>
    /// Enough for a box that needs no sample values beyond what Build sets up.
    /// </summary>
    private static void Show(Scene scene, UISceneModuleType type)
    {
        var m = SampleRaceUi.Build(scene);
        m.ShowModule(type);
    }

    /// <summary>
    /// The scoreboard is created before the HUD is shown, so it already exists, unpaused, when the
    /// box opens. The manager is handed out as well for callers that need more than the HUD.
    /// </summary>
    private static GamePlayerUIControllor Hud(Scene scene, out GameUIManager m)
    {
        m = SampleRaceUi.Build(scene);
        SampleRaceUi.Scoreboard(scene, false, 0, 0).IsPause = false;
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        return m.GetBox<GamePlayerUIControllor>(UISceneModuleType.GamePlayerUI)!;
    }

    private static void BuildHud(Scene scene)
    {
        var hud = Hud(scene, out _);
        Fill(hud, speed: 128, rank: 2, coins: 245, progress: 0.56f);
        hud.SetPropIcon("prop_missile");
        hud.ShowOpponentTips(301, 0.35f, 38f);
        hud.FlyBombItemData!.ShowClippedEffect();
        // Assigned after ShowClippedEffect so that this value is the one left standing: 40% of the
        // skill time, for example 4 for a skill time of 10.
        hud.FlyBombItemData.coolTime = hud.FlyBombItemData.skillTime * 0.4f;
        // After the board's own start, which fills it from the level.
        Engine.Tweening.Tween.DelayedCall(0.05f, SampleMissionProgress);
    }

    private static void SampleMissionProgress()
    {
        // This runs from a delayed call, so the board is looked up at that moment and the method
        // gives up quietly if there is none.
        if (MissionBoard.Instance is not { } board)
        {
            return;
        }

        // The values repeat when there are more than three missions: the fourth gets 2 again. An
        // empty list changes nothing.
        float[] values = { 2f, 38f, 1f };
        for (int i = 0; i < board.missionList.Count; i++)
        {
            board.missionList[i].curNum = values[i % values.Length];
            board.SetMissionItemData(board.missionList[i], false);
        }
    }

    private static void BuildHudCountdown(Scene scene)
    {
        var hud = Hud(scene, out _);
        Fill(hud, speed: 142, rank: 1, coins: 512, progress: 0.82f);
        hud.pathLenGO?.Transform.Find("Point")?.GameObject.SetActive(false);
        // Has to follow Fill, which switches this same parent object on.
        hud.textTime!.Transform.Parent!.GameObject.SetActive(false);
        MissionBoard.Instance?.GameObject.SetActive(false);
        hud.SetPropLock(true);
        hud.SetPropIcon("prop_greenshell");
        hud.inkSprite?.SetActive(true);
        hud.timeDownText!.Text = "7";
        hud.timeDownText.GameObject.SetActive(true);
        hud.SpeedUpItemData!.SetNumberText(0);
        PropTips.Instance?.ShowBeHit(PropType.Missile);
    }

    /// <summary>
    /// Writes the widgets directly. Progress is a fraction of the track from 0 to 1 and drives both
    /// the bar and the markers.
    /// </summary>
    private static void Fill(GamePlayerUIControllor hud, int speed, int rank, int coins, float progress)
    {
        hud.speedText!.Text = RaceText.Int(speed);
        hud.rankText!.Text = RaceText.Int(rank);
        hud.rankDescText!.Text = RaceText.RankSuffix(rank);
        hud.textCoinCount!.Text = RaceText.Int(coins);
        hud.textTime!.Text = RaceText.SecondsToTimeStr(75.5f);
        hud.textTime.Transform.Parent!.GameObject.SetActive(true);
        // The bar keeps a fifth of its width at progress 0 and is full at 1; 0.56 gives 0.2 +
        // 0.448 = 0.648.
        hud.pathProgressFront!.ClipRegion = new Engine.UI.UIRect(0f, 0f, 0.2f + 0.8f * progress, 1f);
        Place(hud.imageCarProgerss!.Transform, progress);
        // The first marker shares the player's progress, and the rest stand at fixed places.
        float[] others = { progress, 0.7f, 0.48f, 0.31f, 0.12f };
        for (int i = 0; i < hud.carPointList.Count; i++)
        {
            hud.carPointList[i].GameObject.SetActive(i < others.Length);
            // Markers past the fifth are hidden but still placed, so the index is held at the last
            // value to stay inside the array.
            Place(hud.carPointList[i], others[Math.Min(i, others.Length - 1)]);
            if (hud.carPointList[i].GameObject.GetComponent<Engine.UI.UISprite>() is { } face)
            {
                // Icon names count from 1 while the list counts from 0.
                face.SpriteName = "player_icon_" + (i + 1);
            }
        }
    }

    private static void Place(Transform t, float p)
    {
        var pos = t.LocalPosition;
        // Maps progress onto local x from -6 at the start to 156 at the end; 0.56 lands at 84.72.
        // Y and z are kept.
        t.LocalPosition = new Vector3(162f * p - 6f, pos.Y, pos.Z);
    }

    private static void BuildHint(Scene scene, bool win)
    {
        var m = SampleRaceUi.Build(scene);
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        var hint = m.GetBox<HintInGameControllor>(UISceneModuleType.HintInGame)!;
        hint.InitData(win ? HintInGameControllor.HintType.Win : HintInGameControllor.HintType.Fail, null);
        // Set after InitData, so that call cannot replace it, and before the box opens, to keep
        // the flourish up for viewing.
        hint.modelDelayHideTime = 60f;
        m.ShowModule(UISceneModuleType.HintInGame);
    }

    private static void BuildRank(Scene scene)
    {
        var m = SampleRaceUi.Build(scene);
        // Opened before the rows are filled, so the sample rows go on top of whatever opening the
        // box put there.
        m.ShowModule(UISceneModuleType.GameRank);
        var rank = m.GetBox<GameRankControler>(UISceneModuleType.GameRank)!;
        int[] cars = { 301, 401, SampleRaceUi.SampleHero, 501, 101 };
        // Runs parallel to cars, and -1 marks a car that is still racing. The box needs at least
        // five rows, as the loop does not check the length of itemList.
        float[] times = { 71.42f, 72.05f, 73.9f, -1f, -1f };
        for (int i = 0; i < cars.Length; i++)
        {
            rank.itemList[i].GameObject.SetActive(true);
            rank.itemList[i].SetData(i + 1, cars[i], times[i], cars[i] == SampleRaceUi.SampleHero);
        }
    }

    private static void BuildResults(Scene scene, bool win, bool endless)
    {
        var m = SampleRaceUi.Build(scene);
        var gd = SampleRaceUi.Scoreboard(scene, win, win ? 2 : 0, 180);
        // Replaces the rank of 1 that Scoreboard gives to wins and losses alike.
        gd.rank = win ? 1 : 4;
        if (endless)
        {
            // Level 0 selects the endless run and replaces the level 5 data from Build. The
            // distance is given by hand because nothing was driven. Both must be in place before
            // the box opens below.
            Race.RaceServices.Current.Data = Race.TableRaceData.ForLevel(0, SampleRaceUi.SampleHero);
            m.GetBox<GameEndingScoreControllor>(UISceneModuleType.GameEndingScore)!.DistanceWithoutRace = 1238.6f;
        }

        m.ShowModule(UISceneModuleType.GameEndingScore);
    }
}
