/*
 * Checks menu rules that need no engine: how the hero roster is built from owned ids, how a
 * test-drive hero is slotted in, how the carousel wraps, and how mission lines and ordinals are
 * worded.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class MenuRulesTests
{
    [Fact]
    public void RosterTakesOwnedIdsAndMarksTheOthersNotOwned()
    {
        // Ids are hero times 100 plus level, and level 0 marks a hero not owned. Owned 302 and 101
        // fill slots 2 and 0 whatever their order, leaving 200, 400 and 500 at indices 1, 3 and 4.
        var roster = HeroRoster.FromProfile(new[] { 302, 101 }, 5);
        Assert.Equal(new[] { 101, 200, 302, 400, 500 }, roster.modelAllStateIds);
        Assert.Equal(new List<int> { 1, 3, 4 }, roster.DisabledIndices());
        // A hero not owned has no level 0 row, so 200 maps to its first level, 201, while 302
        // stays as it is.
        Assert.Equal(201, HeroRoster.RowOf(200));
        Assert.Equal(302, HeroRoster.RowOf(302));
    }

    [Theory]
    [InlineData(5, 4)]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    public void TestDriveEntryStaysInsideTheRoster(int heroes, int expectedSlot)
    {
        var ids = new int[heroes];
        for (int i = 0; i < heroes; i++)
        {
            ids[i] = (i + 1) * 100 + 1;
        }

        var roster = new HeroRoster(ids);
        // Slot 4 is lowered to the last one when the roster is shorter: three heroes give 2 and
        // one gives 0. An empty roster returns -1.
        Assert.Equal(expectedSlot, roster.SetTestDriveEntry(4, 505));
        Assert.Equal(505, roster.modelAllStateIds[expectedSlot]);
        Assert.Equal(-1, new HeroRoster(Array.Empty<int>()).SetTestDriveEntry(4, 505));
    }

    [Theory]
    [InlineData(0, 5, -1, 4)]
    [InlineData(4, 5, 1, 0)]
    [InlineData(2, 5, 1, 3)]
    public void CarouselWrapsAtBothEnds(int index, int count, int step, int expected) =>
        Assert.Equal(expected, HeroRoster.Wrap(index + step, count));

    /// <summary>
    /// Text containing N has it replaced by the number; the other lines get it in brackets, as a
    /// time (74 seconds is 1:14) or an ordinal.
    /// </summary>
    [Theory]
    [InlineData(MissionType.LimitTime, "Reach the finish before the time runs out", 74, "Reach the finish before the time runs out (1:14)")]
    [InlineData(MissionType.Ranking, "Finish in the required place or better", 2, "Finish in the required place or better (2nd)")]
    [InlineData(MissionType.Coin, "Collect N coins", 95, "Collect 95 coins")]
    [InlineData(MissionType.Item, "Nitro N times", 3, "Nitro 3 times")]
    public void MissionLinesCarryTheirNumber(MissionType type, string desc, int n, string line) =>
        Assert.Equal(line, BriefingText.MissionLine(type, desc, n));

    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(22, "22nd")]
    public void PlacesReadAsOrdinals(int n, string text) => Assert.Equal(text, BriefingText.Ordinal(n));
}
