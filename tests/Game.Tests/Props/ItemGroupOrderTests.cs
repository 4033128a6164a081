/*
 * Checks the sequence of group IDs that ItemGroupOrder hands out after Reset, in endless mode and
 * outside it: the first ID comes once, then the others cycle, and a one-item list repeats its only
 * ID.
 */
using QuorvaDrift.Game.Props;

namespace QuorvaDrift.Game.Tests.Props;

public class ItemGroupOrderTests
{
    private static string Take(ItemGroupOrder order, int n)
    {
        var parts = new List<string>();
        for (int i = 0; i < n; i++)
        {
            // A null from Next becomes a dash, so running out of groups would show in the compared
            // string.
            parts.Add(order.Next() ?? "-");
        }

        return string.Join(",", parts);
    }

    [Theory]
    [InlineData(false, "7,3,4", "7,3,4,3,4,3,4")]
    [InlineData(true, "7,3,4", "7,3,4,3,4,3,4")]
    [InlineData(false, "7,3", "7,3,3,3,3,3,3")]
    [InlineData(true, "7,3", "7,3,3,3,3,3,3")]
    [InlineData(false, "9", "9,9,9,9,9,9,9")]
    [InlineData(true, "9", "9,9,9,9,9,9,9")]
    public void OpeningGroupIsUsedOnceThenTheRestRepeats(bool endless, string list, string expected)
    {
        var order = new ItemGroupOrder();
        order.Reset(list.Split(','), endless);
        Assert.Equal(expected, Take(order, 7));
    }

    [Fact]
    public void EmptyListGivesNoGroup()
    {
        var order = new ItemGroupOrder();
        order.Reset(Array.Empty<string>(), false);
        Assert.Null(order.Next());
        order.Reset(null, true);
        Assert.Null(order.Next());
    }
}
