/*
 * Shows a small box with one of two endless-mode messages. Build creates the widgets and parks the
 * box at the left hide position, and Init registers it with the engine context, where Instance
 * looks it up. InitData then picks the message and Show slides the box in; Show leaves the texts
 * alone, so InitData has to run first, as ClassicGameOnClick does. Back and the OK button both end
 * in Hide.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>A one-line message that the endless mode is still locked, or has just opened. Slides in from the left.</summary>
public sealed class LockTipControllor : UIBoxBase
{
    /// <summary>
    /// Null when no box is registered or the registered one is no longer alive, so callers use
    /// `?.`.
    /// </summary>
    public static LockTipControllor? Instance => EngineContext.Current.Find<LockTipControllor>() is { IsAlive: true } b ? b : null;

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public UILabel tipText = null!;
    public UILabel titleText = null!;
    public UIButton closeButton = null!;
    public UISprite lockIcon = null!;

    /// <summary>
    /// Built from the same UnlockWujinLevel that ClassicGameOnClick compares against, so the number
    /// shown agrees with the gate.
    /// </summary>
    public static string tipStr1 => "The endless mode opens at race " + WujinUnlock.UnlockWujinLevel.ToString(CultureInfo.InvariantCulture) + ". Keep racing!";

    public const string tipStr2 = "The endless mode is open! Start it from the main screen.";

    public LockTipType Shown { get; private set; }

    public void InitData(LockTipType type)
    {
        Shown = type;
        tipText.Text = type == LockTipType.LockTip ? tipStr1 : tipStr2;
        titleText.Text = type == LockTipType.LockTip ? "Locked" : "Unlocked!";
        lockIcon.SpriteName = type == LockTipType.LockTip ? StarterSprites.Lock : StarterSprites.LockOpen;
    }

    /// <summary>
    /// The cast is unchecked: 0 gives the locked message, while 1 and any other number fall through
    /// to the unlocked one.
    /// </summary>
    public void InitData(int type) => InitData((LockTipType)type);

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        closeButton.Clicked += _ => CloseOnClick();
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = GlobalConst.LeftHidePos;
        // Stops a slide-out that may still be running, which would otherwise pull the box away
        // from the new slide-in.
        Tween.Kill(Transform);
        if (QualitySetting.IsHighQuality)
        {
            // Unscaled time keeps the slide moving even when game time is slowed or stopped.
            Tween.MoveLocal(Transform, ShowPosV2, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime();
        }
        else
        {
            Transform.LocalPosition = ShowPosV2;
        }
    }

    /// <summary>Slides back out to the left and stays active there.</summary>
    protected override void HideView()
    {
        base.HideView();
        // A box closed halfway through its slide-in turns round from where it is, because the
        // position is not reset here.
        Tween.Kill(Transform);
        if (QualitySetting.IsHighQuality)
        {
            Tween.MoveLocal(Transform, GlobalConst.LeftHidePos, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime();
        }
        else
        {
            Transform.LocalPosition = GlobalConst.LeftHidePos;
        }
    }

    public override void Back()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }

    /// <summary>
    /// Differs from Back only in the sound it plays.
    /// </summary>
    public void CloseOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.LockTip));
        var box = go.AddComponent<LockTipControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 400, 190), depth: 10);
        box.titleText = KitPanel.Ribbon(t, "Locked", 0, 92, width: 200, depth: 14);
        box.lockIcon = KitIcon.Sprite(t, "Lock", StarterSprites.Lock, new Spot(-150, 14, 30, 38), depth: 14);
        // The locked text is only a starting value; InitData overwrites it.
        box.tipText = KitText.Plain(t, "TipText", tipStr1, new Spot(20, 14, 290, 70), font: 18, depth: 14);
        box.closeButton = KitButton.Pill(t, "SureButton", "OK", new Spot(0, -58, 150, 46), depth: 14);
        go.Transform.LocalPosition = GlobalConst.LeftHidePos;
        return go;
    }
}
