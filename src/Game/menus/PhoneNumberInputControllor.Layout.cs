/*
 * Lays out the phone number box and fills the widget fields that the rest of the class works on.
 * Init subscribes to the close, delete, commit and all ten digit buttons without null checks, so
 * Build must have assigned each of them before Init runs. Positions are relative to the root, with
 * y growing upwards.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

public sealed partial class PhoneNumberInputControllor
{
    /// <summary>
    /// Pitch minus key size gives the gaps: 82 - 72 = 10 across and 46 - 40 = 6 down. Three columns
    /// span 2 * 82 + 72 = 236 units, inside the panel's 380.
    /// </summary>
    private const float KeyW = 72f;
    private const float KeyH = 40f;
    private const float KeyPitchX = 82f;
    private const float KeyPitchY = 46f;
    private const float FirstKeyY = 34f;

    /// <summary>The field on top, the refusal note under it, then a pad of digits with delete and OK.</summary>
    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.PhoneNumberInput));
        var box = go.AddComponent<PhoneNumberInputControllor>();
        ActivityLook.Tween(go);
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 30, 380, 330), depth: 10);
        KitPanel.Ribbon(t, "Phone number", 0, 190, width: 240, depth: 14);
        box.closeButton = KitButton.Close(t, 172, 172, depth: 16).GameObject.GetComponent<UIButton>()!;
        var hint = KitText.Plain(t, "Hint", "Where should we send your prize?", new Spot(0, 150, 330, 22), font: 15, depth: 13);
        hint.Color = KitText.Muted;
        KitPanel.Plate(t, "Field", new Spot(0, 112, 300, 42), depth: 11, sprite: GameSprites.HudPlate);
        box.PhoneNumInput = KitText.Plain(t, "PhoneNumInput", Placeholder, new Spot(0, 112, 280, 32), font: 24, depth: 13, bold: true);
        var note = KitText.Plain(t, "NumDisableText", "Please enter 11 digits", new Spot(0, 76, 330, 22), font: 15, depth: 13, bold: true);
        note.Color = UiPalette.Lighter(UiPalette.Red, 0.2f);
        // Kept as an object rather than a label because the controller only switches it on and
        // off; Init hides it at first.
        box.goNumDisableText = note.GameObject;

        for (int d = 1; d <= 9; d++)
        {
            // Digit 6 gives column 5 % 3 = 2 and row 5 / 3 = 1, so it lands at x = 82 and y = 34 -
            // 46 = -12.
            int col = (d - 1) % 3, row = (d - 1) / 3;
            box.digitButtons[d] = PadKey(t, d, (col - 1) * KeyPitchX, FirstKeyY - row * KeyPitchY);
        }

        // The fourth row lies at 34 - 138 = -104. Its keys end at -124, above the panel's lower
        // edge at 30 - 165 = -135, so a fifth row would not fit.
        float lastY = FirstKeyY - 3 * KeyPitchY;
        box.deleteButton = KitButton.Pill(t, "DeleteButton", "Del", new Spot(-KeyPitchX, lastY, KeyW, KeyH), depth: 13, sprite: StarterSprites.ButtonGrey, font: 17);
        // Zero sits in the last row but at index 0: Init derives each key's character from its
        // index, so index and digit must agree.
        box.digitButtons[0] = PadKey(t, 0, 0, lastY);
        box.commitButton = KitButton.Pill(t, "CommitButton", "OK", new Spot(KeyPitchX, lastY, KeyW, KeyH), depth: 13, sprite: StarterSprites.ButtonGreen, font: 19);
        return go;
    }

    private static UIButton PadKey(Transform t, int digit, float x, float y) =>
        KitButton.Pill(t, "Digit" + digit.ToString(CultureInfo.InvariantCulture), digit.ToString(CultureInfo.InvariantCulture),
            new Spot(x, y, KeyW, KeyH), depth: 13, sprite: StarterSprites.ButtonBlue, font: 20);
}
