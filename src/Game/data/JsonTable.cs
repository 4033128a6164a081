using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// A JSON object read from "Data/": working values over a separate copy of the file's values,
/// so a missing working key falls back to the packaged one.
/// </summary>
internal sealed class JsonTable
{
    private JsonObject working = new();
    private JsonObject reference = new();

    public void Load(string fileName)
    {
        var text = Resources.LoadText("Data/" + fileName) ?? throw new DataFormatException("Data/" + fileName + " could not be loaded.");
        reference = JsonNode.Parse(text) as JsonObject ?? throw new DataFormatException("Data/" + fileName + " is not a JSON object.");
        working = (JsonObject)reference.DeepClone();
    }

    public JsonNode? Get(string key)
    {
        var value = working[key];
        if (value is null && reference[key] is { } fallback)
        {
            value = fallback.DeepClone();
            working[key] = value;
        }

        return value;
    }

    public JsonNode? Get(string key, string second)
    {
        if (Get(key) is not JsonObject parent)
        {
            return null;
        }

        var value = parent[second];
        if (value is null && reference[key] is JsonObject refParent && refParent[second] is { } fallback)
        {
            value = fallback.DeepClone();
            parent[second] = value;
        }

        return value;
    }

    public void Set(string key, JsonNode? value) => working[key] = value;
}
