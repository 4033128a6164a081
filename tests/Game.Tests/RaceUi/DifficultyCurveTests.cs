using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>
/// The two ends of the campaign's curve, with the hero a player has by then (one upgrade a chapter):
/// the tutorial plays itself, and from the third level on a car nobody steers does not win.
/// </summary>
public sealed class DifficultyCurveTests
{
    public DifficultyCurveTests() => Log.ToConsole = false;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    public void TutorialLevelsAreWonWithoutTouchingAKey(int level, int seed)
    {
        Assert.Equal(RaceResult.Win, Race(level, seed));
    }

    [Fact]
    public void FromTheThirdLevelOnACarNobodySteersWinsAtMostRarely()
    {
        int races = 0, wins = 0;
        foreach (int level in new[] { 3, 4, 6, 8, 12, 20, 26, 35 })
        {
            foreach (int seed in new[] { 1, 2 })
            {
                races++;
                wins += Race(level, seed) == RaceResult.Win ? 1 : 0;
            }
        }

        Assert.True(wins <= races / 10, $"the idle driver won {wins} of {races} races");
    }

    private static RaceResult Race(int level, int seed) =>
        LevelRace.Run(level, seed, "idle", 100 + 1 + (level - 1) / 8).Outcome.Result;
}
