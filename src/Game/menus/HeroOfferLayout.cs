/*
 * Lays out the widgets of a hero offer and hands them back in a HeroOfferParts, leaving texts,
 * prices and click handlers to the caller. The face count passed to Build picks the form: 0 gives
 * a single portrait with its name beside it, more gives a row of faces. Both forms fill the same
 * label and icon fields, so a caller can write to them either way. The class keeps no state of its
 * own; AddTween is a separate call, and SetCancel rearranges the buttons of parts that Build has
 * returned.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The tree of a hero offer: a panel with a title, the hero's portrait (or a row of faces), the offer's lines,
/// and the decline and buy buttons on one line under them, the close cross in the corner.
/// </summary>
public static class HeroOfferLayout
{
    public const float ButtonY = -100f;
    public static readonly System.Numerics.Vector3 BuyAlone = new(0f, ButtonY, 0f);
    /// <summary>
    /// The two buttons differ in width, so their centres aren't mirrored: decline covers -167 to
    /// -17 and buy covers -12 to 188, a gap of 5.
    /// </summary>
    public static readonly System.Numerics.Vector3 BuyBesideCancel = new(88f, ButtonY, 0f);
    public static readonly System.Numerics.Vector3 CancelPlace = new(-92f, ButtonY, 0f);

    /// <summary>The offers grow in and shrink away like the other dialogs.</summary>
    public static void AddTween(GameObject go)
    {
        // The quit dialog sets the same modes and times in its own code, so a change here won't
        // reach it.
        var tween = go.AddComponent<Ui.UIBoxTween>();
        tween.ShowTweenMode = Ui._ShowTweenMode.Enlarge;
        tween.HideTweenMode = Ui._HideTweenMode.Shrink;
        tween.ShowDuration = 0.25f;
        tween.HideDuration = 0.2f;
    }

    public static HeroOfferParts Build(GameObject go, string title, int faces)
    {
        MenuSprites.Contribute();
        var t = go.Transform;
        var p = new HeroOfferParts();
        KitPanel.Dialog(t, "Panel", new Spot(0, -4, 460, 300), depth: 10);
        p.Title = KitPanel.Ribbon(t, title, 0, 142, 260, depth: 14);
        if (faces == 0)
        {
            var plate = KitPanel.Plate(t, "IconPlate", Spot.Square(-140, 44, 104), depth: 12, sprite: GameSprites.RowPlate);
            p.Icon = KitIcon.Sprite(plate.Transform, "IconImage", "player_icon_1", Spot.Square(0, 0, 88), depth: 14);
            p.Name = KitText.Outlined(t, "NameText", "", new Spot(60, 80, 250, 32), font: 24, depth: 16);
            p.Name.Color = UiPalette.Gold;
            p.Hint1 = KitText.Outlined(t, "Hint1", "", new Spot(60, 44, 250, 40), font: 16, depth: 16);
            p.Hint2 = KitText.Plain(t, "Hint2", "", new Spot(60, 10, 250, 24), font: 15, depth: 16);
        }
        else
        {
            // The row form shows no single portrait, but Icon still gets a tiny inactive sprite so
            // that code writing to it doesn't meet null. The name label below is hidden for the
            // same reason.
            p.Icon = KitIcon.Sprite(t, "IconImage", MenuSprites.Gift, Spot.Square(0, 0, 1), depth: 1);
            p.Icon.GameObject.SetActive(false);
            for (int i = 0; i < faces; i++)
            {
                // Spacing is fixed at 100 from -150, so four faces run from -150 to 150 and sit
                // centred; another count would be off-centre. Their icons start at number 2.
                var plate = KitPanel.Plate(t, "ZorvanItem" + (i + 1), Spot.Square(-150 + i * 100, 70, 84), depth: 12, sprite: GameSprites.RowPlate);
                var face = plate.GameObject.AddComponent<ZorvanItem>();
                face.IconImage = KitIcon.Sprite(plate.Transform, "IconImage", "player_icon_" + (i + 2), Spot.Square(0, 0, 72), depth: 14);
                p.Faces.Add(face);
            }

            p.Name = KitText.Outlined(t, "NameText", "", new Spot(0, 110, 300, 24), font: 18, depth: 16);
            p.Name.GameObject.SetActive(false);
            p.Hint1 = KitText.Outlined(t, "Hint1", "", new Spot(0, 12, 420, 28), font: 20, depth: 16);
            p.Hint2 = KitText.Plain(t, "Hint2", "", new Spot(0, -14, 420, 24), font: 15, depth: 16);
        }

        p.Hint2.Color = UiPalette.Gold;
        p.Desc1 = KitText.Plain(t, "Desc1", "", new Spot(0, -38, 420, 20), font: 14, depth: 16);
        p.Desc1.Color = KitText.Muted;
        p.Desc2 = KitText.Plain(t, "Desc2", "", new Spot(0, -56, 420, 20), font: 14, depth: 16);
        p.Desc2.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        p.CancelButton = KitButton.Pill(t, "CancelButton", "No thanks", new Spot(CancelPlace.X, ButtonY, 150, 48), depth: 20, sprite: StarterSprites.ButtonBlue);
        p.BuyButton = KitButton.Pill(t, "BuyButton", "Buy", new Spot(BuyBesideCancel.X, ButtonY, 200, 54), depth: 20, sprite: StarterSprites.ButtonGreen, font: 22f);
        // Relies on the pill button having a child named "Label" that carries a UILabel; without
        // it this line throws.
        p.BuyText = p.BuyButton.Transform.Find("Label")!.GameObject.GetComponent<UILabel>()!;
        var tag = KitIcon.PriceTag(p.BuyButton.Transform, "Price", MenuSprites.Coin, -16, 2, depth: 24, font: 20);
        p.CostType = tag.Icon;
        p.CostPrice = tag.Count;
        // The price tag starts hidden and the caption shows instead. The parts keep only its icon
        // and count, so a caller that wants a price must also activate the tag's root.
        tag.Root.SetActive(false);
        p.CloseImage = KitButton.Close(t, 214, 132, depth: 30);
        p.CloseButton = p.CloseImage.GameObject.GetComponent<UIButton>()!;
        return p;
    }

    /// <summary>Shows or hides the decline button and puts the buy button beside it or in the middle.</summary>
    public static void SetCancel(HeroOfferParts p, bool shown)
    {
        p.CancelButton.GameObject.SetActive(shown);
        // Set even when the button is hidden, so it is in its place whenever it is shown again.
        p.CancelButton.Transform.LocalPosition = CancelPlace;
        p.BuyButton.Transform.LocalPosition = shown ? BuyBesideCancel : BuyAlone;
    }
}
