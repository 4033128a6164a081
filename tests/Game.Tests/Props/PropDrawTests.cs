/*
 * Pins how PropDraw.Pick adds up rates from index 0, which is id 14, until the sum reaches the
 * roll, with one table covering all 100 rolls and one stopping at 50.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;

namespace QuorvaDrift.Game.Tests.Props;

public class PropDrawTests
{
    // Rates for ids 14..25; index 0 is robot form.
    private static readonly float[] Even = { 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0f, 0f };
    private static readonly float[] Short = { 0f, 0.2f, 0.3f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f };

    /// <summary>
    /// Roll 55 gives 19: five rates add up to only 50, and the sixth, at index 5, brings the sum to
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(1, 14)]
    [InlineData(10, 14)]
    [InlineData(11, 15)]
    [InlineData(20, 15)]
    [InlineData(55, 19)]
    [InlineData(91, 23)]
    [InlineData(100, 23)]
    public void RollPicksTheFirstIdWhoseAccumulatedRateReachesIt(int roll, int expected)
    {
        Assert.Equal(expected, PropDraw.Pick(roll, Even));
    }

    /// <summary>
    /// No sum gets past 50, so roll 51 falls back to id 14 even though that id's own rate is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(20, 15)]
    [InlineData(21, 16)]
    [InlineData(50, 16)]
    [InlineData(51, 14)]
    [InlineData(100, 14)]
    public void RatesSummingBelowTheRollGiveRobotForm(int roll, int expected)
    {
        Assert.Equal(expected, PropDraw.Pick(roll, Short));
    }

    [Fact]
    public void StockPropsNeverComeOutOfABox()
    {
        for (int roll = 1; roll <= 100; roll++)
        {
            int id = PropDraw.Pick(roll, Even);
            Assert.InRange(id, (int)PropType.ShapeShift, (int)PropType.SpeedAdd);
        }
    }
}
