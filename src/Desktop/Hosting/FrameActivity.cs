using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// What happened in an engine frame, for <see cref="RedrawGate"/>: lively when the player touched
/// something, a tween runs, the scene or the window changed or particles fly; moving when something
/// in the world moves faster than slow, steady motion does.
/// </summary>
public sealed class FrameActivity
{
    /// <summary>
    /// World motion up to this fast is drawn at the slower rate without looking stepped (the menu's
    /// stand turns its front rim at about 100 pixels a second in a 720-line window, the hero on it
    /// at about 40); faster is moving.
    /// </summary>
    public const float SlowPixelsPerSecond = 150f;

    private readonly InputActivity input = new();
    private readonly WorldMotion opaque = new();
    private readonly WorldMotion transparent = new();
    private Scene? lastScene;
    private int lastWidth;
    private int lastHeight;

    /// <summary>Call once a frame after the engine stepped and the world was gathered.</summary>
    public FrameKind Read(EngineContext context, RenderGather gather, IInputSource source, int width, int height, float dt)
    {
        // Every part is read every frame (no short cuts), so each keeps following its own state.
        bool lively = input.Read(source);
        // An endless loop (the race button's finger hint) is ambient motion, like the breathing button.
        lively |= TweenRunner.Current.EndingCount > 0;
        var scene = context.Scenes.ActiveScene;
        lively |= !ReferenceEquals(scene, lastScene);
        lively |= width != lastWidth || height != lastHeight;
        (lastScene, lastWidth, lastHeight) = (scene, width, height);
        lively |= gather.Particles.Length > 0;
        bool moving = false;
        if (gather.Camera is { } cam)
        {
            var view = cam.WorldToView;
            float pixelsAtUnitDepth = height * 0.5f / MathF.Tan(cam.FieldOfView * Mathf.Deg2Rad * 0.5f);
            moving = opaque.PixelsPerSecond(gather.Opaque, view, pixelsAtUnitDepth, dt) > SlowPixelsPerSecond;
            moving |= transparent.PixelsPerSecond(gather.Transparent, view, pixelsAtUnitDepth, dt) > SlowPixelsPerSecond;
        }

        return lively ? FrameKind.Lively : moving ? FrameKind.Moving : FrameKind.Calm;
    }
}
