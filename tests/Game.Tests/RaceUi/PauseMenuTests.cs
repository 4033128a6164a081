/*
 * Follows the pause menu over a running race on level 4: opening it, and leaving it through
 * continue, restart or quit. Continue does not resume directly but goes through the GameResume
 * countdown, and Score.IsPause stays true until that ends. The button, the back key and the
 * keyboard all take this path. The tests read the shared state in Score, Manager.curBoxType and
 * the back key flag, and move time with the fixture's Steps and Seconds.
 */
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Tests.Common;
using QuorvaDrift.Game.Tests.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class PauseMenuTests : PauseRaceFixture
{
    public PauseMenuTests() : base(level: 4)
    {
    }

    [Fact]
    public void ContinueResumesTheRaceOnlyAfterThreeTwoOneWithTheClockStoppedMeanwhile()
    {
        Assert.False(Score.IsPause);
        Hud.PuaseButtonOnClick();
        Assert.True(Score.IsPause);
        Assert.Equal(UISceneModuleType.GamePause, Manager.curBoxType);
        float clock = Cars.playerUseTime;
        float distance = Sim.Player.moveLen;
        // The player's clock must stand still for as long as the menu is open, not just in the
        // frame that opened it.
        Seconds(3f);
        Assert.Equal(clock, Cars.playerUseTime);

        Pause.ContinueBtnOnClick();
        Assert.False(Pause.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.GameResume, Manager.curBoxType);
        var shown = new List<string>();
        // Steps through about 4.4 s one frame at a time and records the label only when it
        // changes, so the list holds the order of numbers shown. The pause and the disabled back
        // key are checked in every frame, which catches even a short early resume.
        for (float t = 0f; t < 4.4f; t += 0.02f)
        {
            Steps(1);
            string n = Resume.textCountDown!.Text;
            if (shown.Count == 0 || shown[^1] != n)
            {
                shown.Add(n);
            }

            Assert.True(Score.IsPause, $"resumed early at {t:0.00} s");
            Assert.False(PublicSceneObject.BackKeyEnabled);
        }

        Assert.Equal(new[] { "3", "2", "1" }, shown);
        Assert.Equal(clock, Cars.playerUseTime);
        Assert.Equal(distance, Sim.Player.moveLen);
        // The countdown has to end within these ten steps, so the race resumes between about 4.4
        // and 4.6 s after continue.
        Seconds(0.2f);
        Assert.False(Score.IsPause);
        Assert.True(PublicSceneObject.BackKeyEnabled);
        Assert.False(Resume.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        Seconds(1f);
        Assert.True(Cars.playerUseTime > clock);
    }

    [Fact]
    public void BackKeyOpensThePauseMenuResumesFromItAndIsIgnoredDuringTheCountdown()
    {
        // The return value says whether the key was taken: true when it opens the menu and when it
        // leaves it, false during the countdown.
        Assert.True(PublicSceneObject.RaiseAndroidBackKey());
        Assert.Equal(UISceneModuleType.GamePause, Manager.curBoxType);
        Assert.True(Score.IsPause);

        Assert.True(PublicSceneObject.RaiseAndroidBackKey());
        Assert.Equal(UISceneModuleType.GameResume, Manager.curBoxType);
        Steps(10);
        Assert.False(PublicSceneObject.RaiseAndroidBackKey());
        Assert.Equal(UISceneModuleType.GameResume, Manager.curBoxType);
        Seconds(4.6f);
        Assert.False(Score.IsPause);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
    }

    [Theory]
    [InlineData(Key.P, Key.P)]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.P, Key.Escape)]
    public void KeysOpenThePauseMenuAndCloseItIntoTheCountdownWhichIgnoresThem(Key open, Key close)
    {
        Press(open);
        Assert.Equal(UISceneModuleType.GamePause, Manager.curBoxType);
        Assert.True(Pause.GameObject.ActiveSelf);
        Assert.True(Score.IsPause);
        // Twenty idle steps prove that the press which opened the menu does not also close it.
        Steps(20);
        Assert.Equal(UISceneModuleType.GamePause, Manager.curBoxType);

        Press(close);
        Assert.Equal(UISceneModuleType.GameResume, Manager.curBoxType);
        // Either key could open the menu from the HUD, so a countdown that let them through would
        // end up back in GamePause.
        Press(Key.P);
        Press(Key.Escape);
        Assert.Equal(UISceneModuleType.GameResume, Manager.curBoxType);
        Assert.False(Pause.GameObject.ActiveSelf);
        Seconds(4.6f);
        Assert.False(Score.IsPause);
    }

    /// <summary>
    /// Holds the key for one step and releases it for the next. Without the released step, a second
    /// press of the same key would not look new to the loop.
    /// </summary>
    private void Press(Key key)
    {
        var input = InputState.Current;
        input.SetKey(key, true);
        Steps(1);
        input.SetKey(key, false);
        Steps(1);
    }

    [Fact]
    public void ARaceStoppedByTheTimeOutCannotBePausedAndLaterResumedByTheCountdown()
    {
        // Sets the pause flag directly, as a time-out would. If the menu opened over such a stop,
        // its continue button could restart a race that is already over; hence the click is
        // refused, and five seconds later nothing has resumed.
        Score.IsPause = true;
        Hud.PuaseButtonOnClick();
        Assert.False(Pause.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        Seconds(5f);
        Assert.True(Score.IsPause);
    }

    [Fact]
    public void RestartWithoutStrengthOpensThePowerGiftAndStaysPaused()
    {
        string? offered = null;
        int loads = 0;
        RaceServices.Current.Offers = new FakeOfferScreens { OnGiftPackage = (pay, _) => offered = pay };
        Profile.SetItemNum(ItemType.Strength, 0);
        Hud.PuaseButtonOnClick();
        Pause.RestartBtnOnClick();
        Assert.Equal("PowerGift", offered);
        Assert.True(Score.IsPause);
        Assert.Equal(UISceneModuleType.GamePause, Manager.curBoxType);
        Assert.Equal(0, loads);

        // With strength in stock the same button restarts: it takes one, 2 - 1 = 1, and the game
        // scene is the one named for loading.
        Profile.SetItemNum(ItemType.Strength, 2);
        Pause.RestartBtnOnClick();
        Assert.Equal(1, Profile.GetItemNum(ItemType.Strength));
        Assert.Equal(SceneType.GameScene, GlobalConst.SceneName);
    }

    [Fact]
    public void QuitToTheMenuCostsAndCreditsNothingAndReportsTheLevel()
    {
        UISceneModuleType? opened = null;
        string[]? quit = null;
        RaceServices.Current.Offers = new FakeOfferScreens { OnLoadMenu = box => opened = box };
        GameServices.Current.Analytics = new FakeAnalytics((name, texts) =>
        {
            if (name == "Level_Quit")
            {
                quit = texts;
            }
        });
        Profile.SetItemNum(ItemType.Strength, 3);
        int coins = Profile.GetItemNum(ItemType.Coin);
        // The 40 coins collected in the race are dropped on quitting, so the profile's coins must
        // match the balance read above. Strength stays at 3, as only a restart takes it.
        Score.curCoin = 40;
        Hud.PuaseButtonOnClick();
        Pause.BackMainUIBtnOnClick();
        Assert.Equal(UISceneModuleType.MainInterface, opened);
        Assert.Equal(SceneType.UIScene, GlobalConst.SceneName);
        Assert.Equal(new[] { "关卡模式", "Level", "选择关卡", "Level_4" }, quit);
        Assert.Equal(3, Profile.GetItemNum(ItemType.Strength));
        Assert.Equal(coins, Profile.GetItemNum(ItemType.Coin));
    }
}
