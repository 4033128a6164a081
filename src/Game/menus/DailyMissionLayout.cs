/*
 * Builds the object tree of the daily missions box and connects it to the classes that run it.
 * Build makes the frame and calls Card once for each of the three slots, and Card creates the
 * widgets and stores them in a DailyMissionItem. The claim buttons get their handlers here, while
 * the close button gets its handler in the box's Init. Texts and pictures only have starting
 * values until SetData runs on the card.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The tree of the daily mission box: three cards side by side under the title.</summary>
public static class DailyMissionLayout
{
    public const float CardWidth = 186f;
    public const float CardHeight = 250f;
    /// <summary>
    /// From one card centre to the next; with cards 186 wide this leaves a gap of 14.
    /// </summary>
    public const float CardPitch = 200f;

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.DailyMission));
        var box = go.AddComponent<DailyMissionControllor>();
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.Enlarge;
        tween.HideTweenMode = _HideTweenMode.Shrink;
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, -10, 650, 350), depth: 10);
        // Depths 40 and 42 keep the ribbon and the close button well above the cards, whose
        // plates, texts and buttons use 12 to 17.
        KitPanel.Ribbon(t, "Daily missions", 0, 160, width: 260, depth: 40);
        var close = KitButton.Close(t, 308, 150, depth: 42);
        box.goCloseButton = close.GameObject.GetComponent<UIButton>()!;
        // The cards slide out sideways when a mission moves on; the panel keeps them inside.
        var cards = KitLayout.Group(t, "Cards", 0, -16);
        // The clip reaches 315 to each side of the centre. An outer card at rest ends at 200 + 93
        // = 293, so it fits with 22 to spare.
        cards.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(630f, CardHeight + 20f));
        box.item1 = Card(cards.Transform, "Item1", -CardPitch);
        box.item2 = Card(cards.Transform, "Item2", 0f);
        box.item3 = Card(cards.Transform, "Item3", CardPitch);
        var hint = KitText.Plain(t, "Hint", "New missions every day  ·  Esc to close", new Spot(0, -168, 400, 20), font: 13, depth: 14);
        hint.Color = KitText.Muted;
        return go;
    }

    /// <summary>
    /// Builds one card at x within the clipped group. Every widget field of the item has to be set
    /// here, because SetData and GetOnClick use them without null tests.
    /// </summary>
    private static DailyMissionItem Card(Transform parent, string name, float x)
    {
        var go = KitLayout.Group(parent, name, x, 0);
        var item = go.AddComponent<DailyMissionItem>();
        // Must equal the x the group was placed at: ChangeAnimate slides the card back to HomeX,
        // and another value would leave it out of its column.
        item.HomeX = x;
        var t = go.Transform;
        KitPanel.Plate(t, "Plate", new Spot(0, 0, CardWidth, CardHeight), depth: 12, sprite: GameSprites.RowPlate);
        KitIcon.Sprite(t, "IconPlate", GameSprites.RoundDark, Spot.Square(0, 82, 62), depth: 13);
        item.missionIcon = KitIcon.Sprite(t, "MissionIcon", "mission_item", Spot.Square(0, 82, 44), depth: 14);
        item.descText = KitText.Plain(t, "DescText", "", new Spot(0, 36, CardWidth - 20, 40), font: 16, depth: 14, bold: true);
        // Mission texts differ in length, so a long one is made smaller to stay inside the 166 by
        // 40 area.
        item.descText.Overflow = UILabelOverflow.ShrinkContent;
        item.descText.OutlineWidth = 1.2f;
        item.progressBar = MissionBar.Create(t, "ProgressBar", new Spot(0, 4, CardWidth - 40, 16), depth: 14);
        // Lies on the same spot as the progress bar; the higher depth, 17 against 14, keeps the
        // numbers readable over it.
        item.countText = KitText.Plain(t, "CountText", "0/0", new Spot(0, 4, CardWidth - 40, 16), font: 13, depth: 17, bold: true);
        item.countText.OutlineWidth = 1f;
        item.rewardTypeImage = KitIcon.Sprite(t, "RewardTypeImage", "coin_1", Spot.Square(-30, -38, 46), depth: 14);
        item.countTypeImage = KitIcon.Sprite(t, "CountTypeImage", "coin_icon", Spot.Square(14, -38, 20), depth: 14);
        item.rewardCount = KitText.Plain(t, "RewardCount", "+0", new Spot(52, -38, 60, 26), font: 20, depth: 14, bold: true, align: UIHorizontalAlignment.Left);
        item.rewardCount.Pivot = new(0.5f, 0.5f);
        // Only the starting colour: SetData sets gold for coins and cyan for the other reward.
        item.rewardCount.Color = UiPalette.Gold;
        item.rewardCount.OutlineWidth = 1.4f;

        // This button, the grey one and the claimed mark share the place at y -92. SetData turns
        // on the one that fits the card's state, so they don't cover each other.
        var get = KitButton.Pill(t, "GetButton", "Claim", new Spot(0, -92, 130, 44), depth: 14);
        get.Clicked += _ => item.GetOnClick();
        item.getBtnGo = get.GameObject;
        var grey = KitButton.Pill(t, "GreyGetButton", "Claim", new Spot(0, -92, 130, 44), depth: 14, sprite: StarterSprites.ButtonGrey);
        // The grey button still takes presses, but its handler only writes a debug line, so an
        // unfinished mission can't be claimed through it.
        grey.Clicked += _ => item.GreyGetOnClick();
        item.beforeGetBtnGo = grey.GameObject;
        // A plain group with a tick and a text and no button, so a claimed card has nothing left
        // to press.
        item.afterGetBtnGo = KitLayout.Group(t, "AfterGet", 0, -92);
        KitIcon.Sprite(item.afterGetBtnGo.Transform, "Tick", MenuSprites.Tick, Spot.Square(-40, 0, 28), depth: 15);
        var got = KitText.Plain(item.afterGetBtnGo.Transform, "Got", "Claimed", new Spot(14, 0, 100, 28), font: 18, depth: 15, bold: true);
        got.Color = UiPalette.Green;
        got.OutlineWidth = 1.4f;

        // Both reward flashes sit on the reward picture, and PlayReward plays the one that matches
        // the reward type. The third flash sits on the claim button and plays on each press of it.
        item.RewardCoinParticle = AchievementLayout.Flash(t, "RewardCoinParticle", -30, -38, 150, UiPalette.Gold);
        item.RewardJewelParticle = AchievementLayout.Flash(t, "RewardJewelParticle", -30, -38, 150, UiPalette.Cyan);
        item.OnClickParticle = AchievementLayout.Flash(t, "OnClickParticle", 0, -92, 110, Color.White);
        return item;
    }
}
