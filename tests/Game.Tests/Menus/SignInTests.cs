/*
 * Exercises the daily sign-in at two depths. The streak rules are called directly through
 * SignInStreak.At with a chosen clock, last claim and day, while the remaining tests load the real
 * UIScene and press its buttons. The scene tests go through EnterMainInterface, which starts or
 * restarts the menu, and then usually Claim, which walks from the sign-in box through the reward
 * box to the main interface. The shared WallClock, the static GlobalConst flags and the player's
 * profile carry state between these steps, so the constructor resets the menu state and the clock
 * first.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The daily sign-in week: the streak by the hours between claims, and the boxes of the real menu scene paying it.</summary>
public sealed class SignInTests : MenuFixture
{
    /// <summary>
    /// The moment from which the tests measure their offsets. Only explicit Set and Advance calls
    /// are relied on to move the wall clock, so claim dates can be compared exactly.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 2, 9, 30, 0);

    /// <summary>
    /// Runs before each test case. GlobalConst is static and WallClock is shared, so flags or a
    /// time left by an earlier test would otherwise decide whether the sign-in opens.
    /// </summary>
    public SignInTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
        WallClock.Shared.Set(Start);
    }

    /// <summary>
    /// The rows sit on both sides of the limits: 23 hours is still signed in, 25 hours moves day 3
    /// on to day 4, and 49 hours breaks the streak back to day 1. A finished week also restarts, so
    /// day 7 claimed 30 hours ago gives day 1, while day 6 claimed 47 hours ago gives day 7 with
    /// day 1 shown for tomorrow.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true, 3, 4, 0)]
    [InlineData(3, 23, true, 3, 4, 0)]
    [InlineData(3, 25, false, 4, 5, 4)]
    [InlineData(3, 36, false, 4, 5, 4)]
    [InlineData(3, 49, false, 1, 2, 1)]
    [InlineData(3, 73, false, 1, 2, 1)]
    [InlineData(7, 30, false, 1, 2, 1)]
    [InlineData(6, 47, false, 7, 1, 7)]
    public void StreakFollowsTheHoursSinceTheLastClaim(int claimedDay, double hoursAgo, bool signedIn, int today, int tomorrow, int claimPays)
    {
        var s = SignInStreak.At(Start, Start.AddHours(-hoursAgo), claimedDay);

        Assert.Equal(signedIn, s.IsSignIn);
        Assert.Equal(today, s.TodayCard);
        Assert.Equal(tomorrow, s.TomorrowCard);
        // The signed-in rows carry 0 as a filler for claimPays, so the paying day is compared only
        // when a claim is open.
        if (!signedIn)
        {
            Assert.Equal(claimPays, s.ClaimDay);
        }
    }

    /// <summary>
    /// The third text has the shape of a date but an impossible month, hour and minute. In all
    /// three cases the stored day 4 must be ignored, giving today 1, tomorrow 2 and a claim for day
    /// 1.
    /// </summary>
    [Fact]
    public void NoStoredClaimOrAnUnreadableOneStartsTheWeekAtDayOne()
    {
        foreach (var text in new[] { "", "not a date", "31/31/2026 25:61" })
        {
            var s = SignInStreak.At(Start, ProfileDate.Parse(text), 4);
            Assert.False(s.IsSignIn);
            Assert.Equal((1, 2, 1), (s.TodayCard, s.TomorrowCard, s.ClaimDay));
        }
    }

    /// <summary>
    /// Can be called repeatedly within a test to play a later visit. The level and the GlobalConst
    /// targets must be set before loading, because the menu reads them on the way in. The default
    /// level 5 lets the sign-in open by itself, which level 1 does not.
    /// </summary>
    private UIManager EnterMainInterface(int level = 5)
    {
        Player.SetCurrentChallengeLevel(level);
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        GlobalConst.SceneName = SceneType.UIScene;
        if (LoadingPage.Instance is { } page)
        {
            // Back from a race or a restart: the loading page leads into the menu, as in the game.
            page.LoadScene();
        }
        else
        {
            Context.Scenes.LoadScene("UIScene");
        }

        // Both singletons may still be null while loading, and the patterns treat that as not
        // ready. The extra 30 frames let a box that opens by itself come to the front before
        // curBoxType is read.
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        Frames(30);
        return UIManager.Instance!;
    }

    /// <summary>
    /// Needs the sign-in box in front already, and checks it. Waiting after each tap lets the box
    /// change finish before the next button is used.
    /// </summary>
    private void Claim(UIManager ui)
    {
        Assert.Equal(UISceneModuleType.SignIn, ui.curBoxType);
        Tap(SignInControllor.Instance!.goSignInButton);
        Frames(30);
        Assert.Equal(UISceneModuleType.SignInReward, ui.curBoxType);
        Tap(SignInRewardControllor.Instance!.goGetButton);
        Frames(30);
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
    }

    /// <summary>
    /// Day one pays 300 coins. The visit 5 hours later opens nothing, and 20 more hours make 25
    /// since the claim, so day two pays another 500 coins and 2 bombs, 800 coins in total.
    /// </summary>
    [Fact]
    public void TheSignInOpensOnceADayAndPaysDayOneThenDayTwoTheNextDay()
    {
        int coins = Player.GetItemNum(ItemType.Coin);
        int bombs = Player.GetItemNum(ItemType.FlyBomb);
        var ui = EnterMainInterface();
        Assert.Equal("Receive", SignInControllor.Instance!.SignInBtnText.Text);
        Assert.False(SignInControllor.Instance.goCloseButton.GameObject.ActiveSelf);
        Claim(ui);
        Assert.Equal(coins + 300, Player.GetItemNum(ItemType.Coin));
        Assert.Equal(1, Player.GetSignInTimes());
        Assert.True(GlobalConst.IsSignIn);

        // The same day again: the main interface stays in front.
        WallClock.Shared.Advance(TimeSpan.FromHours(5));
        ui = EnterMainInterface();
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);

        WallClock.Shared.Advance(TimeSpan.FromHours(20));
        ui = EnterMainInterface();
        Claim(ui);
        Assert.Equal(2, Player.GetSignInTimes());
        Assert.Equal(coins + 800, Player.GetItemNum(ItemType.Coin));
        Assert.Equal(bombs + 2, Player.GetItemNum(ItemType.FlyBomb));
    }

    /// <summary>
    /// A level 1 player reaches the main interface undisturbed, yet the same claim path works once
    /// the sign-in button is tapped.
    /// </summary>
    [Fact]
    public void OnTheFirstLevelTheSignInWaitsForItsButton()
    {
        var ui = EnterMainInterface(level: 1);
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
        var button = MainInterfaceControllor.Instance!.Parts!.ScreenButtons[UISceneModuleType.SignIn];
        Assert.True(button.IsEnabled);
        Tap(button);
        Frames(30);
        Claim(ui);
        Assert.Equal(1, Player.GetSignInTimes());
    }

    /// <summary>
    /// Three hours pass between building the box and pressing the button, so a date captured at
    /// build time would be three hours early.
    /// </summary>
    [Fact]
    public void TheClaimIsDatedWhenItIsPressedNotWhenTheBoxWasBuilt()
    {
        var ui = EnterMainInterface();
        WallClock.Shared.Advance(TimeSpan.FromHours(3));
        Claim(ui);
        Assert.Equal(Start.AddHours(3), Player.GetLastSignInDateTime());
        Assert.Equal(ProfileDate.Format(Start.AddHours(3)), Player.GetLastSignInDate());
    }

    /// <summary>
    /// A stored claim 30 days ahead is rewritten to the present and counts as signed in. After 25
    /// hours the streak goes on from day 3 to day 4 instead of starting over.
    /// </summary>
    [Fact]
    public void AClockSetBackWaitsOneDayFromNowInsteadOfUntilItCatchesUp()
    {
        Player.SetSignInTimes(3);
        Player.SetLastSignInDate(Start.AddDays(30));
        var ui = EnterMainInterface();
        Assert.True(GlobalConst.IsSignIn);
        Assert.Equal(ProfileDate.Format(Start), Player.GetLastSignInDate());

        WallClock.Shared.Advance(TimeSpan.FromHours(25));
        ui = EnterMainInterface();
        Claim(ui);
        Assert.Equal(4, Player.GetSignInTimes());
    }

    /// <summary>
    /// Escape leaves the count at 0 when it closes the sign-in box. Once the reward box is open the
    /// same key must leave it in front, so the player goes on through its button.
    /// </summary>
    [Fact]
    public void BackClosesTheSignInWithoutClaimingAndDoesNothingOnTheRewardBox()
    {
        var ui = EnterMainInterface();
        Press(Key.Escape);
        Frames(30);
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
        Assert.Equal(0, Player.GetSignInTimes());

        ui.ShowModule(UISceneModuleType.SignIn);
        Frames(30);
        Tap(SignInControllor.Instance!.goSignInButton);
        Frames(30);
        Press(Key.Escape);
        Frames(30);
        Assert.Equal(UISceneModuleType.SignInReward, ui.curBoxType);
    }

    /// <summary>
    /// Six days claimed and a gap of 30 hours make day 7 due. A player with only 101 receives 201
    /// and no jewels; one who also has 203 keeps it and gets 20 jewels instead.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 20)]
    public void DaySevenGivesTheSecondHeroOrJewelsToAPlayerWhoHasOne(bool ownsHero, int jewels)
    {
        Player.SetSignInTimes(6);
        Player.SetLastSignInDate(Start.AddHours(-30));
        Player.SetModelState(ownsHero ? new[] { 101, 203 } : new[] { 101 });
        int before = Player.GetItemNum(ItemType.Jewel);
        var ui = EnterMainInterface();
        Claim(ui);
        Assert.Equal(before + jewels, Player.GetItemNum(ItemType.Jewel));
        Assert.Contains(ownsHero ? 203 : 201, Player.GetModelState());
        Assert.Equal(7, Player.GetSignInTimes());
    }
}
