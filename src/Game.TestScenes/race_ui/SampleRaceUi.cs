/*
 * Prepares everything the race boxes read, without a race being run. Build installs a temporary
 * profile and matching race data, optionally adds the track, then creates the manager and its
 * boxes and leaves opening one to the caller. Scoreboard is a separate step, called after Build
 * and before the box that shows its numbers.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Art.Scenery;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.RaceUi;

/// <summary>
/// The set-up the race box test scenes share: a throw-away profile with some stock, the city track as a
/// backdrop, and a race box manager whose boxes are built at once.
/// </summary>
public static class SampleRaceUi
{
    public const int SampleLevel = 5;
    /// <summary>
    /// The rank list finds the player's row by comparing with this id, so it must differ from the
    /// rivals' ids there.
    /// </summary>
    public const int SampleHero = 201;

    public static GameUIManager Build(Scene scene, bool backdrop = true)
    {
        // The process id keeps parallel runs apart, while scenes within one process share the
        // folder. Creating it again does no harm.
        var folder = Path.Combine(Path.GetTempPath(), "quorva-sample-profile-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        var profile = new PlayerData(folder);
        // From here on, code that asks for PlayerData.Instance gets this profile, including the
        // scene builders that adjust it later.
        PlayerData.SetInstance(profile);
        profile.SetCurrentChallengeLevel(SampleLevel);
        profile.SetSelectedLevel(SampleLevel);
        profile.SetSelectedModel(SampleHero);
        profile.SetItemNum(ItemType.SpeedUp, 3);
        profile.SetItemNum(ItemType.FlyBomb, 0);
        profile.SetItemNum(ItemType.ProtectShield, 2);
        profile.SetItemNum(ItemType.Jewel, 40);
        profile.SetItemNum(ItemType.Strength, 5);
        // Uses the same level and hero as the profile above; change them together.
        RaceServices.Current.Data = TableRaceData.ForLevel(SampleLevel, SampleHero);
        if (backdrop)
        {
            Art.TrackStage.Build(scene, SceneryThemes.City);
        }

        RaceBoxTemplates.EnsureRegistered();
        GlobalConst.SceneName = SceneType.GameScene;
        var rig = BoxSceneRig.BuildRace(scene);
        var m = (GameUIManager)rig.Manager;
        var mask = m.CreateUIBox(TranslucentUIMaskManager.TemplateName, m.Transform);
        mask?.GameObject.GetComponent<TranslucentUIMaskManager>()?.Init();
        m.BuildBox(UISceneModuleType.GamePlayerUI, m.UICanvas);
        m.BuildBox(UISceneModuleType.GameSkill, m.UICanvas);
        m.BuildBox(UISceneModuleType.HintInGame, m.UICanvas);
        m.BuildBox(UISceneModuleType.GameRank, m.FirstCanvas);
        m.BuildBox(UISceneModuleType.GameEndingScore, m.FirstCanvas);
        // Only the field is set; the caller still has to call ShowModule.
        m.curBoxType = UISceneModuleType.GamePlayerUI;
        return m;
    }

    /// <summary>A scoreboard with the results of a race (stars, coins, eggs, fruit).</summary>
    public static GameData Scoreboard(Scene scene, bool win, int stars, int coins)
    {
        var gd = new GameObject("GameData", scene).AddComponent<GameData>();
        gd.IsWin = win;
        gd.StarCount = stars;
        gd.curCoin = coins;
        gd.curEggCount = 2;
        gd.RewardDic[ItemType.Apple] = 2;
        gd.RewardDic[ItemType.Grape] = 1;
        gd.RewardDic[ItemType.Ginseng] = 1;
        // A default for wins and losses alike; callers overwrite it when they need another place.
        gd.rank = 1;
        return gd;
    }
}
