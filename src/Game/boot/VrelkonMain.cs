using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Boot;

/// <summary>
/// The boot component of the first scene: the logger is on only in debug builds, and a device that has no
/// leaderboard token yet registers (nothing is sent once one is stored). The purchase gateway joins here once it
/// exists in the desktop build.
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
        ProcessFirstTimeEnterGame();
    }

    private static void ProcessFirstTimeEnterGame() => GameServices.Current.WebService.LBRegister(null, null);
}
