using System.Globalization;
using System.Text.Json;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// The activity tables: the row counts the screens are built for, award types that are both a reward row and the
/// item credited (rows 1 to 19 of the reward table carry the item type of their id), ladders that climb, and
/// sample winners whose numbers are masked.
/// </summary>
public static partial class DataValidator
{
    private static void CheckActivities(Func<string, string?> loadText, List<string> problems)
    {
        Guard(problems, () => CheckActivityList(Table(loadText, ActivityData.ResourcePath, t => new ActivityData(t))));
        Guard(problems, () => CheckLucky(Table(loadText, LuckyNumbersData.ResourcePath, t => new LuckyNumbersData(t))));
        Guard(problems, () => CheckLadder(Table(loadText, GamePlayingActivityData.ResourcePath, t => new GamePlayingActivityData(t))));
        Guard(problems, () => CheckEnvelopes(Table(loadText, ClearanceRedPaperData.ResourcePath, t => new ClearanceRedPaperData(t))));
        Guard(problems, () => CheckExchange(Table(loadText, ConvertCenterData.ResourcePath, t => new ConvertCenterData(t))));
        Guard(problems, () => CheckWinners(Table(loadText, RandomPhoneNumData.ResourcePath, t => new RandomPhoneNumData(t))));
        Guard(problems, () => CheckEggChance(loadText("Data/ExchangeActivityData")));
    }

    private static T? Table<T>(Func<string, string?> loadText, string path, Func<string, T> make) where T : IData =>
        loadText(path) is { } text ? make(text) : null;

    private static void Rows(IData table, int expected)
    {
        if (table.GetDataRow() != expected)
        {
            throw new DataFormatException(table.GetFileName() + ": " + expected + " rows expected, " + table.GetDataRow() + " found.");
        }
    }

    private static void Award(IData table, int row, string column, int type, int count)
    {
        string at = table.GetFileName() + " row " + row.ToString(CultureInfo.InvariantCulture) + " column " + column;
        if (!Enum.IsDefined((ItemType)type))
        {
            throw new DataFormatException(at + ": " + type + " is not an item type (the reward id and the item credited must be the same).");
        }

        if (count < 1)
        {
            throw new DataFormatException(at + ": a reward of " + count + " pays nothing.");
        }
    }

    private static void CheckActivityList(ActivityData? t)
    {
        if (t is null)
        {
            return;
        }

        Rows(t, 4);
        for (int i = 1; i <= 4; i++)
        {
            var name = t.GetSceneModuleTypeName(i);
            if (!Enum.TryParse<UISceneModuleType>(name, false, out var box) || !Enum.IsDefined(box) || char.IsDigit(name.FirstOrDefault()))
            {
                throw new DataFormatException(t.GetFileName() + " row " + i + " column SceneModuleType: \"" + name + "\" is not a screen.");
            }
        }
    }

    private static void CheckLucky(LuckyNumbersData? t)
    {
        if (t is null)
        {
            return;
        }

        Rows(t, 4);
        var seen = new HashSet<LuckyNumbersType>();
        for (int i = 1; i <= 4; i++)
        {
            var type = t.GetLuckyNumbersType<LuckyNumbersType>(i);
            if (!Enum.IsDefined(type) || !seen.Add(type))
            {
                throw new DataFormatException(t.GetFileName() + " row " + i + " column LuckyNumbersType: each lucky number once.");
            }

            Award(t, i, "AwardType", t.GetAwardType(i), t.GetAwardCount(i));
        }
    }

    private static void CheckLadder(GamePlayingActivityData? t)
    {
        if (t is null)
        {
            return;
        }

        Rows(t, 4);
        for (int i = 1; i <= 4; i++)
        {
            Award(t, i, "AwardType", t.GetAwardType(i), t.GetAwardCount(i));
            if (t.GetScore(i) <= (i == 1 ? 0 : t.GetScore(i - 1)))
            {
                throw new DataFormatException(t.GetFileName() + " row " + i + " column Score: the scores must climb (row 4 is the whole ladder).");
            }
        }
    }

    private static void CheckEnvelopes(ClearanceRedPaperData? t)
    {
        if (t is null)
        {
            return;
        }

        Rows(t, 5);
        var levels = new HashSet<int>();
        for (int i = 1; i <= 5; i++)
        {
            string at = t.GetFileName() + " row " + i;
            int level = ConvertTool.ParseInt(t.GetTargetLevel(i));
            if (level < 1 || !levels.Add(level))
            {
                throw new DataFormatException(at + " column TargetLevel: each envelope needs a level of its own.");
            }

            var types = t.GetAwardType(i) ?? Array.Empty<int>();
            var counts = t.GetAwardCount(i) ?? Array.Empty<int>();
            if (types.Length == 0 || types.Length != counts.Length || types.Length > 3)
            {
                throw new DataFormatException(at + ": AwardType and AwardCount need one to three entries each, as many of one as of the other.");
            }

            for (int a = 0; a < types.Length; a++)
            {
                Award(t, i, "AwardType", types[a], counts[a]);
            }
        }
    }

    private static void CheckExchange(ConvertCenterData? t)
    {
        if (t is null)
        {
            return;
        }

        for (int i = 1; i <= t.GetDataRow(); i++)
        {
            if (t.GetMaterialCount(i) < 1)
            {
                throw new DataFormatException(t.GetFileName() + " row " + i + " column MaterialCount: a trade must cost something.");
            }
        }
    }

    private static void CheckWinners(RandomPhoneNumData? t)
    {
        if (t is null)
        {
            return;
        }

        for (int i = 1; i <= t.GetDataRow(); i++)
        {
            if (!t.GetPhoneNumber(i).Contains("****", StringComparison.Ordinal))
            {
                throw new DataFormatException(t.GetFileName() + " row " + i + " column PhoneNum: the sample numbers must be masked (****).");
            }
        }
    }

    private static void CheckEggChance(string? text)
    {
        const string name = "Data/ExchangeActivityData";
        if (text is null)
        {
            throw new DataFormatException(name + ": missing.");
        }

        try
        {
            using var doc = JsonDocument.Parse(text);
            if (!doc.RootElement.TryGetProperty("Probability", out var p) || p.ValueKind != JsonValueKind.Number || p.GetDouble() is < 0 or > 1)
            {
                throw new DataFormatException(name + ": Probability must be a number from 0 to 1.");
            }
        }
        catch (JsonException e)
        {
            throw new DataFormatException(name + ": " + e.Message);
        }
    }
}
