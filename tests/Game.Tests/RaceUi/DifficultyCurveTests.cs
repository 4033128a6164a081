using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>
/// The shape of the campaign's curve, with the hero a player has by then (one upgrade a chapter):
/// the tutorial plays itself, from the third level on a car nobody steers does not win, an average
/// player wins early and loses some late races, and a player who plays well wins every final.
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
    [InlineData(1, 4)]
    [InlineData(2, 5)]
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

    /// <summary>No level is a dead end: a player who plays well with the hero he has by then wins each chapter's final.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(32)]
    [InlineData(40)]
    public void TheExpertWithTheExpectedHeroWinsEachChaptersFinal(int level)
    {
        foreach (int seed in new[] { 1, 2 })
        {
            Assert.Equal(RaceResult.Win, Race(level, seed, "expert"));
        }
    }

    /// <summary>An average player wins most of the first chapter and loses a good share of the last one.</summary>
    [Fact]
    public void TheBotWinsMostEarlyRacesAndLosesSomeLateOnes()
    {
        int early = Wins(new[] { 3, 5, 6, 7 }, "bot", out int earlyRaces);
        int late = Wins(new[] { 36, 38, 39, 40 }, "bot", out int lateRaces);

        Assert.True(early * 2 > earlyRaces, $"the bot won {early} of {earlyRaces} races of the first chapter");
        Assert.True(late * 4 <= lateRaces * 3, $"the bot won {late} of {lateRaces} races at the end of the campaign");
    }

    private static int Wins(int[] levels, string driver, out int races)
    {
        races = 0;
        int wins = 0;
        foreach (int level in levels)
        {
            foreach (int seed in new[] { 1, 2, 3 })
            {
                races++;
                wins += Race(level, seed, driver) == RaceResult.Win ? 1 : 0;
            }
        }

        return wins;
    }

    // The hero a player has by then: one upgrade a chapter. No driver takes a revive, as in the difficulty table.
    private static RaceResult Race(int level, int seed, string driver = "idle") =>
        LevelRace.Run(level, seed, driver, 100 + 1 + (level - 1) / 8, revives: false).Outcome.Result;
}
