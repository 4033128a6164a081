/*
 * Loads the road item layout table and turns a group's packed Content cell into entries.
 * GetContentList splits the cell at "|" and ParseEntry splits each piece at "^", so one malformed
 * entry stops the whole group with a DataFormatException. Nothing parsed is kept.
 */
using System.Numerics;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Road item layouts: each group is a list of "template^x*y*z^rotation^scale^info" entries in order of
/// increasing distance; a group's length is the distance of its last entry.
/// </summary>
public sealed class ItemGroupData : IData
{
    public const string ResourcePath = "Data/ItemGroupData";

    private static readonly Lazy<ItemGroupData> instance = new(() => new ItemGroupData());

    private ItemGroupData() => InitData(ResourcePath);

    internal ItemGroupData(string text) => LoadText(ResourcePath, text);

    public static ItemGroupData Instance => instance.Value;

    public string GetContent(int id) => Text("Content", id);

    public string GetNode(int id) => Text("Note", id);

    public void RefreshData() => InitData(ResourcePath);

    /// <summary>The group's entries, freshly made (the caller owns and fills them in).</summary>
    public List<ItemContentStru> GetContentList(int id)
    {
        var list = new List<ItemContentStru>();
        var content = GetContent(id);
        // An empty cell is logged and gives an empty list, whose length is then 0; only malformed
        // text throws.
        if (string.IsNullOrEmpty(content))
        {
            Log.Error("no content");
            return list;
        }

        // Empty pieces are kept, so a trailing "|" yields an entry without fields, which
        // ParseEntry rejects.
        foreach (var item in content.Split('|'))
        {
            list.Add(ParseEntry(item, id));
        }

        return list;
    }

    /// <summary>
    /// Reads only the last entry, so the list must stay in distance order.
    /// </summary>
    public float GetGroupLen(List<ItemContentStru> list) => list.Count == 0 ? 0f : list[^1].pos.Z;

    /// <summary>
    /// Parses the whole group again on each call; pass the list instead when it is already at hand.
    /// </summary>
    public float GetGroupLen(int id) => GetGroupLen(GetContentList(id));

    private ItemContentStru ParseEntry(string item, int id)
    {
        // Two "^" are the minimum: "a^1*0*20^" has three fields, the last empty, while "a^1*0*20"
        // has two and fails at fields[2].
        var fields = item.Split('^');
        try
        {
            var entry = new ItemContentStru
            {
                prefabName = fields[0],
                pos = ConvertTool.StringToVector3(fields[1], '*', false),
                rotate = ParseRotation(fields[2]),
            };
            if (fields.Length > 3 && fields[3].Length > 0)
            {
                entry.scale = ConvertTool.StringToVector3(fields[3], '*', false);
            }

            if (fields.Length > 4)
            {
                entry.otherInfo = fields[4];
            }

            return entry;
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
        {
            throw new DataFormatException(Where("Content", id) + ": entry \"" + item + "\" is not template^x*y*z^rotation[^scale[^info]].", e);
        }
    }

    private static Quaternion ParseRotation(string field)
    {
        // An empty rotation means unrotated; otherwise four numbers are needed, in x, y, z, w
        // order.
        if (field.Length == 0)
        {
            return Quaternion.Identity;
        }

        var parts = field.Split('*');
        return new Quaternion(ConvertTool.ParseFloat(parts[0]), ConvertTool.ParseFloat(parts[1]), ConvertTool.ParseFloat(parts[2]), ConvertTool.ParseFloat(parts[3]));
    }
}
