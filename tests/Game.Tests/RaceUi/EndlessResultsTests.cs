/*
 * Opens the results box for an endless run (level 0) and checks that showing it is enough to
 * credit the profile, with no button pressed. The constructor installs the endless race data. The
 * test then sets the score and the distance, shows the box, and compares the profile and labels
 * with the balances read beforehand.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class EndlessResultsTests : RaceUiFixture
{
    public EndlessResultsTests()
    {
        RaceServices.Current.Data = TableRaceData.ForLevel(0);
    }

    /// <summary>
    /// Lucky numbers are judged on the distance with its fraction cut off: 1238.9 counts as 1238
    /// and marks eight, where rounding would give 1239. 2168.7 ends in 168, so it marks eight and
    /// the 168 flag, but neither one nor six.
    /// </summary>
    [Theory]
    [InlineData(1231.4f, true, false, false, false)]
    [InlineData(1238.9f, false, true, false, false)]
    [InlineData(1235f, false, false, false, false)]
    [InlineData(1236.2f, false, false, true, false)]
    [InlineData(2168.7f, false, true, false, true)]
    public void EndlessRunCreditsEggsCoinsAndTheShownJewelsAndMarksLuckyNumbers(float distance, bool one, bool eight, bool six, bool oneSixEight)
    {
        GameServices.Current.Activities = new FakeActivities { IsOpenLuckyNumbersActivity = true, IsOpenGamePlayingActivity = true };
        Player.SetGamePlayingActivityScore(500);
        int coins = Player.GetItemNum(ItemType.Coin);
        int jewels = Player.GetItemNum(ItemType.Jewel);
        int eggs = Player.GetItemNum(ItemType.ColorEgg);
        Score.curCoin = 100;
        Score.AddCoinPecent = 1.1f;
        Score.curEggCount = 2;
        Results.DistanceWithoutRace = distance;

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        int shownJewels = WuJingConfigData.Instance.GetJewelCountByDistance(distance);
        // 100 race coins times the 1.1 bonus give 110.
        Assert.Equal(coins + 110, Player.GetItemNum(ItemType.Coin));
        Assert.Equal(jewels + shownJewels, Player.GetItemNum(ItemType.Jewel));
        Assert.Equal(eggs + 2, Player.GetItemNum(ItemType.ColorEgg));
        Assert.Equal(shownJewels.ToString(System.Globalization.CultureInfo.InvariantCulture), Results.textClassicJewelCount!.Text);
        Assert.Equal(((int)distance).ToString(System.Globalization.CultureInfo.InvariantCulture) + " m", Results.textClassDistance!.Text);
        Assert.Equal(one, Player.GetNumberOneState());
        Assert.Equal(eight, Player.GetNumberEightState());
        Assert.Equal(six, Player.GetNumberSixState());
        Assert.Equal(oneSixEight, Player.GetNumberOneSixEightState());
        Assert.Equal(500 + (int)distance, Player.GetGamePlayingActivityScore());
        Assert.False(Results.goLevelMode!.ActiveSelf);
        Assert.True(Results.isButtonEnable);
    }
}
