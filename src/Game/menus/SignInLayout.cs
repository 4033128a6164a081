/*
 * Creates the sign-in box's objects and returns the root with the controller's fields already
 * filled. SignInControllor.Init uses the buttons, cards and dots straight away, so they must all
 * be set before it runs. The cards hold only placeholder content until the controller's InitData
 * fills them.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The sign-in box's tree: title, the week's seven dots, today's and tomorrow's cards, the claim button and the close cross.</summary>
public static class SignInLayout
{
    private const float DotPitch = 26f;

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.SignIn));
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.Enlarge;
        tween.HideTweenMode = _HideTweenMode.Shrink;
        var box = go.AddComponent<SignInControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, -4, 500, 360), depth: 10);
        KitPanel.Ribbon(t, "Daily sign-in", 0, 170, width: 240, depth: 14);
        var hint = KitText.Plain(t, "Hint", "Sign in every day: the seventh day brings a new hero!", new Spot(0, 134, 440, 20), font: 15, depth: 14);
        hint.Color = KitText.Muted;
        box.WeekDots = new UISprite[SignInStreak.DaysInWeek];
        for (int i = 0; i < box.WeekDots.Length; i++)
        {
            // The 3 is the middle index of seven dots, giving x from -78 to 78; it has to change
            // if DaysInWeek does.
            float x = (i - 3) * DotPitch;
            box.WeekDots[i] = KitIcon.Sprite(t, "WeekDot" + i, GameSprites.PageDot, Spot.Square(x, 110, 14), depth: 14);
        }

        var cards = KitLayout.Group(t, "Cards", 0, -6);
        box.toDaySignInItem = SignInItem.Build(cards.Transform, "ToDaySignInItem", "Today", -112, today: true, depth: 14);
        box.nextDaySignInItem = SignInItem.Build(cards.Transform, "NextDaySignInItem", "Tomorrow", 112, today: false, depth: 14);
        box.goSignInButton = KitButton.Pill(t, "SignInButton", "Receive", new Spot(0, -140, 180, 50), depth: 16);
        // The label is looked up by the child name "Label", and a pill without such a child would
        // throw here. The controller later switches this text between "Receive" and "Received".
        box.SignInBtnText = box.goSignInButton.Transform.Find("Label")!.GameObject.GetComponent<UILabel>()!;
        box.goCloseButton = KitButton.Close(t, 232, 160, depth: 18).GameObject.GetComponent<UIButton>()!;
        return go;
    }
}
