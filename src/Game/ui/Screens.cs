using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Which screens this build can open, and the state of the buttons that open them: working, or grey
/// while the screen is not built yet, where a press (touch or key) shows the "Coming soon" note.
/// </summary>
public static class Screens
{
    private static readonly Action<UIButton> SayComingSoon = static b => ComingSoonNote.ShowFor(b);

    /// <summary>The one rule for whether a screen can be opened: its box is in this build.</summary>
    public static bool IsAvailable(UISceneModuleType type) => BoxTemplates.Exists(type);

    /// <summary>Sets a button that opens <paramref name="type"/> by that screen's availability; returns it.</summary>
    public static bool Bind(UIButton button, UISceneModuleType type) => SetAvailable(button, IsAvailable(type));

    /// <summary>Working when <paramref name="available"/>; otherwise grey, answering a press with the note.</summary>
    public static bool SetAvailable(UIButton button, bool available)
    {
        button.IsEnabled = available;
        button.PressedWhileDisabled -= SayComingSoon;
        button.PressedWhileDisabled += SayComingSoon;
        return available;
    }
}
