/*
 * Switches between registered test scenes at run time and draws the picker list and the info
 * corner. HandleKeys turns captured presses into Open calls, directly or through HandleListKeys
 * while the list is up, and DrawOverlay later paints from the same index, cursor and listOpen
 * fields. Capture must have run on the input bridge earlier in the frame, or HandleKeys sees stale
 * presses.
 */
using QuorvaDrift.Desktop.Input;
using QuorvaDrift.Desktop.Text;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Scenes;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// Steps through the registered test scenes in the window (F5 previous, F6 next, F1 a list to pick
/// from with the arrow keys and Enter) and shows the open scene's name, its description and the frame
/// rate in a corner (F3 hides it).
/// </summary>
internal sealed unsafe class SceneBrowser : IDisposable
{
    private readonly IReadOnlyList<TestSceneEntry> entries = TestSceneRegistry.All;
    private readonly NumberText fps = new("fps ");
    /// <summary>
    /// Position in entries of the last registered scene asked for; -1 until there is one, which
    /// Current and DrawOverlay check before indexing.
    /// </summary>
    private int index = -1;
    private bool listOpen;
    private int cursor;

    public bool OverlayVisible { get; set; } = true;

    /// <summary>Off in the player's game: F1, F3, F5 and F6 do nothing and the corner stays hidden.</summary>
    public bool KeysEnabled { get; set; } = true;

    public string? Current => index >= 0 ? entries[index].Name : null;

    /// <summary>Opens a scene; false (after logging why) when its builder failed.</summary>
    public bool Open(string name)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Name == name)
            {
                index = i;
                break;
            }
        }

        // The index moves before the build, so a scene that fails still counts as current and F6
        // steps past it. An unregistered name leaves the index alone but still reaches the
        // registry.
        try
        {
            TestSceneRegistry.Open(name);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Test scene \"{name}\" failed to build: {e.Message}");
            Log.Exception(e);
            return false;
        }
    }

    /// <summary>Host keys, from the frame's captured key presses (a quick tap counts too).</summary>
    public void HandleKeys(RaylibInputBridge keys)
    {
        if (!KeysEnabled)
        {
            return;
        }

        if (keys.KeyPressed(KeyboardKey.F3))
        {
            OverlayVisible = !OverlayVisible;
        }

        // An empty registry must stop here: the wrap-around below would divide by zero and the
        // list's Clamp would get a maximum of -1.
        if (entries.Count == 0)
        {
            return;
        }

        if (keys.KeyPressed(KeyboardKey.F1))
        {
            listOpen = !listOpen;
            cursor = Math.Max(index, 0);
        }

        // An open list takes the remaining keys, so F5 and F6 do nothing until it closes.
        if (listOpen)
        {
            HandleListKeys(keys);
            return;
        }

        // Adding Count keeps the remainder from going negative. With 10 scenes and none open (-1),
        // F6 gives 10 % 10 = 0, the first, and F5 gives 9 % 10 = 9, the last.
        if (keys.KeyPressed(KeyboardKey.F6))
        {
            Open(entries[(index + 1 + entries.Count) % entries.Count].Name);
        }
        else if (keys.KeyPressed(KeyboardKey.F5))
        {
            Open(entries[(Math.Max(index, 0) - 1 + entries.Count) % entries.Count].Name);
        }
    }

    private void HandleListKeys(RaylibInputBridge keys)
    {
        int step = Pressed(keys, KeyboardKey.Down) ? 1 : Pressed(keys, KeyboardKey.Up) ? -1
            : Pressed(keys, KeyboardKey.PageDown) ? ListRows : Pressed(keys, KeyboardKey.PageUp) ? -ListRows : 0;
        cursor = Math.Clamp(cursor + step, 0, entries.Count - 1);
        if (keys.KeyPressed(KeyboardKey.Enter) || keys.KeyPressed(KeyboardKey.KpEnter))
        {
            listOpen = false;
            Open(entries[cursor].Name);
        }
    }

    /// <summary>
    /// Adds the key's auto-repeat, so holding an arrow or page key keeps the cursor moving.
    /// </summary>
    private static bool Pressed(RaylibInputBridge keys, KeyboardKey key) => keys.KeyPressed(key) || Raylib.IsKeyPressedRepeat(key);

    private const int ListRows = 24;

    private void DrawList()
    {
        int rowHeight = 18;
        int top = 74;
        // Centres the window on the cursor but stops at both ends: with 60 scenes, cursor 30
        // starts at row 18, while cursor 58 would give 46 and is held at 36.
        int first = Math.Clamp(cursor - ListRows / 2, 0, Math.Max(0, entries.Count - ListRows));
        int rows = Math.Min(ListRows, entries.Count - first);
        Raylib.DrawRectangle(4, top - 4, 420, rows * rowHeight + 34, new Color(0, 0, 0, 190));
        for (int i = 0; i < rows; i++)
        {
            int e = first + i;
            int y = top + i * rowHeight;
            if (e == cursor)
            {
                Raylib.DrawRectangle(6, y - 2, 416, rowHeight, new Color(60, 110, 200, 220));
            }

            Raylib.DrawText(NativeText.Get(entries[e].Name), 12, y, 16, e == index ? Color.Yellow : Color.White);
        }

        Raylib.DrawText(NativeText.Get("Up / Down / PageUp / PageDown, Enter opens, F1 closes"), 12, top + rows * rowHeight + 8, 10, new Color(200, 200, 160, 255));
    }

    public void DrawOverlay()
    {
        // Drawn before the visibility check, so F3 does not hide an open list.
        if (listOpen)
        {
            DrawList();
        }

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
            Raylib.DrawText(NativeText.Get("F5 / F6: previous / next scene   F1: list   F3: hide   F11: fullscreen"), 10, y + 40, 10, new Color(200, 200, 160, 255));
        }

        int w = Raylib.GetScreenWidth();
        Raylib.DrawText(fps.Format(Raylib.GetFPS()), w - 90, 8, 20, Color.White);
    }

    public void Dispose() => fps.Dispose();
}
