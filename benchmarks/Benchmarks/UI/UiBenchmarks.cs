using BenchmarkDotNet.Attributes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Benchmarks.UI;

/// <summary>Start-up cost of the interface atlas and per-frame cost of gathering the interface.</summary>
[MemoryDiagnoser]
public class UiBenchmarks
{
    private UISystem ui = null!;

    [GlobalSetup]
    public void Setup()
    {
        var ctx = EngineContext.Reset();
        ui = UISystem.Current;
        ui.UseEngineInput = false;
        ui.SetScreenSize(1280, 720);
        UiTestScenes.BuildPanel(ctx.Scenes.ActiveScene);
        ctx.Loop.Step(0.02f);
    }

    /// <summary>Rasterising and packing the starter sprites (done once at start-up).</summary>
    [Benchmark]
    public SpriteAtlas BuildStarterAtlas() => StarterSprites.AddTo(new SpriteAtlasBuilder()).Build();

    /// <summary>One frame of the interface test scene: walk, sort by depth, emit quads and text.</summary>
    [Benchmark]
    public int BuildDrawList() => ui.BuildDrawList().Count;

    /// <summary>One touch hit test over the same scene.</summary>
    [Benchmark]
    public UIInteractable? HitTest() => ui.Events.HitTest(new System.Numerics.Vector2(640, 360));
}
