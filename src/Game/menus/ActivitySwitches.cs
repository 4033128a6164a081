using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>What the host's activity switches do to the menus: which activity screens can open, and the main interface's activity button.</summary>
public static class ActivitySwitches
{
    /// <summary>Screens of an activity that is off stay closed (their buttons grey) until the host turns it on.</summary>
    public static void Apply(IActivities activities)
    {
        var switches = ScreenSwitches.Current;
        switches.Set(UISceneModuleType.SmashEgg, activities.IsOpenSmashEgg);
        switches.Set(UISceneModuleType.Activity, activities.IsOpenActivity);
        switches.Set(UISceneModuleType.LuckyNumbers, activities.IsOpenLuckyNumbersActivity);
        switches.Set(UISceneModuleType.GamePlayingActivity, activities.IsOpenGamePlayingActivity);
        switches.Set(UISceneModuleType.ClearanceRedPaper, activities.IsOpenClearanceRedPaper);
    }

    /// <summary>The activity button and the winner ticker: only while the activities are open, never in the plain pay variants.</summary>
    public static bool ShowsActivityButton(GameServices services) =>
        services.Activities.IsOpenActivity && !PayVersionRules.IsPlainPayVersion(services.PayVersionName);

    /// <summary>Starts or stops the activity button's shake.</summary>
    public static void Shake(UIButton button, bool on)
    {
        var shake = button.GameObject.GetComponent<ActivityButtonShake>() ?? button.GameObject.AddComponent<ActivityButtonShake>();
        shake.Running = on;
    }
}
