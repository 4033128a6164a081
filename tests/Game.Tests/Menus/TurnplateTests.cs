/*
 * Tests the lucky wheel from its parts up to the whole box. TurnplateDraw picks a sector by
 * weight, TurnplateSpin turns the wheel until it rests on that sector, and TurnplateTurns counts
 * the free turns and the waits between them; these run without a scene. OpenWheel then loads the
 * real menu for the tests where a turn is started, paid for and rewarded. Turn counts and dates
 * live in the player's profile and time comes from the shared WallClock, so the constructor resets
 * the menu state and sets the clock.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The lucky wheel: the weighted draw, the spin ending on the prize, the free turns and their waits, and the box paying a turn.</summary>
public sealed class TurnplateTests : MenuFixture
{
    /// <summary>
    /// Two hours before midnight on the last day of a year, so a short wait crosses the day and the
    /// year together.
    /// </summary>
    private static readonly DateTime Start = new(2026, 12, 31, 22, 0, 0);

    /// <summary>
    /// IntervalTime holds the waits after the first and second turn, 300 and 600 seconds, and
    /// TotalTime allows three free turns a day. The eight weights of NoMoneyProbability add up to
    /// 100.
    /// </summary>
    private const string Settings = "{\"MoneyProbability\":[\"1\"],\"NoMoneyProbability\":[\"30\",\"10\",\"15\",\"15\",\"15\",\"8\",\"5\",\"2\"],"
        + "\"IntervalTime\":\"300|600\",\"TotalTime\":\"3\"}";

    public TurnplateTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
        WallClock.Shared.Set(Start);
    }

    /// <summary>
    /// The weights add up to 100, so a weight divided by 100 is the expected share. Over 40,000
    /// draws the first sector must land between 0.288 and 0.312. Using 400 seeds also shows that
    /// the first draws after seeding are not skewed.
    /// </summary>
    [Fact]
    public void DrawsFollowTheWeightsOverManySeeds()
    {
        int[] weights = { 30, 10, 15, 15, 15, 8, 5, 2, 0 };
        var draw = new TurnplateDraw();
        draw.SetWeights(weights, 8);
        var hits = new int[TurnplateDraw.Slots];
        const int seeds = 400, perSeed = 100;
        for (int seed = 1; seed <= seeds; seed++)
        {
            var random = new GameRandom(seed);
            for (int i = 0; i < perSeed; i++)
            {
                hits[draw.CreateAwardId(random)]++;
            }
        }

        for (int s = 0; s < 8; s++)
        {
            double share = hits[s] / (double)(seeds * perSeed);
            Assert.InRange(share, weights[s] / 100.0 - 0.012, weights[s] / 100.0 + 0.012);
        }

        // Slots past the eighth exist in the array but are not on the wheel, so they must never be
        // hit.
        Assert.Equal(0, hits[8] + hits[9] + hits[10] + hits[11]);
    }

    /// <summary>
    /// In the second row the weights of 50 lie beyond the eight sectors and are ignored, so the 7
    /// in the last sector wins all draws. When no sector on the wheel has weight, the draw returns
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 100, 0, 0, 0, 0, 0 }, 8, 2)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 7, 50, 50 }, 8, 7)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, 8, -1)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 9 }, 8, -1)]
    public void ZeroWeightsAndSlotsPastTheWheelAreNeverDrawn(int[] weights, int sectors, int only)
    {
        var draw = new TurnplateDraw();
        draw.SetWeights(weights, sectors);
        var random = new GameRandom(7);
        for (int i = 0; i < 200; i++)
        {
            Assert.Equal(only, draw.CreateAwardId(random));
        }
    }

    /// <summary>
    /// Crosses the eight sectors with three frame lengths, 24 cases, because a stop that depends on
    /// the step size could miss its sector at one frame rate only. The start angles differ too:
    /// sector 3 starts from 111 degrees.
    /// </summary>
    public static TheoryData<int, float, float> EverySector()
    {
        var data = new TheoryData<int, float, float>();
        foreach (float dt in new[] { 1f / 60f, 1f / 30f, 1f / 144f })
        {
            for (int s = 0; s < 8; s++)
            {
                data.Add(s, dt, s * 37f % 360f);
            }
        }

        return data;
    }

    /// <summary>
    /// Eight sectors take 45 degrees apiece, so sector 3 must stop at exactly 135. The prize is
    /// known before the first step, yet the wheel may not slow down before 3 seconds.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySector))]
    public void TheSpinSlowsAfterThreeSecondsAndStopsExactlyOnTheDrawnSector(int sector, float dt, float startAngle)
    {
        var spin = new TurnplateSpin();
        spin.Place(startAngle);
        spin.SpeedUp();
        spin.SetAward(sector);
        // A slowAt of -1 means that slowing has not been seen yet. The 20 second limit in the loop
        // turns a wheel that never stops into a failed assertion instead of a hang.
        float t = 0f, slowAt = -1f, last = startAngle, backwards = 0f;
        bool done = false;
        while (!done && t < 20f)
        {
            done = spin.Step(dt);
            t += dt;
            if (slowAt < 0f && spin.bSlowingDown)
            {
                slowAt = t;
            }

            // Distance is signed, so its negative is how far this step turned back. The largest
            // such step may not exceed SnapWindow, which leaves room for the final snap onto the
            // sector.
            backwards = Math.Max(backwards, -TurnplateSpin.Distance(last, spin.Angle));
            last = spin.Angle;
        }

        Assert.True(done, "the wheel never stopped");
        Assert.Equal(sector * 45f, spin.Angle);
        Assert.InRange(slowAt, 3f, 6f);
        Assert.InRange(t, 3f + 1.81f, 12f);
        Assert.True(backwards <= TurnplateSpin.SnapWindow, "turned back by " + backwards);
    }

    /// <summary>
    /// SetAward is never called, and 1800 steps of a sixtieth make 30 seconds, well past the time
    /// at which a wheel with a prize would have stopped.
    /// </summary>
    [Fact]
    public void WithoutAPrizeTheWheelKeepsTurningAtFullSpeed()
    {
        var spin = new TurnplateSpin();
        spin.SpeedUp();
        for (int i = 0; i < 60 * 30; i++)
        {
            Assert.False(spin.Step(1f / 60f));
        }

        Assert.Equal(TurnplateSpin.fMaxRotateSpeed, spin.fRotateSpeed);
    }

    /// <summary>
    /// InitTimeRecover works out the current wait from the profile and the clock, so it must run
    /// before the status or HasTurn is read.
    /// </summary>
    private TurnplateTurns Turns(string settings = Settings)
    {
        var turns = new TurnplateTurns(new TurnplateJsonData(settings));
        turns.InitTimeRecover();
        return turns;
    }

    /// <summary>
    /// Plays time spent away: the clock jumps and the wait is worked out anew, without the ticks in
    /// between.
    /// </summary>
    private static void Wait(TurnplateTurns turns, double seconds)
    {
        WallClock.Shared.Advance(TimeSpan.FromSeconds(seconds));
        turns.InitTimeRecover();
    }

    /// <summary>
    /// After the first turn 300 seconds are due, so 235 seconds later 65 remain, shown as 1:05. The
    /// second turn costs 600 seconds, and the third leaves no turn until the date changes.
    /// </summary>
    [Fact]
    public void WaitsGrowWithTheTurnsUsedUntilNoneIsLeftAndTheNextDayAcrossTheYearGivesThemBack()
    {
        var turns = Turns();
        Assert.Equal(TurnplateTurns.StartingText, turns.StatusText());

        turns.UseTurn();
        Assert.Equal("5:00", turns.StatusText());
        Wait(turns, 235);
        Assert.Equal("1:05", turns.StatusText());
        Wait(turns, 65);
        Assert.Equal(TurnplateTurns.StartingText, turns.StatusText());

        turns.UseTurn();
        Assert.Equal("10:00", turns.StatusText());
        Wait(turns, 600);
        turns.UseTurn();
        Assert.Equal(TurnplateTurns.NoTurnText, turns.StatusText());
        Assert.False(turns.HasTurn);

        // 22:15 on the last day of the year: three turns used; past midnight the new year gives them back.
        Wait(turns, 3600 * 2);
        Assert.Equal(2027, WallClock.Shared.Now.Year);
        Assert.Equal(TurnplateTurns.StartingText, turns.StatusText());
        Assert.Equal(0, Player.GetUseTurnplateTime());
    }

    [Fact]
    public void TheSecondTickEndsTheWaitAndAVideoTurnSpendsNoFreeOne()
    {
        var turns = Turns();
        turns.UseTurn();
        // The clock stands still in this loop, so it is the calls themselves that take a second
        // off. After 299 of them 0:01 is left, and the 300th returns true.
        for (int i = 0; i < 299; i++)
        {
            Assert.False(turns.UpdateTimeRecorver());
        }

        Assert.Equal("0:01", turns.StatusText());
        Assert.True(turns.UpdateTimeRecorver());
        Assert.True(turns.HasTurn);

        turns.UseTurn();
        // With adTurn set, UseTurn leaves the used count at 2 and the running 10:00 wait as it
        // was.
        turns.adTurn = true;
        turns.UseTurn();
        Assert.Equal(2, Player.GetUseTurnplateTime());
        Assert.Equal("10:00", turns.StatusText());
    }

    /// <summary>
    /// Three hours back stays on 31 December, while 400 hours back lands on the 15th. A wait
    /// measured against the later stored time would otherwise last for hours or days.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(-400, 2)]
    public void AClockSetBackNeverBlocksTheWheel(double hoursBack, int used)
    {
        var turns = Turns();
        for (int i = 0; i < used; i++)
        {
            turns.UseTurn();
            // An hour is longer than either wait, so the next turn is ready whichever one was
            // running.
            Wait(turns, 3600);
        }

        turns.UseTurn();
        WallClock.Shared.Set(Start.AddHours(hoursBack));
        turns.InitTimeRecover();

        // Either a new day with its turns, or at most the normal wait from now.
        Assert.True(turns.HasTurn || turns.leftSecond <= turns.intervalSecond, turns.StatusText());
        Wait(turns, turns.intervalSecond);
        Assert.True(turns.HasTurn, turns.StatusText());
    }

    /// <summary>
    /// Covers no file, a file whose weights are all zero, and JSON that breaks off. The second
    /// still allows three turns, but with nothing to draw it must offer none.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"NoMoneyProbability\":[\"0\",\"0\",\"0\",\"0\",\"0\",\"0\",\"0\",\"0\"],\"IntervalTime\":\"300\",\"TotalTime\":\"3\"}")]
    [InlineData("{\"NoMoneyProbability\":")]
    public void AMissingOrEmptyWheelFileOffersNoTurn(string? file)
    {
        var turns = Turns(file!);
        Assert.False(turns.HasTurn);
        Assert.Equal(TurnplateTurns.NoTurnText, turns.StatusText());
    }

    /// <summary>
    /// Being signed in today keeps the sign-in box from opening over the main interface, where the
    /// wheel's button has to be tapped.
    /// </summary>
    private TurnplateControllor OpenWheel()
    {
        Player.SetCurrentChallengeLevel(5);
        SignedInToday();
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        Tap(MainInterfaceControllor.Instance!.Parts!.ScreenButtons[UISceneModuleType.Turnplate]);
        Frames(30);
        Assert.Equal(UISceneModuleType.Turnplate, UIManager.Instance!.curBoxType);
        return TurnplateControllor.Instance!;
    }

    [Fact]
    public void AFreeTurnSpinsStopsOnThePrizePaysItAndShowsTheWait()
    {
        var wheel = OpenWheel();
        Player.SetItemNum(ItemType.Score, 0);
        Assert.Equal(TurnplateTurns.StartingText, wheel.CurCoinText.Text);
        // The draw is random, so the amounts for all eight sectors are noted beforehand. Sectors
        // count from 0 and the rows of TurnplateData from 1, hence s + 1.
        var before = new int[8];
        for (int s = 0; s < 8; s++)
        {
            before[s] = Player.GetItemNum(TurnplateData.Instance.GetItemType(s + 1));
        }

        Tap(wheel.goStartTurnplateBt);
        Assert.True(wheel.bIsRolling);
        int sector = wheel.AwardId;
        Assert.True(StepUntil(() => UIManager.Instance!.curBoxType == UISceneModuleType.TurnplateAward, 20f, 1f / 60f));
        Assert.Equal(sector * 45f, wheel.Spin.Angle);
        string type = TurnplateData.Instance.GetItemType(sector + 1);
        Assert.Equal(before[sector] + TurnplateData.Instance.GetAwardCount(sector + 1), Player.GetItemNum(type));
        // The score was 0 before the turn and must still be 0, since a free turn is not charged.
        Assert.Equal(0, Player.GetItemNum(ItemType.Score));

        Frames(30);
        Tap(TurnplateAwardControllor.Instance!.goGetButton);
        Frames(30);
        Assert.Equal(UISceneModuleType.Turnplate, UIManager.Instance!.curBoxType);
        // The wait has been running since the turn was used, and its seconds depend on how long
        // the spin took, so only the minutes are compared.
        Assert.StartsWith("4:", wheel.CurCoinText.Text);
        Assert.Equal(1, Player.GetUseTurnplateTime());
    }

    /// <summary>
    /// With three turns stored as used, a turn costs 20,000 score: 19,999 is refused, shows the
    /// hint and is left untouched, while 25,000 leaves 5,000. A paid turn does not raise the count
    /// of free turns used.
    /// </summary>
    [Theory]
    [InlineData(19999, false, 19999)]
    [InlineData(25000, true, 5000)]
    public void WithoutAFreeTurnATurnNeedsTheScoreForIt(int score, bool turns, int left)
    {
        Player.SetLastTurnplateDate();
        Player.SetUseTurnplateTime(3);
        var wheel = OpenWheel();
        Player.SetItemNum(ItemType.Score, score);

        Assert.Equal(turns, wheel.StartTurnplate());
        Assert.Equal(left, Player.GetItemNum(ItemType.Score));
        Assert.Equal(3, Player.GetUseTurnplateTime());
        Assert.Equal(!turns, wheel.CoinLessHint.GameObject.ActiveSelf);
        Assert.Equal(TurnplateTurns.NoTurnText, wheel.CurCoinText.Text);
    }
}
