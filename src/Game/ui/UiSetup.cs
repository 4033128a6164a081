using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Start-up of the shared interface: the game's sprites (icons, panels, mask pictures) in the shared atlas
/// and the framework's own templates. Safe to call from every scene builder and test.
/// </summary>
public static class UiSetup
{
    // The atlas and the template table are shared by every context, so this runs once per process.
    private static readonly ProcessOnce Registration = new();

    public static void EnsureRegistered() => Registration.Run(static () =>
    {
        GameSprites.Contribute();
        Templates.Register(TranslucentUIMaskManager.TemplateName, TranslucentUIMaskTemplate.Build);
    });
}
