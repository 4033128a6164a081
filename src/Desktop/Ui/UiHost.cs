using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Desktop.Ui;

/// <summary>Hooks the interface renderer into the host: created on the first frame (the window exists then), freed at shutdown.</summary>
public static class UiHost
{
    private static UiRenderer? renderer;
    private static UISystem? installedFor;

    public static UiRenderer? Renderer => renderer;

    /// <summary>Sets the host's interface drawing hook; call once before the host runs.</summary>
    public static void Install()
    {
        HostHooks.DrawInterface = Draw;
        HostHooks.ReleaseUnused = ReleaseUnused;
        var previous = HostHooks.Shutdown;
        HostHooks.Shutdown = () =>
        {
            previous?.Invoke();
            renderer?.Dispose();
            renderer = null;
            installedFor = null;
        };
    }

    /// <summary>Frees the GPU copies of atlases the interface no longer has (after a scene load).</summary>
    public static void ReleaseUnused() => renderer?.ReleaseUnused();

    private static void Draw(int width, int height)
    {
        renderer ??= new UiRenderer();
        var ui = UISystem.Current;
        if (installedFor != ui)
        {
            // A reset engine context brings a new interface system: give it the real fonts too.
            renderer.Install();
            installedFor = ui;
        }

        renderer.Draw(width, height);
    }
}
