using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QuorvaDrift.Server.Tests.Support;

/// <summary>An answer read the way the game reads it: strictly typed, so a boolean "rr" is not a success.</summary>
public sealed record Envelope(HttpStatusCode Status, string Body, bool Succeeded, string? Code, string? Message, JsonObject? Data)
{
    public static Envelope Read(HttpStatusCode status, string body)
    {
        var root = JsonNode.Parse(body) as JsonObject ?? throw new InvalidDataException("not a JSON object: " + body);
        string? rr = Text(root, "rr");
        if (rr == "true")
        {
            return new Envelope(status, body, true, null, null, root["data"] as JsonObject ?? throw new InvalidDataException("success without a data object: " + body));
        }

        return new Envelope(status, body, false, Text(root, "rc"), Text(root, "data"), null);
    }

    /// <summary>The "top" list of a success, each entry's string fields by key.</summary>
    public IReadOnlyList<JsonObject> Top() =>
        (Data?["top"] as JsonArray ?? throw new InvalidDataException("no top list: " + Body)).Select(e => (JsonObject)e!).ToList();

    public static string? Text(JsonObject o, string key) =>
        o[key] is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;
}
