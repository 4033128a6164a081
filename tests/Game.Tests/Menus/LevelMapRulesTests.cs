/*
 * Checks the level map's rules as plain static calls, which is why no engine fixture is needed.
 * They cover the state and face of a button, its number text, the scroll offset that centres a
 * level, and the reading of level positions from packaged data or a JSON string.
 */
using QuorvaDrift.Game.Menus;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class LevelMapRulesTests
{
    /// <summary>
    /// The index counts from zero and the current level from one, so with current 4, index 3 is
    /// Current, index 2 is Passed and index 4 is Locked.
    /// </summary>
    [Theory]
    [InlineData(0, 4, LevelButtonState.Passed)]
    [InlineData(2, 4, LevelButtonState.Passed)]
    [InlineData(3, 4, LevelButtonState.Current)]
    [InlineData(4, 4, LevelButtonState.Locked)]
    [InlineData(39, 4, LevelButtonState.Locked)]
    [InlineData(0, 1, LevelButtonState.Current)]
    [InlineData(1, 1, LevelButtonState.Locked)]
    public void ButtonStateFollowsTheCurrentChallengeLevel(int index, int current, LevelButtonState expected)
    {
        Assert.Equal(expected, LevelMapRules.StateOf(index, current, 40, new[] { 3, 2, 1 }));
    }

    [Fact]
    public void LastLevelShowsPassedOnlyOnceEveryLevelHasStars()
    {
        // Only 39 entries exist, so level 40 has no stars yet and stays Current.
        var almost = Enumerable.Repeat(2, 39).ToArray();
        Assert.Equal(LevelButtonState.Current, LevelMapRules.StateOf(39, 40, 40, almost));
        var all = Enumerable.Repeat(2, 40).ToArray();
        Assert.Equal(LevelButtonState.Passed, LevelMapRules.StateOf(39, 40, 40, all));
        // A single level without stars, even in the middle, is enough to turn the last button back
        // to Current.
        all[10] = 0;
        Assert.Equal(LevelButtonState.Current, LevelMapRules.StateOf(39, 40, 40, all));
    }

    /// <summary>
    /// Only three stars earn LevelColor; a passed level with one or two shows LevelGreen.
    /// </summary>
    [Theory]
    [InlineData(LevelButtonState.Passed, 3, MenuSprites.LevelColor)]
    [InlineData(LevelButtonState.Passed, 2, MenuSprites.LevelGreen)]
    [InlineData(LevelButtonState.Passed, 1, MenuSprites.LevelGreen)]
    [InlineData(LevelButtonState.Current, 0, MenuSprites.LevelYellow)]
    [InlineData(LevelButtonState.Locked, 0, MenuSprites.LevelGray)]
    public void FaceShowsStateAndThreeStars(LevelButtonState state, int stars, string face)
    {
        Assert.Equal(face, LevelMapRules.FaceOf(state, stars));
    }

    [Theory]
    [InlineData(7, "07")]
    [InlineData(1, "01")]
    [InlineData(10, "10")]
    [InlineData(40, "40")]
    public void LevelNumbersHaveTwoDigits(int level, string text) => Assert.Equal(text, LevelMapRules.NumberText(level));

    /// <summary>
    /// The offset is 400 minus x, held between -7100 and 0: 1500 gives -1100, 150 would give 250
    /// and becomes 0, and 7755 would give -7355 and becomes -7100.
    /// </summary>
    [Theory]
    [InlineData(150f, 0f)]
    [InlineData(400f, 0f)]
    [InlineData(1500f, -1100f)]
    [InlineData(7755f, -7100f)]
    public void CurrentLevelIsCentredWithinTheContent(float x, float offset) => Assert.Equal(offset, LevelMapRules.CenterOffset(x));

    [Fact]
    public void PackagedPositionsHoldEveryLevelInOrder()
    {
        var positions = LevelMapRules.LoadPositions();
        Assert.Equal(40, positions.Count);
        for (int i = 1; i < positions.Count; i++)
        {
            Assert.True(positions[i].X > positions[i - 1].X);
        }

        Assert.True(positions[^1].X < LevelMapRules.ContentLength);
    }

    [Fact]
    public void PositionsStopAtTheFirstMissingKey()
    {
        // Key level2 is absent, so reading ends after two entries and level3 is not picked up.
        var list = LevelMapRules.LoadPositions("{\"level0\":\"1|2|3\",\"level1\":\"4.5|-6|0\",\"level3\":\"9|9|9\"}");
        Assert.Equal(2, list.Count);
        Assert.Equal(4.5f, list[1].X);
        Assert.Equal(-6f, list[1].Y);
    }
}
