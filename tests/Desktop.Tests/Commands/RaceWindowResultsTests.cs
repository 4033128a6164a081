/*
 * Checks what the results' buttons lead to in a race window that has no menu behind it. Counting
 * callbacks stand in for building a race, so each test only looks at whether its callback ran.
 */
using QuorvaDrift.Desktop.Commands;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Desktop.Tests.Commands;

/// <summary>The results' buttons in a race window started from the command line.</summary>
public sealed class RaceWindowResultsTests
{
    [Fact]
    public void RestartBuildsTheRaceAgainAndLevelSelectDoesNot()
    {
        int restarts = 0;
        var platform = new RestartingRacePlatform(NullRaceServices.Instance, () => restarts++);

        platform.LoadScene(toLevelSelect: false);
        Assert.Equal(1, restarts);

        platform.LoadScene(toLevelSelect: true);
        // Still 1: the count comes from the first call alone.
        Assert.Equal(1, restarts);
    }

    [Theory]
    [InlineData(UISceneModuleType.LevelInfo, 1)]
    [InlineData(UISceneModuleType.LevelSelect, 0)]
    [InlineData(UISceneModuleType.MainInterface, 0)]
    [InlineData(UISceneModuleType.LockTip, 0)]
    public void OnlyTheNextLevelsBriefingRacesTheNextLevel(UISceneModuleType box, int expected)
    {
        int next = 0;
        // The callback counts its call and, since the count is then at least 1, answers true.
        var offers = new QuitInsteadOfMenu(new NullOfferScreens()) { NextLevel = () => ++next > 0 };

        offers.LoadMenu(box);

        Assert.Equal(expected, next);
    }
}
