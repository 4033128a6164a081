using QuorvaDrift.Desktop.Text;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Scenes;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// Steps through the registered test scenes in the window (F5 previous, F6 next) and shows the open
/// scene's name, its description and the frame rate in a corner (F3 hides it).
/// </summary>
internal sealed unsafe class SceneBrowser : IDisposable
{
    private readonly IReadOnlyList<TestSceneEntry> entries = TestSceneRegistry.All;
    private readonly NumberText fps = new("fps ");
    private int index = -1;

    public bool OverlayVisible { get; set; } = true;

    public string? Current => index >= 0 ? entries[index].Name : null;

    public void Open(string name)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Name == name)
            {
                index = i;
                break;
            }
        }

        try
        {
            TestSceneRegistry.Open(name);
        }
        catch (Exception e)
        {
            Log.Error($"Test scene \"{name}\" failed to build: {e.Message}");
            Log.Exception(e);
        }
    }

    /// <summary>Host keys; reads the window directly so the game never sees them.</summary>
    public void HandleKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            OverlayVisible = !OverlayVisible;
        }

        if (entries.Count == 0)
        {
            return;
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F6))
        {
            Open(entries[(index + 1 + entries.Count) % entries.Count].Name);
        }
        else if (Raylib.IsKeyPressed(KeyboardKey.F5))
        {
            Open(entries[(Math.Max(index, 0) - 1 + entries.Count) % entries.Count].Name);
        }
    }

    public void DrawOverlay()
    {
        if (!OverlayVisible)
        {
            return;
        }

        int y = 8;
        if (index >= 0)
        {
            var e = entries[index];
            Raylib.DrawRectangle(4, 4, 520, 62, new Color(0, 0, 0, 140));
            Raylib.DrawText(NativeText.Get(e.Name), 10, y, 20, Color.White);
            Raylib.DrawText(NativeText.Get(e.Description), 10, y + 24, 10, new Color(220, 220, 220, 255));
            Raylib.DrawText(NativeText.Get("F5 / F6: previous / next scene   F3: hide   F11: fullscreen"), 10, y + 40, 10, new Color(200, 200, 160, 255));
        }

        int w = Raylib.GetScreenWidth();
        Raylib.DrawText(fps.Format(Raylib.GetFPS()), w - 90, 8, 20, Color.White);
    }

    public void Dispose() => fps.Dispose();
}
