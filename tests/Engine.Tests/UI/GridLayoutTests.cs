/*
 * Checks where UIGrid puts its children: filling lines, wrapping, centring, sorting and the
 * automatic layout at start. Grid builds a grid with 10 x 20 cells and switches the automatic
 * layout off, so a test sets its options first and then calls Reposition itself. Pos reads the
 * resulting place of a child.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class GridLayoutTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// Children without a given name are called C0, C1 and so on by index.
    /// </summary>
    private UIGrid Grid(int children, params string[] names)
    {
        var go = GameObject.Create("Grid", ui.Root);
        var grid = go.AddComponent<UIGrid>();
        grid.RepositionOnStart = false;
        grid.CellWidth = 10;
        grid.CellHeight = 20;
        for (int i = 0; i < children; i++)
        {
            GameObject.Create(names.Length > i ? names[i] : "C" + i, go.Transform);
        }

        return grid;
    }

    /// <summary>
    /// The index is the child's place in the hierarchy, which sorting does not have to match.
    /// </summary>
    private static Vector2 Pos(UIGrid g, int child) => new(g.Transform.Children[child].LocalPosition.X, g.Transform.Children[child].LocalPosition.Y);

    /// <summary>
    /// A limit of 0 per line means no wrapping, so the fourth child sits at 3 x 10 = 30. With a
    /// limit of 3 it opens the next line, and rows go down, hence -20.
    /// </summary>
    [Theory]
    [InlineData(UIGridArrangement.Horizontal, 0, 4, 30f, 0f)]     // one row
    [InlineData(UIGridArrangement.Horizontal, 3, 4, 0f, -20f)]    // wraps to the second row
    [InlineData(UIGridArrangement.Horizontal, 3, 5, 10f, -20f)]
    [InlineData(UIGridArrangement.Vertical, 0, 4, 0f, -60f)]      // one column
    [InlineData(UIGridArrangement.Vertical, 3, 4, 10f, 0f)]       // wraps to the second column
    public void PlacesTheLastChildInItsCell(UIGridArrangement arrangement, int perLine, int count, float x, float y)
    {
        var g = Grid(count);
        g.Arrangement = arrangement;
        g.MaxPerLine = perLine;
        g.Reposition();
        Assert.Equal(new Vector2(x, y), Pos(g, count - 1));
        Assert.Equal(Vector2.Zero, Pos(g, 0));
    }

    [Fact]
    public void CenteredBlockIsSymmetricAroundTheOrigin()
    {
        var g = Grid(6);
        g.MaxPerLine = 3;
        g.Centered = true;
        g.Reposition();
        // Three columns and two rows put the cell origins 20 apart in both directions, so centring
        // shifts them by half of that: from (-10, 10) to (10, -10).
        Assert.Equal(new Vector2(-10, 10), Pos(g, 0));
        Assert.Equal(new Vector2(10, -10), Pos(g, 5));
        Assert.Equal((3, 2), g.LastSize);
    }

    [Fact]
    public void SortsByNameAndSkipsInactiveChildren()
    {
        var g = Grid(4, "b", "d", "a", "c");
        g.Sorting = UIGridSorting.Alphabetic;
        // The inactive child must not leave a gap: a, b and c take the first three cells.
        g.Transform.Children[1].GameObject.SetActive(false); // "d"
        g.Reposition();
        Assert.Equal(new[] { "a", "b", "c" }, g.Items.Select(t => t.GameObject.Name));
        Assert.Equal(new Vector2(0, 0), Pos(g, 2));  // a
        Assert.Equal(new Vector2(10, 0), Pos(g, 0)); // b
        Assert.Equal(new Vector2(20, 0), Pos(g, 3)); // c
    }

    [Fact]
    public void CustomComparerOrdersTheCells()
    {
        var g = Grid(3, "x1", "x3", "x2");
        g.Sorting = UIGridSorting.Custom;
        // Swapping the arguments reverses the order, so the result can't be mistaken for the
        // alphabetic one.
        g.Comparer = (a, b) => string.CompareOrdinal(b.GameObject.Name, a.GameObject.Name);
        g.Reposition();
        Assert.Equal(new[] { "x3", "x2", "x1" }, g.Items.Select(t => t.GameObject.Name));
    }

    [Fact]
    public void RepositionsOnStartByDefault()
    {
        var g = Grid(2);
        // Set before the first loop step, in which the grid lays itself out without a call to
        // Reposition.
        g.RepositionOnStart = true;
        ui.Context.Loop.Step(0.02f);
        Assert.Equal(new Vector2(10, 0), Pos(g, 1));
    }
}
