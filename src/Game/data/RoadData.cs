/*
 * Serves road rows by id and turns a road's Content cell into a list of points. GetPointList works
 * from the text on each call and returns a new list, so a caller may change its copy.
 */
using System.Numerics;

namespace QuorvaDrift.Game.Data;

/// <summary>Closed roads: control points "x*y*z" joined by "^".</summary>
public sealed class RoadData : IData
{
    public const string ResourcePath = "Data/RoadData";

    private static readonly Lazy<RoadData> instance = new(() => new RoadData());

    private RoadData() => InitData(ResourcePath);

    internal RoadData(string text) => LoadText(ResourcePath, text);

    public static RoadData Instance => instance.Value;

    public string GetNote(int id) => Text("Note", id);

    public string GetType(int id) => Text("Type", id);

    public string GetContent(int id) => Text("Content", id);

    public void RefreshData() => InitData(ResourcePath);

    /// <summary>The road's control points in driving order (the loop is closed by the road builder).</summary>
    public List<Vector3> GetPointList(int id)
    {
        var content = GetContent(id);
        var points = new List<Vector3>();
        if (content.Length == 0)
        {
            // An empty cell gives an empty list, not an error.
            return points;
        }

        foreach (var part in content.Split('^'))
        {
            var xyz = part.Split('*');
            try
            {
                // "0*1*2^3*4*5" gives (0, 1, 2) and (3, 4, 5); numbers after the third in a point
                // are ignored.
                points.Add(new Vector3(ConvertTool.ParseFloat(xyz[0]), ConvertTool.ParseFloat(xyz[1]), ConvertTool.ParseFloat(xyz[2])));
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
            {
                // Wrapped so that the message names the row and the offending point.
                throw new DataFormatException(Where("Content", id) + ": point \"" + part + "\" is not x*y*z.", e);
            }
        }

        return points;
    }
}
