using System.Text.Json;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// Reads the service's answers strictly by type: a key that is missing or holds another JSON type counts as
/// absent (and says so in the log), so a boolean "rr" is not a success and a number "node" is not a position.
/// </summary>
public static class StrictJson
{
    /// <summary>The body as a JSON object, or null for garbage, a cut-off body or any other JSON value.</summary>
    public static JsonObject? ParseObject(string body)
    {
        try
        {
            if (JsonNode.Parse(body) is JsonObject o)
            {
                return o;
            }
        }
        catch (JsonException)
        {
        }

        Log.Warning("Invalid type");
        return null;
    }

    public static string? Text(JsonObject? o, string key) =>
        Find(o, key) switch
        {
            null => null,
            JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
            _ => WrongType<string>(),
        };

    public static JsonObject? Object(JsonObject? o, string key) =>
        Find(o, key) switch
        {
            null => null,
            JsonObject child => child,
            _ => WrongType<JsonObject>(),
        };

    public static JsonArray? Array(JsonObject? o, string key) =>
        Find(o, key) switch
        {
            null => null,
            JsonArray list => list,
            _ => WrongType<JsonArray>(),
        };

    /// <summary>A text value without logging its absence (for looking, not for reading the answer).</summary>
    public static string? Peek(JsonObject? o, string key) =>
        o is not null && o.TryGetPropertyValue(key, out var node) && node is JsonValue v && v.GetValueKind() == JsonValueKind.String
            ? v.GetValue<string>()
            : null;

    private static JsonNode? Find(JsonObject? o, string key)
    {
        if (o is null || !o.TryGetPropertyValue(key, out var node) || node is null)
        {
            Log.Warning("Can't find key <" + key + ">");
            return null;
        }

        return node;
    }

    private static T? WrongType<T>() where T : class
    {
        Log.Warning("Invalid type");
        return null;
    }
}
