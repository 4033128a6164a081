namespace QuorvaDrift.Game.Data;

/// <summary>Race set-up of each level: item groups, time, laps, opponents, mode, scenery and road.</summary>
public sealed class GameLevelData : IData
{
    public const string ResourcePath = "Data/GameLevelData";

    private static readonly Lazy<GameLevelData> instance = new(() => new GameLevelData());

    private GameLevelData() => InitData(ResourcePath);

    internal GameLevelData(string text) => LoadText(ResourcePath, text);

    public static GameLevelData Instance => instance.Value;

    public string GetNode(int id) => Text("Note", id);

    public string GetContent(int id) => Text("Content", id);

    public int GetUseTime(int id) => Int("UseTime", id);

    public int GetCircleCount(int id) => Int("CircleCount", id);

    public string GetStrOpponent(int id) => Text("OpponentList", id);

    public List<int> GetOpponentList(int id) => IntList("OpponentList", id);

    /// <summary>The mode as its enumerator name (see <see cref="LevelSetup"/> for the parsed form).</summary>
    public string GetGameLevelModel(int id) => Text("GameLevelModel", id);

    public string GetSceneType(int id) => Text("SceneType", id);

    public string GetRoadModelName(int id) => Text("RoadModelName", id);

    public string GetRoadPointID(int id) => Text("RoadPointID", id);

    public void RefreshData() => InitData(ResourcePath);

    /// <summary>The level's item group ids in road order.</summary>
    public List<string> GetGroupIDList(int id) => TextList("Content", id);

    /// <summary>Total length of the level's item groups laid end to end.</summary>
    public float GetLevelLen(int levelId) => GetLevelLen(levelId, ItemGroupData.Instance);

    internal float GetLevelLen(int levelId, ItemGroupData groups)
    {
        float len = 0f;
        foreach (var group in GetGroupIDList(levelId))
        {
            len += groups.GetGroupLen(ConvertTool.ParseInt(group));
        }

        return len;
    }
}
