using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Desktop.Ui;

/// <summary>Hooks the interface renderer into the host: created on the first frame (the window exists then), freed at shutdown.</summary>
public static class UiHost
{
    private static UiRenderer? renderer;
    private static UISystem? installedFor;

    public static UiRenderer? Renderer => renderer;

    /// <summary>Makes the renderer the host's interface layer; call once before the host runs.</summary>
    public static void Install()
    {
        var part = new InterfacePart();
        HostParts.Interface = part;
        HostParts.Add(part);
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

    private static void Release()
    {
        renderer?.Dispose();
        renderer = null;
        installedFor = null;
    }

    private sealed class InterfacePart : IHostPart, IInterfaceLayer
    {
        public void Open()
        {
        }

        public void Draw(int width, int height) => UiHost.Draw(width, height);

        public void ReleaseUnused() => UiHost.ReleaseUnused();

        public void Close() => Release();
    }
}
