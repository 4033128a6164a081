using System.Text.Json.Nodes;

namespace QuorvaDrift.Game.Data;

/// <summary>Base of JSON tables under "Data/": values by key, with the file's values as the fallback.</summary>
public abstract class IJsonData
{
    private readonly JsonTable table = new();

    public void InitData(string fileName) => table.Load(fileName);

    public JsonNode? GetProperty(string keyName) => table.Get(keyName);

    public JsonNode? GetProperty(string keyName, string secondKeyName) => table.Get(keyName, secondKeyName);

    public void SetProperty(string keyName, JsonNode? value) => table.Set(keyName, value);
}
