namespace QuorvaDrift.Desktop.Commands;

/// <summary>What the command line asked the host to do; filled by the handlers of <see cref="HostCommands"/>.</summary>
public sealed class HostOptions
{
    /// <summary>Test scene to open (<c>--scene NAME</c>).</summary>
    public string? Scene { get; set; }

    /// <summary>Where to save a PNG of the last frame before exiting.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>Frames to draw before exiting (screenshot), or to measure (bench).</summary>
    public int? Frames { get; set; }

    public bool Bench { get; set; }

    /// <summary>Seconds to measure the idle game's CPU use over, as a player runs it (<c>--idle-bench SECONDS</c>).</summary>
    public double? IdleBenchSeconds { get; set; }

    /// <summary>Races to play one after another in one process (<c>--soak N</c>), reporting memory after each.</summary>
    public int? SoakRaces { get; set; }

    /// <summary>Seed for anything random a mode starts (races).</summary>
    public int Seed { get; set; } = 1;

    public bool Verbose { get; set; }

    /// <summary>Window size in pixels (<c>--size WxH</c>).</summary>
    public int WindowWidth { get; set; } = Hosting.DesktopHost.DefaultWidth;

    public int WindowHeight { get; set; } = Hosting.DesktopHost.DefaultHeight;

    /// <summary>4x edge smoothing: null decides by renderer (off on software renderers, on with a card).</summary>
    public bool? Msaa { get; set; }

    /// <summary>
    /// What to open once the window is up, instead of a test scene (a race, the boot scene). Modes that
    /// start game content set this.
    /// </summary>
    public Action<HostOptions>? Open { get; set; }

    /// <summary>Runs instead of opening a window (listing scenes, headless races); returns the exit code.</summary>
    public Func<HostOptions, int>? RunWithoutWindow { get; set; }

    /// <summary>Host messages to send at start after the settings files (<c>--host NAME=VALUE</c>), in order.</summary>
    public List<KeyValuePair<string, string>> HostMessages { get; } = new();

    /// <summary>Named values for modes that need more than the fields above.</summary>
    public Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// The scene browser's keys (F1 list, F5 / F6, F3) and its name and frame-rate corner: only for
    /// <c>--scene</c> and <c>--dev</c>, never in the player's game or its races.
    /// </summary>
    public bool DevTools { get; set; }

    /// <summary>Screenshots, benches and soaks end by themselves.</summary>
    public bool RunsUnattended => ScreenshotPath is not null || Bench || SoakRaces is not null;
}
