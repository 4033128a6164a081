/*
 * Keeps a CSV level table in a dictionary keyed by column and id, and hands out its cells as raw
 * text. Construction creates a header-only file if none exists, then RefreshData reads it; later
 * edits to the file show up only after another RefreshData or CheckAndInitData. The column getters
 * go through Get, so converting the text is left to callers.
 */
using System.Text;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// A writable level table in the data folder for trying level designs on the device. Only read when
/// <see cref="LevelSetup.UseSelfLocalLevels"/> is on. A missing key reads as "" without a message.
/// </summary>
public sealed class SelfLocalGameLevelData
{
    public const string Header = "Id,Note,Content,UseTime,CircleCount,OpponentList,GameLevelModel,SceneType,RoadModelName,RoadPointID";
    public static readonly string fileName = "SelfLocalGameLevelData.csv";

    private readonly string path;
    private Dictionary<string, string> DataTable = new(StringComparer.Ordinal);
    private int DataRow;

    public SelfLocalGameLevelData()
        : this(FileTool.RootPath)
    {
    }

    public SelfLocalGameLevelData(string folder)
    {
        path = Path.Combine(folder, fileName);
        CheckAndInitData();
    }

    /// <summary>The table of the current context, created on first use.</summary>
    public static SelfLocalGameLevelData Instance => EngineContext.Current.Service<SelfLocalGameLevelData>();

    public void CheckAndInitData()
    {
        if (!File.Exists(path))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Written without a byte order mark, and only when no file exists, so a table already
            // on the device is kept.
            File.WriteAllText(path, Header, new UTF8Encoding(false));
        }

        RefreshData();
    }

    public void RefreshData()
    {
        // Read and parsed before either field changes, so an exception leaves the old table in
        // place.
        var parsed = TableParser.Parse(fileName, File.ReadAllText(path, Encoding.UTF8));
        DataTable = parsed.Cells;
        DataRow = parsed.RowIds.Count;
    }

    public int GetDataRow() => DataRow;

    /// <summary>
    /// A row with an empty Content cell counts as absent, even if its other cells are filled.
    /// </summary>
    public bool IsIDExist(int id) => Get("Content", id).Length > 0;

    public string GetNode(int id) => Get("Note", id);

    public string GetContent(int id) => Get("Content", id);

    public string GetUseTime(int id) => Get("UseTime", id);

    public string GetCircleCount(int id) => Get("CircleCount", id);

    public string GetStrOpponent(int id) => Get("OpponentList", id);

    public string GetGameLevelModel(int id) => Get("GameLevelModel", id);

    public string GetSceneType(int id) => Get("SceneType", id);

    public string GetRoadModelName(int id) => Get("RoadModelName", id);

    public string GetRoadPointID(int id) => Get("RoadPointID", id);

    /// <summary>
    /// Column Content and id 12 give the key Content_12; the match is case-sensitive.
    /// </summary>
    private string Get(string column, int id) =>
        DataTable.TryGetValue(column + "_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture), out var v) ? v : "";
}
