using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Lays its children out in cells of <see cref="CellWidth"/> x <see cref="CellHeight"/>: the first cell
/// at the grid's origin (or the block centred on it), rows going down, columns going right.
/// </summary>
public sealed class UIGrid : Behaviour
{
    private readonly List<Transform> items = new();

    public UIGridArrangement Arrangement { get; set; } = UIGridArrangement.Horizontal;

    public float CellWidth { get; set; } = 100f;

    public float CellHeight { get; set; } = 100f;

    /// <summary>Cells per row (horizontal) or per column (vertical); 0 puts everything in one line.</summary>
    public int MaxPerLine { get; set; }

    public UIGridSorting Sorting { get; set; } = UIGridSorting.None;

    public Comparison<Transform>? Comparer { get; set; }

    /// <summary>Leave inactive children out of the layout.</summary>
    public bool HideInactive { get; set; } = true;

    /// <summary>Centre the block of cells on the grid's origin instead of starting there.</summary>
    public bool Centered { get; set; }

    public bool RepositionOnStart { get; set; } = true;

    /// <summary>Rows and columns used by the last layout.</summary>
    public (int Columns, int Rows) LastSize { get; private set; }

    /// <summary>The children in layout order as of the last <see cref="Reposition"/>.</summary>
    public IReadOnlyList<Transform> Items => items;

    protected internal override void Start()
    {
        if (RepositionOnStart)
        {
            Reposition();
        }
    }

    /// <summary>Places the children now.</summary>
    public void Reposition()
    {
        items.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!HideInactive || children[i].GameObject.ActiveSelf)
            {
                items.Add(children[i]);
            }
        }

        if (Sorting == UIGridSorting.Alphabetic)
        {
            items.Sort(static (a, b) => string.CompareOrdinal(a.GameObject.Name, b.GameObject.Name));
        }
        else if (Sorting == UIGridSorting.Custom && Comparer is not null)
        {
            items.Sort(Comparer);
        }

        int n = items.Count;
        int perLine = MaxPerLine > 0 ? MaxPerLine : Math.Max(n, 1);
        int lines = n == 0 ? 0 : (n + perLine - 1) / perLine;
        int cols = Arrangement == UIGridArrangement.Horizontal ? Math.Min(perLine, n) : lines;
        int rows = Arrangement == UIGridArrangement.Horizontal ? lines : Math.Min(perLine, n);
        LastSize = (cols, rows);
        float ox = Centered ? -(cols - 1) * CellWidth * 0.5f : 0f;
        float oy = Centered ? (rows - 1) * CellHeight * 0.5f : 0f;
        for (int i = 0; i < n; i++)
        {
            int a = i % perLine, b = i / perLine;
            int col = Arrangement == UIGridArrangement.Horizontal ? a : b;
            int row = Arrangement == UIGridArrangement.Horizontal ? b : a;
            var t = items[i];
            t.LocalPosition = new Vector3(ox + col * CellWidth, oy - row * CellHeight, t.LocalPosition.Z);
        }
    }
}
