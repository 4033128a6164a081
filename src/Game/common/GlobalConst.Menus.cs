using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Common;

/// <summary>Process-wide values of the menu side: which box the menu scene opens when it is entered again.</summary>
public static partial class GlobalConst
{
    private static MenuState M => EngineContext.Current.Service<MenuState>();

    /// <summary>The box opened over the main interface when the menu scene is entered (main interface by default).</summary>
    public static UISceneModuleType ShowModuleType
    {
        get => M.ShowModuleType;
        set => M.ShowModuleType = value;
    }

    /// <summary>
    /// With <see cref="ShowModuleType"/> = LockTip: the announcement opens over the map and the briefing of
    /// the current challenge level, so that closing it carries on to the next race ("Next level").
    /// </summary>
    public static bool BriefingUnderLockTip
    {
        get => M.BriefingUnderLockTip;
        set => M.BriefingUnderLockTip = value;
    }

    /// <summary>Puts the menu-side values back to their start-of-process state (tests).</summary>
    public static void ResetMenuState() => EngineContext.Current.SetService(new MenuState());

    private sealed class MenuState
    {
        public UISceneModuleType ShowModuleType = UISceneModuleType.MainInterface;
        public bool BriefingUnderLockTip;
    }
}
