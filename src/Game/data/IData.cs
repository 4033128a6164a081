using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Base of every packaged comma-separated table: cells keyed "column_id", read once and never changed.
/// Typed reads name file, row and column when a cell does not convert, so authoring errors are found fast.
/// </summary>
public abstract class IData
{
    protected Dictionary<string, string> DataTable = new(StringComparer.Ordinal);
    protected string FileName = "";
    protected int DataRow;
    private List<string> rowIds = new();
    private string[] columns = Array.Empty<string>();

    /// <summary>Loads the table resource; a missing resource, duplicate id or short row throws.</summary>
    public void InitData(string fileName)
    {
        var text = Resources.LoadText(fileName) ?? throw new DataFormatException($"Table {fileName} could not be loaded.");
        LoadText(fileName, text);
    }

    /// <summary>Builds the table from text (tests and the data check feed tables this way).</summary>
    public void LoadText(string fileName, string text)
    {
        var parsed = TableParser.Parse(fileName, text);
        FileName = fileName;
        DataTable = parsed.Cells;
        DataRow = parsed.RowIds.Count;
        rowIds = parsed.RowIds;
        columns = parsed.Columns;
    }

    public int GetDataRow() => DataRow;

    /// <summary>The resource path this table was read from.</summary>
    public string GetFileName() => FileName;

    /// <summary>Row ids in file order.</summary>
    public IReadOnlyList<string> RowIds => rowIds;

    /// <summary>Column names of the header, without the id column.</summary>
    public IReadOnlyList<string> Columns => columns;

    public virtual string GetProperty(string name, int id) => GetProperty(name, id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public virtual string GetProperty(string name, string id)
    {
        if (DataTable.TryGetValue(name + "_" + id, out var cell))
        {
            return cell;
        }

        Log.Debug("<color=yellow>This File : " + FileName + " key : " + id + " and " + name + " is missing! Please Check Data File.</color>");
        return "";
    }

    /// <summary>True when the cell exists (no message for a miss).</summary>
    public bool HasProperty(string name, int id) => DataTable.ContainsKey(name + "_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Forces creation of a table without reading anything.</summary>
    public void JustInit()
    {
    }

    protected string Text(string column, int id) => GetProperty(column, id);

    protected int Int(string column, int id) => Cell.ToInt(GetProperty(column, id), At(column, id));

    protected float Float(string column, int id) => Cell.ToFloat(GetProperty(column, id), At(column, id));

    protected bool Bool(string column, int id) => Cell.ToBool(GetProperty(column, id), At(column, id));

    protected TEnum Enum<TEnum>(string column, int id) where TEnum : struct, System.Enum =>
        Cell.ToEnum<TEnum>(GetProperty(column, id), At(column, id));

    protected int[]? IntArray(string column, int id) => Cell.ToIntArray(GetProperty(column, id), '|', At(column, id));

    protected List<int> IntList(string column, int id) => new(IntArray(column, id) ?? Array.Empty<int>());

    protected string[]? TextArray(string column, int id) => ConvertTool.StringToAnyTypeArray<string>(GetProperty(column, id), '|');

    protected List<string> TextList(string column, int id) => new(TextArray(column, id) ?? Array.Empty<string>());

    internal CellRef At(string column, int id) => new(FileName, column, id);

    protected string Where(string column, int id) => FileName + " row " + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + " column " + column;
}
