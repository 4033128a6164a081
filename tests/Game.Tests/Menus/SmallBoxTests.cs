/*
 * Checks the settings box, the message dialog and the lock tip one by one, without loading the
 * menu scene. Each is built and initialised by hand, then driven by direct calls. Settings are
 * read back from the fixture's profile, while the dialog also needs stepped frames and a GameData
 * object to pause.
 */
using System.Numerics;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class SmallBoxTests : MenuFixture
{
    private static SettingControllor NewSettings()
    {
        var box = SettingControllor.Build().GetComponent<SettingControllor>()!;
        box.Init();
        return box;
    }

    [Fact]
    public void MusicSliderNeverGoesBelowTheFloorButSoundMutes()
    {
        var box = NewSettings();
        box.SetMusicVolume(0f);
        box.SetSoundVolume(0f);
        // Music set to 0 is raised to MinMusicVolume, whereas sound really reaches 0.
        Assert.Equal(SettingControllor.MinMusicVolume, Player.GetMusicVolume(), 5);
        Assert.Equal(0f, Player.GetSoundVolume());
        box.SetMusicVolume(0.6f);
        Assert.Equal(0.6f, Player.GetMusicVolume(), 5);
    }

    /// <summary>
    /// With both links on, they sit at 80 and -80; About alone is centred at 0. The content is at
    /// height 20 when About is offered and 0 when neither link is.
    /// </summary>
    [Theory]
    [InlineData(false, true, 20f, 0f, 0f)]
    [InlineData(true, true, 20f, 80f, -80f)]
    [InlineData(false, false, 0f, 0f, 0f)]
    public void LinksArePlacedByWhatThePlatformOffers(bool more, bool about, float contentY, float moreX, float aboutX)
    {
        // These flags are static and outlive the test, so they are set before the box is built and
        // put back to false in the finally block.
        SettingControllor.showMoreGame = more;
        SettingControllor.showAboutInfo = about;
        try
        {
            var box = NewSettings();
            box.Show();
            Assert.Equal(new Vector3(0f, contentY, 0f), box.ContentTran.LocalPosition);
            Assert.Equal(about, box.goAboutButton.GameObject.ActiveSelf);
            Assert.Equal(more, box.goMoreButton.GameObject.ActiveSelf);
            Assert.Equal(aboutX, box.goAboutButton.Transform.LocalPosition.X);
            Assert.Equal(moreX, box.goMoreButton.Transform.LocalPosition.X);
        }
        finally
        {
            SettingControllor.showMoreGame = false;
            SettingControllor.showAboutInfo = false;
        }
    }

    [Fact]
    public void MusicSwitchIsStoredInTheProfile()
    {
        var box = NewSettings();
        box.SetMusicOn(false);
        Assert.False(Player.GetMusicState());
        box.SetSoundOn(true);
        Assert.True(Player.GetSoundState());
    }

    [Fact]
    public void MessageDialogWaitsWhileTheRaceIsPausedAndHidesAfterItsTime()
    {
        var dialog = DialogBox.Build().GetComponent<DialogBox>()!;
        dialog.Init();
        var gd = new Engine.Core.GameObject("GameData").AddComponent<GameData>();
        gd.IsPause = true;
        dialog.ShowDialog("Careful!", 0.5f);
        // Sixty frames are a full second, twice the dialog's time, so it is still open only
        // because the pause stops its clock.
        Frames(60);
        Assert.True(dialog.GameObject.ActiveSelf);
        gd.IsPause = false;
        // Forty frames are about 0.67 seconds, enough for the whole 0.5 to run after the pause
        // ends.
        Frames(40);
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    [Fact]
    public void LockTipShowsTheLockedOrTheOpenedText()
    {
        var tip = LockTipControllor.Build().GetComponent<LockTipControllor>()!;
        tip.Init();
        tip.InitData(LockTipType.LockTip);
        Assert.Equal(LockTipControllor.tipStr1, tip.tipText.Text);
        tip.InitData(1);
        Assert.Equal(LockTipControllor.tipStr2, tip.tipText.Text);
    }
}
