/*
 * Turns gift box rows into parallel arrays of item types, icon names and counts. RewardIds
 * extracts the ids from the RewardId column, and GetAwardType and GetAwardIconName look each one
 * up in the shared RewardData, so they need that table as well as this one.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Contents of the common gift boxes: reward entries "rewardId*…" joined by "|", and their counts.</summary>
public sealed class CommonGiftAwardData : IData
{
    public const string ResourcePath = "Data/CommonGiftAwardData";

    private static readonly Lazy<CommonGiftAwardData> instance = new(() => new CommonGiftAwardData());

    private CommonGiftAwardData() => InitData(ResourcePath);

    internal CommonGiftAwardData(string text) => LoadText(ResourcePath, text);

    public static CommonGiftAwardData Instance => instance.Value;

    public string GetRewardId(int id) => Text("RewardId", id);

    public int[]? GetAwardCount(int id) => IntArray("RewardCount", id);

    /// <summary>
    /// Index i here matches index i of RewardIds and GetAwardIconName, as entry order is kept.
    /// </summary>
    public ItemType[] GetAwardType(int id)
    {
        var ids = RewardIds(id);
        var result = new ItemType[ids.Length];
        for (int i = 0; i < ids.Length; i++)
        {
            result[i] = RewardData.Instance.GetItemType(ids[i]);
        }

        return result;
    }

    public string[] GetAwardIconName(int id)
    {
        var ids = RewardIds(id);
        var result = new string[ids.Length];
        for (int i = 0; i < ids.Length; i++)
        {
            result[i] = RewardData.Instance.GetIconName(ids[i]);
        }

        return result;
    }

    /// <summary>The reward id that starts each entry.</summary>
    internal int[] RewardIds(int id)
    {
        var entries = TextArray("RewardId", id) ?? Array.Empty<string>();
        var result = new int[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            // Only the part before the first star is read, so "12*5" gives 12; an entry without a
            // star is read whole.
            result[i] = Cell.ToInt(entries[i].Split('*')[0], At("RewardId", id));
        }

        return result;
    }
}
