/*
 * Splits delimited text into typed arrays, lists, vectors and dictionaries, and joins or edits
 * such collections. The generic Parse picks the element conversion for the array and list readers,
 * while the vector readers go through ParseFloat. Numbers use the invariant culture, so a device's
 * locale cannot change what a table means, and a malformed number throws FormatException.
 */
using System.Globalization;
using System.Numerics;

namespace QuorvaDrift.Game.Data;

/// <summary>Conversions between table cells and lists, arrays and vectors (numbers in the invariant culture).</summary>
public static class ConvertTool
{
    /// <summary>
    /// Null or empty text gives null. Empty parts are kept, so "1||2" split at "|" has three parts:
    /// as strings the middle one is empty, as integers it throws.
    /// </summary>
    public static T[]? StringToAnyTypeArray<T>(string? str, char split)
    {
        if (string.IsNullOrEmpty(str))
        {
            return null;
        }

        var parts = str.Split(split);
        var result = new T[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            result[i] = Parse<T>(parts[i]);
        }

        return result;
    }

    public static List<T>? StringToAnyTypeList<T>(string? str, char split)
    {
        var array = StringToAnyTypeArray<T>(str, split);
        return array is null ? null : new List<T>(array);
    }

    public static string? AnyTypeArrayToString<T>(T[]? array, string split) =>
        array is null ? null : string.Join(split, ToTexts(array));

    public static string? AnyTypeListToString<T>(List<T>? list, string split) =>
        list is null ? null : string.Join(split, ToTexts(list));

    public static string[]? AnyTypeArrayToStringArray<T>(T[]? array) => array is null ? null : ToTexts(array).ToArray();

    public static List<T>? AnyTypeArrayToList<T>(T[]? array) => array is null ? null : new List<T>(array);

    /// <summary>
    /// A null array counts as empty, so adding to null gives a one-element array; the input is
    /// never changed.
    /// </summary>
    public static T[] AnyTypeArrayAddItem<T>(T[]? array, T item)
    {
        var result = new T[(array?.Length ?? 0) + 1];
        array?.CopyTo(result, 0);
        result[^1] = item;
        return result;
    }

    public static bool AnyTypeArrayContainItem<T>(T[]? array, T item) => array is not null && Array.IndexOf(array, item) >= 0;

    /// <summary>A new array without every element equal to the item.</summary>
    public static T[]? AnyTypeArrayRemoveItem<T>(T[]? array, T item)
    {
        if (array is null)
        {
            return null;
        }

        var list = new List<T>(array);
        list.RemoveAll(x => EqualityComparer<T>.Default.Equals(x, item));
        return list.ToArray();
    }

    /// <summary>
    /// An index out of range gives back the same array instance, not a copy; a valid one gives a
    /// new, shorter array.
    /// </summary>
    public static T[]? AnyTypeArrayRemoveItemByIndex<T>(T[]? array, int index)
    {
        if (array is null || index < 0 || index >= array.Length)
        {
            return array;
        }

        var list = new List<T>(array);
        list.RemoveAt(index);
        return list.ToArray();
    }

    /// <summary>
    /// Edits the caller's list in place and returns that same list, unlike the array version, which
    /// leaves its input alone.
    /// </summary>
    public static List<T>? AnyTypeListRemoveItem<T>(List<T>? list, T item)
    {
        list?.RemoveAll(x => EqualityComparer<T>.Default.Equals(x, item));
        return list;
    }

    public static Vector3 StringToVector3(string str, char split, bool haveBrackets)
    {
        if (haveBrackets)
        {
            // Drops the first and last character whatever they are, so "(1,2,3)" becomes "1,2,3";
            // text shorter than two characters throws.
            str = str.Substring(1, str.Length - 2);
        }

        var parts = str.Split(split);
        return new Vector3(ParseFloat(parts[0]), ParseFloat(parts[1]), ParseFloat(parts[2]));
    }

    public static Vector2 StringToVector2(string str, char split, bool haveBrackets)
    {
        if (haveBrackets)
        {
            str = str.Substring(1, str.Length - 2);
        }

        var parts = str.Split(split);
        return new Vector2(ParseFloat(parts[0]), ParseFloat(parts[1]));
    }

    public static Vector3[]? StringToVector3Array(string? str, char split, char vectorSplit)
    {
        if (string.IsNullOrEmpty(str))
        {
            return null;
        }

        var parts = str.Split(split);
        var result = new Vector3[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            // The outer separator must differ from the one inside the brackets: "(0,0,1)|(0,0,2)"
            // with "|" and "," gives two vectors.
            result[i] = StringToVector3(parts[i], vectorSplit, true);
        }

        return result;
    }

    public static Dictionary<string, string> ToDictionary(string content, char splite, char leftTirm, char rightTirm)
    {
        int left = content.IndexOf(leftTirm);
        if (left >= 0)
        {
            content = content[(left + 1)..];
        }

        // The last closing mark is sought after the opening one is cut, so inner closing marks
        // stay in the content.
        int right = content.LastIndexOf(rightTirm);
        if (right >= 0)
        {
            content = content[..right];
        }

        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var part in content.Split(splite))
        {
            int colon = part.IndexOf(':');
            if (colon >= 0)
            {
                // Splitting at the first colon keeps later ones in the value: "key:a:b" maps key
                // to "a:b". A repeated key keeps its last value, and parts without a colon are
                // skipped.
                result[part[..colon]] = part[(colon + 1)..];
            }
        }

        return result;
    }

    /// <summary>Parses a float cell with a point as the decimal separator; blanks around it are allowed.</summary>
    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static T Parse<T>(string text)
    {
        if (typeof(T) == typeof(int))
        {
            // The detour through object is needed because C# has no direct conversion from int to
            // an open T.
            return (T)(object)ParseInt(text);
        }

        if (typeof(T) == typeof(float))
        {
            return (T)(object)ParseFloat(text);
        }

        if (typeof(T) == typeof(string))
        {
            return (T)(object)text;
        }

        if (typeof(T) == typeof(long))
        {
            return (T)(object)long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }

        throw new NotSupportedException($"Cannot convert cells to {typeof(T).Name}.");
    }

    private static IEnumerable<string> ToTexts<T>(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            // Formattable items are written in the invariant culture, so 0.5 keeps its point and
            // can be read back by ParseFloat.
            yield return item switch
            {
                IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
                null => "",
                _ => item.ToString() ?? "",
            };
        }
    }
}
