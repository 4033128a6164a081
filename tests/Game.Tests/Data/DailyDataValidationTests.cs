/*
 * Gives the data validator broken versions of the sign-in week and of the wheel's sectors and
 * settings, and checks what it reports. Each test hands one change to Check, which applies it to a
 * fresh asset copy, validates that copy and returns the problems. Faults in the tables change a
 * cell or drop a row, while the wheel settings are a JSON file that is overwritten or deleted as a
 * whole.
 */
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

/// <summary>The start-up check on broken copies of the sign-in week and the lucky wheel's table and settings.</summary>
public sealed class DailyDataValidationTests
{
    /// <summary>
    /// Kept without the extension because problem messages begin with it in this form; file access
    /// adds ".json".
    /// </summary>
    private const string Wheel = "Data/TurnplateJsonData";

    private static List<string> Check(Action<AssetCopy> breakIt)
    {
        using var copy = new AssetCopy();
        breakIt(copy);
        // The result is a finished list of strings, so callers can read it after the copy has been
        // disposed.
        return DataValidator.Validate(DataValidator.FolderLoader(copy.Root));
    }

    /// <summary>
    /// A "|" separates the rewards of one day, so "1|2|3|5" is reported as 4 rewards. In "909^2"
    /// the part before the "^" is the hero, and "201^" leaves the part after it empty. Day 2 has
    /// two rewards: a single count of 500 does not match them, while "500|0" matches in number and
    /// fails on the 0.
    /// </summary>
    [Theory]
    [InlineData("SignInData", "3,", "RewardId", "2|77", "Data/SignInData row 3 column RewardId: reward 77")]
    [InlineData("SignInData", "7,", "RewardId", "909^2|1", "Data/SignInData row 7 column RewardId: hero 909")]
    [InlineData("SignInData", "7,", "RewardId", "201^|1", "Data/SignInData row 7 column RewardId")]
    [InlineData("SignInData", "2,", "RewardCount", "500", "Data/SignInData row 2 column RewardCount: not one count per reward")]
    [InlineData("SignInData", "2,", "RewardCount", "500|0", "Data/SignInData row 2 column RewardCount: counts must be above 0")]
    [InlineData("SignInData", "4,", "RewardId", "1|2|3|5", "Data/SignInData row 4 column RewardId: 4 rewards")]
    [InlineData("TurnplateData", "4,", "ItemType", "Shields", "Data/TurnplateData row 4 column ItemType")]
    [InlineData("TurnplateData", "6,", "AwardCount", "0", "Data/TurnplateData row 6 column AwardCount")]
    public void BrokenSignInOrWheelCellIsReported(string table, string rowStart, string column, string value, string expected)
    {
        var problems = Check(c => c.SetCell(table, rowStart, column, value));
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// The two tables report a lost row differently: the week names the missing day, while the
    /// wheel gives the rows left, 7 of 8.
    /// </summary>
    [Theory]
    [InlineData("SignInData", "7,", "Data/SignInData: day 7 is missing")]
    [InlineData("TurnplateData", "8,", "Data/TurnplateData: 7 rows, the wheel has 8 sectors")]
    public void ShortWeekOrWheelIsReported(string table, string rowStart, string expected)
    {
        var problems = Check(c => c.DeleteRow(table, rowStart));
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each text has one fault: weights that are all 0, seven weights for eight sectors, a weight
    /// of -5, no free turns, an empty interval, and JSON that stops halfway. The all-zero case
    /// expects the longer message, since 0 is allowed for a single weight.
    /// </summary>
    [Theory]
    [InlineData("{\"MoneyProbability\":[\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\"],\"NoMoneyProbability\":[\"0\",\"0\",\"0\",\"0\",\"0\",\"0\",\"0\",\"0\"],\"IntervalTime\":\"300\",\"TotalTime\":\"3\"}",
        "NoMoneyProbability: the weights must be 0 or more and not all 0")]
    [InlineData("{\"MoneyProbability\":[\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\"],\"NoMoneyProbability\":[\"5\",\"5\",\"5\",\"5\",\"5\",\"5\",\"5\"],\"IntervalTime\":\"300\",\"TotalTime\":\"3\"}",
        "NoMoneyProbability: 7 weights")]
    [InlineData("{\"MoneyProbability\":[\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\"],\"NoMoneyProbability\":[\"5\",\"5\",\"-5\",\"5\",\"5\",\"5\",\"5\",\"5\"],\"IntervalTime\":\"300\",\"TotalTime\":\"3\"}",
        "NoMoneyProbability: the weights must be 0 or more")]
    [InlineData("{\"MoneyProbability\":[\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\"],\"NoMoneyProbability\":[\"5\",\"5\",\"5\",\"5\",\"5\",\"5\",\"5\",\"5\"],\"IntervalTime\":\"300\",\"TotalTime\":\"0\"}",
        "TotalTime: at least one free turn a day")]
    [InlineData("{\"MoneyProbability\":[\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\",\"1\"],\"NoMoneyProbability\":[\"5\",\"5\",\"5\",\"5\",\"5\",\"5\",\"5\",\"5\"],\"IntervalTime\":\"\",\"TotalTime\":\"3\"}",
        "IntervalTime")]
    [InlineData("{\"MoneyProbability\":", "Data/TurnplateJsonData:")]
    public void BrokenWheelSettingsAreReported(string json, string expected)
    {
        var problems = Check(c => File.WriteAllText(Path.Combine(c.Root, Wheel + ".json"), json));
        // Both conditions must hold for the same problem. A short text such as "IntervalTime"
        // would otherwise also match a message about another file.
        Assert.Contains(problems, p => p.StartsWith(Wheel, StringComparison.Ordinal) && p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void MissingWheelSettingsAreReported()
    {
        var problems = Check(c => File.Delete(Path.Combine(c.Root, Wheel + ".json")));
        // On a list, Contains compares whole entries, so the message must be exactly this text and
        // not just include it.
        Assert.Contains(Wheel + ": missing.", problems);
    }
}
