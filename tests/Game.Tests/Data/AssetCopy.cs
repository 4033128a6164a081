/*
 * Copies the packaged asset tree into a new temporary folder, so a test can damage tables without
 * touching the real ones. Edits read a whole table, change its lines and write it back, and
 * disposing removes the folder.
 */
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Tests.Data;

/// <summary>A throw-away copy of the packaged assets that a test may break.</summary>
internal sealed class AssetCopy : IDisposable
{
    public AssetCopy()
    {
        // The random name keeps tests that run side by side out of each other's copies.
        Root = Path.Combine(Path.GetTempPath(), "quorva-assets-" + Guid.NewGuid().ToString("N"));
        CopyDir(AssetLocator.Root, Root);
    }

    public string Root { get; }

    /// <summary>Replaces one cell of the row whose line starts with <paramref name="rowStart"/>.</summary>
    public void SetCell(string table, string rowStart, string column, string value)
    {
        var path = TablePath(table);
        var lines = File.ReadAllText(path).Split("\r\n");
        int col = Array.IndexOf(lines[0].Split(','), column);
        // Index 0 is refused as well as a missing name, so the first column cannot be changed; the
        // row check protects the header line likewise.
        Assert.True(col > 0, "no column " + column);
        // The first matching prefix wins: "1" could also find row 10, while "1," cannot.
        int row = Array.FindIndex(lines, l => l.StartsWith(rowStart, StringComparison.Ordinal));
        Assert.True(row > 0, "no row " + rowStart);
        var cells = lines[row].Split(',');
        cells[col] = value;
        lines[row] = string.Join(",", cells);
        File.WriteAllText(path, string.Join("\r\n", lines));
    }

    public void DeleteRow(string table, string rowStart)
    {
        var path = TablePath(table);
        var lines = new List<string>(File.ReadAllText(path).Split("\r\n"));
        lines.RemoveAll(l => l.StartsWith(rowStart, StringComparison.Ordinal));
        File.WriteAllText(path, string.Join("\r\n", lines));
    }

    /// <summary>
    /// Call this after other edits, since they split lines at CRLF and would see one single line.
    /// </summary>
    public void ToLfOnly(string table)
    {
        var path = TablePath(table);
        File.WriteAllText(path, File.ReadAllText(path).Replace("\r\n", "\n", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }

    private string TablePath(string table) => Path.Combine(Root, "Data", table + ".txt");

    private static void CopyDir(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var dir in Directory.GetDirectories(from))
        {
            CopyDir(dir, Path.Combine(to, Path.GetFileName(dir)));
        }

        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }
}
