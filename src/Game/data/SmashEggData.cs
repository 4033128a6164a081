/*
 * Reads the activity's settings from a JSON table and works out prize odds from the prize weights.
 * The getters reach the table through the Table property, which calls Init, so it is loaded on
 * first use even if nobody called Init before. GetItemList builds the prizes and sets their odds,
 * and GetProbabilityList copies those odds in the same order, so an index means the same prize in
 * both. The stored lists themselves are handed out, so callers must not change them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Settings of the smash-egg activity ("Data/SmashEggData"): texts, waiting times and prizes.</summary>
public sealed class SmashEggData : MonoSingletonBase<SmashEggData>
{
    private JsonTable? table;
    private List<AwardItemStruct> items = new();
    private List<float>? probabilities;

    public void Init()
    {
        if (table is null)
        {
            table = new JsonTable();
            table.Load("SmashEggData");
        }
    }

    public string GetTitle() => Text("title");

    public string GetDes() => Text("Des");

    public int GetTotalTime() => ProfileValue.ToInt(Table.Get("TotalTime"));

    /// <summary>Seconds to wait for the next free smash: grows with use, then stays at the last value.</summary>
    public int GetIntervalTime()
    {
        var list = ConvertTool.StringToAnyTypeArray<int>(Text("IntervalTime"), '|') ?? Array.Empty<int>();
        if (list.Length == 0)
        {
            return 0;
        }

        int used = PlayerData.Instance.GetUseSmashTime();
        // With "5|10|20", a use count of 0 gives 5, 1 gives 10, and 2 or more gives 20.
        return list[Math.Clamp(used, 0, list.Length - 1)];
    }

    /// <summary>The prizes that can be won (real-world gifts left out), each with its share of the weights.</summary>
    public List<AwardItemStruct> GetItemList()
    {
        // A list of no prizes or just one is built anew on each call.
        if (items.Count > 1)
        {
            return items;
        }

        items = new List<AwardItemStruct>();
        if (Table.Get("AwardItem") is JsonArray array)
        {
            foreach (var node in array)
            {
                var item = new AwardItemStruct
                {
                    name = ProfileValue.ToText(node?["name"]),
                    rewardId = ProfileValue.ToInt(node?["rewardId"]),
                    rewardCount = ProfileValue.ToInt(node?["rewardCount"]),
                    weight = ProfileValue.ToInt(node?["weight"]),
                    isTrueGift = ProfileValue.ToBool(node?["isTrueGift"]),
                };
                // Dropped before the total is taken, so the remaining shares still add up to 1:
                // weights 1 and 3 next to a real gift of weight 6 give 0.25 and 0.75.
                if (!item.isTrueGift)
                {
                    items.Add(item);
                }
            }
        }

        int total = 0;
        foreach (var item in items)
        {
            total += item.weight;
        }

        // AwardItemStruct is a reference type despite its name, so setting the field here changes
        // the object held in the list.
        foreach (var item in items)
        {
            // The cast comes before the division, which would otherwise be done in whole numbers
            // and lose the fraction.
            item.probability = total > 0 ? (float)item.weight / total : 0f;
        }

        return items;
    }

    public List<float> GetProbabilityList()
    {
        if (probabilities is null)
        {
            Log.Debug("User Local");
            probabilities = new List<float>();
            foreach (var item in GetItemList())
            {
                probabilities.Add(item.probability);
            }
        }

        return probabilities;
    }

    /// <summary>The activity's server exchange is switched off.</summary>
    public void SendAwardInfo(int awardId) => Log.Error("Disable this feature:" + awardId.ToString(CultureInfo.InvariantCulture));

    public void RefreshServerData()
    {
    }

    private JsonTable Table
    {
        get
        {
            Init();
            return table!;
        }
    }

    private string Text(string key) => ProfileValue.ToText(Table.Get(key));
}
