/*
 * Presents a single reward in its own window and reports when the player takes it. The opener
 * calls InitData with the reward, the count and a callback, and then shows the box. Show plays the
 * glow, and the button hides the box and runs the callback. Nothing is credited here, so the
 * reward exists only if the callback grants it. Since Back does nothing, that button is the one
 * way out this class offers the player.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>A callback without arguments, run when the single reward is taken.</summary>
public delegate void AwardHander();

/// <summary>Shows one reward and hands the button press back to whoever opened it (that caller grants the reward).</summary>
public sealed class AwardItemBoxControllor : UIBoxBase
{
    /// <summary>
    /// The widgets are nullable and checked before use, so the box also works when it is created
    /// without the tree from Build.
    /// </summary>
    public UIButton? goGetButton;
    public UISprite? imageIcon;
    public UILabel? textCount;
    public ClickFlash? particle;

    public AwardHander? AwardEvent { get; private set; }

    /// <summary>
    /// Null unless a living box has registered itself in Init.
    /// </summary>
    public static AwardItemBoxControllor? Instance => EngineContext.Current.Find<AwardItemBoxControllor>() is { IsAlive: true } b ? b : null;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        if (goGetButton is not null)
        {
            goGetButton.Clicked += _ => GetButtonOnClick();
        }

        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    /// <summary>Set before the box opens: the reward, its count and what runs when it is taken.</summary>
    public void InitData(int AwardID, int AwardCount, AwardHander? callBack)
    {
        // Replaces the callback of the previous reward. Passing null is allowed, and the button
        // then only closes the box.
        AwardEvent = callBack;
        if (imageIcon is not null)
        {
            // The reward's table icon name is turned into the large variant, because the picture
            // is shown 76 units wide here.
            imageIcon.SpriteName = OfferContent.LargeIcon(RewardData.Instance.GetIconName(AwardID));
        }

        if (textCount is not null)
        {
            textCount.Text = "X" + AwardCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public override void Show()
    {
        base.Show();
        // Played after the base call has shown the box, and again on each opening.
        particle?.Play();
    }

    public void GetButtonOnClick()
    {
        UiSound.Current.Play(SoundName.CashMachine);
        // Hiding comes before the callback, so a callback that opens another window does so after
        // this one has been told to close.
        Hide();
        AwardEvent?.Invoke();
    }

    /// <summary>Left only through its button.</summary>
    public override void Back()
    {
    }

    /// <summary>
    /// Switches the glow off once the box is hidden, so the next opening starts without a leftover
    /// flash.
    /// </summary>
    protected override void AfterHidden() => particle?.GameObject.SetActive(false);

    public static GameObject Build()
    {
        var go = OfferBoxTemplate.Root(UISceneModuleType.AwardItemBox);
        var box = go.AddComponent<AwardItemBoxControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -8f, 360f, 290f), depth: 10);
        KitPanel.Title(t, "You got", 0f, 122f, width: 220f, depth: 20);
        // Depth 21 puts the glow over the panel and under the reward plate at 22. Being 190 wide
        // against the plate's 116, it shows as a rim around it.
        var glow = KitIcon.Sprite(t, "Particle", StarterSprites.Glow, Spot.Square(0f, 18f, 190f), depth: 21);
        var fx = glow.GameObject.AddComponent<ClickFlash>();
        fx.Sprite = glow;
        // Hidden until Show plays the effect.
        glow.GameObject.SetActive(false);
        box.particle = fx;
        var plate = KitPanel.Plate(t, "Reward", Spot.Square(0f, 18f, 116f), depth: 22, sprite: GameSprites.RowPlate);
        box.imageIcon = KitIcon.Sprite(plate.Transform, "Icon", "coin2_icon", Spot.Square(0f, 8f, 76f), depth: 24);
        box.textCount = KitText.Outlined(plate.Transform, "Count", "X1", new Spot(0f, -38f, 110f, 24f), font: 19f, depth: 26);
        box.goGetButton = KitButton.Pill(t, "GetButton", "Take it", new Spot(0f, -102f, 170f, 52f), depth: 40, sprite: StarterSprites.ButtonGreen, font: 22f);
        return go;
    }
}
