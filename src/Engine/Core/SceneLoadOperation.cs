namespace QuorvaDrift.Engine.Core;

/// <summary>An asynchronous scene load in flight: progress goes from 0 to 1 and the scene replaces the current one when done.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false the load stops at 0.9 and waits; the game never holds scenes back, but the engine allows it.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised on the main loop once the new scene is built.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal int FramesWaited;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
