namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// The places where the host calls into the other desktop parts (sound, interface drawing), and what
/// opens when the game is started without options. Each part sets its hook once at start-up.
/// </summary>
public static class HostHooks
{
    /// <summary>The scene opened with no options until the game's boot scene takes over.</summary>
    public static string DefaultScene { get; set; } = "meshes";

    /// <summary>Opens the sound device (after the window exists).</summary>
    public static Action? AudioInit { get; set; }

    /// <summary>Draws the 2D interface over the world; gets the screen size.</summary>
    public static Action<int, int>? DrawInterface { get; set; }

    /// <summary>A screen effect around the world pass (the race's radial blur); null draws the world straight to the screen.</summary>
    public static IWorldPostProcess? PostProcess { get; set; }

    /// <summary>Step the engine by a fixed 1/60 s each frame, so a bench replays the same frames every run.</summary>
    public static bool FixedFrameStep { get; set; }

    /// <summary>The step of a fixed-step frame: 1/60 s for benches; a soak takes longer ones to get through its races.</summary>
    public static float FixedFrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Frees the GPU copies of what the game no longer has (the interface's atlases); run after a scene load.</summary>
    public static Action? ReleaseUnused { get; set; }

    /// <summary>Releases sound and interface resources before the window closes.</summary>
    public static Action? Shutdown { get; set; }

    internal static void RunAudioInit()
    {
        try
        {
            AudioInit?.Invoke();
        }
        catch (Exception e)
        {
            // No sound is better than no game.
            Console.Error.WriteLine($"Sound is off: {e.Message}");
        }
    }

    internal static void RunDrawInterface(int width, int height) => DrawInterface?.Invoke(width, height);

    internal static void RunShutdown()
    {
        try
        {
            Shutdown?.Invoke();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Shutdown: {e.Message}");
        }
    }
}
