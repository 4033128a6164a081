using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// Settings, on three pages behind tabs: sound (music and sound switches and volumes, and the more-games and
/// about links when the host offers them), display (window, size, vsync, frame cap, quality, edge smoothing)
/// and the controls. Every choice is kept at once and takes effect at once.
/// </summary>
public sealed class SettingControllor : UIBoxBase
{
    /// <summary>The lowest music volume the slider sets (0 would read as "no setting").</summary>
    public const float MinMusicVolume = 0.001f;

    public UIButton goCloseButton = null!;
    public UIButton goAboutButton = null!;
    public UIButton goMoreButton = null!;
    public UIButton MusicSwitch = null!;
    public UIButton SoundSwitch = null!;
    public Transform ContentTran = null!;
    public Transform BottomTran = null!;
    public VolumeSlider MusicValueBar = null!;
    public VolumeSlider SoundValueBar = null!;
    public UIButton[] TabButtons = Array.Empty<UIButton>();
    public GameObject SoundPage = null!;
    public SettingDisplayPage DisplayPage = null!;
    public GameObject ControlsPage = null!;

    /// <summary>Volume the slider steps by when pressed with Enter or the pad instead of dragged.</summary>
    public const float VolumeKeyStep = 0.25f;

    private bool musicDragged;
    private bool soundDragged;

    public SettingPage CurrentPage { get; private set; }

    /// <summary>The host offers a more-games link (the host message SetShowMoreGame).</summary>
    public static bool showMoreGame
    {
        get => Platform is { } p ? p.showMoreGame : Links.MoreGame;
        set
        {
            if (Platform is { } p)
            {
                p.showMoreGame = value;
            }
            else
            {
                Links.MoreGame = value;
            }
        }
    }

    /// <summary>The host offers an about page (the host message SetShowAboutInfo).</summary>
    public static bool showAboutInfo
    {
        get => Platform is { } p ? p.showAboutInfo : Links.AboutInfo;
        set
        {
            if (Platform is { } p)
            {
                p.showAboutInfo = value;
            }
            else
            {
                Links.AboutInfo = value;
            }
        }
    }

    private static PlatformSetting? Platform => EngineContext.Current.Find<PlatformSetting>() is { IsAlive: true } p ? p : null;

    // Without the host's settings object (a box built on its own) the flags are kept per game.
    private static PlatformLinks Links => EngineContext.Current.Service<PlatformLinks>();

    /// <summary>
    /// True between the press and the release of the music track; only then does Update read the
    /// pointer. The sound flag works the same way.
    /// </summary>
    public bool IsChangingMusicVolume { get; private set; }

    public bool IsChangingSoundVolume { get; private set; }

    public override void Init()
    {
        var player = PlayerData.Instance;
        MusicValueBar.Value = player.GetMusicVolume();
        SoundValueBar.Value = player.GetSoundVolume();
        var sound = UiSound.Current;
        sound.SetMusicVolume(Math.Max(MinMusicVolume, MusicValueBar.Value));
        sound.SetSoundVolume(SoundValueBar.Value);
        goCloseButton.Clicked += _ => CloseOnClick();
        MusicValueBar.Track.Pressed += _ => IsChangingMusicVolume = musicDragged = true;
        MusicValueBar.Track.Released += _ => IsChangingMusicVolume = false;
        SoundValueBar.Track.Pressed += _ => IsChangingSoundVolume = soundDragged = true;
        SoundValueBar.Track.Released += _ => IsChangingSoundVolume = false;

        // A press without the pointer (Enter, the pad) steps the volume, so the sliders work without a mouse.
        // A tick once the slider is let go or stepped, at the new volume, so the player hears where it stands.
        MusicValueBar.Track.Clicked += _ => { SetMusicVolume(StepVolume(MusicValueBar, ref musicDragged)); UiSound.Current.Play(SoundName.ButtonClick); };
        SoundValueBar.Track.Clicked += _ => { SetSoundVolume(StepVolume(SoundValueBar, ref soundDragged)); UiSound.Current.Play(SoundName.ButtonClick); };
        for (int i = 0; i < TabButtons.Length; i++)
        {
            var page = (SettingPage)i;
            TabButtons[i].Clicked += _ => TabOnClick(page);
        }

        DisplayPage.Bind();
        MusicSwitch.Clicked += _ => SetMusicOn(!player.GetMusicState());
        SoundSwitch.Clicked += _ => SetSoundOn(!player.GetSoundState());
        goMoreButton.Clicked += _ => MoreGameOnClick();
        goAboutButton.Clicked += _ => AboutOnClick();
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        ContentTran.LocalPosition = Vector3.Zero;
        BottomTran.LocalPosition = new Vector3(0f, -200f, 0f);
        goMoreButton.GameObject.SetActive(showMoreGame);
        goAboutButton.GameObject.SetActive(showAboutInfo);
        if (showMoreGame || showAboutInfo)
        {
            ContentTran.LocalPosition = new Vector3(0f, 20f, 0f);
        }

        if (showMoreGame && showAboutInfo)
        {
            goMoreButton.Transform.LocalPosition = new Vector3(80f, 0f, 0f);
            goAboutButton.Transform.LocalPosition = new Vector3(-80f, 0f, 0f);
        }
        else
        {
            goMoreButton.Transform.LocalPosition = Vector3.Zero;
            goAboutButton.Transform.LocalPosition = Vector3.Zero;
        }

        RefreshSwitches();
        ShowPage(SettingPage.Sound);
    }

