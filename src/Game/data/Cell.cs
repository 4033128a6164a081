/*
 * Converts table text to typed values so that a bad cell fails with its file, row and column in
 * the message. Each method takes a CellRef, a small struct holding those three, and throws
 * DataFormatException when the text does not fit.
 */
using System.Globalization;

namespace QuorvaDrift.Game.Data;

/// <summary>Invariant-culture conversions of table cells; a bad cell throws with its location.</summary>
internal static class Cell
{
    public static int ToInt(string cell, in CellRef where)
    {
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
        {
            return v;
        }

        throw new DataFormatException($"{where.Describe()}: \"{cell}\" is not an integer.");
    }

    public static float ToFloat(string cell, in CellRef where)
    {
        // The float style leaves out thousands separators, so "1,5" throws instead of being read
        // as 15.
        if (float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
        {
            return v;
        }

        throw new DataFormatException($"{where.Describe()}: \"{cell}\" is not a number.");
    }

    public static bool ToBool(string cell, in CellRef where)
    {
        if (bool.TryParse(cell.Trim(), out var v))
        {
            return v;
        }

        throw new DataFormatException($"{where.Describe()}: \"{cell}\" is not True or False.");
    }

    public static TEnum ToEnum<TEnum>(string cell, in CellRef where) where TEnum : struct, Enum
    {
        // Numbers are tried first and converted as they stand, whether or not the enum names that
        // value.
        if (int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            return (TEnum)Enum.ToObject(typeof(TEnum), n);
        }

        // A name must match in case and start with a letter; IsDefined then turns down a
        // comma-joined list whose combined value has no member.
        if (cell.Length > 0 && char.IsLetter(cell[0]) && Enum.TryParse<TEnum>(cell, false, out var v) && Enum.IsDefined(v))
        {
            return v;
        }

        throw new DataFormatException($"{where.Describe()}: \"{cell}\" is not a {typeof(TEnum).Name}.");
    }

    public static int[]? ToIntArray(string cell, char split, in CellRef where)
    {
        try
        {
            // An empty cell gives null, not an empty array, so callers must handle both absence
            // and content.
            return ConvertTool.StringToAnyTypeArray<int>(cell, split);
        }
        catch (FormatException e)
        {
            throw new DataFormatException($"{where.Describe()}: \"{cell}\" is not a list of integers.", e);
        }
    }
}

/// <summary>Where a cell lives; the text is only built when a read fails.</summary>
internal readonly struct CellRef
{
    private readonly string file;
    private readonly string column;
    private readonly int id;

    public CellRef(string file, string column, int id)
    {
        this.file = file;
        this.column = column;
        this.id = id;
    }

    public string Describe() => file + " row " + id.ToString(CultureInfo.InvariantCulture) + " column " + column;

    public override string ToString() => Describe();
}
