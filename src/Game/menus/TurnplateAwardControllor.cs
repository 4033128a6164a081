/*
 * Shows the prize of a finished wheel turn and hands control back to the wheel once the player
 * takes it. Build makes the object tree and fills the component's public fields, which Init and
 * InitData then rely on. For each prize the wheel calls InitData first, to set the texts and the
 * callback, and then has the box shown. Pressing the button hides the box and runs that callback
 * once.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The wheel's prize box: the prize won, its count, and the button that takes it. The back key does nothing here.</summary>
public sealed class TurnplateAwardControllor : UIBoxBase
{
    /// <summary>
    /// Yields null before Init has registered the box and once the registered box is no longer
    /// alive, so callers use a null-conditional call.
    /// </summary>
    public static TurnplateAwardControllor? Instance => EngineContext.Current.Find<TurnplateAwardControllor>() is { IsAlive: true } b ? b : null;

    public UIButton goGetButton = null!;
    public UISprite imageIcon = null!;
    public UILabel textCount = null!;
    public UILabel textName = null!;
    public GameObject particle = null!;

    /// <summary>Runs once the prize is taken.</summary>
    public Action? TurnplateAwardEvent;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        goGetButton.Clicked += _ => GetButtonOnClick();
        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    /// <summary>
    /// Shows the prize of sector <paramref name="id"/>; phone credit shows no count, and says so when it cannot be
    /// paid (<paramref name="available"/> false).
    /// </summary>
    public void InitData(int id, bool available, Action? callBack)
    {
        // The id is the 0-based sector, while the table's rows count from 1: sector 4 reads row 5.
        var table = TurnplateData.Instance;
        bool credit = table.GetItemType(id + 1) == "HuaFei";
        imageIcon.SpriteName = table.GetSpriteName(id + 1);
        textCount.Text = "X" + table.GetAwardCount(id + 1);
        textCount.GameObject.SetActive(!credit);
        textName.Text = available ? table.GetAwardName(id + 1) : TurnplatePrizeReport.NotAvailableText;
        TurnplateAwardEvent = callBack;
    }

    public override void Show()
    {
        base.Show();
        particle.SetActive(true);
    }

    public void GetButtonOnClick()
    {
        Hide();
        // The callback is taken out and cleared before it runs, so a second press finds null, and
        // a callback set during the call is not wiped afterwards.
        var done = TurnplateAwardEvent;
        TurnplateAwardEvent = null;
        done?.Invoke();
    }

    protected override void AfterHidden() => particle.SetActive(false);

    /// <summary>
    /// Left empty because the wheel's buttons stay disabled until the callback runs, and only the
    /// take button runs it.
    /// </summary>
    public override void Back()
    {
    }

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.TurnplateAward));
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.Enlarge;
        tween.HideTweenMode = _HideTweenMode.Shrink;
        var box = go.AddComponent<TurnplateAwardControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 360, 280), depth: 10);
        KitPanel.Ribbon(t, "You won!", 0, 134, width: 200, depth: 14);
        box.particle = KitIcon.Sprite(t, "Particle", GameSprites.RoundGlow, Spot.Square(0, 30, 170), depth: 12).GameObject;
        box.imageIcon = KitIcon.Sprite(t, "ImageIcon", "coin_icon", Spot.Square(0, 34, 84), depth: 14);
        box.textCount = KitText.Outlined(t, "TextCount", "X1", new Spot(0, -26, 200, 34), font: 28, depth: 15);
        box.textName = KitText.Plain(t, "TextName", "", new Spot(0, -58, 330, 24), font: 17, depth: 15);
        box.goGetButton = KitButton.Pill(t, "GetButton", "Take it", new Spot(0, -104, 170, 48), depth: 14, sprite: StarterSprites.ButtonGreen);
        return go;
    }
}
