/*
 * Shows one reward picture with its count and a button that closes the box. Build creates the tree
 * and sets the fields, Init registers the box and wires the button, and InitData puts in the
 * picture and the count. The box only displays: pressing the button plays a sound and hides it,
 * and adds nothing to the player's stock.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>A reward picture and its count with one button to take it. Nothing opens it yet; the back key leaves it up.</summary>
public sealed class DailyMissionRewardControllor : UIBoxBase
{
    public UISprite imageIcon = null!;
    public UILabel textCount = null!;
    public UIButton getButton = null!;

    /// <summary>
    /// Gives null before Init and after the box is destroyed, so callers have to test it.
    /// </summary>
    public static DailyMissionRewardControllor? Instance =>
        EngineContext.Current.Find<DailyMissionRewardControllor>() is { IsAlive: true } d ? d : null;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        getButton.Clicked += _ => GetButtonOnClick();
        base.Init();
    }

    /// <summary>
    /// Needs the fields that Build sets. It replaces both values, so nothing stays from an earlier
    /// reward; a count of 50 reads "x50". It does not open the box.
    /// </summary>
    public void InitData(string iconName, int rewardCount)
    {
        imageIcon.SpriteName = iconName;
        textCount.Text = "x" + rewardCount;
    }

    public void GetButtonOnClick()
    {
        UiSound.Current.Play(SoundName.CashMachine);
        Hide();
    }

    /// <summary>
    /// The empty body replaces the base handling, so the back key does nothing here and the player
    /// has to press the button.
    /// </summary>
    public override void Back()
    {
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.DailyMissionReward));
        var box = go.AddComponent<DailyMissionRewardControllor>();
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.Enlarge;
        tween.HideTweenMode = _HideTweenMode.Shrink;
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 320, 250), depth: 10);
        KitPanel.Ribbon(t, "Reward", 0, 118, width: 180, depth: 14);
        // Depth 12 puts the glow between the panel at 10 and the reward picture at 14.
        KitIcon.Sprite(t, "Glow", Engine.UI.Drawing.StarterSprites.Glow, Spot.Square(0, 30, 160), depth: 12).Color = Engine.UI.Drawing.UiPalette.Gold;
        box.imageIcon = KitIcon.Sprite(t, "ImageIcon", "coin_1", Spot.Square(0, 30, 84), depth: 14);
        box.textCount = KitText.Plain(t, "TextCount", "x0", new Spot(0, -34, 200, 34), font: 26, depth: 14, bold: true);
        box.textCount.OutlineWidth = 2f;
        box.getButton = KitButton.Pill(t, "GetButton", "Take", new Spot(0, -88, 150, 46), depth: 14);
        return go;
    }
}
