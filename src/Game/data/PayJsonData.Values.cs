/*
 * Turns configuration nodes into typed values. A read goes through GetProperty, which tries the
 * working copy, then the packaged default, and may copy the packaged value into the working data,
 * so even a read can change that data. The node's text is then parsed, numbers with the invariant
 * culture; on failure BadValue reports it and the reader returns a neutral value. SetOfferValue
 * goes the other way and changes memory only: SaveData has to follow for the change to reach the
 * disk.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Reading configuration values as their types. A value that is missing or does not parse gives the key's neutral
/// value (off, 0, empty, white, scale 1), so a bad file switches an offer off instead of breaking its box.
/// </summary>
public sealed partial class PayJsonData
{
    private bool TopBool(string key) => ToBool(GetProperty(key), key);

    private int TopInt(string key) => ToInt(GetProperty(key), key);

    private bool OfferBool(string payType, string key) => ToBool(GetProperty(payType, key), payType + "." + key);

    private int OfferInt(string payType, string key) => ToInt(GetProperty(payType, key), payType + "." + key);

    /// <summary>
    /// A missing key gives the empty string, so the parsers that start from this text treat missing
    /// and empty alike.
    /// </summary>
    private string OfferText(string payType, string key) => GetProperty(payType, key)?.ToString() ?? "";

    private float OfferFloat(string payType, string key, float neutral)
    {
        var text = OfferText(payType, key);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
        {
            return v;
        }

        BadValue(payType + "." + key, text);
        return neutral;
    }

    /// <summary>
    /// Expects four numbers on a 0 to 255 scale: "255|51|0|255" gives 1, 0.2, 0, 1. One bad part
    /// turns the whole colour white, and nothing is clamped here.
    /// </summary>
    private Color OfferColor(string payType, string key)
    {
        var parts = OfferText(payType, key).Split('|');
        var c = new float[4];
        for (int i = 0; i < 4; i++)
        {
            if (parts.Length < 4 || !float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out c[i]))
            {
                BadValue(payType + "." + key, string.Join("|", parts));
                return Color.White;
            }
        }

        return new Color(c[0] / 255f, c[1] / 255f, c[2] / 255f, c[3] / 255f);
    }

    /// <summary>
    /// "300*120" gives (300, 120, 1); parts after the second are ignored.
    /// </summary>
    private Vector3 OfferArea(string payType)
    {
        var parts = OfferText(payType, "NowBuyOnClickArea").Split('*');
        if (parts.Length >= 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var w)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var h))
        {
            return new Vector3(w, h, 1f);
        }

        BadValue(payType + ".NowBuyOnClickArea", string.Join("*", parts));
        return Vector3.Zero;
    }

    private int[] OfferInts(string payType, string key)
    {
        var text = OfferText(payType, key);
        // Splitting an empty string gives one empty element, which would fail to parse, so empty
        // text is answered first.
        if (text.Length == 0)
        {
            return Array.Empty<int>();
        }

        var parts = text.Split('|');
        var result = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out result[i]))
            {
                BadValue(payType + "." + key, text);
                return Array.Empty<int>();
            }
        }

        return result;
    }

    // Each element is a level number, optionally followed by "*" and more.
    private int[]? OfferLevels(string payType)
    {
        // "3|5*2|8" gives 3, 5, 8. Null stands for both missing and unreadable text, so callers
        // must allow for it; a non-null result has at least one element.
        var text = OfferText(payType, "LevelToShow");
        if (text.Length == 0)
        {
            return null;
        }

        var parts = text.Split('|');
        var result = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i].Split('*')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out result[i]))
            {
                BadValue(payType + ".LevelToShow", text);
                return null;
            }
        }

        return result;
    }

    /// <summary>
    /// "12*1|7*50" gives (12, 1) and (7, 50).
    /// </summary>
    private List<(int Id, int Count)> ContentEntries(string payType)
    {
        var list = new List<(int, int)>();
        var text = OfferText(payType, "Content");
        if (text.Length == 0)
        {
            return list;
        }

        foreach (var entry in text.Split('|'))
        {
            var pair = entry.Split('*');
            if (pair.Length < 2
                || !int.TryParse(pair[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(pair[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
            {
                BadValue(payType + ".Content", text);
                // A fresh list drops the entries already read, so a bad text never yields a
                // partial offer.
                return new List<(int, int)>();
            }

            list.Add((id, count));
        }

        return list;
    }

    /// <summary>
    /// Content is parsed again on each call; index i means the same entry in the ids, counts, icons
    /// and names while Content stays unchanged.
    /// </summary>
    private int[] ContentRewardIds(string payType) => ContentEntries(payType).ConvertAll(e => e.Id).ToArray();

    private int[] ContentCounts(string payType) => ContentEntries(payType).ConvertAll(e => e.Count).ToArray();

    private string[] ContentIcons(string payType) => ContentEntries(payType).ConvertAll(e => RewardIcon(e.Id)).ToArray();

    private string[] ContentNames(string payType) => ContentEntries(payType).ConvertAll(e => RewardData.Instance.GetName(e.Id)).ToArray();

    /// <summary>
    /// The index must be 0 or 1, as only two parts are guaranteed: "3*200" gives 3 for index 0 and
    /// 200 for index 1.
    /// </summary>
    private int CostPart(string payType, int index)
    {
        var parts = OfferText(payType, "PropsCost").Split('*');
        if (parts.Length >= 2 && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
        {
            return v;
        }

        BadValue(payType + ".PropsCost", string.Join("*", parts));
        return 0;
    }

    /// <summary>
    /// An id of 0, which OfferInt gives for a missing key, is answered without asking RewardData.
    /// </summary>
    private static ItemType RewardItemType(int rewardId) => rewardId > 0 ? RewardData.Instance.GetItemType(rewardId) : ItemType.Jewel;

    private static string RewardIcon(int rewardId) => rewardId > 0 ? RewardData.Instance.GetIconName(rewardId) : "";

    private void SetOfferValue(string payType, string key, string value)
    {
        var root = EnsureWorking();
        if (root[payType] is not JsonObject offer)
        {
            // An offer absent from the working copy starts from the packaged one. It is cloned
            // because a JsonNode can have only one parent, and reference must stay unchanged.
            offer = (reference[payType] as JsonObject)?.DeepClone() as JsonObject ?? new JsonObject();
            root[payType] = offer;
        }

        offer[key] = value;
    }

    private bool ToBool(JsonNode? node, string key)
    {
        if (node is null)
        {
            return false;
        }

        var text = node.ToString();
        // JSON true and the text "True" both pass, as case is ignored; "1" does not and gives
        // false.
        if (bool.TryParse(text, out var v))
        {
            return v;
        }

        BadValue(key, text);
        return false;
    }

    private int ToInt(JsonNode? node, string key)
    {
        if (node is null)
        {
            return 0;
        }

        var text = node.ToString();
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
        {
            return v;
        }

        BadValue(key, text);
        return 0;
    }

    /// <summary>
    /// Logs a bad value once per load, since InitData clears reportedMissing. The "=bad" suffix
    /// keeps this entry apart from the one Missing adds for the same key.
    /// </summary>
    private void BadValue(string key, string text)
    {
        if (text.Length > 0 && reportedMissing.Add(key + "=bad"))
        {
            Log.Error("pay configuration " + FileName + ": " + key + " \"" + text + "\" cannot be read");
        }
    }
}
