/*
 * Drives the activity boxes in the loaded menu scene and checks offers, payouts and badges against
 * the saved player data. The constructor resets the shared menu state, registers the content and
 * fixes the wall clock; a test then writes its player values and calls EnterMenu, which loads the
 * scene and waits for its boxes. Values are written first so that the boxes come up with them.
 * After that the tests call the button handlers directly, and move frames or the wall clock only
 * where time matters.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Tests.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The activity boxes in the real menu scene: what they offer, what a claim pays, and how often.</summary>
public sealed class ActivityBoxTests : MenuFixture
{
    /// <summary>
    /// Noon leaves room in the day: the three hours added in the set-back clock test still fall on
    /// the same date.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 12, 31, 12, 0, 0);

    public ActivityBoxTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
        WallClock.Shared.Set(Noon);
    }

    /// <summary>
    /// Puts the fake activities and the challenge level in place, loads the menu on the main
    /// interface and returns once it is usable. One flag turns all the faked activities on or off
    /// together.
    /// </summary>
    private UIManager EnterMenu(bool activitiesOn = true, int challengeLevel = 9)
    {
        GameServices.Current.Activities = new FakeActivities
        {
            IsOpenActivity = activitiesOn,
            IsOpenLuckyNumbersActivity = activitiesOn,
            IsOpenGamePlayingActivity = activitiesOn,
            IsOpenClearanceRedPaper = activitiesOn,
            IsOpenSmashEgg = activitiesOn,
        };
        Player.SetCurrentChallengeLevel(challengeLevel);
        SignedInToday();
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        // Waits at most 10 seconds, in steps of a thirtieth, for the loading page to go and the
        // boxes to be built. The assert stops a stuck load here, before callers reach for box
        // instances that are not there.
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        Frames(10);
        return UIManager.Instance!;
    }

    [Fact]
    public void RepeatedPressesOnALuckyNumberPayOnceAndNeverDriveTheTipsNegative()
    {
        // Only number One is earned, so the tip count starts at 1 and Six serves as the number
        // that must not pay.
        Player.SetNumberOneState(true);
        EnterMenu();
        var lucky = LuckyNumbersController.Instance!;
        var list = ActivityControllor.Instance!;
        var one = lucky.Items.Single(i => i.luckyNumbersType == LuckyNumbersType.One);
        var six = lucky.Items.Single(i => i.luckyNumbersType == LuckyNumbersType.Six);
        Assert.Equal(1, lucky.TipCount);
        int listTips = list.TipCount;
        Assert.True(list.Entry(LuckyNumbersController.ActivityEntry)!.TipsGameobj.ActiveSelf);
        int coins = Player.GetItemNum(ItemType.Coin);

        // Four presses along three routes: the earned item twice, an unearned one, and the claim
        // button after the claim. Only the first may pay, and none may lower the counts again.
        one.OnClick();
        one.OnClick();
        six.OnClick();
        one.claimButton.Click();

        Assert.Equal(coins + one.AwardCount, Player.GetItemNum(ItemType.Coin));
        Assert.False(Player.GetNumberOneState());
        Assert.Equal(0, lucky.TipCount);
        // Compared with its earlier value, because the list's count need not start at 1 as the
        // lucky box's does.
        Assert.Equal(listTips - 1, list.TipCount);
        Assert.False(list.Entry(LuckyNumbersController.ActivityEntry)!.TipsGameobj.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1, false, false)] // nothing raced yet
    [InlineData(6000, 2, false, false)] // exactly the stage-2 score: more is needed
    [InlineData(6001, 2, false, true)]
    [InlineData(100, 3, true, true)] // reached earlier, kept until taken
    public void TheLadderOffersTheStageBeingWorkedOnOnlyPastItsScore(int summed, int stage, bool achieved, bool claimable)
    {
        // The sum must be greater than the stage's score: 6000 is refused at stage 2 and 6001
        // accepted. The achieved flag overrides the sum, so 100 at stage 3 can be claimed.
        Player.SetGamePlayingActivityScore(summed);
        Player.SetGamePlayingActivityStage(stage);
        Player.SetGamePlayingActivityAchievie(achieved);
        EnterMenu();
        var ladder = UIManager.Instance!.GetBox<GamePlayingActivity>(UISceneModuleType.GamePlayingActivity)!;
        Assert.Equal(claimable, ladder.isCanClickGet);
        Assert.Equal(claimable, ladder.lightBtn.ActiveSelf);
    }

    [Fact]
    public void TakingTheLastStageEndsTheLadderForGood()
    {
        Player.SetGamePlayingActivityScore(30000);
        Player.SetGamePlayingActivityStage(3);
        EnterMenu();
        var ladder = UIManager.Instance!.GetBox<GamePlayingActivity>(UISceneModuleType.GamePlayingActivity)!;
        int strength = Player.GetItemNum(ItemType.Strength);

        // The first press takes stage 3 and moves to stage 4, which 30000 also covers. The second
        // takes stage 4 and finishes the ladder; the third must do nothing.
        ladder.GetBtn();
        Assert.Equal(4, Player.GetGamePlayingActivityStage());
        Assert.True(ladder.isCanClickGet);
        ladder.GetBtn();
        ladder.GetBtn();

        Assert.True(Player.GetGamePlayingActivityAllAchievie());
        Assert.True(Player.GetGamePlayingActivityAchievie());
        Assert.False(ladder.isCanClickGet);
        // The sum allows for stage 4's award alone, so neither the press on stage 3 nor the extra
        // one may add strength.
        Assert.Equal(strength + GamePlayingActivityData.Instance.GetAwardCount(4), Player.GetItemNum(ItemType.Strength));
    }

    [Theory]
    [InlineData(4, 0)] // the envelope of level 4 needs level 4 passed
    [InlineData(5, 1)]
    [InlineData(17, 3)]
    [InlineData(40, 5)]
    public void EnvelopesOpenForEveryPassedLevel(int challengeLevel, int claimable)
    {
        EnterMenu(challengeLevel: challengeLevel);
        var papers = ClearanceRedPaper.Instance!;
        // The badge number and the visible buttons must agree. At challenge level 17 the envelopes
        // of levels 4, 8 and 16 are open, which gives 3.
        Assert.Equal(claimable, papers.TipCount);
        Assert.Equal(claimable, papers.Items.Count(i => i.getBtnTran.GameObject.ActiveSelf));
    }

    [Fact]
    public void AnEnvelopePaysOnceAndStaysTaken()
    {
        // At level 5 only the first envelope is open, so taking it must bring the badge down to 0.
        EnterMenu(challengeLevel: 5);
        var first = ClearanceRedPaper.Instance!.Items[0];
        int coins = Player.GetItemNum(ItemType.Coin);

        first.OnClick();
        first.OnClick();

        Assert.Equal(coins + first.awardCount[0], Player.GetItemNum(ItemType.Coin));
        Assert.Equal(1, Player.GetClearanceRedAlreadyIsGet(0));
        Assert.Equal(0, ClearanceRedPaper.Instance.TipCount);
        Assert.False(first.getBtnTran.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(4, false, 4)] // too little: nothing happens
    [InlineData(5, true, 0)] // exactly enough: all of it goes
    [InlineData(12, true, 7)] // more: one trade takes one lot
    public void OneTradeTakesExactlyOneLotOfMaterialForOneItem(int apples, bool canTrade, int applesAfter)
    {
        Player.SetItemNum(ItemType.Apple, apples);
        EnterMenu();
        var centre = ConvertCenterControllor.Instance!;
        var card = centre.Items[0];
        Assert.Equal(ItemType.Apple, card.fruitItemType);
        int before = Player.GetItemNum(card.itemType);
        Assert.Equal(canTrade, card.goConvertButton.GameObject.ActiveSelf);
        // Apples are the only material this test sets, so the badge shows 1 exactly when the apple
        // card can trade.
        Assert.Equal(canTrade ? 1 : 0, centre.ConvertCount);

        // Called even when the button is hidden, so with 4 apples the refusal has to come from the
        // handler itself.
        card.ConvertOnClick();

        Assert.Equal(applesAfter, Player.GetItemNum(ItemType.Apple));
        Assert.Equal(before + (canTrade ? 1 : 0), Player.GetItemNum(card.itemType));
        // Worked out from the card after the trade: 12 apples leave 7, still enough for a lot of
        // 5, so the badge stays at 1; 5 apples leave none and it drops to 0.
        Assert.Equal(card.fruitCount >= card.totalCount ? 1 : 0, centre.ConvertCount);
    }

    [Fact]
    public void TheExchangeBadgeCountsCardsNotTrades()
    {
        // 50 apples would cover ten lots of 5, yet the apple card counts once. Together with the
        // pear and ganoderma cards that makes 3.
        Player.SetItemNum(ItemType.Apple, 50);
        Player.SetItemNum(ItemType.Pear, 5);
        Player.SetItemNum(ItemType.Ganoderma, 3);
        EnterMenu();
        Assert.Equal(3, ConvertCenterControllor.Instance!.ConvertCount);
    }

    [Fact]
    public void TheEggComesBackAfterItsWaitAndThreeADayThenTomorrowAgain()
    {
        var ui = EnterMenu();
        ui.ShowModule(UISceneModuleType.SmashEgg);
        Frames(20);
        var egg = SmashEggControllor.Instance!;

        // A new day (here the first ever) starts with the first wait.
        Assert.False(egg.isCanSmash);
        Assert.True(egg.IsCountingDown);
        // Moves only the wall clock; the box notices the end of the wait during the frames that
        // follow.
        WallClock.Shared.Advance(TimeSpan.FromSeconds(egg.intervalSecond));
        Frames(70);
        Assert.True(egg.isCanSmash);

        egg.SmashEggOnCick();
        Assert.True(egg.isSmashing);
        Assert.False(egg.isCanSmash);
        Assert.True(egg.IsCountingDown);
        // Kept for the clock steps below, which must add up to exactly this wait.
        int wait = egg.intervalSecond;
        Assert.Equal(SmashEggData.Instance.GetIntervalTime(), wait);

        // Closing is refused while the hammer swings; the prize is paid once the egg cracks.
        egg.Back();
        egg.CloseOnClick();
        Assert.Equal(UISceneModuleType.SmashEgg, ui.curBoxType);
        Frames(240);
        Assert.False(egg.isSmashing);
        Assert.True(egg.prizeGO.ActiveSelf);

        // The wait runs from the moment of the smash, so stopping 5 seconds short must show
        // exactly 5 seconds left. UpdateTimeRecorver is called directly instead of stepping frames
        // until the box refreshes.
        WallClock.Shared.Advance(TimeSpan.FromSeconds(wait - 5));
        egg.UpdateTimeRecorver();
        Assert.False(egg.isCanSmash);
        Assert.Equal(SmashEggControllor.SecondsToTimeStr(5), egg.timeText.Text);
        WallClock.Shared.Advance(TimeSpan.FromSeconds(5));
        egg.UpdateTimeRecorver();
        Assert.True(egg.isCanSmash);
        Assert.Equal(SmashEggControllor.SmashEggText, egg.timeText.Text);

        // Starts at 2 because one egg has been smashed above. StepSmash(10f) finishes the swing in
        // one step, and the hour carries the clock past the next wait. After the last egg the same
        // hour brings nothing back, and the text points to tomorrow.
        for (int i = 2; i <= egg.TotalTime; i++)
        {
            egg.SmashEggOnCick();
            egg.StepSmash(10f);
            WallClock.Shared.Advance(TimeSpan.FromHours(1));
            egg.UpdateTimeRecorver();
        }

        Assert.Equal(egg.TotalTime, Player.GetUseSmashTime());
        Assert.Equal(SmashEggControllor.TomorrowText, egg.timeText.Text);
        Assert.False(egg.isCanSmash);

        // After midnight (here also the first day of a new year) the count starts again.
        WallClock.Shared.Set(new DateTime(2027, 1, 1, 0, 5, 0));
        // SetData compares the day again. The new day clears the count but gives no egg at once:
        // the first wait runs anew.
        egg.SetData();
        Assert.Equal(0, Player.GetUseSmashTime());
        Assert.False(egg.isCanSmash);
        Assert.True(egg.IsCountingDown);
    }

    [Fact]
    public void TheBackKeyClosesTheEggWhileItCountsDown()
    {
        // One egg smashed today, with the recovery time set to now, opens the box in mid-wait with
        // no hammer moving. That is the state in which Back must work, unlike during a swing.
        Player.SetLastSmashDate();
        Player.SetUseSmashTime(1);
        Player.SetLastSmashRecoverLT(WallClock.Shared.Now.Ticks);
        var ui = EnterMenu();
        ui.ShowModule(UISceneModuleType.SmashEgg);
        Frames(20);
        var egg = SmashEggControllor.Instance!;
        Assert.False(egg.isCanSmash);

        egg.Back();
        Frames(20);

        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
    }

    [Fact]
    public void AClockSetBackRestartsTheWaitInsteadOfStretchingIt()
    {
        Player.SetLastSmashDate();
        Player.SetUseSmashTime(1);
        // A saved time three hours ahead of the clock is what a clock set back looks like. The
        // wait left must stay between 1 and one interval instead of growing by those 10800
        // seconds.
        Player.SetLastSmashRecoverLT(Noon.AddHours(3).Ticks);
        EnterMenu();
        var egg = SmashEggControllor.Instance!;
        Assert.InRange(egg.leftSecond, 1, egg.intervalSecond);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheActivitySwitchesShowTheActivityButtonAndOpenTheEgg(bool on)
    {
        EnterMenu(activitiesOn: on);
        var parts = MainInterfaceControllor.Instance!.Parts!;
        Assert.Equal(on, parts.goActivityButton!.GameObject.ActiveSelf);
        Assert.Equal(on, parts.goWinnerDisplay!.ActiveSelf);
        Assert.Equal(on, parts.ScreenButtons[UISceneModuleType.SmashEgg].IsEnabled);
        // The exchange entry shows no button here even with the switches on; each other entry
        // follows the switch.
        Assert.All(ActivityControllor.Instance!.ActivityItemList, e => Assert.Equal(
            on && e.goSceneModuleType != UISceneModuleType.ConvertCenter, e.goGetButton.GameObject.ActiveSelf));
        Assert.Equal(on, LuckyNumbersController.Instance!.Items.Count > 0);
    }

    [Fact]
    public void TheWinnerTickerRecyclesALineThatLeftOnTheRightWithTheNextOne()
    {
        EnterMenu();
        var ticker = MainInterfaceControllor.Instance!.Parts!.goWinnerDisplay!.GetComponent<LotteryWinnerDisplay>()!;
        var first = ticker.TextList[0];
        string line = first.Text;
        Assert.Contains("****", line);
        float start = first.Transform.LocalPosition.X;
        // The whole loop is as long as one TextLength per line. Travel is the distance from the
        // line's start to the point one loop below TextHideX, where the line is due to be reused.
        float travel = start - (ticker.TextHideX - ticker.TextLength * ticker.TextList.Count);

        // Distance over speed gives the time needed, taken in a single step; the extra 0.01
        // carries the line just past the limit.
        ticker.Step(travel / ticker.Speed + 0.01f);

        Assert.Equal(ticker.TextHideX, first.Transform.LocalPosition.X);
        Assert.NotEqual(line, first.Text);
        // Back in the loop right after the last line, one line length behind it.
        float gap = first.Transform.LocalPosition.X - ticker.TextList[^1].Transform.LocalPosition.X;
        // The reused line is set exactly on TextHideX while the last line has moved slightly
        // further, hence the tolerance of 1.
        Assert.InRange(gap, ticker.TextLength - 1f, ticker.TextLength + 1f);
    }

    [Fact]
    public void AnAcceptedPhoneNumberIsStoredAndTellsItsCallerOnce()
    {
        var ui = EnterMenu();
        ui.ShowModule(UISceneModuleType.PhoneNumberInput);
        var input = PhoneNumberInputControllor.Instance!;
        int calls = 0;
        input.CommitPhoneNumCallBack += () => calls++;

        // Seven digits are too few: confirming shows the notice, stores nothing and leaves the
        // digits in the field.
        foreach (char c in "1380013")
        {
            input.TypeDigit(c);
        }

        input.ConfirmPhoneNumber();
        Assert.True(input.goNumDisableText.ActiveSelf);
        Assert.Equal("", Player.GetPhoneNumber());
        Frames(60);
        Assert.False(input.goNumDisableText.ActiveSelf);

        // Continues the seven digits already there. 8000 completes eleven, the x is no digit, and
        // 12345 finds the field full.
        foreach (char c in "8000x12345")
        {
            input.TypeDigit(c);
        }

        Assert.Equal("13800138000", input.Text);
        // The second confirm must not call back again: the subscriber is dropped once the number
        // has been accepted.
        input.ConfirmPhoneNumber();
        input.ConfirmPhoneNumber();

        Assert.Equal("13800138000", Player.GetPhoneNumber());
        Assert.Equal(1, calls);
        Assert.False(input.HasSubscriber);
    }
}
