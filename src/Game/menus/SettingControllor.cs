using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>Settings: music and sound switches and volumes; the more-games and about links show only when the platform offers them.</summary>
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

    /// <summary>The platform offers a more-games link (not on the desktop).</summary>
    public static bool showMoreGame
    {
        get => EngineContext.Current.Service<PlatformLinks>().MoreGame;
        set => EngineContext.Current.Service<PlatformLinks>().MoreGame = value;
    }

    /// <summary>The platform offers an about page (not on the desktop).</summary>
    public static bool showAboutInfo
    {
        get => EngineContext.Current.Service<PlatformLinks>().AboutInfo;
        set => EngineContext.Current.Service<PlatformLinks>().AboutInfo = value;
    }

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
        MusicValueBar.Track.Pressed += _ => IsChangingMusicVolume = true;
        MusicValueBar.Track.Released += _ => IsChangingMusicVolume = false;
        SoundValueBar.Track.Pressed += _ => IsChangingSoundVolume = true;
        SoundValueBar.Track.Released += _ => IsChangingSoundVolume = false;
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
    }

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

    private static void Switch(UIButton b, bool on)
    {
        b.GameObject.GetComponent<UISprite>()!.SpriteName = on ? StarterSprites.ButtonGreen : StarterSprites.ButtonGrey;
        if (b.Transform.Find("Label")?.GameObject.GetComponent<UILabel>() is { } l)
        {
            l.Text = on ? "On" : "Off";
        }
    }

    public void MoreGameOnClick() => UiSound.Current.Play(SoundName.ButtonClick);

    public void AboutOnClick() => UiSound.Current.Play(SoundName.ButtonClick);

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

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.Setting));
        var box = go.AddComponent<SettingControllor>();
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.TopToBottom;
        tween.HideTweenMode = _HideTweenMode.BottomToTop;
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 460, 300), depth: 10);
        KitPanel.Ribbon(t, "Settings", 0, 146, width: 220, depth: 14);
        var close = KitButton.Close(t, 214, 134, depth: 16);
        box.goCloseButton = close.GameObject.GetComponent<UIButton>()!;
        box.ContentTran = KitLayout.Group(t, "Content").Transform;
        var c = box.ContentTran;
        Row(c, "Music", 56, out box.MusicSwitch, out box.MusicValueBar);
        Row(c, "Sound", -24, out box.SoundSwitch, out box.SoundValueBar);
        var hint = KitText.Plain(c, "Hint", "Escape goes back  ·  arrows and Enter move and press", new Spot(0, -92, 400, 22), font: 14, depth: 12);
        hint.Color = KitText.Muted;
        box.BottomTran = KitLayout.Group(t, "Bottom", 0, -200).Transform;
        box.goMoreButton = KitButton.Pill(t, "MoreButton", "More games", new Spot(0, -115, 150, 40), depth: 14, sprite: StarterSprites.ButtonBlue, font: 16);
        box.goAboutButton = KitButton.Pill(t, "AboutButton", "About", new Spot(0, -115, 150, 40), depth: 14, sprite: StarterSprites.ButtonBlue, font: 16);
        return go;
    }

    private static void Row(Transform c, string name, float y, out UIButton toggle, out VolumeSlider slider)
    {
        var label = KitText.Plain(c, name + "Label", name, new Spot(-150, y, 110, 30), font: 20, depth: 12, bold: true, align: UIHorizontalAlignment.Left);
        label.OutlineWidth = 1.5f;
        toggle = KitButton.Pill(c, name + "Switch", "On", new Spot(-40, y, 84, 40), depth: 12, sprite: StarterSprites.ButtonGreen, font: 18);
        slider = VolumeSlider.Create(c, name + "ValueBar", 110, y, 170, 12);
    }

    // What the platform offers is told to each game (its context), not to the process.
    private sealed class PlatformLinks
    {
        public bool MoreGame;
        public bool AboutInfo;
    }
}
