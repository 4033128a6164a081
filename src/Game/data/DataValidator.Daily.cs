/*
 * Checks the sign-in table, the wheel table and the wheel's JSON settings against the fixed sizes
 * of seven days and eight sectors. CheckDaily starts all three. The two table checks run inside
 * Guard and throw a DataFormatException at the first broken rule, while the settings check adds to
 * the problem list itself and can report several faults in one pass. A table that is null in the
 * TableSet is skipped without a problem, but a missing settings text is reported.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>The daily sign-in week and the lucky wheel: what their boxes index must be there and make sense.</summary>
public static partial class DataValidator
{
    /// <summary>Rewards a sign-in card and the reward box have room for.</summary>
    public const int SignInRewardSlots = 3;

    /// <summary>
    /// Day ids run from 1 to this number, and the table must have exactly this many rows.
    /// </summary>
    public const int SignInDays = 7;

    /// <summary>
    /// Sets the row count of the wheel table and the length of both weight lists in the JSON
    /// settings, so the three must change together.
    /// </summary>
    public const int TurnplateSectors = 8;

    /// <summary>
    /// Accepted in the ItemType column beside the names of the ItemType enum, with exactly this
    /// casing.
    /// </summary>
    private const string HuaFei = "HuaFei";

    private static void CheckDaily(TableSet s, Func<string, string?> loadText, List<string> problems)
    {
        Guard(problems, () => CheckSignIn(s));
        Guard(problems, () => CheckTurnplate(s));
        CheckTurnplateSettings(loadText(TurnplateJsonData.ResourcePath), problems);
    }

    /// <summary>
    /// Throws at the first broken rule, so a table with several faults shows only the first one in
    /// day order.
    /// </summary>
    private static void CheckSignIn(TableSet s)
    {
        if (s.SignIn is not { } signIn)
        {
            return;
        }

        string file = signIn.GetFileName();
        for (int day = 1; day <= SignInDays; day++)
        {
            if (!signIn.HasProperty("RewardId", day))
            {
                throw new DataFormatException(file + ": day " + day + " is missing (the week has " + SignInDays + " days).");
            }

            string at = file + " row " + day + " column RewardId";
            var parts = signIn.GetRewardIdArr(day) ?? Array.Empty<string>();
            // An empty cell and a fourth reward are both refused; 1, 2 or 3 parts pass.
            if (parts.Length == 0 || parts.Length > SignInRewardSlots)
            {
                throw new DataFormatException(at + ": " + parts.Length + " rewards, a day holds 1 to " + SignInRewardSlots + ".");
            }

            var counts = signIn.GetRewardCount(day) ?? Array.Empty<int>();
            // The lengths must agree before the loop below, which reads counts[i] with the index
            // of parts.
            if (counts.Length != parts.Length)
            {
                throw new DataFormatException(file + " row " + day + " column RewardCount: not one count per reward.");
            }

            for (int i = 0; i < parts.Length; i++)
            {
                SignInRewardId reward;
                // Parse knows only the text of one reward, so its FormatException is rethrown with
                // the file, row and column in front.
                try
                {
                    reward = SignInRewardId.Parse(parts[i]);
                }
                catch (FormatException e)
                {
                    throw new DataFormatException(at + ": " + e.Message);
                }

                RequireReward(s, reward.RewardId, at);
                // The hero lookup needs the model table; without one, a character reward passes on
                // its reward id alone.
                if (reward.IsCharacter && s.Model is { } models && !models.HasProperty("Name", reward.CharacterId))
                {
                    throw new DataFormatException(at + ": hero " + reward.CharacterId + " does not exist.");
                }

                if (counts[i] <= 0)
                {
                    throw new DataFormatException(file + " row " + day + " column RewardCount: counts must be above 0.");
                }
            }
        }

        // Comes last so that a missing day is named by its number above. Reaching this line means
        // days 1 to 7 exist, so a table of 8 rows, for example, fails here for its extra row.
        if (signIn.GetDataRow() != SignInDays)
        {
            throw new DataFormatException(file + ": " + signIn.GetDataRow() + " rows, the week has " + SignInDays + " days.");
        }
    }

    private static void CheckTurnplate(TableSet s)
    {
        if (s.Turnplate is not { } wheel)
        {
            return;
        }

        string file = wheel.GetFileName();
        if (wheel.GetDataRow() != TurnplateSectors)
        {
            throw new DataFormatException(file + ": " + wheel.GetDataRow() + " rows, the wheel has " + TurnplateSectors + " sectors.");
        }

        // The row count alone doesn't prove the ids: eight rows numbered 2 to 9 pass the count but
        // fail here at id 1.
        for (int id = 1; id <= TurnplateSectors; id++)
        {
            if (!wheel.HasProperty("ItemType", id))
            {
                throw new DataFormatException(file + ": sector row " + id + " is missing.");
            }

            string type = wheel.GetItemType(id);
            if (type != HuaFei && !Enum.TryParse<ItemType>(type, false, out _))
            {
                throw new DataFormatException(file + " row " + id + " column ItemType: \"" + type + "\" is neither an item type nor " + HuaFei + ".");
            }

            if (wheel.GetAwardCount(id) <= 0)
            {
                throw new DataFormatException(file + " row " + id + " column AwardCount: must be above 0.");
            }

            if (wheel.GetSpriteName(id).Length == 0)
            {
                throw new DataFormatException(file + " row " + id + " column SpriteName: empty.");
            }
        }
    }

    /// <summary>
    /// Returns early only when there is no text or no valid JSON, as nothing further can be read
    /// then. The later rules are independent, and each adds its own problem.
    /// </summary>
    private static void CheckTurnplateSettings(string? text, List<string> problems)
    {
        string file = TurnplateJsonData.ResourcePath;
        if (text is null)
        {
            problems.Add(file + ": missing.");
            return;
        }

        TurnplateJsonData data;
        try
        {
            // The parsed document is dropped at once; this call is here to raise JsonException on
            // malformed text before TurnplateJsonData receives it.
            System.Text.Json.JsonDocument.Parse(text).Dispose();
            data = new TurnplateJsonData(text);
        }
        catch (System.Text.Json.JsonException e)
        {
            problems.Add(file + ": " + e.Message);
            return;
        }

        foreach (bool money in new[] { false, true })
        {
            string key = money ? "MoneyProbability" : "NoMoneyProbability";
            var weights = data.GetProbability(money);
            // Both weight lists go through the same two tests, and the values are judged only once
            // the length is right, so one list gives at most one problem.
            if (weights.Length != TurnplateSectors)
            {
                problems.Add(file + " " + key + ": " + weights.Length + " weights, the wheel has " + TurnplateSectors + " sectors.");
            }
            else if (!TurnplateJsonData.WeightsUsable(weights))
            {
                problems.Add(file + " " + key + ": the weights must be 0 or more and not all 0.");
            }
        }

        if (data.GetTotalTime() < 1)
        {
            problems.Add(file + " TotalTime: at least one free turn a day.");
        }

        if (data.GetIntervalTime(0) < 0 || !HasIntervals(text))
        {
            problems.Add(file + " IntervalTime: a | list of waits in seconds, 0 or more.");
        }
    }

    /// <summary>
    /// Reads the raw IntervalTime value again so that each entry of the list is seen, not just the
    /// one at index 0. The caller has already parsed the same text, so it is known to be valid
    /// JSON. A list such as 0|300|600 passes; 60|-1 or an empty list doesn't.
    /// </summary>
    private static bool HasIntervals(string text)
    {
        var node = System.Text.Json.Nodes.JsonNode.Parse(text)?["IntervalTime"];
        var list = ConvertTool.StringToAnyTypeArray<int>(ProfileValue.ToText(node), '|');
        if (list is null || list.Length == 0)
        {
            return false;
        }

        foreach (int v in list)
        {
            if (v < 0)
            {
                return false;
            }
        }

        return true;
    }
}
