using System.Diagnostics;
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Watches a start from the first frame to the main interface at rest: the page gone, the main interface
/// up, and the box in front (the main interface, or what opens over it by itself for a new player: the
/// sign-in, a guide step) standing still for two frames, its tween done. Prints one line and quits.
/// </summary>
public sealed class StartupWatch : Behaviour
{
    /// <summary>Frames without movement that count as "at rest".</summary>
    public const int RestFrames = 2;

    /// <summary>Seconds after which a start that never settles is reported as failed.</summary>
    public const double Timeout = 30;

    private readonly List<(string Name, double Seconds, double RssMb)> marks = new();
    private GameObject? watched;
    private System.Numerics.Vector3 lastPosition;
    private System.Numerics.Vector3 lastScale;
    private int still;
    private double stillSince;
    private bool done;

    public static void Open(HostOptions options)
    {
        ScratchProfile.Use();
        GameStart.Open(options);
        var go = new GameObject("StartupWatch");
        GameObject.DontDestroyOnLoad(go);
        go.AddComponent<StartupWatch>();
    }

    /// <summary>Seconds since the process started, as the system counts it.</summary>
    public static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }

    private static double RssMb()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    private void Mark(string name, double? seconds = null) => marks.Add((name, seconds ?? SinceProcessStart(), RssMb()));

    protected override void Update()
    {
        if (done)
        {
            return;
        }

        if (marks.Count == 0)
        {
            Mark("first_frame");
        }

        var page = LoadingPage.Instance;
        bool pageUp = page is not null && (page.IsShown || page.IsBusy);
        if (marks.Count == 1 && page is not null && page.IsShown)
        {
            Mark("loading_page");
        }

        if (SinceProcessStart() > Timeout)
        {
            Finish(ok: false);
            return;
        }

        var manager = UIManager.Instance;
        var home = manager?.GetBox(UISceneModuleType.MainInterface)?.GameObject;
        if (marks.Count < 2 || pageUp || manager is null || home is null || !home.ActiveInHierarchy)
        {
            still = 0;
            return;
        }

        var box = manager.GetBox(manager.curBoxType)?.GameObject ?? home;
        if (!box.ActiveInHierarchy)
        {
            still = 0;
            return;
        }

        var t = box.Transform;
        if (!ReferenceEquals(box, watched) || t.LocalPosition != lastPosition || t.LocalScale != lastScale)
        {
            (watched, lastPosition, lastScale, still) = (box, t.LocalPosition, t.LocalScale, 0);
            stillSince = SinceProcessStart();
            return;
        }

        if (++still >= RestFrames)
        {
            Mark("main_interface", stillSince);
            Finish(ok: true);
        }
    }

    private void Finish(bool ok)
    {
        done = true;
        var line = new System.Text.StringBuilder(ok ? "startup" : "startup (did not reach the main interface)");
        foreach (var (name, seconds, rss) in marks)
        {
            line.Append(CultureInfo.InvariantCulture, $" {name}_s={seconds:0.000} {name}_rss_mb={rss:0}");
        }

        var heap = GC.GetGCMemoryInfo();
        line.Append(CultureInfo.InvariantCulture, $" heap_mb={GC.GetTotalMemory(false) / (1024.0 * 1024.0):0} gc_committed_mb={heap.TotalCommittedBytes / (1024.0 * 1024.0):0}");

        Console.WriteLine(line.ToString());
        if (!ok)
        {
            GameHost.ExitCode = 1;
        }

        GameHost.Current?.Quit();
    }
}
