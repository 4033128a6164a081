/*
 * Describes the rows of the display page as data. Each row joins a function that gives the text to
 * show with an action that changes DisplaySettings; the on and off rows flip a value, while window
 * size and frame cap leave the step to DisplaySettings. Edge smoothing also depends on the host,
 * which may not offer it and may already be drawing differently from the choice.
 */
using System.Globalization;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Menus;

/// <summary>The rows of the display page, top to bottom; a press steps a row to its next value.</summary>
public static class DisplayChoices
{
    /// <summary>
    /// The lambdas are static and keep nothing between calls, so a row always shows the settings it
    /// is given. The first press on edge smoothing replaces HostDecides with a fixed choice: if the
    /// host smooths now, the row counts as on and the press stores 0.
    /// </summary>
    public static readonly DisplayChoice[] All =
    [
        new("Display mode", static (s, _) => s.Fullscreen ? "Fullscreen" : "Window", static (s, _) => s.Fullscreen = !s.Fullscreen),
        new("Window size", static (s, _) => SizeText(s.WindowWidth, s.WindowHeight), static (s, _) => s.NextWindowSize()),
        new("Vsync", static (s, _) => s.VSync ? "On" : "Off", static (s, _) => s.VSync = !s.VSync),
        new("Frame cap", static (s, _) => FrameCapText(s.FrameCap), static (s, _) => s.NextFrameCap()),
        new("Picture quality", static (s, _) => s.HighQuality ? "High" : "Low", static (s, _) => s.HighQuality = !s.HighQuality),
        new("Edge smoothing", SmoothingText, static (s, host) => s.EdgeSmoothing = SmoothingChosen(s, host) ? 0 : 1)
        {
            Offered = static host => host.CanSmoothEdges,
        },
    ];

    public static string SizeText(int width, int height) =>
        width.ToString(CultureInfo.InvariantCulture) + " x " + height.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The two special values are matched before the number is printed, so 0 reads "Uncapped" and
    /// not "0 fps", while 60 reads "60 fps".
    /// </summary>
    public static string FrameCapText(int cap) => cap switch
    {
        DisplaySettings.FollowDisplay => "Display rate",
        0 => "Uncapped",
        _ => cap.ToString(CultureInfo.InvariantCulture) + " fps",
    };

    /// <summary>What Low quality leaves out, said on the page so the choice is not a guess.</summary>
    public static string QualityNote(bool high) => high
        ? "High: boxes slide in, stars burst on the results, distant scenery in full."
        : "Low: boxes appear at once, no star bursts, less distant scenery (next race).";

    public const string NoSmoothingNote = "Edge smoothing needs a graphics card; this renderer draws in software.";
    public const string SmoothingNextStartNote = "Edge smoothing changes when the game starts next.";

    /// <summary>Smoothing as chosen, or as the host decided when the player never chose.</summary>
    public static bool SmoothingChosen(DisplaySettings s, IDisplayHost host) =>
        s.EdgeSmoothing == DisplaySettings.HostDecides ? host.EdgesSmoothed : s.EdgeSmoothing == 1;

    private static string SmoothingText(DisplaySettings s, IDisplayHost host)
    {
        // Tested first, so a stored choice is never shown as on where the host can't smooth edges.
        if (!host.CanSmoothEdges)
        {
            return "Not available";
        }

        bool chosen = SmoothingChosen(s, host);
        // The suffix appears when the choice differs from what the host draws now: off chosen
        // while edges are smoothed gives "Off (next start)". With HostDecides the two are equal,
        // so there is no suffix.
        return (chosen ? "On" : "Off") + (chosen != host.EdgesSmoothed ? " (next start)" : "");
    }
}
