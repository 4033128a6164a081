using System.Text.Json;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// The pay configuration of the variant in use: per offer whether it is on, where it appears, what it grants and
/// how its box is dressed. The working copy lives in the data folder (enciphered with the device key until the
/// host updates it in clear); the packaged default answers for any key the working copy lacks.
/// </summary>
public sealed partial class PayJsonData : SingletonBase<PayJsonData>
{
    public const string ResourceFolder = "Data/PayVersionData/";

    private readonly HashSet<string> reportedMissing = new();
    private readonly Func<string, string?> loadPackaged = Resources.LoadText;
    private JsonObject? working;
    private JsonObject reference = new();

    /// <summary>The configuration of the profile's variant, kept in the game's data folder.</summary>
    public PayJsonData()
        : this(FileTool.RootPath, PlayerData.Instance.GetPayVersionType())
    {
    }

    /// <summary>The configuration of a variant kept in a given folder (tests use a temporary one).</summary>
    public PayJsonData(string folder, string variantName)
        : this(folder, variantName, Resources.LoadText)
    {
    }

    /// <summary>As above, with the packaged defaults read through <paramref name="loadPackaged"/>.</summary>
    internal PayJsonData(string folder, string variantName, Func<string, string?> loadPackaged)
    {
        Folder = folder;
        this.loadPackaged = loadPackaged;
        InitData(variantName);
    }

    public string Folder { get; }

    /// <summary>The variant whose configuration is loaded.</summary>
    public string FileName { get; private set; } = "";

    /// <summary>Loads a variant's configuration; a name that is no variant loads the desktop default instead.</summary>
    public void InitData(string fileName)
    {
        Log.Debug("file name " + fileName);
        if (string.IsNullOrEmpty(fileName))
        {
            fileName = PayVersionNames.Default;
        }
        else if (!PayVersionNames.IsVariant(fileName))
        {
            Log.Error("unknown pay variant \"" + fileName + "\"; " + PayVersionNames.Default + " is used");
            fileName = PayVersionNames.Default;
        }

        FileName = fileName;
        reportedMissing.Clear();
        var packaged = loadPackaged(ResourceFolder + fileName) ?? throw new DataFormatException(ResourceFolder + fileName + " could not be loaded.");
        reference = ParseObject(packaged) ?? throw new DataFormatException(ResourceFolder + fileName + " is not a JSON object.");
        var path = WorkingPath(fileName);
        if (File.Exists(path))
        {
            working = ReadWorkingCopy(path);
            if (working is null)
            {
                Log.Error("pay configuration " + fileName + " cannot be read; the packaged values are used");
            }

            return;
        }

        working = (JsonObject)reference.DeepClone();
        WriteWorking(path, DesCode.EncryptDES(packaged, DesCode.PassWord));
    }

    /// <summary>Writes the working data enciphered with the device key.</summary>
    public void SaveData()
    {
        if (working is null)
        {
            working = (JsonObject)reference.DeepClone();
        }

        WriteWorking(WorkingPath(FileName), DesCode.EncryptDES(working.ToJsonString(), DesCode.PassWord));
    }

    /// <summary>Loads the configuration of the profile's current variant.</summary>
    public void RefreshJsonData() => InitData(PlayerData.Instance.GetPayVersionType());

    /// <summary>The working value of a top-level key, else the packaged one (copied into the working data).</summary>
    public JsonNode? GetProperty(string keyName)
    {
        var value = working?[keyName];
        if (value is null && reference[keyName] is { } fallback)
        {
            value = fallback.DeepClone();
            EnsureWorking()[keyName] = value;
        }

        return value ?? Missing(keyName);
    }

    /// <summary>The working value of an offer's key, else the packaged one (copied into the working data).</summary>
    public JsonNode? GetProperty(string keyName, string secondKeyName)
    {
        var value = (working?[keyName] as JsonObject)?[secondKeyName];
        if (value is not null)
        {
            return value;
        }

        Log.Error("===> keyName:" + keyName + "|secondKeyName:" + secondKeyName);
        if ((reference[keyName] as JsonObject)?[secondKeyName] is not { } fallback)
        {
            return Missing(keyName + "." + secondKeyName);
        }

        var root = EnsureWorking();
        if (root[keyName] is not JsonObject parent)
        {
            parent = new JsonObject();
            root[keyName] = parent;
        }

        value = fallback.DeepClone();
        parent[secondKeyName] = value;
        return value;
    }

    internal string WorkingPath(string fileName) => Path.Combine(Folder, fileName);

    internal static JsonObject? ParseObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonObject? ReadWorkingCopy(string path)
    {
        string? line;
        try
        {
            using var reader = new StreamReader(path);
            line = reader.ReadLine();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("pay configuration cannot be read: " + e.Message);
            return null;
        }

        if (line is null)
        {
            return null;
        }

        return ParseObject(line) ?? ParseObject(DesCode.DecryptDES(line.Trim(), DesCode.PassWord));
    }

    private void WriteWorking(string path, string? text)
    {
        if (text is null)
        {
            Log.Error("pay configuration " + FileName + " could not be enciphered");
            return;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            AtomicFile.WriteAllText(path, text + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("pay configuration " + FileName + " could not be written: " + e.Message);
        }
    }

    private JsonObject EnsureWorking() => working ??= new JsonObject();

    // A key the game reads but neither copy holds: the box falls back to the key's neutral value.
    private JsonNode? Missing(string key)
    {
        if (reportedMissing.Add(key))
        {
            Log.Error("pay configuration " + FileName + " has no " + key + "; its neutral value is used");
        }

        return null;
    }
}
