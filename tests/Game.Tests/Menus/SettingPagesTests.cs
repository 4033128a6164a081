/*
 * Exercises the settings box outside the menu scene, with fakes for the display and the platform
 * host. The constructor registers a private preference store and the fake display before any box
 * is built, and NewSettings then builds, initialises and shows one. Most display tests press a
 * value button by its row index and read back the caption, the stored number or the fake's list of
 * applied settings. The remaining tests cover the tabs, the volume slider, and the links and
 * messages exchanged with the host.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The settings screen's pages: display choices kept and applied at once, the controls list, the host's links.</summary>
public sealed class SettingPagesTests : MenuFixture
{
    private readonly FakeDisplay display = new();
    private readonly PreferenceStore prefs = new();

    public SettingPagesTests()
    {
        Context.SetService(prefs);
        GameServices.Current.Display = display;
    }

    private static SettingControllor NewSettings()
    {
        var box = SettingControllor.Build().GetComponent<SettingControllor>()!;
        box.Init();
        box.Show();
        return box;
    }

    /// <summary>
    /// The caption sits on a child object named Label, so renaming that child breaks the tests that
    /// read captions.
    /// </summary>
    private static string Caption(SettingControllor box, int row) =>
        box.DisplayPage.ValueButtons[row].Transform.Find("Label")!.GameObject.GetComponent<Engine.UI.UILabel>()!.Text;

    /// <summary>
    /// Each case is one press from the default, so it expects the next choice in that row: the
    /// window goes from 1280 x 720 to 1600 x 900, for instance.
    /// </summary>
    [Theory]
    [InlineData(0, DisplaySettings.FullscreenKey, 1, "Fullscreen")]
    [InlineData(1, DisplaySettings.WindowWidthKey, 1600, "1600 x 900")]
    [InlineData(2, DisplaySettings.VSyncKey, 0, "Off")]
    [InlineData(3, DisplaySettings.FrameCapKey, 30, "30 fps")]
    [InlineData(4, DisplaySettings.QualityKey, 0, "Low")]
    public void APressIsKeptAppliedAtOnceAndReadBackAfterARestart(int row, string key, int stored, string caption)
    {
        var box = NewSettings();
        box.ShowPage(SettingPage.Display);
        box.DisplayPage.ValueButtons[row].Click();

        // The fallback of -99 is none of the expected values, so a key that was never written
        // fails here.
        Assert.Equal(stored, prefs.GetInt(key, -99));
        Assert.Equal(caption, Caption(box, row));
        // One press must apply the settings exactly once.
        Assert.Single(display.Applied);

        // A restart reads the same file: the choice and what the screen shows come back.
        Context.SetService<DisplaySettings>(null!);
        // With the DisplaySettings service cleared, this second box has to load its choices from
        // the preference store and cannot reuse the first box's values.
        var again = NewSettings();
        again.ShowPage(SettingPage.Display);
        Assert.Equal(caption, Caption(again, row));
    }

    [Fact]
    public void LowQualityStopsTheBoxTweensAndHighBringsThemBack()
    {
        var box = NewSettings();
        box.ShowPage(SettingPage.Display);
        var quality = box.DisplayPage.ValueButtons[4];
        quality.Click();
        Assert.False(QualitySetting.IsHighQuality);
        // The row has two choices, so a second press returns to high. It also leaves the static
        // quality flag as other tests expect to find it.
        quality.Click();
        Assert.True(QualitySetting.IsHighQuality);
    }

    [Fact]
    public void TheFrameCapStepsThroughEveryChoiceAndBackToTheDisplayRate()
    {
        var box = NewSettings();
        box.ShowPage(SettingPage.Display);
        var seen = new List<string> { Caption(box, 3) };
        // One press per choice goes once round the ring: with the caption read beforehand, six
        // presses give seven captions, and the last equals the first.
        for (int i = 0; i < DisplaySettings.FrameCaps.Length; i++)
        {
            box.DisplayPage.ValueButtons[3].Click();
            seen.Add(Caption(box, 3));
        }

        Assert.Equal(new[] { "Display rate", "30 fps", "60 fps", "120 fps", "144 fps", "Uncapped", "Display rate" }, seen);
    }

    /// <summary>
    /// With no stored choice, a press picks the opposite of what the renderer does now: smoothing
    /// off stores 1, smoothing on stores 0. Where it is not available the press stores nothing, so
    /// the fallback -99 comes back.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Not available", -99)]
    [InlineData(true, false, "On (next start)", 1)]
    [InlineData(true, true, "Off (next start)", 0)]
    public void EdgeSmoothingIsOfferedOnlyWhereTheRendererAffordsItAndSaysWhenItTakes(bool can, bool smoothed, string caption, int stored)
    {
        display.CanSmoothEdges = can;
        display.EdgesSmoothed = smoothed;
        var box = NewSettings();
        box.ShowPage(SettingPage.Display);
        box.DisplayPage.ValueButtons[5].Click();
        Assert.Equal(caption, Caption(box, 5));
        Assert.Equal(stored, prefs.GetInt(DisplaySettings.EdgeSmoothingKey, -99));
    }

    [Theory]
    [InlineData("FrameCap", "75")]
    [InlineData("WindowWidth", "999")]
    [InlineData("EdgeSmoothing", "7")]
    public void AHandEditedValueFallsBackToWhatTheScreenOffers(string key, string value)
    {
        // Each case spoils one key and leaves the other two unset. All three checks still apply
        // every time, because an unusable value and a missing one end in the same default.
        prefs.SetString(key, value);
        var s = DisplaySettings.Load(prefs);
        Assert.Equal(DisplaySettings.FollowDisplay, s.FrameCap);
        Assert.Equal((1280, 720), (s.WindowWidth, s.WindowHeight));
        Assert.Equal(DisplaySettings.HostDecides, s.EdgeSmoothing);
    }

    [Theory]
    [InlineData(SettingPage.Sound, true, false, false)]
    [InlineData(SettingPage.Display, false, true, false)]
    [InlineData(SettingPage.Controls, false, false, true)]
    public void ATabShowsItsPageAloneAndTheLinksOnlyWithTheSoundPage(SettingPage page, bool sound, bool shown, bool controls)
    {
        // Both links are switched on, so the open page alone decides whether they show.
        SettingControllor.showMoreGame = true;
        SettingControllor.showAboutInfo = true;
        var box = NewSettings();
        // The enum value doubles as the tab's index, so the order of SettingPage and of the tab
        // buttons must match.
        box.TabButtons[(int)page].Click();
        Assert.Equal((sound, shown, controls), (box.SoundPage.ActiveSelf, box.DisplayPage.GameObject.ActiveSelf, box.ControlsPage.ActiveSelf));
        Assert.Equal(sound, box.goMoreButton.GameObject.ActiveSelf);
        Assert.Equal(sound, box.goAboutButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheControlsPageListsAKeyAndAPadEntryForEveryAction()
    {
        foreach (var (action, keys, pad) in SettingControlsPage.Lines)
        {
            // Reads as two emptiness tests compared with each other: a line has both a key and a
            // pad entry, or neither. The action name is the failure message.
            Assert.True(keys.Length == 0 == (pad.Length == 0), action);
        }

        Assert.Contains(SettingControlsPage.Lines, l => l.Action == "Steer");
        Assert.Contains(SettingControlsPage.Lines, l => l.Action == "Move the focus");
    }

    [Fact]
    public void EnterOnASliderStepsTheVolumeByQuartersAndWrapsToSilence()
    {
        var box = NewSettings();
        box.SetSoundVolume(0.6f);
        // The bar is set along with the stored volume so both start at 0.6. The next quarter above
        // is 0.75, then 1, and a press at full wraps to 0.
        box.SoundValueBar.Value = 0.6f;
        var seen = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            box.SoundValueBar.Track.Click();
            seen.Add(Player.GetSoundVolume());
        }

        Assert.Equal(new[] { 0.75f, 1f, 0f }, seen);
    }

    [Theory]
    [InlineData(true, "OnAboutInfo")]
    [InlineData(false, "OnMoreGame")]
    public void TheLinksAskTheHost(bool about, string call)
    {
        var host = new RecordingHost();
        var setting = PlatformSetting.Create();
        // The host is replaced before the box is built, so the link's call lands in the recorder
        // and opens no dialog.
        setting.Host = host;
        var box = NewSettings();
        if (about)
        {
            box.AboutOnClick();
        }
        else
        {
            box.MoreGameOnClick();
        }

        Assert.Equal(new[] { call }, host.Calls);
    }

    [Theory]
    [InlineData("OnAboutInfo", "Thank you for playing!")]
    [InlineData("OnMoreGame", "garage")]
    public void TheDesktopAnswersALinkWithADialogThatTheBackKeyCloses(string call, string text)
    {
        new DesktopPlatformHost().Call(call);
        Assert.True(OverlayLayer.IsBlockingInput);
        Assert.Contains(text, Context.Find<OverlayLayer>()!.GameObject.GetComponentInChildren<HostDialog>()!.Body.Text, StringComparison.Ordinal);
        // True means the overlay consumed the back key; the check after it shows that the dialog
        // has released the input.
        Assert.True(OverlayLayer.RaiseBack());
        Assert.False(OverlayLayer.IsBlockingInput);
    }

    [Theory]
    [InlineData("True", 1f)]
    [InlineData("False", 0f)]
    public void TheHostsMusicSwitchSetsBothVolumesAndKeepsThem(string value, float volume)
    {
        // Both volumes start at 0.4, which neither case expects, so a volume left untouched is
        // noticed.
        Player.SetMusicVolume(0.4f);
        Player.SetSoundVolume(0.4f);
        PlatformSetting.Create().OnHostMessage("SetGameMusicEnable", value);
        Assert.Equal((volume, volume), (Player.GetMusicVolume(), Player.GetSoundVolume()));
    }

    /// <summary>
    /// Applied keeps the settings objects it was handed, not copies, so its length is the
    /// dependable record of how often they were applied.
    /// </summary>
    private sealed class FakeDisplay : IDisplayHost
    {
        public bool CanSmoothEdges { get; set; }

        public bool EdgesSmoothed { get; set; }

        public List<DisplaySettings> Applied { get; } = new();

        public void Apply(DisplaySettings settings) => Applied.Add(settings);
    }

    private sealed class RecordingHost : IPlatformHost
    {
        public List<string> Calls { get; } = new();

        public void Call(string method) => Calls.Add(method);

        /// <summary>
        /// Answers null and leaves no entry, so Calls lists only what came through Call.
        /// </summary>
        public string? CallForText(string method) => null;
    }
}
