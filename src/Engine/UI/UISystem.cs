using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// The interface state of one engine context: window size and canvas scaling, font metrics, the
/// default sprite atlas, the UI roots and cameras, the pointer event system and the draw list.
/// </summary>
public sealed class UISystem : IEngineSystem
{
    private readonly UIGatherer gatherer;
    private IFontMetrics fontMetrics = new ApproximateFontMetrics();
    private SpriteAtlas? defaultAtlas;

    public UISystem()
    {
        Scaling = CanvasScaling.For(800, 480);
        gatherer = new UIGatherer(this);
        Events = new UIEventSystem(this, gatherer);
        EngineContext.Current.Loop.AddSystem(this, LoopPhase.AfterUpdate);
    }

    /// <summary>Touches run before the other after-update systems (tweens see this frame's clicks).</summary>
    public int Order => -1000;

    /// <summary>
    /// Read the window size and the left mouse button (the touch) from the engine's input each frame.
    /// Tests that drive <see cref="UIEventSystem.ProcessPointer"/> themselves switch this off.
    /// </summary>
    public bool UseEngineInput { get; set; } = true;

    public static UISystem Current => EngineContext.Current.Service<UISystem>();

    public CanvasScaling Scaling { get; private set; }

    /// <summary>Canvas width in units (800 or more).</summary>
    public float CanvasWidth => Scaling.CanvasWidth;

    /// <summary>Canvas height in units (480 or more).</summary>
    public float CanvasHeight => Scaling.CanvasHeight;

    public UIEventSystem Events { get; }

    public UIDrawList DrawList { get; } = new();

    /// <summary>Bumped when the metrics change so labels lay out again.</summary>
    public int FontMetricsVersion { get; private set; }

    public IFontMetrics FontMetrics
    {
        get => fontMetrics;
        set
        {
            fontMetrics = value;
            FontMetricsVersion++;
        }
    }

    /// <summary>The atlas sprites use when they name none: <see cref="SharedSprites.Atlas"/> unless replaced.</summary>
    public SpriteAtlas DefaultAtlas
    {
        get => defaultAtlas ?? SharedSprites.Atlas;
        set => defaultAtlas = value;
    }

    internal List<UIRoot> Roots { get; } = new();

    internal List<UICamera> Cameras { get; } = new();

    public void SetScreenSize(int width, int height)
    {
        if (width != Scaling.ScreenWidth || height != Scaling.ScreenHeight)
        {
            Scaling = CanvasScaling.For(width, height);
        }
    }

    void IEngineSystem.Step(float deltaTime)
    {
        if (!UseEngineInput)
        {
            return;
        }

        var input = InputState.Current;
        SetScreenSize(input.ScreenWidth, input.ScreenHeight);
        Events.ProcessPointer(input.MousePosition, input.GetMouseButtonDown(0), input.GetMouseButton(0), input.GetMouseButtonUp(0));
        if (input.ScrollDelta != 0f)
        {
            Events.ProcessWheel(input.MousePosition, input.ScrollDelta);
        }
    }

    public Vector2 ScreenToCanvas(Vector2 windowPos) => Scaling.ScreenToCanvas(windowPos);

    /// <summary>Walks every active root and fills <see cref="DrawList"/> in depth order (window pixels).</summary>
    public UIDrawList BuildDrawList()
    {
        gatherer.BuildDrawList(DrawList);
        return DrawList;
    }
}
