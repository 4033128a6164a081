using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// The lucky wheel's settings ("Data/TurnplateJsonData"): one weight per sector, the waits between free turns
/// and the free turns a day. A missing or unreadable file leaves every list empty, so the wheel offers no turn
/// instead of failing.
/// </summary>
public sealed class TurnplateJsonData : SingletonBase<TurnplateJsonData>
{
    public const string FileName = "TurnplateJsonData";
    public const string ResourcePath = "Data/" + FileName;

    private readonly int[] money;
    private readonly int[] noMoney;
    private readonly int[] intervals;
    private readonly int totalTime;

    public TurnplateJsonData()
        : this(Resources.LoadText(ResourcePath))
    {
    }

    /// <summary>Reads the given file text (null: the file is missing).</summary>
    public TurnplateJsonData(string? text)
    {
        money = noMoney = intervals = Array.Empty<int>();
        if (text is null)
        {
            Log.Error(ResourcePath + " is missing: the wheel offers no turn.");
            return;
        }

        try
        {
            if (JsonNode.Parse(text) is not JsonObject o)
            {
                throw new FormatException("not a JSON object");
            }

            money = Ints(o["MoneyProbability"]);
            noMoney = Ints(o["NoMoneyProbability"]);
            intervals = ConvertTool.StringToAnyTypeArray<int>(ProfileValue.ToText(o["IntervalTime"]), '|') ?? Array.Empty<int>();
            totalTime = ProfileValue.ToInt(o["TotalTime"]);
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            money = noMoney = intervals = Array.Empty<int>();
            totalTime = 0;
            Log.Error(ResourcePath + " cannot be read (" + e.Message + "): the wheel offers no turn.");
        }
    }

    /// <summary>The weight of each sector: the "MoneyProbability" list when true, "NoMoneyProbability" when false.</summary>
    public int[] GetProbability(bool moneyActive) => moneyActive ? money : noMoney;

    /// <summary>Seconds to wait for the next free turn after <paramref name="used"/> turns today; the last wait repeats.</summary>
    public int GetIntervalTime(int used) => intervals.Length == 0 ? 0 : intervals[Math.Clamp(used, 0, intervals.Length - 1)];

    /// <summary>The wait after the turns the profile says were used today.</summary>
    public int GetIntervalTime() => GetIntervalTime(PlayerData.Instance.GetUseTurnplateTime());

    /// <summary>Free turns a day.</summary>
    public int GetTotalTime() => totalTime;

    /// <summary>The draw has something to choose from: at least one positive weight and no negative one.</summary>
    public static bool WeightsUsable(int[] weights)
    {
        long sum = 0;
        foreach (int w in weights)
        {
            if (w < 0)
            {
                return false;
            }

            sum += w;
        }

        return sum > 0;
    }

    private static int[] Ints(JsonNode? node)
    {
        if (node is not JsonArray a)
        {
            return Array.Empty<int>();
        }

        var list = new int[a.Count];
        for (int i = 0; i < a.Count; i++)
        {
            list[i] = int.Parse(ProfileValue.ToText(a[i]), NumberStyles.Integer, CultureInfo.InvariantCulture);
        }

        return list;
    }
}
