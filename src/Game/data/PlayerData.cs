using System.Globalization;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// The player's profile: stock, characters, level results, flags and settings, held as one JSON object,
/// saved encrypted at the save points and filled from the packaged default profile for any key it lacks.
/// </summary>
public sealed partial class PlayerData : SingletonBase<PlayerData>
{
    public const string DefaultFileName = "PlayerData";

    private JsonObject working = new();
    private JsonObject defaults = new();
    private readonly IFileSystem disk;
    private ProfileFile? file;

    /// <summary>The profile of the game's data folder.</summary>
    public PlayerData()
        : this(FileTool.RootPath)
    {
    }

    /// <summary>A profile kept in a given folder (tests use a temporary one).</summary>
    public PlayerData(string folder)
        : this(folder, DiskFileSystem.Instance)
    {
    }

    /// <summary>A profile whose file writes go through <paramref name="disk"/> (tests stop them part way).</summary>
    internal PlayerData(string folder, IFileSystem disk)
    {
        Folder = folder;
        this.disk = disk;
        InitData(DefaultFileName);
    }

    public string DataFileName { get; private set; } = DefaultFileName;

    /// <summary>Folder of the save file.</summary>
    public string Folder { get; }

    /// <summary>Loads the save (or its backup), else starts from the default profile and writes it at once.</summary>
    public void InitData(string fileName)
    {
        DataFileName = fileName;
        defaults = ParseDefaults("Data/" + fileName);
        file = new ProfileFile(Path.Combine(Folder, fileName), () => DesCode.PassWord, disk);
        var stored = file.Load();
        if (stored is null)
        {
            working = (JsonObject)defaults.DeepClone();
            SaveData();
            return;
        }

        working = stored;
    }

    /// <summary>Writes the profile; a failure is logged and the previous save stays.</summary>
    public bool SaveData() => file?.Save(working.ToJsonString()) ?? false;

    /// <summary>A top-level value; a key the save lacks is copied from the default profile first.</summary>
    public JsonNode? GetProperty(string keyName)
    {
        var value = working[keyName];
        if (value is null && defaults[keyName] is { } fallback)
        {
            value = fallback.DeepClone();
            working[keyName] = value;
        }

        if (value is null)
        {
            Log.Error("Profile key missing: " + keyName);
        }

        return value;
    }

    /// <summary>A value inside the nested object <paramref name="keyName"/>.</summary>
    public JsonNode? GetProperty(string keyName, string secondKeyName)
    {
        if (GetProperty(keyName) is not JsonObject parent)
        {
            return null;
        }

        var value = parent[secondKeyName];
        if (value is null && defaults[keyName] is JsonObject fallbackParent && fallbackParent[secondKeyName] is { } fallback)
        {
            value = fallback.DeepClone();
            parent[secondKeyName] = value;
        }

        if (value is null)
        {
            Log.Error("Profile key missing: " + keyName + "/" + secondKeyName);
        }

        return value;
    }

    public void SetProperty(string keyName, JsonNode? value) => working[keyName] = value;

    public void SetProperty(string keyName, string secondKeyName, JsonNode? value)
    {
        if (GetProperty(keyName) is not JsonObject parent)
        {
            parent = new JsonObject();
            working[keyName] = parent;
        }

        parent[secondKeyName] = value;
    }

    /// <summary>The profile as JSON text (what the save holds before enciphering).</summary>
    public string ToJson() => working.ToJsonString();

    internal static JsonObject ParseDefaults(string resource)
    {
        var text = Resources.LoadText(resource) ?? throw new DataFormatException("Default profile " + resource + " is missing.");
        return JsonNode.Parse(text) as JsonObject ?? throw new DataFormatException("Default profile " + resource + " is not a JSON object.");
    }

    private static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);
}
