using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Ui.Guide;

/// <summary>
/// The guide the game installs: keeps each step's real button as its screen registers it and hands the
/// steps to the guide box of the scene on screen. A step that cannot show — no guide box, its screen or
/// button not built, or the tutorial already over — is skipped with a log line: its flag is cleared and its
/// closing runs (the race resumes, the screen shows what the step would have shown), so nothing waits on it.
/// </summary>
public sealed class GuideService : IGuide
{
    public bool ShowsGuides => true;

    public UIGuideType? Current => Box?.guideType;

    private static UIGuideControllor? Box =>
        BoxManagerBase.ForCurrentScene?.GetBox(UISceneModuleType.UIGuide) is UIGuideControllor { IsAlive: true } box ? box : null;

    public void SetTarget(UIGuideType guideType, UIButton button, Action pressed, Action? closed = null, Action? released = null) =>
        GuideTargets.Current.Set(guideType, button, pressed, closed, released);

    public void Show(UIGuideType guideType)
    {
        var box = Box;
        var target = GuideTargets.Current.Of(guideType, box?.GameObject.Scene ?? EngineContext.Current.Scenes.ActiveScene);
        string? why = TutorialOver() ? "the tutorial is over"
            : box is null ? "this scene has no guide box"
            : target is null && GuideSteps.Of(guideType).Hand is not null ? "its screen or button is not built"
            : null;
        if (why is not null)
        {
            Skip(guideType, target, why);
            return;
        }

        // Its screen exists but is not up (an offer closed over another screen): the step waits for its screen.
        if (target?.Button.GameObject.GetComponentInParent<UIBoxBase>() is { } screen && !screen.GameObject.ActiveInHierarchy)
        {
            Log.Debug("guide step " + guideType + " not shown: its screen " + screen.BoxType + " is not up");
            target.Closed?.Invoke();
            return;
        }

        box!.Show(guideType, target);
    }

    public void Hide(UIGuideType guideType) => Box?.Hide(guideType);

    public void ShowBubbleTipByID(int id) => Box?.ShowBubbleTipByID(id);

    /// <summary>Past the last tutorial level (or once the briefing ended it) no step shows.</summary>
    public static bool TutorialOver()
    {
        var p = PlayerData.Instance;
        return p.GetIsUIGuideEnd() || p.GetCurrentChallengeLevel() > GuideSteps.LastTutorialLevel;
    }

    private static void Skip(UIGuideType guideType, GuideTarget? target, string why)
    {
        Log.Debug("guide step " + guideType + " skipped: " + why);
        PlayerData.Instance.SetUIGuideToFalse(guideType);
        target?.Closed?.Invoke();
        if (GuideSteps.Of(guideType).ResumesRace && target?.Closed is null)
        {
            GameController.Instance?.ResumeGame();
        }
    }
}
