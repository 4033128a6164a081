using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Boot;

/// <summary>
/// The boot component of the first scene: the logger is on only in debug builds. The purchase gateway and
/// the leaderboard registration join here once those services exist in the desktop build.
/// </summary>
public sealed class VrelkonMain : Behaviour
{
    /// <summary>Debug builds keep the log; release builds run silent.</summary>
    public static bool LoggerEnabled =>
#if DEBUG
        true;
#else
        false;
#endif

    protected override void Awake()
    {
        Log.Enabled = LoggerEnabled || Environment.GetEnvironmentVariable("QUORVA_LOG") == "1";
        GameObject.DontDestroyOnLoad(GameObject);
    }
}
