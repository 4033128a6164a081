using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// Applies the player's window choices to the window: borderless fullscreen or a window of a preset size
/// (centred on its monitor), and vsync. Edge smoothing is chosen when the window opens (<see cref="StoredEdgeSmoothing"/>).
/// </summary>
public sealed class DesktopDisplay : IDisplayHost
{
    public bool CanSmoothEdges => !RendererProbe.IsSoftwareName(RendererProbe.RendererName());

    public bool EdgesSmoothed => Raylib.IsWindowState(ConfigFlags.Msaa4xHint);

    public void Apply(DisplaySettings settings)
    {
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        bool fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (settings.Fullscreen != fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        if (!settings.Fullscreen && (Raylib.GetScreenWidth() != settings.WindowWidth || Raylib.GetScreenHeight() != settings.WindowHeight))
        {
            Raylib.SetWindowSize(settings.WindowWidth, settings.WindowHeight);
            int monitor = Raylib.GetCurrentMonitor();
            int x = Math.Max(0, (Raylib.GetMonitorWidth(monitor) - settings.WindowWidth) / 2);
            int y = Math.Max(0, (Raylib.GetMonitorHeight(monitor) - settings.WindowHeight) / 2);
            Raylib.SetWindowPosition(x, y);
        }

        if (settings.VSync)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    /// <summary>The stored edge smoothing choice, read from the preference file before the game starts; null when never chosen.</summary>
    public static bool? StoredEdgeSmoothing()
    {
        var stored = DisplaySettings.Load(new PreferenceStore(DataFolder.Combine(GameDataBoot.PreferenceFileName))).EdgeSmoothing;
        return stored == DisplaySettings.HostDecides ? null : stored == 1;
    }
}
