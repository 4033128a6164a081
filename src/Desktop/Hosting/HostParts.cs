namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// The desktop parts the host runs around the game window (sound, interface drawing, a race window's
/// screen effect and scratch profile), and what opens when the game is started without options. Each
/// part registers once; the host opens them after the window exists and closes them, newest first, before it goes.
/// </summary>
public static class HostParts
{
    private static readonly List<IHostPart> parts = new();
    private static bool opened;

    /// <summary>The scene opened with no options until the game's boot scene takes over.</summary>
    public static string DefaultScene { get; set; } = "meshes";

    /// <summary>Draws the 2D interface over the world.</summary>
    public static IInterfaceLayer? Interface { get; set; }

    /// <summary>A screen effect around the world pass (the race's radial blur); null draws the world straight to the screen.</summary>
    public static IWorldPostProcess? PostProcess { get; set; }

    /// <summary>Step the engine by a fixed 1/60 s each frame, so a bench replays the same frames every run.</summary>
    public static bool FixedFrameStep { get; set; }

    /// <summary>The step of a fixed-step frame: 1/60 s for benches; a soak takes longer ones to get through its races.</summary>
    public static float FixedFrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Adds a part; one added while the window is already open is opened at once.</summary>
    public static void Add(IHostPart part)
    {
        parts.Add(part);
        if (opened)
        {
            part.Open();
        }
    }

    internal static void OpenAll()
    {
        opened = true;
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].Open();
        }
    }

    internal static void DrawInterface(int width, int height) => Interface?.Draw(width, height);

    internal static void CloseAll()
    {
        opened = false;
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            try
            {
                parts[i].Close();
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"Shutdown: {e.Message}");
            }
        }
    }
}
