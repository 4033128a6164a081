using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// The player's picture and window choices, kept in the preferences: window or fullscreen, window size, vsync,
/// frame cap, picture quality and edge smoothing. The game only keeps them; the host applies the window's
/// (<see cref="IDisplayHost"/>), and the game applies the quality itself.
/// </summary>
public sealed class DisplaySettings
{
    public const string FullscreenKey = "Fullscreen";
    public const string WindowWidthKey = "WindowWidth";
    public const string WindowHeightKey = "WindowHeight";
    public const string VSyncKey = "VSync";
    public const string FrameCapKey = "FrameCap";
    public const string QualityKey = "HighQuality";
    public const string EdgeSmoothingKey = "EdgeSmoothing";

    /// <summary>Frame cap stored for "follow the display" (the default).</summary>
    public const int FollowDisplay = -1;

    /// <summary>Edge smoothing never chosen: the host decides by the renderer.</summary>
    public const int HostDecides = -1;

    /// <summary>The window sizes offered, smallest first.</summary>
    public static readonly (int Width, int Height)[] WindowSizes = [(1024, 576), (1280, 720), (1600, 900), (1920, 1080)];

    /// <summary>The frame caps offered in order; 0 is uncapped.</summary>
    public static readonly int[] FrameCaps = [FollowDisplay, 30, 60, 120, 144, 0];

    public bool Fullscreen { get; set; }

    public int WindowWidth { get; set; } = 1280;

    public int WindowHeight { get; set; } = 720;

    public bool VSync { get; set; } = true;

    public int FrameCap { get; set; } = FollowDisplay;

    public bool HighQuality { get; set; } = true;

    /// <summary>1 on, 0 off, <see cref="HostDecides"/> when never chosen.</summary>
    public int EdgeSmoothing { get; set; } = HostDecides;

    /// <summary>This game's settings, read from its preferences on first use.</summary>
    public static DisplaySettings Current
    {
        get
        {
            var ctx = EngineContext.Current;
            if (ctx.TryGetService<DisplaySettings>(out var s) && s is not null)
            {
                return s;
            }

            var made = Load(PreferenceStore.Shared);
            ctx.SetService(made);
            return made;
        }
    }

    public static DisplaySettings Load(PreferenceStore prefs)
    {
        var s = new DisplaySettings
        {
            Fullscreen = prefs.GetInt(FullscreenKey, 0) == 1,
            WindowWidth = prefs.GetInt(WindowWidthKey, 1280),
            WindowHeight = prefs.GetInt(WindowHeightKey, 720),
            VSync = prefs.GetInt(VSyncKey, 1) == 1,
            FrameCap = prefs.GetInt(FrameCapKey, FollowDisplay),
            HighQuality = prefs.GetInt(QualityKey, 1) == 1,
            EdgeSmoothing = prefs.GetInt(EdgeSmoothingKey, HostDecides),
        };

        // A hand-edited file may hold anything: keep to what the screen offers.
        if (Array.IndexOf(FrameCaps, s.FrameCap) < 0)
        {
            s.FrameCap = FollowDisplay;
        }

        if (SizeIndex(s.WindowWidth, s.WindowHeight) < 0)
        {
            (s.WindowWidth, s.WindowHeight) = WindowSizes[1];
        }

        if (s.EdgeSmoothing is not (0 or 1))
        {
            s.EdgeSmoothing = HostDecides;
        }

        return s;
    }

    /// <summary>Writes every choice and saves the file at once, so a crash right after keeps it.</summary>
    public void Save(PreferenceStore prefs)
    {
        prefs.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
        prefs.SetInt(WindowWidthKey, WindowWidth);
        prefs.SetInt(WindowHeightKey, WindowHeight);
        prefs.SetInt(VSyncKey, VSync ? 1 : 0);
        prefs.SetInt(FrameCapKey, FrameCap);
        prefs.SetInt(QualityKey, HighQuality ? 1 : 0);
        prefs.SetInt(EdgeSmoothingKey, EdgeSmoothing);
        prefs.Save();
    }

    /// <summary>The next window size after the current one, back to the smallest after the largest.</summary>
    public void NextWindowSize()
    {
        int i = SizeIndex(WindowWidth, WindowHeight);
        (WindowWidth, WindowHeight) = WindowSizes[(i + 1) % WindowSizes.Length];
    }

    /// <summary>The next frame cap in <see cref="FrameCaps"/>.</summary>
    public void NextFrameCap() => FrameCap = FrameCaps[(Array.IndexOf(FrameCaps, FrameCap) + 1) % FrameCaps.Length];

    public static int SizeIndex(int width, int height) => Array.IndexOf(WindowSizes, (width, height));
}
