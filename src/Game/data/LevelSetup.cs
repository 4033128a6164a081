using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Everything a race needs to know about what it runs: a campaign level or the endless mode.
/// Built once at race start from the profile and the level tables.
/// </summary>
public sealed class LevelSetup
{
    /// <summary>Test switch of the race manager (off by default): laps and time from the writable local level table.</summary>
    public static bool UseSelfLocalLevels
    {
        get => EngineContext.Current.Service<Switches>().UseSelfLocalLevels;
        set => EngineContext.Current.Service<Switches>().UseSelfLocalLevels = value;
    }

    public GameLevelModel Mode { get; init; }

    /// <summary>Level number, or 0 in the endless mode.</summary>
    public int Level { get; init; }

    public List<int> OpponentList { get; init; } = new();

    public int CircleCount { get; init; }

    public int UseTime { get; init; }

    public float AheadDis { get; init; }

    public float LastDis { get; init; }

    public string SceneType { get; init; } = "";

    public string RoadModelName { get; init; } = "";

    public int RoadPointID { get; init; }

    public List<string> ItemGroupIds { get; init; } = new();

    /// <summary>Endless timer start, step and floor (endless mode only).</summary>
    public float InitTime { get; init; }

    public float ReduceTime { get; init; }

    public float MinTime { get; init; }

    /// <summary>The set-up for the profile's next race.</summary>
    public static LevelSetup ForNextRace() => ForNextRace(PlayerData.Instance, GameRandom.Shared);

    public static LevelSetup ForNextRace(PlayerData player, GameRandom random) =>
        player.IsWuJinGameMode() ? ForEndless(player.GetSelectedModel(), random) : ForLevel(player.GetSelectedLevel());

    /// <summary>Level n: mode, opponents, road and groups from its two rows.</summary>
    public static LevelSetup ForLevel(int n)
    {
        var game = GameLevelData.Instance;
        var level = LevelData.Instance;
        int laps = game.GetCircleCount(n);
        int time = game.GetUseTime(n);
        if (UseSelfLocalLevels)
        {
            var local = SelfLocalGameLevelData.Instance;
            laps = ConvertTool.ParseInt(local.GetCircleCount(n));
            time = ConvertTool.ParseInt(local.GetUseTime(n));
        }

        return new LevelSetup
        {
            Mode = ParseMode(game.GetGameLevelModel(n)),
            Level = n,
            OpponentList = game.GetOpponentList(n),
            AheadDis = level.GetAheadDis(n),
            LastDis = level.GetLastDis(n),
            CircleCount = laps,
            UseTime = time,
            SceneType = game.GetSceneType(n),
            RoadModelName = game.GetRoadModelName(n),
            RoadPointID = ConvertTool.ParseInt(game.GetRoadPointID(n)),
            ItemGroupIds = game.GetGroupIDList(n),
        };
    }

    /// <summary>The endless run: one driver of every type at the player's level, a random scenery.</summary>
    public static LevelSetup ForEndless(int selectedModel, GameRandom random)
    {
        var scenes = WuJingScenepathData.Instance;
        int row = random.Range(1, scenes.GetDataRow() + 1);
        return new LevelSetup
        {
            Mode = GameLevelModel.WuJing,
            OpponentList = GetWujinOpponentIDList(selectedModel),
            CircleCount = 1,
            SceneType = scenes.GetSceneName(row),
            RoadModelName = scenes.GetPathModelName(row),
            RoadPointID = scenes.GetPathID(row),
            ItemGroupIds = WuJingConfigData.Instance.GetIDList(),
            InitTime = scenes.GetInitTime(row),
            ReduceTime = scenes.GetReduceTime(row),
            MinTime = scenes.GetMinTime(row),
        };
    }

    /// <summary>Ids 100 + L to 500 + L for the player's character level L (the roster skips the player's own type).</summary>
    public static List<int> GetWujinOpponentIDList(int selectedModel)
    {
        int level = IDTool.GetModelLevel(selectedModel);
        var list = new List<int>(5);
        for (int type = 1; type <= 5; type++)
        {
            list.Add(type * 100 + level);
        }

        return list;
    }

    public static GameLevelModel ParseMode(string text) => Enum.Parse<GameLevelModel>(text, false);

    private sealed class Switches
    {
        public bool UseSelfLocalLevels;
    }
}
