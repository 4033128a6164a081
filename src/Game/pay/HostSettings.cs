using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// The desktop's stand-in for the host speaking at start: the messages of the packaged settings file, each
/// overridden by the same name in the data folder's copy, then those given on the command line, in that order,
/// all through <see cref="PlatformSetting.OnHostMessage"/>. An empty value means the host does not send it (the
/// profile's value stands).
/// </summary>
public sealed class HostSettings
{
    public const string ResourcePath = "Settings/HostSettings";

    public const string OverrideFileName = "HostSettings.json";

    private readonly List<KeyValuePair<string, string>> commandLine = new();

    public static HostSettings Current => EngineContext.Current.Service<HostSettings>();

    /// <summary>Adds a message to send at start after the settings files (the command line's <c>--host</c>).</summary>
    public void Queue(string name, string value) => commandLine.Add(new(name, value));

    /// <summary>The messages to send, in order: the merged settings files, then the command line.</summary>
    public List<KeyValuePair<string, string>> Messages(Func<string, string?> loadPackaged, string? overrideText)
    {
        var merged = ReadObject(ResourcePath, loadPackaged(ResourcePath)) ?? new JsonObject();
        if (ReadObject(OverrideFileName, overrideText) is { } local)
        {
            foreach (var (name, value) in local)
            {
                merged[name] = value?.DeepClone();
            }
        }

        var list = new List<KeyValuePair<string, string>>();
        foreach (var (name, value) in merged)
        {
            var text = value?.ToString() ?? "";
            if (text.Length > 0)
            {
                list.Add(new(name, text));
            }
        }

        list.AddRange(commandLine);
        return list;
    }

    /// <summary>Sends the start messages to the platform settings, with the override of the game's data folder.</summary>
    public void Apply(PlatformSetting setting) => Apply(setting, FileTool.RootPath);

    /// <summary>Sends the start messages, with the override kept in <paramref name="folder"/>.</summary>
    public void Apply(PlatformSetting setting, string folder)
    {
        var path = Path.Combine(folder, OverrideFileName);
        string? local = null;
        try
        {
            local = File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("host settings " + OverrideFileName + " cannot be read: " + e.Message);
        }

        foreach (var (name, value) in Messages(Resources.LoadText, local))
        {
            setting.OnHostMessage(name, value);
        }
    }

    private static JsonObject? ReadObject(string name, string? text)
    {
        if (text is null)
        {
            return null;
        }

        var obj = PayJsonData.ParseObject(text);
        if (obj is null)
        {
            Log.Error("host settings " + name + " is not a JSON object; ignored");
        }

        return obj;
    }
}
