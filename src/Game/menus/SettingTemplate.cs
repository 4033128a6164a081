/*
 * Assembles the settings screen as a tree of objects and returns its root. Build puts the box and
 * tween components on the root first, then stores each button, slider and group it lays out in the
 * box's public fields, so the box reaches its parts by reference. Row supplies the two sound
 * lines, while the display and controls pages come from their own builders.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>Builds the settings box: the panel, the tabs and the three pages (sound, display, controls).</summary>
public static class SettingTemplate
{
    public const float TabY = 140f;
    public const float TabSpacing = 150f;

    /// <summary>
    /// The order follows the values of SettingPage, so a tab's index in TabButtons is also its
    /// page's number. Each string serves twice: as the label and as the start of the object's name,
    /// as in "SoundTab".
    /// </summary>
    private static readonly string[] TabNames = ["Sound", "Display", "Controls"];

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.Setting));
        var box = go.AddComponent<SettingControllor>();
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.TopToBottom;
        tween.HideTweenMode = _HideTweenMode.BottomToTop;
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 560, 380), depth: 10);
        KitPanel.Ribbon(t, "Settings", 0, 186, width: 220, depth: 14);
        box.goCloseButton = KitButton.Close(t, 264, 174, depth: 16).GameObject.GetComponent<UIButton>()!;
        box.TabButtons = new UIButton[TabNames.Length];
        for (int i = 0; i < TabNames.Length; i++)
        {
            // Subtracting 1 centres exactly three tabs, at x -150, 0 and 150. A fourth would land
            // at 300, beyond the panel's half width of 280, so adding a page means changing this
            // offset and the spacing.
            box.TabButtons[i] = KitButton.Pill(t, TabNames[i] + "Tab", TabNames[i], new Spot((i - 1) * TabSpacing, TabY, 136, 36), depth: 14,
                sprite: StarterSprites.ButtonBlue, font: 17);
        }

        box.SoundPage = KitLayout.Group(t, "SoundPage");
        box.ContentTran = KitLayout.Group(box.SoundPage.Transform, "Content").Transform;
        var c = box.ContentTran;
        Row(c, "Music", 36, out box.MusicSwitch, out box.MusicValueBar);
        Row(c, "Sound", -34, out box.SoundSwitch, out box.SoundValueBar);
        var hint = KitText.Plain(c, "Hint", "Escape goes back  ·  arrows and Enter move and press", new Spot(0, -92, 440, 22), font: 14, depth: 12);
        hint.Color = KitText.Muted;
        box.BottomTran = KitLayout.Group(box.SoundPage.Transform, "Bottom", 0, -200).Transform;
        SettingNickname.Build(box.SoundPage.Transform, 98);
        // The links sit on a line of their own at the foot of the panel; the box spreads them along it.
        var links = KitLayout.Group(t, "Links", 0, -146).Transform;
        box.goMoreButton = KitButton.Pill(links, "MoreButton", "More games", new Spot(0, 0, 150, 40), depth: 14, sprite: StarterSprites.ButtonBlue, font: 16);
        box.goAboutButton = KitButton.Pill(links, "AboutButton", "About", new Spot(0, 0, 150, 40), depth: 14, sprite: StarterSprites.ButtonBlue, font: 16);

        box.DisplayPage = SettingDisplayPage.Build(t);
        box.ControlsPage = SettingControlsPage.Build(t);
        return go;
    }

    /// <summary>
    /// Lays out one line at height y and hands the two controls back through out parameters, which
    /// Build points straight at the box's fields. The name prefixes the object names, so "Music"
    /// gives MusicLabel, MusicSwitch and MusicValueBar. The switch reads "On" here whatever the
    /// player's setting is.
    /// </summary>
    private static void Row(Transform c, string name, float y, out UIButton toggle, out VolumeSlider slider)
    {
        var label = KitText.Plain(c, name + "Label", name, new Spot(-170, y, 110, 30), font: 20, depth: 12, bold: true, align: UIHorizontalAlignment.Left);
        label.OutlineWidth = 1.5f;
        toggle = KitButton.Pill(c, name + "Switch", "On", new Spot(-50, y, 84, 40), depth: 12, sprite: StarterSprites.ButtonGreen, font: 18);
        slider = VolumeSlider.Create(c, name + "ValueBar", 120, y, 190, 12);
    }
}
