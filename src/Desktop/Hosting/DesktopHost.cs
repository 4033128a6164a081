using QuorvaDrift.Desktop.Commands;
using QuorvaDrift.Desktop.Input;
using QuorvaDrift.Desktop.Rendering;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.Rendering;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// The window and its frame loop: input in, one engine frame, the 3D world, the interface, out to the
/// screen, with the next engine frame run while the renderer finishes the last. Closing the window
/// (or the game quitting) runs the game's exit hook first.
/// </summary>
public sealed class DesktopHost : IGameHost
{
    public const string Title = "Quorva Drift";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>Longest step fed to the engine, so a stall (window drag, debugger) doesn't jump the race.</summary>
    private const float MaxFrameTime = 0.1f;

    private readonly HostOptions options;
    private bool quitRequested;
    private string? benchReport;

    public DesktopHost(HostOptions options) => this.options = options;

    public int ScreenWidth => Raylib.GetScreenWidth();

    public int ScreenHeight => Raylib.GetScreenHeight();

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Borderless over the whole monitor: no video mode switch, and back to the old size after.</summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Quit() => quitRequested = true;

    private bool OpenWindow(bool msaa)
    {
        var flags = ConfigFlags.ResizableWindow | (msaa ? ConfigFlags.Msaa4xHint : 0);
        if (!options.RunsUnattended)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Quorva Drift could not open its window (no OpenGL 3.3 support?).");
            return false;
        }

