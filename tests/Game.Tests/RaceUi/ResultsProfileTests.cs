/*
 * Shows the results box for a prepared race and checks what it writes to the player's profile and
 * what it displays. Each test sets up the profile, fills Score by hand or through Win, and then
 * opens GameEndingScore, which is the step that pays out. Amounts are compared with a Snapshot
 * taken before the box opens, so the tests do not depend on what the profile starts with.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class ResultsProfileTests : RaceUiFixture
{
    private const int Level = 5;

    public ResultsProfileTests()
        : base(Level)
    {
    }

    /// <summary>
    /// Only fills in the race's score. Nothing reaches the profile until GameEndingScore is shown,
    /// so profile changes and snapshots must come before that call.
    /// </summary>
    private void Win(int stars, int coins = 100, float coinFactor = 1f)
    {
        Score.IsWin = true;
        Score.StarCount = stars;
        Score.curCoin = coins;
        Score.AddCoinPecent = coinFactor;
        Score.curEggCount = 2;
        Score.RewardDic[ItemType.Apple] = 2;
        // A drop with a zero amount must not take an icon slot: the icon test finds coin in slot
        // 0, apple in slot 1 and slot 2 hidden.
        Score.RewardDic[ItemType.Pear] = 0;
        Score.completeMissionIds.AddRange(new[] { 3, 7 });
    }

    private int Item(ItemType t) => Player.GetItemNum(t);

    [Fact]
    public void FirstWinOpensTheNextLevelAndPaysCoinsEggsFruitMissionsAndEachNewStarOnce()
    {
        var before = Snapshot();
        Player.SetNewPlayerToFalse();
        Win(stars: 2, coins: 100, coinFactor: 1.1f);

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        // The profile has no stars for this level yet, so a two-star win is owed the rewards of
        // star 1 and star 2 together.
        var rewards = StarRewards(Level, 1, 2);
        Assert.Equal(Level + 1, Player.GetCurrentChallengeLevel());
        Assert.Equal(2, Player.GetLevelStarState(Level));
        // 110 is the 100 coins of the race times the 1.1 factor. The star reward is added on top
        // without the factor, and counts as 0 when the stars give no coins.
        Assert.Equal(before[ItemType.Coin] + 110 + rewards.GetValueOrDefault("Coin"), Item(ItemType.Coin));
        Assert.Equal(before[ItemType.ColorEgg] + 2 + rewards.GetValueOrDefault("ColorEgg"), Item(ItemType.ColorEgg));
        Assert.Equal(before[ItemType.Apple] + 2 + rewards.GetValueOrDefault("Apple"), Item(ItemType.Apple));
        Assert.Equal(before[ItemType.Jewel] + rewards.GetValueOrDefault("Jewel"), Item(ItemType.Jewel));
        Assert.True(Player.GetLevelMissionState(Level, 3));
        Assert.True(Player.GetLevelMissionState(Level, 7));
        Assert.Equal(0, Player.GetEachLevelFailCount());
        Assert.False(Results.isButtonEnable);
    }

    [Fact]
    public void EveryDroppedRewardShowsItsOwnIconNotTheSlotsDefault()
    {
        Win(stars: 1);
        // Coin is written after Apple yet is expected in the first slot, so the slots do not
        // follow the order in which this test sets the rewards.
        Score.RewardDic[ItemType.Coin] = 3;

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        Assert.True(Results.tranArrProps[0].GameObject.ActiveSelf);
        Assert.Equal("coin_icon", Results.imageArrPropsIcon[0]!.SpriteName);
        Assert.Equal("apple_icon", Results.imageArrPropsIcon[1]!.SpriteName);
        Assert.False(Results.tranArrProps[2].GameObject.ActiveSelf);
    }

    [Fact]
    public void ReplayWithMoreStarsPaysOnlyTheNewStarAndKeepsTheChallengeLevel()
    {
        // A challenge level of 9 makes a race on level 5 a replay, and winning it must not move
        // the value to 6.
        Player.SetCurrentChallengeLevel(9);
        Player.SetLevelStarState(Level, 2);
        var before = Snapshot();
        // With no race coins, the only coin change left to measure is the reward of the third
        // star, as two were already held.
        Win(stars: 3, coins: 0);

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        var star3 = StarRewards(Level, 3, 3);
        Assert.Equal(9, Player.GetCurrentChallengeLevel());
        Assert.Equal(3, Player.GetLevelStarState(Level));
        foreach (var type in new[] { ItemType.Coin, ItemType.Jewel })
        {
            Assert.Equal(before[type] + star3.GetValueOrDefault(type.ToString()), Item(type));
        }
    }

    [Fact]
    public void ReplayWithFewerStarsKeepsTheBestAndPaysNoStarReward()
    {
        Player.SetCurrentChallengeLevel(9);
        Player.SetLevelStarState(Level, 3);
        var before = Snapshot();
        // One star is below the stored three, so the profile must gain the 10 coins and nothing
        // for stars.
        Win(stars: 1, coins: 10);

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        Assert.Equal(3, Player.GetLevelStarState(Level));
        Assert.Equal(before[ItemType.Coin] + 10, Item(ItemType.Coin));
        Assert.Equal(before[ItemType.Jewel], Item(ItemType.Jewel));
    }

    [Fact]
    public void LossAddsOneFailureAndCreditsNothing()
    {
        var before = Snapshot();
        Score.IsWin = false;
        // Stars, coins, eggs, fruit and a mission are all filled in, so an unchanged snapshot
        // shows that the loss dropped them rather than that there was nothing to pay.
        Score.StarCount = 1;
        Score.curCoin = 80;
        Score.curEggCount = 3;
        Score.RewardDic[ItemType.Apple] = 2;
        Score.completeMissionIds.Add(3);

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        Assert.Equal(1, Player.GetEachLevelFailCount());
        // The dictionaries are compared by content, so a change in the amount of one item type is
        // enough to fail.
        Assert.Equal(before, Snapshot());
        Assert.Equal(Level, Player.GetCurrentChallengeLevel());
        Assert.Equal(0, Player.GetLevelStarState(Level));
        Assert.False(Player.GetLevelMissionState(Level, 3));
        Assert.Equal("Level info", Results.textNextLevelBtn!.Text);
        Assert.Equal("0", Results.textLevelCoinCount!.Text);
        Assert.True(Results.isButtonEnable);
    }

    [Fact]
    public void WinningTheLastLevelAsTheNewestKeepsTheChallengeLevelThere()
    {
        int last = LevelData.MaxLevel;
        Player.SetSelectedLevel(last);
        Player.SetCurrentChallengeLevel(last);
        // The fixture was built for level 5, so the race data has to be swapped along with the
        // selected level before the box reads it.
        RaceServices.Current.Data = TableRaceData.ForLevel(last);
        Win(stars: 1);

        Manager.ShowModule(UISceneModuleType.GameEndingScore);

        // The usual step to level + 1 would point past MaxLevel here.
        Assert.Equal(last, Player.GetCurrentChallengeLevel());
    }

    [Fact]
    public void WinUnlocksTheButtonsAfterTheStarsWhenNoGiftBoxIsBuilt()
    {
        Win(stars: 2);
        Manager.ShowModule(UISceneModuleType.GameEndingScore);
        Assert.False(Results.isButtonEnable);

        // The buttons stay locked while the stars play, and 240 frames are enough for that to end.
        // Star indexes start at 0, so two stars light 0 and 1 and leave 2 hidden.
        Frames(240);

        Assert.True(Results.isButtonEnable);
        Assert.True(Results.transArrStarsFront[1].GameObject.ActiveSelf);
        Assert.False(Results.transArrStarsFront[2].GameObject.ActiveSelf);
    }

    /// <summary>
    /// Reads the amount of every item type, so a payment in a type the test did not think of shows
    /// up too.
    /// </summary>
    private Dictionary<ItemType, int> Snapshot()
    {
        var d = new Dictionary<ItemType, int>();
        foreach (ItemType t in Enum.GetValues<ItemType>())
        {
            d[t] = Item(t);
        }

        return d;
    }
}
