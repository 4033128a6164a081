using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The display page of the settings: one button per <see cref="DisplayChoices"/> row showing its value; a press
/// steps it, keeps it in the preferences and applies it at once (the window through the host, the quality here).
/// </summary>
public sealed class SettingDisplayPage : Behaviour
{
    public const float RowTop = 96f;
    public const float RowStep = 40f;

    public UIButton[] ValueButtons { get; private set; } = Array.Empty<UIButton>();

    public UILabel Note { get; private set; } = null!;

    private static IDisplayHost Host => GameServices.Current.Display;

    public void Bind()
    {
        for (int i = 0; i < ValueButtons.Length; i++)
        {
            var row = DisplayChoices.All[i];
            ValueButtons[i].Clicked += _ => Step(row);
        }
    }

    /// <summary>Steps one row, keeps the choice and applies it.</summary>
    public void Step(DisplayChoice row)
    {
        var host = Host;
        if (!row.Offered(host))
        {
            return;
        }

        UiSound.Current.Play(SoundName.ButtonClick);
        var settings = DisplaySettings.Current;
        row.Next(settings, host);
        settings.Save(PreferenceStore.Shared);
        Apply(settings);
        Refresh();
    }

    /// <summary>What the game applies itself (quality), then the host's part (window, size, vsync).</summary>
    public static void Apply(DisplaySettings settings)
    {
        QualitySetting.Apply(settings.HighQuality);
        Host.Apply(settings);
    }

    public void Refresh()
    {
        var settings = DisplaySettings.Current;
        var host = Host;
        for (int i = 0; i < ValueButtons.Length; i++)
        {
            var row = DisplayChoices.All[i];
            var b = ValueButtons[i];
            bool offered = row.Offered(host);
            b.GameObject.GetComponent<UISprite>()!.SpriteName = offered ? StarterSprites.ButtonBlue : StarterSprites.ButtonGrey;
            if (b.Transform.Find("Label")?.GameObject.GetComponent<UILabel>() is { } label)
            {
                label.Text = row.Value(settings, host);
            }
        }

        var note = DisplayChoices.QualityNote(settings.HighQuality);
        if (!host.CanSmoothEdges)
        {
            note += "\n" + DisplayChoices.NoSmoothingNote;
        }
        else if (DisplayChoices.SmoothingChosen(settings, host) != host.EdgesSmoothed)
        {
            note += "\n" + DisplayChoices.SmoothingNextStartNote;
        }

        Note.Text = note;
    }

    public static SettingDisplayPage Build(Transform parent)
    {
        var go = KitLayout.Group(parent, "DisplayPage");
        var page = go.AddComponent<SettingDisplayPage>();
        var rows = DisplayChoices.All;
        page.ValueButtons = new UIButton[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            float y = RowTop - i * RowStep;
            var label = KitText.Plain(go.Transform, "Label" + i, rows[i].Name, new Spot(-110, y, 220, 30), font: 18, depth: 12, bold: true,
                align: UIHorizontalAlignment.Left);
            label.OutlineWidth = 1.5f;
            // A caption to be filled in: an empty one would build the button without its label.
            page.ValueButtons[i] = KitButton.Pill(go.Transform, "Value" + i, "-", new Spot(130, y, 230, 34), depth: 12, sprite: StarterSprites.ButtonBlue, font: 16);
        }

        page.Note = KitText.Plain(go.Transform, "Note", "", new Spot(0, RowTop - rows.Length * RowStep - 10, 500, 40), font: 13.5f, depth: 12);
        page.Note.Color = KitText.Muted;
        return page;
    }
}
