/*
 * Builds and runs the help box, which shows a phone row and an email row read from ComplainData.
 * Build creates the object tree and fills the public fields, and Init then copies the texts into
 * the labels and wires both buttons, so Build has to come first. Show reports each opening to
 * analytics together with the selected level. The close button and the back key both hide the box
 * and differ only in the sound they play.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The help box: how to reach us (from the contact table), and a close button.</summary>
public sealed class ComplainControllor : UIBoxBase
{
    public UIButton goCloseBtn = null!;
    public UIButton goComplainBtn = null!;
    public UILabel PhoneComplainTitle = null!;
    public UILabel PhoneComplainNO = null!;
    public UILabel EmailComplainTitle = null!;
    public UILabel EmailComplainNO = null!;

    public override void Init()
    {
        // The contact texts are read once, here. A later change in the table reaches the labels
        // only if they are set again.
        var data = ComplainData.Instance;
        PhoneComplainTitle.Text = data.GetDesc(ComplainType.Phone);
        PhoneComplainNO.Text = data.GetContent(ComplainType.Phone);
        EmailComplainTitle.Text = data.GetDesc(ComplainType.Email);
        EmailComplainNO.Text = data.GetContent(ComplainType.Email);
        goCloseBtn.Clicked += _ => CloseOnClick();
        goComplainBtn.Clicked += _ => ComplainOnClick();
        // The base runs last, so it finds the labels filled and the handlers attached.
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        // The invariant culture keeps the number written the same way in every player's language,
        // so the reported levels stay comparable.
        string level = PlayerData.Instance.GetSelectedLevel().ToString(CultureInfo.InvariantCulture);
        GameServices.Current.Analytics.SendEvent("Complain", new[] { "Level", level });
    }

    public void ComplainOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Complain();
    }

    /// <summary>Nothing to send from the game: the panel lists how to reach us.</summary>
    public void Complain()
    {
    }

    public void CloseOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    /// <summary>
    /// This replaces the base handling of the back key without calling it, so Hide has to be called
    /// here for the box to close.
    /// </summary>
    public override void Back()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.Complain));
        var box = go.AddComponent<ComplainControllor>();
        ActivityLook.Tween(go);
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 440, 280), depth: 10);
        KitPanel.Ribbon(t, "Help", 0, 134, width: 180, depth: 14);
        box.goCloseBtn = KitButton.Close(t, 202, 118, depth: 16).GameObject.GetComponent<UIButton>()!;
        var intro = KitText.Plain(t, "Intro", "Something wrong? Tell us and we will help.", new Spot(0, 84, 400, 24), font: 16, depth: 13);
        intro.Color = KitText.Muted;
        (box.PhoneComplainTitle, box.PhoneComplainNO) = Line(t, "Phone", 36);
        (box.EmailComplainTitle, box.EmailComplainNO) = Line(t, "Email", -8);
        box.goComplainBtn = KitButton.Pill(t, "ComplainButton", "Got it", new Spot(0, -86, 160, 46), depth: 13, sprite: StarterSprites.ButtonBlue);
        return go;
    }

    /// <summary>
    /// Builds one contact row and returns its two labels, which start empty because Init writes the
    /// texts. The rows stand at 36 and -8, so they are 44 apart and the 38 high plates leave a gap
    /// of 6. The name only serves as a prefix for the object names.
    /// </summary>
    private static (UILabel Title, UILabel Value) Line(Transform t, string name, float y)
    {
        KitPanel.Plate(t, name + "Plate", new Spot(0, y, 380, 38), depth: 11, sprite: Ui.Icons.GameSprites.RowPlate);
        var title = KitText.Plain(t, name + "ComplainTitle", "", new Spot(-120, y, 120, 26), font: 16, depth: 13, bold: true);
        title.Color = UiPalette.Gold;
        var value = KitText.Plain(t, name + "ComplainNO", "", new Spot(56, y, 250, 26), font: 17, depth: 13, bold: true);
        return (title, value);
    }
}
