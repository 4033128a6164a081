using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// Process-wide values shared by both scenes: which scene loads next, readiness flags the loading page
/// waits for, box tween time and hide positions, and the normalised lanes.
/// They live on the engine context, so parallel tests each see their own process.
/// </summary>
public static partial class GlobalConst
{
    // Kept on the engine context, so a fresh context (a test, a full restart) starts from the defaults.
    private static State S => EngineContext.Current.Service<State>();

    /// <summary>The menu scene has not yet been entered in this process.</summary>
    public static bool FirstIn
    {
        get => S.FirstIn;
        set => S.FirstIn = value;
    }

    /// <summary>The daily sign-in was handled in this process.</summary>
    public static bool IsSignIn
    {
        get => S.IsSignIn;
        set => S.IsSignIn = value;
    }

    /// <summary>The scene the loading page loads next, and the scene now running.</summary>
    public static SceneType SceneName
    {
        get => S.SceneName;
        set => S.SceneName = value;
    }

    /// <summary>The loaded scene's controller has started.</summary>
    public static bool IsReady
    {
        get => S.IsReady;
        set => S.IsReady = value;
    }

    /// <summary>The loaded scene's boxes have all been built.</summary>
    public static bool IsUIReady
    {
        get => S.IsUIReady;
        set => S.IsUIReady = value;
    }

    /// <summary>Duration of box show and hide tweens, seconds.</summary>
    public const float PlayTime = 0.4f;

    public static readonly Vector3 ShowPos = Vector3.Zero;
    public static readonly Vector3 LeftHidePos = new(-1000f, 0f, 0f);
    public static readonly Vector3 RightHidePos = new(1000f, 0f, 0f);
    public static readonly Vector3 TopHidePos = new(0f, 1000f, 0f);
    public static readonly Vector3 BottomHidePos = new(0f, -1000f, 0f);

    /// <summary>Five normalised lateral positions across the road (boss coins spread over them).</summary>
    public static ReadOnlySpan<float> lanes => new[] { -0.74f, -0.37f, 0f, 0.37f, 0.74f };

    /// <summary>Puts every race-side flag back to its start-of-process value (tests, a full restart).</summary>
    public static void ResetRaceState() => EngineContext.Current.SetService(new State());

    private sealed class State
    {
        public bool FirstIn = true;
        public bool IsSignIn;
        public SceneType SceneName = SceneType.UIScene;
        public bool IsReady;
        public bool IsUIReady;
    }
}
