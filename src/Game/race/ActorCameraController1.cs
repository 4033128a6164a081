using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Race;

/// <summary>A hero display camera of the menu scene; the tutorial raises its drawing order so the hero shows over the guide's sheet.</summary>
public sealed class ActorCameraController1 : Behaviour
{
    public Camera? actorCamera;

    public static ActorCameraController1? Instance => EngineContext.Current.Find<ActorCameraController1>() is { IsAlive: true } c ? c : null;

    protected override void Awake()
    {
        EngineContext.Current.SetService(this);
        actorCamera = GameObject.GetComponent<Camera>();
    }

    // Cleared with its scene: a camera kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    /// <summary>The camera's drawing order.</summary>
    public void SetCameraDepth(int depth)
    {
        if (actorCamera is not null)
        {
            actorCamera.Depth = depth;
        }
    }
}
