using System.Globalization;
using System.Text;
using System.Text.Json;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Start-up check of all packaged data: every table loads with rows, every converted cell parses and
/// every cross-reference resolves. Each problem names file, row and column.
/// </summary>
public static partial class DataValidator
{
    /// <summary>Checks the packaged data; throws with every problem found.</summary>
    public static void ValidatePackaged()
    {
        var problems = Validate(Resources.LoadText);
        if (problems.Count > 0)
        {
            throw new DataFormatException("Packaged data is broken:\n" + string.Join("\n", problems));
        }
    }

    /// <summary>Checks the data read through <paramref name="loadText"/> (resource path to text, or null).</summary>
    public static List<string> Validate(Func<string, string?> loadText)
    {
        var problems = new List<string>();
        var set = new TableSet(loadText, problems);
        foreach (var (table, check) in set.RowChecks())
        {
            if (table is null)
            {
                continue;
            }

            if (table.GetDataRow() < 1)
            {
                problems.Add(table.GetFileName() + ": no rows.");
            }

            foreach (var idText in table.RowIds)
            {
                if (!int.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                {
                    problems.Add(table.GetFileName() + " row " + idText + ": the id is not an integer.");
                    continue;
                }

                Guard(problems, () => check(id));
            }
        }

        CheckReferences(set, problems);
        CheckJson(loadText, problems);
        CheckPay(set, loadText, problems);
        CheckActivities(loadText, problems);
        CheckDaily(set, loadText, problems);
        return problems;
    }

    /// <summary>A loader reading resources from an assets folder (a copy of the data under test).</summary>
    public static Func<string, string?> FolderLoader(string assetsRoot) => path =>
    {
        // The bare path is tried first, so a name that already carries its extension wins; null
        // tells the caller that no candidate exists.
        foreach (var ext in new[] { "", ".txt", ".json", ".csv" })
        {
            var full = Path.Combine(assetsRoot, path + ext);
            if (File.Exists(full))
            {
                return File.ReadAllText(full, Encoding.UTF8);
            }
        }

        return null;
    };

    /// <summary>
    /// The first exception ends the action, so one guarded row adds at most one entry here, yet the
    /// caller's loop goes on to the next row. Exception types not listed below escape and abort the
    /// validation.
    /// </summary>
    private static void Guard(List<string> problems, Action action)
    {
        try
        {
            action();
        }
        catch (DataFormatException e)
        {
            problems.Add(e.Message);
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or ArgumentException or OverflowException)
        {
            problems.Add(e.Message);
        }
    }

    private static void CheckJson(Func<string, string?> loadText, List<string> problems)
    {
        foreach (var name in new[] { "Data/PlayerData", "Data/OnlineActivity", "Data/SmashEggData" })
        {
            var text = loadText(name);
            if (text is null)
            {
                problems.Add(name + ": missing.");
                continue;
            }

            try
            {
                using var doc = JsonDocument.Parse(text);
                // TryGetProperty throws on anything but an object, so the kind is tested before
                // the profile keys are looked up.
                if (doc.RootElement.ValueKind != JsonValueKind.Object)
                {
                    problems.Add(name + ": not a JSON object.");
                }
                else if (name == "Data/PlayerData")
                {
                    foreach (var key in ProfileKeys.All)
                    {
                        if (!doc.RootElement.TryGetProperty(key, out _))
                        {
                            problems.Add(name + ": key " + key + " is missing.");
                        }
                    }
                }
            }
            catch (JsonException e)
            {
                problems.Add(name + ": " + e.Message);
            }
        }

        // The parsed settings are dropped; the call matters only for the exceptions it may raise.
        Guard(problems, () => BuildSettings.Parse(loadText(BuildSettings.ResourcePath)));
    }
}
