using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>The host's update of a variant's configuration: merged into the file key by key, written in clear.</summary>
public sealed partial class PayJsonData
{
    /// <summary>Merges an update into the variant file its "Version" names; only keys the file holds change.</summary>
    public bool UpdateJsonData(string jsonData)
    {
        if (!IsValidJsonData(jsonData))
        {
            return false;
        }

        var update = ParseObject(jsonData)!;
        var version = update["Version"]!.ToString();
        Log.Debug("Version " + version);

        // The version becomes a file name: only a variant's own name may, never a path from outside.
        if (!PayVersionNames.IsVariant(version))
        {
            Log.Error("pay update refused: \"" + version + "\" is not a pay variant");
            return false;
        }

        var path = WorkingPath(version);
        var current = File.Exists(path) ? ReadWorkingCopy(path) : null;
        current ??= ParseObject(loadPackaged(ResourceFolder + version));
        if (current is null)
        {
            Log.Error("pay update refused: " + version + " has no readable configuration");
            return false;
        }

        Merge(update, current);
        var previous = FileName;
        FileName = version;
        WriteWorking(path, current.ToJsonString());
        FileName = previous;
        if (version == FileName)
        {
            working = current;
        }

        return true;
    }

    /// <summary>A non-empty object whose values (nested too) are all present, with a "Version" key.</summary>
    public bool IsValidJsonData(string jsonData)
    {
        var update = ParseObject(jsonData);
        if (update is null || update.Count == 0)
        {
            Log.Debug("jsonData 格式错误");
            return false;
        }

        if (!AllPresent(update))
        {
            return false;
        }

        if (update["Version"] is null)
        {
            Log.Debug("缺少版本字段");
            return false;
        }

        return true;
    }

    private static bool AllPresent(JsonObject obj)
    {
        foreach (var (key, value) in obj)
        {
            if (value is null)
            {
                Log.Debug(key + " 格式错误");
                return false;
            }

            if (value is JsonObject nested && !AllPresent(nested))
            {
                return false;
            }
        }

        return true;
    }

    private static void Merge(JsonObject update, JsonObject target)
    {
        foreach (var (key, value) in update)
        {
            if (!target.ContainsKey(key))
            {
                continue;
            }

            if (value is JsonObject sub && sub.Count > 0)
            {
                if (target[key] is not JsonObject existing)
                {
                    continue;
                }

                foreach (var (subKey, subValue) in sub)
                {
                    if (existing.ContainsKey(subKey) && existing[subKey]?.ToString() != subValue!.ToString())
                    {
                        existing[subKey] = subValue.DeepClone();
                    }
                }
            }
            else if (target[key]?.ToString() != value!.ToString())
            {
                target[key] = value.DeepClone();
            }
        }
    }
}
