/*
 * Places a transform's direct children by one of five arrangements and hands back the positions it
 * assigned. Reposition does the work in a fixed order: collect the children, optionally sort them,
 * optionally shift the first one, then read that first child's position as the origin for the
 * rest. Circle ignores the origin and uses its own centre and radius. Nothing here runs by itself,
 * so callers invoke Reposition after adding children or changing settings.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>
/// Lays out its children from the first child's position: in a row, a column, a grid, pages of a grid
/// or a circle. Returns the new local positions so page dots and lists can reuse them.
/// </summary>
public sealed class Grid : Behaviour
{
    /// <summary>
    /// Ordinal order compares character codes, so "Item10" sorts before "Item2"; numbered names
    /// need zero padding to stay in numeric order.
    /// </summary>
    private static readonly Comparison<Transform> ByName = static (a, b) => string.CompareOrdinal(a.GameObject.Name, b.GameObject.Name);
    /// <summary>
    /// Scratch list refilled by each Reposition; its order, after any sort, is the order of the
    /// returned positions.
    /// </summary>
    private readonly List<Transform> children = new();

    public Arrangement arrangement;
    public float cellWidth = 100f;
    public float cellHeight = 100f;
    public bool IsInOrder = true;
    public bool IsMiddleInOrder;
    public bool sortedByName;
    public int GridWidthNum;
    public int EachPageItemNum = 8;
    public int EachPageItemWidthNum = 4;
    /// <summary>
    /// Written by Reposition in the Page arrangement alone; other arrangements leave the last
    /// value.
    /// </summary>
    public int PageCount;
    public Vector3 centerPos;
    public float radiu;

    /// <summary>
    /// Returns a new list with one entry per placed child. It is empty when there are no children,
    /// or when a column count, page size or radius of zero makes the chosen arrangement impossible;
    /// the children then stay where they are.
    /// </summary>
    public List<Vector3> Reposition()
    {
        var result = new List<Vector3>();
        children.Clear();
        children.AddRange(Transform.Children);
        int n = children.Count;
        if (n == 0)
        {
            return result;
        }

        if (sortedByName && arrangement is Arrangement.Horizontal or Arrangement.Vertical)
        {
            children.Sort(ByName);
        }

        // Moves the first child back by half the row's length, before the origin is read from it.
        // Three cells 100 wide with the first child at X 0 start at -100, and in order they land
        // on -100, 0 and 100.
        if (IsMiddleInOrder && arrangement is Arrangement.Horizontal or Arrangement.Vertical)
        {
            var p = children[0].LocalPosition;
            children[0].LocalPosition = arrangement == Arrangement.Horizontal
                ? p with { X = p.X + cellWidth * (n - 1) * -0.5f }
                : p with { Y = p.Y + cellHeight * (n - 1) * 0.5f };
        }

        var origin = children[0].LocalPosition;
        switch (arrangement)
        {
            case Arrangement.Horizontal:
            case Arrangement.Vertical:
                for (int i = 0; i < n; i++)
                {
                    float step = IsInOrder ? i : -i;
                    Place(i, arrangement == Arrangement.Horizontal
                        ? origin with { X = origin.X + step * cellWidth }
                        : origin with { Y = origin.Y + step * cellHeight }, result);
                }

                break;
            case Arrangement.Grid:
                if (GridWidthNum <= 0)
                {
                    break;
                }

                for (int i = 0; i < n; i++)
                {
                    // With three columns, child 4 gets column 1 and row 1: one cell right of the
                    // origin and one down, as Y falls with each row.
                    int col = i % GridWidthNum, row = i / GridWidthNum;
                    Place(i, origin with { X = origin.X + col * cellWidth, Y = origin.Y - row * cellHeight }, result);
                }

                break;
            case Arrangement.Page:
                if (EachPageItemNum <= 0 || EachPageItemWidthNum <= 0)
                {
                    break;
                }

                // Rounds up so a partly filled last page counts: 9 items at 8 per page give (9 +
                // 7) / 8 = 2.
                PageCount = (n + EachPageItemNum - 1) / EachPageItemNum;
                for (int i = 0; i < n; i++)
                {
                    int page = i / EachPageItemNum, inPage = i % EachPageItemNum;
                    int col = inPage % EachPageItemWidthNum, row = inPage / EachPageItemWidthNum;
                    // Pages sit side by side, each a full page width further right. With 8 items
                    // per page, 4 per row and cells 100 wide, child 13 is on page 1 at column 1,
                    // row 1, so its X is origin + 100 + 400.
                    float x = origin.X + col * cellWidth + page * EachPageItemWidthNum * cellWidth;
                    Place(i, origin with { X = x, Y = origin.Y - row * cellHeight }, result);
                }

                break;
            case Arrangement.Circle:
                if (radiu == 0f)
                {
                    break;
                }

                // Equal angles starting on the positive X axis: four children stand at 0, 90, 180
                // and 270 degrees. Z is set to 0 rather than taken from the first child.
                float a = MathF.PI * 2f / n;
                for (int i = 0; i < n; i++)
                {
                    Place(i, new Vector3(centerPos.X + radiu * MathF.Cos(i * a), centerPos.Y + radiu * MathF.Sin(i * a), 0f), result);
                }

                break;
        }

        return result;
    }

    private void Place(int i, Vector3 p, List<Vector3> result)
    {
        children[i].LocalPosition = p;
        result.Add(p);
    }
}