    public void TabOnClick(SettingPage page)
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        ShowPage(page);
    }

    /// <summary>Shows one page; the keys then move between its buttons and the tabs.</summary>
    public void ShowPage(SettingPage page)
    {
        CurrentPage = page;
        SoundPage.SetActive(page == SettingPage.Sound);
        DisplayPage.GameObject.SetActive(page == SettingPage.Display);
        ControlsPage.SetActive(page == SettingPage.Controls);
        goMoreButton.GameObject.SetActive(page == SettingPage.Sound && showMoreGame);
        goAboutButton.GameObject.SetActive(page == SettingPage.Sound && showAboutInfo);
        for (int i = 0; i < TabButtons.Length; i++)
        {
            TabButtons[i].GameObject.GetComponent<UISprite>()!.SpriteName = i == (int)page ? StarterSprites.ButtonGreen : StarterSprites.ButtonBlue;
        }

        if (page == SettingPage.Display)
        {
            DisplayPage.Refresh();
        }

        if (GameObject.ActiveInHierarchy)
        {
            PublicSceneObject.Current.Reselect(TabButtons[(int)page]);
        }
    }

    // The next quarter up, back to silence after full; a press that was a drag has set the value already.
    private static float StepVolume(VolumeSlider slider, ref bool dragged)
    {
        if (dragged)
        {
            dragged = false;
            return slider.Value;
        }

        float next = slider.Value >= 1f - 0.001f ? 0f : MathF.Min(1f, MathF.Floor(slider.Value / VolumeKeyStep + 1.001f) * VolumeKeyStep);
        slider.Value = next;
        return next;
    }

    /// <summary>
    /// The slider moves first, so the value passed on is the clamped one under the pointer in this
    /// frame. A held slider is applied again each frame, even when the pointer rests; SaveData
    /// waits for Hide.
    /// </summary>
    protected override void Update()
    {
        if (IsChangingMusicVolume)
        {
            MusicValueBar.FollowPointer();
            SetMusicVolume(MusicValueBar.Value);
        }

        if (IsChangingSoundVolume)
        {
            SoundValueBar.FollowPointer();
            SetSoundVolume(SoundValueBar.Value);
        }
    }

    /// <summary>The music follows the slider but never below 0.001.</summary>
    public void SetMusicVolume(float slider)
    {
        float v = Math.Max(MinMusicVolume, slider);
        UiSound.Current.SetMusicVolume(v);
        PlayerData.Instance.SetMusicVolume(v);
    }

    public void SetSoundVolume(float slider)
    {
        UiSound.Current.SetSoundVolume(slider);
        PlayerData.Instance.SetSoundVolume(slider);
    }

    public void SetMusicOn(bool on)
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        PlayerData.Instance.SetMusicState(on);
        if (on)
        {
            UiSound.Current.PlayMusic(MusicName.UIBackground);
        }
        else
        {
            UiSound.Current.StopMusic();
        }

        RefreshSwitches();
    }

    public void SetSoundOn(bool on)
    {
        PlayerData.Instance.SetSoundState(on);
        UiSound.Current.Play(SoundName.ButtonClick);
        RefreshSwitches();
    }

    private void RefreshSwitches()
    {
        var player = PlayerData.Instance;
        Switch(MusicSwitch, player.GetMusicState());
        Switch(SoundSwitch, player.GetSoundState());
    }

    /// <summary>
    /// The button's object must carry a UISprite, since its absence is not handled. The text is
    /// optional: without a child named "Label" only the colour changes.
    /// </summary>
    private static void Switch(UIButton b, bool on)
    {
        b.GameObject.GetComponent<UISprite>()!.SpriteName = on ? StarterSprites.ButtonGreen : StarterSprites.ButtonGrey;
        if (b.Transform.Find("Label")?.GameObject.GetComponent<UILabel>() is { } l)
        {
            l.Text = on ? "On" : "Off";
        }
    }

    /// <summary>The host shows its more-games page (on the desktop a small dialog of ours).</summary>
    public void MoreGameOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Platform?.MoreGame();
    }

    /// <summary>The host shows its about page.</summary>
    public void AboutOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Platform?.AboutInfo();
    }

    public void CloseOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    public override void Back()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }

    protected override void HideView()
    {
        base.HideView();
        PlayerData.Instance.SaveData();
    }

    public static GameObject Build() => SettingTemplate.Build();

    // What the platform offers is told to each game (its context), not to the process.
    private sealed class PlatformLinks
    {
        public bool MoreGame;
        public bool AboutInfo;
    }
}
