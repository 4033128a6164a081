/*
 * Checks how the resource bar turns elapsed wall clock time into strength points and a countdown.
 * KeepProfile must run first: it stores a strength and a step start at Saved, then puts a freshly
 * loaded PlayerData in place. Advance moves only the shared clock, and EnterMenu loads the scene
 * whose bar does the crediting. Time moved before EnterMenu therefore counts as time away, and
 * time moved after it as time spent in the menu.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Tests.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The resource bar of the real menu scene refilling strength: at start, on focus regained and every second.</summary>
public sealed class ResourceBarStrengthTests : MenuFixture
{
    /// <summary>
    /// Serves as both the clock's start and the saved step start, so the seconds passed to Advance
    /// are exactly the age of the running step.
    /// </summary>
    private static readonly DateTime Saved = new(2026, 5, 10, 14, 0, 0);

    public ResourceBarStrengthTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
        WallClock.Shared.Set(Saved);
    }

    private static int Strength => PlayerData.Instance.GetItemNum(ItemType.Strength);

    /// <summary>Saves the profile at <see cref="Saved"/> with this strength and its step starting then, and loads it again as a new run would.</summary>
    private void KeepProfile(int strength)
    {
        Player.SetItemNum(ItemType.Strength, strength);
        Player.SetStrengthRecoverLT(Saved.Ticks);
        Assert.True(Player.SaveData());
        // Loading from the same folder proves the values went through the save; checks afterwards
        // go through PlayerData.Instance, which is now this object.
        PlayerData.SetInstance(new PlayerData(Folder));
    }

    private PropertyDisplayControllor EnterMenu()
    {
        PlayerData.Instance.SetCurrentChallengeLevel(1);
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        return UIManager.Instance!.GetBox<PropertyDisplayControllor>(UISceneModuleType.PropertyDisplay)!;
    }

    /// <summary>
    /// Tests the label's parent in the hierarchy, so a hidden ancestor also counts as no countdown.
    /// </summary>
    private static bool CountdownShown(PropertyDisplayControllor bar) =>
        bar.StrengthRecoverCountTimeText.Transform.Parent!.GameObject.ActiveInHierarchy;

    private static void Advance(double seconds) => WallClock.Shared.Advance(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void TwelveMinutesAwayAtSevenShowsNineAndThreeMinutesToTheNext()
    {
        // One point per 300 s up to 10: 720 s are two points and 120 s of the third step.
        KeepProfile(7);
        Advance(12 * 60);

        var bar = EnterMenu();

        Assert.Equal(9, Strength);
        Assert.Equal("9", bar.StrengthText.Text);
        Assert.True(CountdownShown(bar));
        Assert.Equal("3:00", bar.StrengthRecoverCountTimeText.Text);
    }

    [Fact]
    public void FullStrengthShowsNoCountdown()
    {
        // Ten is the cap, so the twelve minutes add nothing and no step is running.
        KeepProfile(10);
        Advance(12 * 60);

        var bar = EnterMenu();

        Assert.Equal("10", bar.StrengthText.Text);
        Assert.False(CountdownShown(bar));
    }

    [Fact]
    public void CountdownUnderTheFigureTicksEverySecondAndAddsThePoint()
    {
        KeepProfile(8);
        var bar = EnterMenu();
        Assert.Equal("5:00", bar.StrengthRecoverCountTimeText.Text);

        Advance(1);
        // Advance changes the time but draws nothing; the frames give the bar's own one-second
        // tick a chance to read the new time.
        Frames(62);
        Assert.Equal("4:59", bar.StrengthRecoverCountTimeText.Text);

        // Together with the first second this makes 300 s, one whole step: 8 becomes 9 and the
        // countdown starts over at 5:00.
        Advance(299);
        Frames(62);
        Assert.Equal("9", bar.StrengthText.Text);
        Assert.Equal("5:00", bar.StrengthRecoverCountTimeText.Text);
    }

    [Fact]
    public void WindowBackInFrontCreditsTheTimeAway()
    {
        KeepProfile(4);
        var bar = EnterMenu();

        GameHost.NotifyApplicationPause(true);
        Advance(10 * 60 + 30);
        // No frames run after this call, so the credit has to happen in the notification itself.
        // 630 s are two points, 4 to 6, with 30 s of the next step gone, which leaves 4:30.
        GameHost.NotifyApplicationPause(false);

        Assert.Equal(6, Strength);
        Assert.Equal("6", bar.StrengthText.Text);
        Assert.Equal("4:30", bar.StrengthRecoverCountTimeText.Text);
    }

    [Fact]
    public void SpendingOneFromFullStartsAFreshFiveMinutes()
    {
        KeepProfile(10);
        var bar = EnterMenu();
        // Three hours at the cap must not be banked. If the old step start survived, the point
        // spent below would come straight back.
        Advance(3 * 3600);

        PlayerData.Instance.ReduceItemNum(ItemType.Strength, 1);

        Assert.Equal("9", bar.StrengthText.Text);
        Assert.True(CountdownShown(bar));
        Assert.Equal("5:00", bar.StrengthRecoverCountTimeText.Text);
        Assert.Equal(WallClock.Shared.Now.Ticks, PlayerData.Instance.GetStrengthRecoverLT());
    }

    [Fact]
    public void GuangDianVariantStartsTheBarToppedUp()
    {
        GameServices.Current.Store = new FakeStore { PayVersionName = "GuangDian" };
        KeepProfile(3);

        var bar = EnterMenu();

        // The top-up goes beyond the cap of 10, so there is nothing to recover and no countdown.
        Assert.Equal(99, Strength);
        Assert.Equal(9999999, PlayerData.Instance.GetItemNum(ItemType.Jewel));
        Assert.False(CountdownShown(bar));
    }
}