        return true;
    }

    public int Run()
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 3;
        }

        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        // The command line first, then the player's choice on the settings screen, then a guess by the renderer.
        bool msaa = options.Msaa ?? (options.RunsUnattended ? null : DesktopDisplay.StoredEdgeSmoothing()) ?? !RendererProbe.LikelySoftware();
        if (!OpenWindow(msaa))
        {
            return 3;
        }

        // The guess said "card" but the pixels are drawn in software: once, at start-up, reopen without smoothing.
        if (msaa && options.Msaa is null && RendererProbe.IsSoftwareName(RendererProbe.RendererName()))
        {
            Raylib.CloseWindow();
            if (!OpenWindow(false))
            {
                return 3;
            }
        }

        if (options.Verbose)
        {
            Console.WriteLine($"renderer: {RendererProbe.RendererName() ?? "unknown"}, edge smoothing {(Raylib.IsWindowState(ConfigFlags.Msaa4xHint) ? "on" : "off")}");
        }

        // Escape is the game's back key, never "close the window".
        Raylib.SetExitKey(KeyboardKey.Null);
        GameHost.Current = this;
        HostParts.OpenAll();
        int code;
        try
        {
            code = Loop();
        }
        finally
        {
            GameHost.RunExitHandler();
            HostParts.CloseAll();
            GameHost.Current = null;
            Raylib.CloseWindow();
        }

        // Printed after the window and sound are shut so the figures are the last lines.
        if (benchReport is not null)
        {
            Console.WriteLine(benchReport);
        }

        return code != 0 ? code : GameHost.ExitCode;
    }

    private int Loop()
    {
        var context = EngineContext.Current;
        using var input = new RaylibInputBridge();
        var gather = new RenderGather();
        using var world = new WorldRenderer();
        using var browser = new SceneBrowser { KeysEnabled = options.DevTools, OverlayVisible = !options.RunsUnattended && options.DevTools };
        using var sweep = new SceneChangeSweep(context.Scenes, () =>
        {
            world.ReleaseUnused();
            HostParts.Interface?.ReleaseUnused();
        });
        if (!OpenContent(browser) && options.RunsUnattended)
        {
            // A screenshot or bench of a scene that failed to build would only measure an empty screen.
            return 1;
        }

        int frames = options.Frames ?? (options.Bench ? 600 : 30);
        var bench = options.Bench ? new BenchRecorder(frames) : null;
        int frame = 0;
        int exitCode = 0;
        var frameClock = System.Diagnostics.Stopwatch.StartNew();
        var wall = System.Diagnostics.Stopwatch.StartNew();
        bool toggleFullscreen = false;

        // Measuring modes run flat out; everything a player sees is held to the cap.
        var pacer = options.RunsUnattended ? null : new FramePacer(new StopwatchFrameClock());
        int displayRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

        // Frames with nothing lively on screen are not all drawn (see RedrawGate); input is still read every frame.
        var activity = new FrameActivity();
        var gate = new RedrawGate();
        var idleBench = options.IdleBenchSeconds is { } idleSeconds ? new IdleBench(idleSeconds) : null;
        var stepKind = FrameKind.Lively;

        // One engine frame: keys the host handles itself, input in, update, gather.
        void Step()
        {
            input.Capture();
            toggleFullscreen |= input.KeyPressed(KeyboardKey.F11);
            TrackFocus();
            browser.HandleKeys(input);
            InputPoller.Poll(input, InputState.Current);

            // Screenshots step a fixed 1/60 s so the same scene gives the same picture.
            float elapsed = (float)frameClock.Elapsed.TotalSeconds;
            frameClock.Restart();
            float dt = options.ScreenshotPath is not null ? 1f / 60f
                : HostParts.FixedFrameStep ? HostParts.FixedFrameSeconds
                : MathF.Min(elapsed, MaxFrameTime);
            context.Loop.BeginFrame(dt);
            bench?.Mark(0);
            gather.Aspect = Raylib.GetScreenWidth() / (float)Math.Max(1, Raylib.GetScreenHeight());
            gather.Gather(context);
            stepKind = activity.Read(context, gather, input, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), dt);
            bench?.Mark(1);
        }

        // One picture: the world, the interface and the overlay, handed to the renderer (not yet shown).
        void DrawFrame(int w, int h)
        {
            Raylib.BeginDrawing();
            if (HostParts.PostProcess is { } post && post.Begin(gather.Camera, w, h))
            {
                world.Draw(gather, w, h);
                post.End(w, h);
            }
            else
            {
                world.Draw(gather, w, h);
            }

            bench?.Mark(2);
            HostParts.DrawInterface(w, h);
            bench?.Mark(3);
            browser.DrawOverlay();
            frame++;
            if (options.ScreenshotPath is { } shot && frame >= frames)
            {
                if (!ScreenCapture.Save(shot))
                {
                    Console.Error.WriteLine($"Could not write the screenshot to {shot}.");
                    exitCode = 1;
                }

                quitRequested = true;
            }

            // The frame is handed to the renderer, and the next engine frame runs while its worker
            // threads finish painting this one; the swap then waits only for what is left. Input is
            // read before that frame, as it would be right after the swap.
            Rlgl.DrawRenderBatchActive();
            GpuFlush.Now();
        }

        bool stepped = false;
        while (!quitRequested)
        {
            if (Raylib.WindowShouldClose())
            {
                break;
            }

            bench?.BeginFrame();
            if (!stepped)
            {
                Step();
            }

            int w = Raylib.GetScreenWidth();
            int h = Raylib.GetScreenHeight();
            gate.Cap = pacer?.Cap ?? 0;
            bool draw = gate.ShouldDraw(wall.Elapsed.TotalSeconds, stepKind);
            if (draw)
            {
                DrawFrame(w, h);
            }

            Raylib.PollInputEvents();
            context.Loop.EndFrame();
            stepped = !quitRequested && !(bench?.LastFrame ?? false);
            if (stepped)
            {
                Step();
            }

            if (draw)
            {
                Raylib.SwapScreenBuffer();
            }

            bench?.Mark(4);
            bench?.EndFrame();
            sweep.AfterFrame();
            if (pacer is not null)
            {
                pacer.Cap = FramePacer.ReadCap(StoredFrameCap(context), displayRate);
                pacer.Wait();
            }

            idleBench?.AfterFrame(gate, pacer?.Cap ?? 0);
            if (idleBench is { Done: true })
            {
                benchReport = idleBench.Report;
                quitRequested = true;
            }

            if (bench is { Done: true })
            {
                quitRequested = true;
            }

            if (toggleFullscreen)
            {
                toggleFullscreen = false;
                ToggleFullscreen();
                displayRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
                KeepFullscreenChoice(context);
            }
        }

        if (bench is not null)
        {
            long triangles = 0;
            var biggest = "";
            int most = 0;
            foreach (var item in gather.Opaque)
            {
                triangles += item.Mesh.TriangleCount;
                if (item.Mesh.TriangleCount > most)
                {
                    (most, biggest) = (item.Mesh.TriangleCount, item.Mesh.Name);
                }
            }

            foreach (var item in gather.Transparent)
            {
                triangles += item.Mesh.TriangleCount;
            }

            Console.WriteLine($"bench scene: {browser.Current ?? "(game)"}, {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {world.DrawCalls} draw calls, {triangles} triangles (largest {biggest}, {most}), {gather.CulledCount} renderers culled, {world.UploadedMeshes} meshes uploaded, {HostParts.PostProcess?.FramesApplied ?? 0} of {frame} frames through the post pass");
            benchReport = bench.Report();
        }

        return exitCode;
    }

    // F11 is the same choice as the settings screen's, so the screen shows it and the next start keeps it.
    private void KeepFullscreenChoice(EngineContext context)
    {
        if (context.TryGetService<Engine.Storage.PreferenceStore>(out var prefs) && prefs is not null && !options.RunsUnattended)
        {
            var settings = Game.Common.DisplaySettings.Current;
            settings.Fullscreen = IsFullscreen;
            settings.Save(prefs);
        }
    }

    /// <summary>Read every frame so a change on the settings screen takes at once.</summary>
    private static int StoredFrameCap(EngineContext context) =>
        context.TryGetService<Engine.Storage.PreferenceStore>(out var prefs) && prefs is not null
            ? prefs.GetInt(FramePacer.PreferenceKey, FramePacer.FollowDisplay)
            : FramePacer.FollowDisplay;

    private bool hadFocus = true;

    /// <summary>Losing focus or being minimised counts as the app going to the background: the game saves.</summary>
    private void TrackFocus()
    {
        bool focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (focused != hadFocus)
        {
            hadFocus = focused;
            GameHost.NotifyApplicationPause(!focused);
        }
    }

    private bool OpenContent(SceneBrowser browser)
    {
        if (options.Open is { } open)
        {
            open(options);
            return true;
        }

        return browser.Open(options.Scene ?? HostParts.DefaultScene);
    }
}
