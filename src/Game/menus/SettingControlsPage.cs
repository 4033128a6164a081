/*
 * Builds a fixed table of labels: Build makes a group under the given parent, sets two column
 * captions, then walks Lines from the top and passes each text to Cell with its column. A row's
 * height comes from its index alone, so the order of Lines is the order on screen. The texts are
 * literals and read no key bindings, so a change to the controls must be repeated in Lines.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The controls page of the settings: what each key and pad button does, in a race and in the menus.</summary>
public static class SettingControlsPage
{
    /// <summary>One line of the list: what it does, the keys, the pad buttons ("" for a heading).</summary>
    public static readonly (string Action, string Keys, string Pad)[] Lines =
    [
        ("Racing", "", ""),
        ("Steer", "Left / Right, A / D", "D-pad left / right"),
        ("Use the prop", "Up, Space", "D-pad up"),
        ("Speed-up, fly-bomb, shield", "1, 2, 3", "-"),
        ("Pause", "P, Escape", "Back"),
        ("Menus", "", ""),
        ("Move the focus", "Arrows, Tab, Shift+Tab", "D-pad"),
        ("Press", "Enter, mouse", "A (button 0)"),
        ("Back, close", "Escape", "Back"),
        ("Fullscreen", "F11", "-"),
    ];

    public const float Top = 100f;
    /// <summary>
    /// Cells are 20 high, so a step below 20 would make neighbouring rows overlap.
    /// </summary>
    public const float Step = 22f;

    public static GameObject Build(Transform parent)
    {
        var go = KitLayout.Group(parent, "ControlsPage");
        var t = go.Transform;
        Cell(t, "HeadKeys", "Keyboard", KeysColumn, Top + 4, true, KitText.Muted);
        Cell(t, "HeadPad", "Gamepad", PadColumn, Top + 4, true, KitText.Muted);
        for (int i = 0; i < Lines.Length; i++)
        {
            var (action, keys, pad) = Lines[i];
            // The first row lands at 100 - 8 - 22 = 70 and the tenth at -128; each added line
            // reaches 22 lower.
            float y = Top - 8 - (i + 1) * Step;
            // Empty keys alone mark a heading, so an action without a key needs a "-" to stay a
            // plain row.
            bool heading = keys.Length == 0;
            Cell(t, "Action" + i, action, ActionColumn, y, heading, heading ? UiPalette.Gold : Color.White);
            Cell(t, "Keys" + i, keys, KeysColumn, y, false, Color.White);
            Cell(t, "Pad" + i, pad, PadColumn, y, false, Color.White);
        }

        return go;
    }

    // Left edge and width of each column on the page.
    private static readonly (float Left, float Width) ActionColumn = (-250f, 220f);
    private static readonly (float Left, float Width) KeysColumn = (-20f, 160f);
    /// <summary>
    /// Starts 8 past the right edge of the keys column (-20 + 160 = 140); widening that one means
    /// moving this.
    /// </summary>
    private static readonly (float Left, float Width) PadColumn = (148f, 122f);

    private static void Cell(Transform t, string name, string text, (float Left, float Width) column, float y, bool bold, Color color)
    {
        // Heading rows pass empty keys and pad texts, which get no label at all.
        if (text.Length == 0)
        {
            return;
        }

        // The spot takes the middle of the cell, so half the width is added: the keys column
        // centres on -20 + 80 = 60.
        var l = KitText.Plain(t, name, text, new Spot(column.Left + column.Width * 0.5f, y, column.Width, 20), font: 14, depth: 12, bold: bold, align: UIHorizontalAlignment.Left);
        l.Color = color;
        l.Overflow = UILabelOverflow.ShrinkContent;
    }
}
