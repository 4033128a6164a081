using System.Globalization;

namespace QuorvaDrift.Game.Data;

/// <summary>Invariant-culture conversions of table cells; a bad cell throws with its location.</summary>
internal static class Cell
{
    public static int ToInt(string cell, string where)
    {
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
        {
            return v;
        }

        throw new DataFormatException($"{where}: \"{cell}\" is not an integer.");
    }

    public static float ToFloat(string cell, string where)
    {
        if (float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
        {
            return v;
        }

        throw new DataFormatException($"{where}: \"{cell}\" is not a number.");
    }

    public static bool ToBool(string cell, string where)
    {
        if (bool.TryParse(cell.Trim(), out var v))
        {
            return v;
        }

        throw new DataFormatException($"{where}: \"{cell}\" is not True or False.");
    }

    public static TEnum ToEnum<TEnum>(string cell, string where) where TEnum : struct, Enum
    {
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            return (TEnum)Enum.ToObject(typeof(TEnum), n);
        }

        if (cell.Length > 0 && char.IsLetter(cell[0]) && Enum.TryParse<TEnum>(cell, false, out var v) && Enum.IsDefined(v))
        {
            return v;
        }

        throw new DataFormatException($"{where}: \"{cell}\" is not a {typeof(TEnum).Name}.");
    }

    public static int[]? ToIntArray(string cell, char split, string where)
    {
        try
        {
            return ConvertTool.StringToAnyTypeArray<int>(cell, split);
        }
        catch (FormatException e)
        {
            throw new DataFormatException($"{where}: \"{cell}\" is not a list of integers.", e);
        }
    }
}
