/*
 * Builds the wheel box's object tree in code and hands its parts to the controller's public
 * fields. Build adds the controller first, then BuildWheel and BuildPanel create the children and
 * store the ones the controller moves, rewrites or toggles later. Positions on the wheel come from
 * the sector number, and those on the right are measured from PanelX. Prize icons, counts and
 * names are read from the prize table once, during the build.
 */
using System.Text;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The wheel box's tree: the wheel with its prizes, pointer and ring of lights on the left; on the right the
/// title, the rules, the status, the spin and video buttons, the prize list and the close cross.
/// </summary>
public static class TurnplateLayout
{
    private const float WheelX = -168f;
    private const float WheelY = -14f;
    /// <summary>
    /// The controller's hint slides to x 210, y 50, written there as plain numbers, so moving the
    /// panel means changing those too.
    /// </summary>
    private const float PanelX = 210f;
    /// <summary>
    /// The lights run at radius 182, so prizes at 118 sit well inside their ring.
    /// </summary>
    private const float PrizeRadius = 118f;

    /// <summary>
    /// The tree must be complete before the controller's Init runs, since Init subscribes to the
    /// three buttons and parents the lights to the FlashPoints group.
    /// </summary>
    public static GameObject Build()
    {
        MenuSprites.Contribute();
        TurnplateSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.Turnplate));
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.Enlarge;
        tween.HideTweenMode = _HideTweenMode.Shrink;
        var box = go.AddComponent<TurnplateControllor>();
        var t = go.Transform;
        BuildWheel(box, t);
        BuildPanel(box, t);
        return go;
    }

    private static void BuildWheel(TurnplateControllor box, Transform t)
    {
        // Only the circle inside this stand is rotated; the pointer and the lights hang on the
        // stand itself and so keep their place while the wheel turns.
        var stand = KitLayout.Group(t, "Wheel", WheelX, WheelY).Transform;
        var circle = KitLayout.Group(stand, "TurnplateCircle").Transform;
        box.tranTurnplateCircle = circle;
        box.TurnplateCircleSprite = KitIcon.Sprite(circle, "Face", TurnplateSprites.Face, Spot.Square(0, 0, TurnplateSprites.FaceSize), depth: 20);
        var table = TurnplateData.Instance;
        int n = Math.Min(table.GetItemCount(), Data.DataValidator.TurnplateSectors);
        // Sized to exactly the sectors built, because the controller turns each entry upright
        // every frame and a null entry would throw.
        box.SectorItems = new Transform[n];
        for (int s = 0; s < n; s++)
        {
            // Sector 0 sits at the top and the rest follow clockwise in 45 degree steps: sector 2
            // gets 90 - 90 = 0 degrees, which is x 118, y 0. Turning the wheel by 45 x s degrees
            // therefore brings sector s to the top, under the pointer, and that is the angle the
            // spin stops at.
            float a = (90f - TurnplateSpin.perAwardAngle * s) * MathF.PI / 180f;
            var item = KitLayout.Group(circle, "Sector" + s, PrizeRadius * MathF.Cos(a), PrizeRadius * MathF.Sin(a)).Transform;
            KitIcon.Sprite(item, "Icon", table.GetSpriteName(s + 1), Spot.Square(0, 8, 40), depth: 24);
            bool credit = table.GetItemType(s + 1) == "HuaFei";
            var count = KitText.Outlined(item, "Count", credit ? "Credit" : "x" + table.GetAwardCount(s + 1), new Spot(0, -20, 70, 20), font: 15, depth: 25);
            count.OutlineWidth = 1.6f;
            box.SectorItems[s] = item;
        }

        // The 5 units down cancel the light circle's own centre at y 5, so the ring is centred on
        // the wheel.
        box.tranFlashPointContainer = KitLayout.Group(stand, "FlashPoints", 0, -5).Transform;
        KitIcon.Sprite(stand, "Pointer", TurnplateSprites.Pointer, new Spot(0, 178, 40, 50), depth: 34);
    }

    private static void BuildPanel(TurnplateControllor box, Transform t)
    {
        var p = KitLayout.Group(t, "Side", 0, 0).Transform;
        KitPanel.Dialog(p, "Panel", new Spot(PanelX, -6, 330, 400), depth: 10);
        box.TitleText = KitPanel.Ribbon(p, "Lucky turntable", PanelX, 190, width: 250, depth: 14);
        // Both rule texts share one spot; the controller shows one and hides the other each time
        // the box opens, depending on the pay version.
        box.DescText = Rules(p, "DescText", "Three free turns every day, each after a short wait. Every sector wins a prize!");
        box.ShenHeDescText = Rules(p, "ShenHeDescText", "Free turns every day. Every sector wins.");
        var showText = KitLayout.Group(p, "ShowText", PanelX, 50);
        box.StatusCaption = KitText.Plain(showText.Transform, "Caption", TurnplateControllor.ReadyCaption, new Spot(0, 24, 280, 20), font: 15, depth: 14);
        box.StatusCaption.Color = KitText.Muted;
        box.ShowText = showText;
        box.CurCoinText = KitText.Outlined(showText.Transform, "CurCoinText", TurnplateTurns.StartingText, new Spot(0, -6, 280, 40), font: 30, depth: 15);
        // Lies over the status group at the same height and starts hidden; the controller hides
        // the status while a hint is up and swaps them back after 3 seconds.
        box.CoinLessHint = KitText.Outlined(p, "CoinLessHint", "", new Spot(PanelX, 50, 300, 44), font: 16, depth: 18);
        box.CoinLessHint.Color = UiPalette.Gold;
        box.CoinLessHint.GameObject.SetActive(false);
        box.goStartTurnplateBt = KitButton.Pill(p, "StartTurnplateBt", "Spin!", new Spot(PanelX, -14, 190, 56), depth: 16, font: 24);
        box.goWatchAdBt = KitButton.Pill(p, "WatchAdBt", "Video: +1 turn", new Spot(PanelX, -72, 190, 42), depth: 16,
            sprite: StarterSprites.ButtonBlue, font: 17);
        // Hidden until a status refresh finds that no turn is left and videos are in use.
        box.goWatchAdBt.GameObject.SetActive(false);
        box.LotteryWinnerDisplay = KitLayout.Group(p, "LotteryWinnerDisplay", PanelX, -124);
        var head = KitText.Plain(box.LotteryWinnerDisplay.Transform, "Head", "Prizes on the wheel", new Spot(0, 12, 290, 18), font: 14, depth: 14, bold: true);
        head.Color = UiPalette.Gold;
        box.BottomPart = KitLayout.Group(p, "BottomPart", PanelX, -146);
        var list = KitText.Plain(box.BottomPart.Transform, "Prizes", PrizeList(), new Spot(0, 0, 296, 60), font: 13, depth: 14);
        list.Color = KitText.Muted;
        box.goCloseBtn = KitButton.Close(p, PanelX + 160, 186, depth: 20).GameObject.GetComponent<UIButton>()!;
    }

    /// <summary>
    /// Returns the object instead of the label, since the text is fixed and only its visibility
    /// changes.
    /// </summary>
    private static GameObject Rules(Transform p, string name, string text)
    {
        var l = KitText.Plain(p, name, text, new Spot(PanelX, 128, 296, 56), font: 15, depth: 14);
        return l.GameObject;
    }

    private static string PrizeList()
    {
        var table = TurnplateData.Instance;
        var sb = new StringBuilder();
        for (int s = 1; s <= table.GetItemCount(); s++)
        {
            if (sb.Length > 0)
            {
                // The line breaks before the fifth name, so eight prizes make two rows of four.
                sb.Append(s == 5 ? "\n" : "  ·  ");
            }

            sb.Append(table.GetAwardName(s));
        }

        return sb.ToString();
    }
}
