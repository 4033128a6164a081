namespace QuorvaDrift.Game.Data;

/// <summary>
/// Splits table text into cells: lines end at CR only (the LF that follows stays at the start of the
/// next line and is trimmed from the id), fields at commas, header names used as written.
/// </summary>
internal static class TableParser
{
    internal sealed record Result(Dictionary<string, string> Cells, List<string> RowIds, string[] Columns);

    public static Result Parse(string fileName, string text)
    {
        var lines = text.Split('\r');
        var header = lines[0].Split(',');
        var cells = new Dictionary<string, string>(StringComparer.Ordinal);
        var ids = new List<string>();
        for (int i = 1; i < lines.Length; i++)
        {
            var fields = lines[i].Split(',');
            if (fields[0].Length == 0 || fields[0] == "\n")
            {
                continue;
            }

            var id = fields[0].Trim();
            if (fields.Length < header.Length)
            {
                throw new DataFormatException($"{fileName} row {id} column {header[fields.Length]}: the row ends there ({fields.Length} fields, the header has {header.Length}).");
            }

            for (int j = 1; j < header.Length; j++)
            {
                if (!cells.TryAdd(header[j] + "_" + id, fields[j]))
                {
                    throw new DataFormatException($"{fileName} row {id}: the id is used twice (column {header[j]}).");
                }
            }

            ids.Add(id);
        }

        var columns = new string[Math.Max(0, header.Length - 1)];
        Array.Copy(header, 1, columns, 0, columns.Length);
        return new Result(cells, ids, columns);
    }
}
