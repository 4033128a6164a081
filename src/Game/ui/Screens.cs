using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Which screens can be opened now, and the state of a button that cannot act: working, or grey where a
/// press (touch or key) shows the "Coming soon" note. Buttons that open a screen bind through
/// <see cref="UIBoxBase"/>'s BindScreen, which keeps them in step with this rule.
/// </summary>
public static class Screens
{
    private static readonly Action<UIButton> SayComingSoon = static b => ComingSoonNote.ShowFor(b);

    /// <summary>
    /// The one rule for whether a screen can be opened: the catalogue has a box for it, its template is
    /// registered in this run, and no run-time switch holds it back (<see cref="ScreenSwitches"/>).
    /// </summary>
    public static bool IsAvailable(UISceneModuleType type) =>
        ScreenCatalogue.TryGet(type, out var e) && e.HasBox && BoxTemplates.Exists(type) && ScreenSwitches.Current.IsOn(type);

    /// <summary>Working when <paramref name="available"/>; otherwise grey, answering a press with the note.</summary>
    public static bool SetAvailable(UIButton button, bool available)
    {
        button.IsEnabled = available;
        button.PressedWhileDisabled -= SayComingSoon;
        button.PressedWhileDisabled += SayComingSoon;
        return available;
    }
}
