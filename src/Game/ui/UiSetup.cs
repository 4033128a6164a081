using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Start-up of the shared interface: the game's sprites (icons, panels, mask pictures) in the shared atlas
/// and the framework's own templates. Safe to call from every scene builder and test.
/// </summary>
public static class UiSetup
{
    private static readonly object Gate = new();
    private static bool done;

    public static void EnsureRegistered()
    {
        lock (Gate)
        {
            if (done)
            {
                return;
            }

            done = true;
            GameSprites.Contribute();
            Templates.Register(TranslucentUIMaskManager.TemplateName, TranslucentUIMaskTemplate.Build);
        }
    }
}
