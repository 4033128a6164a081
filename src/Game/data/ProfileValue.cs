/*
 * Turns a JSON node of uncertain type into a number, a bool or text, giving zero, false or an
 * empty string when the node is missing. The number readers try numeric types in turn and parse
 * text last. Several attempts are needed because a value created in code may answer only for the
 * type it was made with, while one parsed from a file converts on request.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QuorvaDrift.Game.Data;

/// <summary>Reads profile values leniently (numbers from text or JSON, booleans from text or JSON), always invariant.</summary>
internal static class ProfileValue
{
    public static int ToInt(JsonNode? node)
    {
        if (node is not JsonValue v)
        {
            return 0;
        }

        if (v.TryGetValue<int>(out var i))
        {
            return i;
        }

        // A parsed number with a fraction fails as an int and lands here, where the cast cuts it
        // towards zero: 2.9 gives 2 and -2.9 gives -2.
        if (v.TryGetValue<float>(out var f))
        {
            return (int)f;
        }

        if (v.TryGetValue<double>(out var d))
        {
            return (int)d;
        }

        if (v.TryGetValue<long>(out var l))
        {
            return (int)l;
        }

        // Text must hold a whole number: "12" gives 12, but "2.9" gives 0, because the Integer
        // style admits no decimal point.
        return v.TryGetValue<string>(out var s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out i) ? i : 0;
    }

    public static float ToFloat(JsonNode? node)
    {
        if (node is not JsonValue v)
        {
            return 0f;
        }

        if (v.TryGetValue<float>(out var f))
        {
            return f;
        }

        if (v.TryGetValue<double>(out var d))
        {
            return (float)d;
        }

        // Serves a value created in code as an int, which may not answer as a float.
        if (v.TryGetValue<int>(out var i))
        {
            return i;
        }

        return v.TryGetValue<string>(out var s) && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out f) ? f : 0f;
    }

    public static long ToLong(JsonNode? node)
    {
        if (node is not JsonValue v)
        {
            return 0;
        }

        if (v.TryGetValue<long>(out var l))
        {
            return l;
        }

        // Fractions are not cut here as they are in ToInt, so a parsed 2.5 ends as 0.
        return v.TryGetValue<string>(out var s) && long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out l) ? l : 0;
    }

    public static bool ToBool(JsonNode? node)
    {
        if (node is not JsonValue v)
        {
            return false;
        }

        // The sound switch is read for every sound played: asking a value read from the file for a bool
        // (or a string) allocates, asking for its kind does not.
        switch (v.GetValueKind())
        {
            case JsonValueKind.True:
                return true;
            case JsonValueKind.String:
                break;
            // Numbers do not count as switches: 1 reads as false.
            default:
                return false;
        }

        // Settles the usual spellings without creating a string; others, such as "TRUE", go on to
        // the slower parse below, which ignores case.
        if (v.TryGetValue<JsonElement>(out var e))
        {
            if (e.ValueEquals("True") || e.ValueEquals("true"))
            {
                return true;
            }

            if (e.ValueEquals("False") || e.ValueEquals("false"))
            {
                return false;
            }
        }

        return v.TryGetValue<string>(out var s) && bool.TryParse(s.Trim(), out var b) && b;
    }

    public static string ToText(JsonNode? node)
    {
        if (node is null)
        {
            return "";
        }

        if (node is JsonValue v && v.TryGetValue<string>(out var s))
        {
            return s;
        }

        return node.GetValueKind() switch
        {
            JsonValueKind.True => "True",
            JsonValueKind.False => "False",
            _ => node.ToJsonString(),
        };
    }
}
