/*
 * Answers lookups on the lucky wheel's sector table and pays out a won sector. The constructors
 * load the table, from the resource or from given text, and the getters then read one cell by
 * column name and sector id. AddAward draws on those getters for the award's type and count and
 * credits them through PlayerData.
 */
using System.Globalization;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Sectors of the lucky wheel: award, weight and picture.</summary>
public sealed class TurnplateData : IData
{
    public const string ResourcePath = "Data/TurnplateData";

    private static readonly Lazy<TurnplateData> instance = new(() => new TurnplateData());

    private TurnplateData() => InitData(ResourcePath);

    internal TurnplateData(string text) => LoadText(ResourcePath, text);

    public static TurnplateData Instance => instance.Value;

    public string GetAwardName(int id) => Text("AwardName", id);

    public string GetItemType(int id) => Text("ItemType", id);

    public string GetSpriteName(int id) => Text("SpriteName", id);

    public int GetAwardCount(int id) => Int("AwardCount", id);

    public int GetProbability(int id) => Int("Probability", id);

    public int GetItemCount() => DataRow;

    /// <summary>Pays the sector's award to the player (phone credit or an item).</summary>
    public void AddAward(int id)
    {
        var player = PlayerData.Instance;
        var type = GetItemType(id);
        int count = GetAwardCount(id);
        // Phone credit is kept as an amount, not an item, so it is read, raised and written back;
        // the early return also means it sends no analytics event.
        if (type == "HuaFei")
        {
            player.SetHuaFeiAmount(player.GetHuaFeiAmount() + count);
            return;
        }

        player.AddItemNum(type, count);
        // Type and count travel joined to their labels, so a count of 5 is sent as "数量_5", while
        // the level follows its label as a separate entry.
        GameServices.Current.Analytics.SendEvent("Turnplate", new[]
        {
            "类型_" + type, "数量_" + count.ToString(CultureInfo.InvariantCulture), "Level",
            player.GetSelectedLevel().ToString(CultureInfo.InvariantCulture),
        });
    }
}
