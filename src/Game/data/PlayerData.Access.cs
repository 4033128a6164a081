/*
 * Converts between C# values and the JSON nodes of the profile for the other parts of PlayerData.
 * Readers fetch a node with GetProperty and convert it through ProfileValue; writers wrap the
 * value in a JsonValue and pass it to SetProperty. A second key addresses a value inside a nested
 * object. Some booleans, long values and lists are stored as text, so a key's reader must suit the
 * writer used for it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Data;

/// <summary>Typed access to profile keys.</summary>
public sealed partial class PlayerData
{
    private int Int(string key) => ProfileValue.ToInt(GetProperty(key));

    private int Int(string key, string sub) => ProfileValue.ToInt(GetProperty(key, sub));

    private float Float(string key) => ProfileValue.ToFloat(GetProperty(key));

    private bool Bool(string key) => ProfileValue.ToBool(GetProperty(key));

    private bool Bool(string key, string sub) => ProfileValue.ToBool(GetProperty(key, sub));

    private string Text(string key) => ProfileValue.ToText(GetProperty(key));

    private string Text(string key, string sub) => ProfileValue.ToText(GetProperty(key, sub));

    /// <summary>
    /// Counterpart of PutLongText.
    /// </summary>
    private long LongText(string key) => ProfileValue.ToLong(GetProperty(key));

    private void Put(string key, int value) => SetProperty(key, JsonValue.Create(value));

    private void Put(string key, float value) => SetProperty(key, JsonValue.Create(value));

    private void Put(string key, bool value) => SetProperty(key, JsonValue.Create(value));

    /// <summary>
    /// JsonValue.Create returns null for a null string, so SetProperty then receives null instead
    /// of a text node.
    /// </summary>
    private void Put(string key, string value) => SetProperty(key, JsonValue.Create(value));

    private void Put(string key, string sub, int value) => SetProperty(key, sub, JsonValue.Create(value));

    private void Put(string key, string sub, bool value) => SetProperty(key, sub, JsonValue.Create(value));

    private void Put(string key, string sub, string value) => SetProperty(key, sub, JsonValue.Create(value));

    /// <summary>Boolean text keys are written as "True"/"False" so older readers keep working.</summary>
    private void PutBoolText(string key, bool value) => Put(key, value ? "True" : "False");

    /// <summary>
    /// As text, a value above 2^53 keeps all its digits even in a reader that treats JSON numbers
    /// as doubles.
    /// </summary>
    private void PutLongText(string key, long value) => Put(key, value.ToString(CultureInfo.InvariantCulture));

    private int[] IntList(string key) => List<int>(Text(key), key);

    /// <summary>
    /// The joined "key/sub" only labels the log message; the lookup uses the two keys separately.
    /// </summary>
    private int[] IntList(string key, string sub) => List<int>(Text(key, sub), key + "/" + sub);

    private float[] FloatList(string key, string sub) => List<float>(Text(key, sub), key + "/" + sub);

    /// <summary>A damaged list in a save reads as empty (logged) rather than stopping the game.</summary>
    private static T[] List<T>(string text, string key)
    {
        try
        {
            // A null from the converter becomes an empty array, so callers can search or loop
            // without a null check.
            return ConvertTool.StringToAnyTypeArray<T>(text, '|') ?? Array.Empty<T>();
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error("Profile list " + key + " is damaged: \"" + text + "\"");
            // One bad element empties the whole result, not just itself. The stored text is left
            // as it is, but a caller that appends to this result and saves it replaces the old
            // list.
            return Array.Empty<T>();
        }
    }

    /// <summary>
    /// A null array is stored as empty text, so the key still holds a text value.
    /// </summary>
    private void PutList(string key, int[]? values) => Put(key, ConvertTool.AnyTypeArrayToString(values, "|") ?? "");

    private void PutList(string key, string sub, int[]? values) => Put(key, sub, ConvertTool.AnyTypeArrayToString(values, "|") ?? "");

    private void PutList(string key, string sub, float[]? values) => Put(key, sub, ConvertTool.AnyTypeArrayToString(values, "|") ?? "");
}
