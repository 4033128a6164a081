/*
 * Checks the menu's small boxes one at a time, without loading the menu scene: settings, the
 * message dialog and the lock tip, plus the padlock pictures in the shared atlas. A test builds
 * its box, calls Init by hand and then drives the public methods, reading the result from the
 * player's profile or from the box's own objects. The settings links depend on static flags, which
 * must be set before the box is created and put back afterwards.
 */
using System.Numerics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class SmallBoxTests : MenuFixture
{
    /// <summary>
    /// Returns an initialised but not yet shown box; a test that looks at the layout has to call
    /// Show itself.
    /// </summary>
    private static SettingControllor NewSettings()
    {
        var box = SettingControllor.Build().GetComponent<SettingControllor>()!;
        box.Init();
        return box;
    }

    /// <summary>
    /// Asking for 0 stores MinMusicVolume for music but a true 0 for sound. The 0.6 afterwards
    /// shows that the floor only limits low values and does not pin the volume.
    /// </summary>
    [Fact]
    public void MusicSliderNeverGoesBelowTheFloorButSoundMutes()
    {
        var box = NewSettings();
        box.SetMusicVolume(0f);
        box.SetSoundVolume(0f);
        Assert.Equal(SettingControllor.MinMusicVolume, Player.GetMusicVolume(), 5);
        Assert.Equal(0f, Player.GetSoundVolume());
        box.SetMusicVolume(0.6f);
        Assert.Equal(0.6f, Player.GetMusicVolume(), 5);
    }

    /// <summary>
    /// With both links the buttons stand 80 to either side of the centre and the content is raised
    /// by 20. With only the about link it takes the centre, and with neither the content stays at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(false, true, 20f, 0f, 0f)]
    [InlineData(true, true, 20f, 80f, -80f)]
    [InlineData(false, false, 0f, 0f, 0f)]
    public void LinksArePlacedByWhatThePlatformOffers(bool more, bool about, float contentY, float moreX, float aboutX)
    {
        // These flags are static, so the finally block restores them even when an assertion fails;
        // otherwise later tests would see the wrong links.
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

    /// <summary>
    /// The 60 paused frames must not use up the dialog's 0.5 seconds. Its time runs only after
    /// IsPause is cleared, and 40 more frames are enough to hide it.
    /// </summary>
    [Fact]
    public void MessageDialogWaitsWhileTheRaceIsPausedAndHidesAfterItsTime()
    {
        var dialog = DialogBox.Build().GetComponent<DialogBox>()!;
        dialog.Init();
        var gd = new Engine.Core.GameObject("GameData").AddComponent<GameData>();
        gd.IsPause = true;
        dialog.ShowDialog("Careful!", 0.5f);
        Frames(60);
        Assert.True(dialog.GameObject.ActiveSelf);
        gd.IsPause = false;
        Frames(40);
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(LockTipType.LockTip, "Locked", StarterSprites.Lock)]
    [InlineData(LockTipType.UnlockTip, "Unlocked!", StarterSprites.LockOpen)]
    public void LockTipShowsTheLockedOrTheOpenedTextWithAPadlockToMatch(LockTipType type, string title, string padlock)
    {
        var tip = LockTipControllor.Build().GetComponent<LockTipControllor>()!;
        tip.Init();
        // The opposite type is set first, so text or a padlock left over from it would fail the
        // checks. The second call goes through the int overload.
        tip.InitData(type == LockTipType.LockTip ? LockTipType.UnlockTip : LockTipType.LockTip);
        tip.InitData((int)type);
        Assert.Equal(type == LockTipType.LockTip ? LockTipControllor.tipStr1 : LockTipControllor.tipStr2, tip.tipText.Text);
        Assert.Equal(title, tip.titleText.Text);
        Assert.Equal(padlock, tip.Transform.Find("Lock")!.GameObject.GetComponent<UISprite>()!.SpriteName);
    }

    [Fact]
    public void TheOpenPadlockIsItsOwnPicture()
    {
        var atlas = StarterSprites.SharedAtlas;
        var tex = atlas.Texture;
        var open = atlas.GetSprite(StarterSprites.LockOpen)!;
        var closed = atlas.GetSprite(StarterSprites.Lock)!;
        // Atlas coordinates are fractions of the texture, so multiplying by its size gives pixels.
        // Rounding matters because a plain cast could turn 63.9999 into 63.
        int w = (int)MathF.Round((closed.U1 - closed.U0) * tex.Width), h = (int)MathF.Round((closed.V1 - closed.V0) * tex.Height);
        Assert.Equal(w, (int)MathF.Round((open.U1 - open.U0) * tex.Width));
        int ox = (int)MathF.Round(open.U0 * tex.Width), oy = (int)MathF.Round(open.V0 * tex.Height);
        int cx = (int)MathF.Round(closed.U0 * tex.Width), cy = (int)MathF.Round(closed.V0 * tex.Height);
        int differ = 0;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Pixels are stored row by row, so a pixel's index is y times the texture width
                // plus x, offset here by each sprite's corner.
                differ += tex.Pixels[(oy + y) * tex.Width + ox + x] != tex.Pixels[(cy + y) * tex.Width + cx + x] ? 1 : 0;
            }
        }

        // More than a tenth of the pixels must differ, so a copy of the closed padlock with a few
        // changed dots does not pass.
        Assert.True(differ > w * h / 10, differ + " of " + (w * h) + " pixels differ");
    }
}
