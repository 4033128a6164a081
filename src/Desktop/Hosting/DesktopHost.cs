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
/// screen. Closing the window (or the game quitting) runs the game's exit hook first.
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
        bool msaa = options.Msaa ?? !RendererProbe.LikelySoftware();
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
        HostHooks.RunAudioInit();
        int code;
        try
        {
            code = Loop();
        }
        finally
        {
            GameHost.RunExitHandler();
            HostHooks.RunShutdown();
            GameHost.Current = null;
            Raylib.CloseWindow();
        }

        // Printed after the window and sound are shut so the figures are the last lines.
        if (benchReport is not null)
        {
            Console.WriteLine(benchReport);
        }

        return code;
    }

    private int Loop()
    {
        var context = EngineContext.Current;
        var input = new RaylibInputBridge();
        var gather = new RenderGather();
        using var world = new WorldRenderer();
        using var browser = new SceneBrowser { OverlayVisible = !options.RunsUnattended && options.ShowOverlay };
        if (!OpenContent(browser) && options.RunsUnattended)
        {
            // A screenshot or bench of a scene that failed to build would only measure an empty screen.
            return 1;
        }

        int frames = options.Frames ?? (options.Bench ? 600 : 30);
        var bench = options.Bench ? new BenchRecorder(frames) : null;
        int frame = 0;
        int exitCode = 0;
        while (!quitRequested)
        {
            if (Raylib.WindowShouldClose())
            {
                break;
            }

            bench?.BeginFrame();
            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                ToggleFullscreen();
            }

            TrackFocus();
            browser.HandleKeys();
            input.Poll(InputState.Current);

            // Screenshots step a fixed 1/60 s so the same scene gives the same picture.
            float dt = options.ScreenshotPath is not null || HostHooks.FixedFrameStep ? 1f / 60f : MathF.Min(Raylib.GetFrameTime(), MaxFrameTime);
            context.Loop.BeginFrame(dt);
            bench?.Mark(0);
            int w = Raylib.GetScreenWidth();
            int h = Raylib.GetScreenHeight();
            gather.Aspect = w / (float)Math.Max(1, h);
            gather.Gather(context);
            bench?.Mark(1);
            Raylib.BeginDrawing();
            if (HostHooks.PostProcess is { } post && post.Begin(gather.Camera, w, h))
            {
                world.Draw(gather, w, h);
                post.End(w, h);
            }
            else
            {
                world.Draw(gather, w, h);
            }

            bench?.Mark(2);
            HostHooks.RunDrawInterface(w, h);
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

            Raylib.EndDrawing();
            bench?.Mark(4);
            context.Loop.EndFrame();
            bench?.EndFrame();
            if (bench is { Done: true })
            {
                quitRequested = true;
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

            Console.WriteLine($"bench scene: {browser.Current ?? "(game)"}, {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {world.DrawCalls} draw calls, {triangles} triangles (largest {biggest}, {most}), {gather.CulledCount} renderers culled, {world.UploadedMeshes} meshes uploaded, {HostHooks.PostProcess?.FramesApplied ?? 0} of {frame} frames through the post pass");
            benchReport = bench.Report();
        }

        return exitCode;
    }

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

        return browser.Open(options.Scene ?? HostHooks.DefaultScene);
    }
}
