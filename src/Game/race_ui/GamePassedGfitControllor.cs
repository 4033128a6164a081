using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// The star reward and level-passed gift box after a won level. <see cref="SaveData"/> raises the level's
/// best stars and pays the reward of every star reached for the first time, once.
/// </summary>
public sealed class GamePassedGfitControllor : UIBoxBase
{
    public int iOldStarCount;
    public int iStarCount;
    public int iCurStarCount;
    public int iCurLevel;

    public static GamePassedGfitControllor? Instance
    {
        get => EngineContext.Current.Find<GamePassedGfitControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    /// <summary>Multiplier of star-reward counts: 1, or 2 after a watched ad.</summary>
    public static int RewardWatchedCounter
    {
        get => Math.Max(1, EngineContext.Current.Service<Reward>().WatchedCounter);
        set => EngineContext.Current.Service<Reward>().WatchedCounter = value;
    }

    public override void Init()
    {
        Instance = this;
        RewardWatchedCounter = 1;
        base.Init();
    }

    /// <summary>The results of a won level: best stars and the rewards of newly reached stars.</summary>
    public void SaveData() => Save(this);

    /// <summary>The same bookkeeping without a box (the results call it when the box is not built).</summary>
    public static void Save(GamePassedGfitControllor? box)
    {
        var profile = PlayerData.Instance;
        int level = RaceServices.Current.Data?.GetSelectedLevel() ?? profile.GetSelectedLevel();
        int old = profile.GetLevelStarState(level);
        int stars = GameData.Instance?.StarCount ?? 0;
        if (stars > old)
        {
            profile.SetLevelStarState(level, stars);
            for (int s = old + 1; s <= stars; s++)
            {
                CreditStar(profile, s, level);
            }
        }

        if (box is not null)
        {
            box.iCurLevel = level;
            box.iOldStarCount = old;
            box.iStarCount = stars;
            box.iCurStarCount = old + 1;
        }
    }

    protected override void HideView()
    {
        base.HideView();
        GameObject.SetActive(false);
    }

    protected override void AfterHidden() => GameEndingScoreControllor.Instance?.SetButtonEnable(true);

    /// <summary>The back key does not skip the rewards.</summary>
    public override void Back()
    {
    }

    private static void CreditStar(PlayerData profile, int star, int level)
    {
        string text = LevelData.Instance.GetLevelAwardStarStr(star, level, RewardWatchedCounter);
        foreach (var reward in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = reward.Split('=');
            if (parts.Length != 4 || !int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
            {
                Log.Error("Star reward \"" + reward + "\" of level " + level + " is not name=type=icon=count.");
                continue;
            }

            profile.AddItemNum(parts[1], count);
        }
    }

    private sealed class Reward
    {
        public int WatchedCounter;
    }
}
