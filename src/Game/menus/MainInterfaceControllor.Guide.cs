using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;

namespace QuorvaDrift.Game.Menus;

public sealed partial class MainInterfaceControllor
{
    /// <summary>The tutorial upgrade is the first hero's, from level 1 to 2.</summary>
    private const int FirstHeroLevelOne = 101;

    private void RegisterGuideSteps()
    {
        var p = Parts;
        if (p is null)
        {
            return;
        }

        var guide = GameServices.Current.Guide;
        guide.SetTarget(UIGuideType.MainInterfaceStartGameGuide, p.LevelGameButton, StartGameGuidePressed);
        guide.SetTarget(UIGuideType.MainInterfaceUpgradeGuide, p.goZaohuanButton, ZaohuanOnClick);
        guide.SetTarget(UIGuideType.LeftRoleGuide, p.LeftButton, LeftRoleGuidePressed);
    }

    /// <summary>The home screen's tutorial step, first match only: start the first race, upgrade at race 3, try another hero at race 4.</summary>
    private void ShowGuideStep()
    {
        var guide = GameServices.Current.Guide;
        var profile = PlayerData.Instance;
        int level = profile.GetCurrentChallengeLevel();
        if (GuideRules.StartGameGuideEnabled)
        {
            HideFingerGuide();
            guide.Show(UIGuideType.MainInterfaceStartGameGuide);
        }
        else if (GlobalConst.IsSignIn && level == 3 && profile.GetUIGuideState(UIGuideType.CharaterDetailGuide)
            && modelIndex == 0 && modelCount > 0 && modelAllStateIds[0] == FirstHeroLevelOne)
        {
            HideFingerGuide();
            guide.Show(UIGuideType.MainInterfaceUpgradeGuide);
            guide.ShowBubbleTipByID(2);
        }
        else if (GlobalConst.IsSignIn && GuideRules.LeftRoleGuideEnabled)
        {
            HideFingerGuide();
            guide.Show(UIGuideType.LeftRoleGuide);
            DarkenForHeroGuide();
        }
    }

    /// <summary>
    /// Hides the race button's finger pointer while a tutorial step points elsewhere (hidden before the step
    /// copies the button, so the copy carries no pointer); it comes back when the button is shown again.
    /// </summary>
    public void HideFingerGuide()
    {
        if (Parts?.LevelGameButton.Transform.Find(FingerGuideEffect.ChildName) is { } hint)
        {
            hint.GameObject.SetActive(false);
            if (hint.Find("Finger") is { } finger)
            {
                Tween.Kill(finger);
            }
        }
    }

    private void StartGameGuidePressed()
    {
        LevelGameOnClick();
        if (GuideRules.LeftRoleGuideEnabled && LevelInfoControllor.Instance is { } briefing)
        {
            briefing.InitData(PlayerData.Instance.GetCurrentChallengeLevel());
            Manager?.ShowModule(UISceneModuleType.LevelInfo);
        }
    }

    private void LeftRoleGuidePressed()
    {
        TurnToLeft();
        var guide = GameServices.Current.Guide;
        guide.Show(UIGuideType.MainInterfaceStartGameGuide);
        guide.ShowBubbleTipByID(3);
        DarkenForHeroGuide();
    }

    // The hero stays lit over the guide's dark sheet.
    private static void DarkenForHeroGuide()
    {
        TranslucentUIMaskManager.Instance?.SetLayer(11);
        ActorCameraController1.Instance?.SetCameraDepth(4);
    }
}
