using System.Text.Json;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// How the desktop's store and ad network behave: the packaged "Settings/LocalServices.json", then a
/// "LocalServices.json" in the data folder, then the command line, each overriding the one before.
/// </summary>
public sealed class LocalServicesSettings
{
    public const string ResourcePath = "Settings/LocalServices.json";
    public const string FileName = "LocalServices.json";

    public LocalStoreMode StoreMode { get; set; } = LocalStoreMode.Normal;

    public bool UseAds { get; set; } = true;

    public bool AdsNoFill { get; set; }

    public bool UsePushService { get; set; } = true;

    /// <summary>The analytics hooks make diagnostics lines.</summary>
    public bool UseAnalytic { get; set; }

    /// <summary>Diagnostics lines are kept, logged and written to the analytics file.</summary>
    public bool Debug { get; set; }

    /// <summary>Values given on the command line (store mode, ads on or off, no fill); the last word wins.</summary>
    public static Dictionary<string, string> CommandLine { get; } = new(StringComparer.Ordinal);

    /// <summary>The settings of a data folder; <paramref name="commandLine"/> stands in for <see cref="CommandLine"/>.</summary>
    public static LocalServicesSettings Load(string dataFolder, IReadOnlyDictionary<string, string>? commandLine = null)
    {
        var s = new LocalServicesSettings();
        s.Apply(Resources.LoadText(ResourcePath), ResourcePath);
        var own = Path.Combine(dataFolder, FileName);
        if (File.Exists(own))
        {
            s.Apply(File.ReadAllText(own), FileName);
        }

        foreach (var (key, value) in commandLine ?? CommandLine)
        {
            s.Set(key, value);
        }

        return s;
    }

    private void Apply(string? json, string source)
    {
        if (json is null)
        {
            return;
        }

        try
        {
            using var doc = JsonDocument.Parse(json);
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                Set(p.Name, p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText());
            }
        }
        catch (JsonException)
        {
            Log.Warning("local services settings in " + source + " are not JSON; ignored");
        }
    }

    /// <summary>Sets one value by name; an unknown name or value is logged and ignored.</summary>
    public void Set(string key, string value)
    {
        bool ok = key switch
        {
            "StoreMode" => TryMode(value),
            "UseAds" => bool.TryParse(value, out var b) && Assign(() => UseAds = b),
            "AdsNoFill" => bool.TryParse(value, out var n) && Assign(() => AdsNoFill = n),
            "UsePushService" => bool.TryParse(value, out var u) && Assign(() => UsePushService = u),
            "UseAnalytic" => bool.TryParse(value, out var a) && Assign(() => UseAnalytic = a),
            "Debug" => bool.TryParse(value, out var d) && Assign(() => Debug = d),
            _ => false,
        };
        if (!ok)
        {
            Log.Warning("local services setting " + key + " = " + value + " not understood; ignored");
        }
    }

    private bool TryMode(string value)
    {
        if (!Enum.TryParse<LocalStoreMode>(value, true, out var m) || !Enum.IsDefined(m))
        {
            return false;
        }

        StoreMode = m;
        return true;
    }

    private static bool Assign(Action set)
    {
        set();
        return true;
    }
}
