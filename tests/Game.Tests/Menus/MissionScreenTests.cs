/*
 * Drives the achievement list and the daily mission card by taps and key presses in the loaded
 * menu scene, checking row order, payouts, badges and sounds. The constructor installs empty
 * mission progress and a fixed wall clock before any scene exists. Tests set achievement counters
 * on the profile first, call EnterMenu, then open a box through the buttons that Main exposes.
 * Each tap is followed by a run of frames where a slide or a box change must finish before the
 * state is read.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Missions;
using QuorvaDrift.Game.Tests.Ui;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The achievement list and daily mission card in the real menu scene, pressed as a player would.</summary>
public sealed class MissionScreenTests : MenuFixture
{
    public MissionScreenTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
        GameServices.Current.Missions = new MissionProgress();
        // A fixed date and time keep the daily missions independent of the day the tests run.
        WallClock.Shared.Set(new DateTime(2026, 7, 1, 18, 0, 0));
    }

    private UIManager EnterMenu()
    {
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        // The property pattern fails on null, so a loading page that was never created does not
        // pass for a finished one. Both conditions must hold: the page hidden and idle, and the
        // boxes built.
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        Frames(30);
        return UIManager.Instance!;
    }

    private static MainInterfaceParts Main => MainInterfaceControllor.Instance!.Parts!;

    /// <summary>
    /// The badge is the label's parent object. A hidden parent reads as an empty string, whatever
    /// figure the label still holds.
    /// </summary>
    private static string BadgeOf(UILabel text) => text.Transform.Parent!.GameObject.ActiveSelf ? text.Text : "";

    [Fact]
    public void TwoClaimableAchievementsComeFirstLowerLevelFirstAndTheBadgeShowsTwo()
    {
        // Wins at level 2 (row 23) reached, stars at level 1 (row 16) reached.
        Player.SetAchievementIds(7, 23);
        // Achievement 7 was moved up to row 23 and achievement 5 stays on row 16. Both counters
        // reach their targets, so the order between them is decided by level: row 16 comes before
        // row 23.
        Player.SetAchievementCurrentNum(7, 20f);
        Player.SetAchievementCurrentNum(5, 15f);

        var ui = EnterMenu();
        Assert.Equal("2", BadgeOf(Main.AchievementCountText));
        Tap(Main.ScreenButtons[UISceneModuleType.Achievement]);
        Frames(30);

        var list = ui.GetBox<AchievementControllor>(UISceneModuleType.Achievement)!;
        Assert.True(list.GameObject.ActiveSelf);
        Assert.Equal(16, list.AchievementItemList[0].achievementId);
        Assert.Equal(23, list.AchievementItemList[1].achievementId);
        // The third row must not be claimable, which ties the head of the list to the badge figure
        // of two.
        Assert.Equal(GetState.BeforeGet, list.AchievementItemList[2].getState);
    }

    [Fact]
    public void ClaimingARowPaysShowsTheNextLevelAndLowersTheBadge()
    {
        Player.SetAchievementCurrentNum(5, 15f);
        // Read before the claim, so the payout is checked as a difference and not against a
        // starting balance.
        int coins = Player.GetItemNum(ItemType.Coin);
        var ui = EnterMenu();
        Tap(Main.ScreenButtons[UISceneModuleType.Achievement]);
        Frames(30);
        var list = ui.GetBox<AchievementControllor>(UISceneModuleType.Achievement)!;
        var row = list.AchievementItemList[0];

        Tap(row.goGetButton);
        // The claimed row has to slide out, change to its next level and slide back in before the
        // checks below.
        Frames(90);

        Assert.Equal(coins + 400, Player.GetItemNum(ItemType.Coin));
        Assert.Equal(17, row.achievementId);
        Assert.Equal("Star Hunter II", row.TitleText.Text);
        // The 15 stars that paid for level 1 are not carried over: level 2 counts from 0 towards
        // 60.
        Assert.Equal("0/60", row.ProgressText.Text);
        Assert.Equal("", BadgeOf(Main.AchievementCountText));
        // Level 2 and still counting: the claimed row slid out and came back last.
        Assert.Equal(11, list.AchievementItemList.IndexOf(row));
        // The index covers the list order, and this covers the place on screen; a row could be
        // reordered without being moved.
        Assert.Equal(list.RowPosition(11), row.Transform.LocalPosition);
    }

    [Fact]
    public void ADailyMissionReachedInARaceIsClaimedFromItsCardAndTheNextLevelSlidesIn()
    {
        var ui = EnterMenu();
        for (int i = 0; i < 10; i++)
        {
            // Ten uses reach the target of mission 1. They are reported after the menu is up, so
            // the badge has to follow a change made while the scene is live.
            GameServices.Current.Missions.PropUsed();
        }

        var card = ui.GetBox<DailyMissionControllor>(UISceneModuleType.DailyMission)!;
        Tap(Main.ScreenButtons[UISceneModuleType.DailyMission]);
        Frames(30);
        Assert.Equal("1", BadgeOf(Main.TaskCountText));
        Assert.Equal(DailyMissionItem.State.CanGet, card.item1.getState);
        int coins = Player.GetItemNum(ItemType.Coin);

        Tap(card.item1.getBtnGo.GetComponent<UIButton>()!);
        Frames(40);

        Assert.Equal(coins + 200, Player.GetItemNum(ItemType.Coin));
        Assert.Equal(2, card.item1.missionId);
        // Unlike the achievement above, the daily count carries over: the same ten uses already
        // stand against the next target of 30.
        Assert.Equal("10/30", card.item1.countText.Text);
        Assert.Equal(DailyMissionItem.State.Unfinished, card.item1.getState);
        // Compared to three decimals, since the slide ends on a float position.
        Assert.Equal(card.item1.HomeX, card.item1.Transform.LocalPosition.X, 3);
        Assert.Equal("", BadgeOf(Main.TaskCountText));
    }

    [Fact]
    public void ThePressOfARowStillCountingClicksAndChangesNothingTheTillRingsOnlyForAClaim()
    {
        Player.SetAchievementCurrentNum(5, 15f);
        var ui = EnterMenu();
        Tap(Main.ScreenButtons[UISceneModuleType.Achievement]);
        Frames(30);
        var list = ui.GetBox<AchievementControllor>(UISceneModuleType.Achievement)!;
        var counting = list.AchievementItemList[1];
        int row = counting.achievementId;
        // Installed after the screen was opened, so the click of the menu button is not among the
        // recorded sounds.
        var sound = RecordingUiSound.Install();

        Tap(counting.goGetButton);
        Assert.Equal(new[] { "ButtonClick" }, sound.Played);
        Assert.Equal(row, counting.achievementId);

        sound.Played.Clear();
        // Row 0 holds the one achievement that was given enough progress. Its claim plays the till
        // after the ordinary click.
        Tap(list.AchievementItemList[0].goGetButton);
        Assert.Equal(new[] { "ButtonClick", "CashMachine" }, sound.Played);
    }

    [Theory]
    [InlineData(true, "ButtonClick")]
    [InlineData(false, "CloseBtClick")]
    public void TheDailyCardClosesWithTheButtonSoundOnTheBackKeyAndTheCloseSoundOnItsCross(bool backKey, string heard)
    {
        var ui = EnterMenu();
        Tap(Main.ScreenButtons[UISceneModuleType.DailyMission]);
        Frames(30);
        var card = ui.GetBox<DailyMissionControllor>(UISceneModuleType.DailyMission)!;
        var sound = RecordingUiSound.Install();

        if (backKey)
        {
            Press(Engine.Input.Key.Escape);
        }
        else
        {
            Tap(card.goCloseButton);
        }

        Frames(30);
        Assert.Equal(new[] { heard }, sound.Played);
        // Both ways of closing must lead back to the main interface; only the sound differs.
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
    }
}
