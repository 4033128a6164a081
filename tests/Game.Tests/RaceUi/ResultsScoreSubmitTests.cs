/*
 * Opens the results box with a fake web service in place and reads back the (score, level text)
 * pairs it recorded. The coins, win flag and factor are set on Score first, since the box takes
 * the race's outcome from there when it is shown.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>The results hand the race's credited coins to the leaderboard once per race.</summary>
public sealed class ResultsScoreSubmitTests : RaceUiFixture
{
    private readonly FakeWebService web = new();

    /// <summary>
    /// Runs after the base constructor and before a test shows the results, so the submit goes to
    /// this fake.
    /// </summary>
    public ResultsScoreSubmitTests()
        : base(5) => GameServices.Current.WebService = web;

    [Theory]
    [InlineData(true, 100, 1.1f, 110)]
    [InlineData(false, 100, 1f, 0)]
    public void ALevelRaceSubmitsItsCreditedCoinsWithItsLevel(bool win, int coins, float factor, int expected)
    {
        Score.IsWin = win;
        Score.curCoin = coins;
        Score.AddCoinPecent = factor;

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        // The win sends 100 x 1.1 = 110. The loss credits no coins but still sends one entry, with
        // a score of 0.
        Assert.Equal(new[] { (expected, "level=5") }, web.Scores);
    }

    [Fact]
    public void ShowingTheResultsAgainDoesNotSubmitTheSameRaceTwice()
    {
        Score.IsWin = true;
        Score.curCoin = 40;
        Score.AddCoinPecent = 1f;

        Manager.ShowModule(UISceneModuleType.GameEndingScore);
        // Shows the box directly a second time with no new race in between, so one entry must
        // remain.
        Results.Show();

        Assert.Single(web.Scores);
    }

    [Fact]
    public void AnEndlessRunSubmitsItsCoinsAsLevelZero()
    {
        // Level 0 is the endless run. This test sets no win flag, yet the 30 coins are submitted
        // in full, unlike those of a lost level.
        RaceServices.Current.Data = TableRaceData.ForLevel(0);
        Score.curCoin = 30;
        Score.AddCoinPecent = 1f;

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        Assert.Equal(new[] { (30, "level=0") }, web.Scores);
    }

    [Fact]
    public void AFailingServiceLeavesTheResultsWorking()
    {
        web.Online = false;
        Score.IsWin = true;
        Score.curCoin = 10;
        Score.AddCoinPecent = 1f;

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        // The move from level 5 to 6 shows that the win was still written to the profile although
        // the service was offline.
        Assert.Equal(6, Player.GetCurrentChallengeLevel());
    }
}
