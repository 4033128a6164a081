/*
 * Looks up level-clearing rewards by row id, from a table loaded on first use of Instance or from
 * text passed to the internal constructor. Award types and counts come from separate list columns,
 * and either list can be null.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Rewards for clearing given levels.</summary>
public sealed class ClearanceRedPaperData : IData
{
    public const string ResourcePath = "Data/ClearanceRedPaperData";

    private static readonly Lazy<ClearanceRedPaperData> instance = new(() => new ClearanceRedPaperData());

    private ClearanceRedPaperData() => InitData(ResourcePath);

    internal ClearanceRedPaperData(string text) => LoadText(ResourcePath, text);

    public static ClearanceRedPaperData Instance => instance.Value;

    public string GetTargetLevel(int id) => Text("TargetLevel", id);

    public int[]? GetAwardType(int id) => IntArray("AwardType", id);

    public int[]? GetAwardCount(int id) => IntArray("AwardCount", id);
}
