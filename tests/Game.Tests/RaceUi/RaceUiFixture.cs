/*
 * Gives UI tests a race scene that is ready when the constructor returns, with no loop steps spent
 * on building boxes. The constructor resets the engine, installs a temporary profile and the
 * level's data, then builds the HUD, rank and results boxes and a GameData to act as the score.
 * Derived tests fill Score, show a box through Manager, advance time with Frames if needed, and
 * read Results or Player.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>A race box manager with its boxes built at once, a scoreboard and a profile in an empty temporary folder.</summary>
public abstract class RaceUiFixture : IDisposable
{
    protected RaceUiFixture(int level = 5)
    {
        // The reset comes first because the settings and objects below belong to the current
        // engine context. With rethrow on, an exception inside a loop callback reaches the test
        // and fails it.
        Context = EngineContext.Reset();
        Context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
        GlobalConst.ResetRaceState();
        QualitySetting.deviceQualityLevel = DeviceQualityLevel.High;
        UISystem.Current.UseEngineInput = false;
        Folder = Path.Combine(Path.GetTempPath(), "quorva-raceui-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Player = new PlayerData(Folder);
        PlayerData.SetInstance(Player);
        Player.SetSelectedLevel(level);
        Player.SetCurrentChallengeLevel(level);
        RaceServices.Current.Data = TableRaceData.ForLevel(level);
        RaceBoxTemplates.EnsureRegistered();
        GlobalConst.SceneName = SceneType.GameScene;
        var rig = BoxSceneRig.BuildRace();
        Manager = (GameUIManager)rig.Manager;
        Manager.BuildBox(UISceneModuleType.GamePlayerUI, Manager.UICanvas);
        Manager.BuildBox(UISceneModuleType.GameRank, Manager.FirstCanvas);
        Manager.BuildBox(UISceneModuleType.GameEndingScore, Manager.FirstCanvas);
        // Set directly rather than through ShowModule, so the manager regards the HUD as the
        // current box although no show has run.
        Manager.curBoxType = UISceneModuleType.GamePlayerUI;
        Score = new GameObject("GameData").AddComponent<GameData>();
    }

    protected EngineContext Context { get; }

    protected string Folder { get; }

    protected PlayerData Player { get; }

    protected GameUIManager Manager { get; }

    protected GameData Score { get; }

    protected GameEndingScoreControllor Results => Manager.GetBox<GameEndingScoreControllor>(UISceneModuleType.GameEndingScore)!;

    protected void Frames(int n, float dt = 1f / 60f)
    {
        for (int i = 0; i < n; i++)
        {
            Context.Loop.Step(dt);
        }
    }

    /// <summary>Sum of the item counts of a level's star rewards from one star to another (inclusive).</summary>
    protected static Dictionary<string, int> StarRewards(int level, int from, int to)
    {
        var sum = new Dictionary<string, int>();
        for (int s = from; s <= to; s++)
        {
            // Entries are separated by a bar and their fields by an equals sign; field 1 is the
            // item name and field 3 the count. Thus a=Coin=b=50|a=Coin=b=20 adds up to 70 for
            // Coin. An item that no star gives has no key, so callers read with a default of zero.
            foreach (var reward in LevelData.Instance.GetLevelAwardStarStr(s, level).Split('|'))
            {
                var p = reward.Split('=');
                sum[p[1]] = sum.GetValueOrDefault(p[1]) + int.Parse(p[3], System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        return sum;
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
