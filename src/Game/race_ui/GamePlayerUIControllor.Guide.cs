using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GamePlayerUIControllor
{
    /// <summary>The race guide steps, by guide type.</summary>
    public const int GamePlayerUILeftGuide = (int)UIGuideType.GamePlayerUILeftGuide;
    public const int GamePlayerUIRightGuide = (int)UIGuideType.GamePlayerUIRightGuide;
    public const int GamePlayerUIUseCurPropGuide = (int)UIGuideType.GamePlayerUIUseCurPropGuide;
    public const int GamePlayerUIUseFlyBmobGuide = (int)UIGuideType.GamePlayerUIUseFlyBmobGuide;
    public const int GamePlayerUIUseSpeedupGuide = (int)UIGuideType.GamePlayerUIUseSpeedupGuide;

    /// <summary>Tells the guide which of the HUD's buttons each race step copies and what each copy does.</summary>
    private void RegisterGuideSteps()
    {
        var guide = GameServices.Current.Guide;
        Target(guide, leftBtnGO, UIGuideType.GamePlayerUILeftGuide, LeftDown, LeftUp);
        Target(guide, rightBtnGO, UIGuideType.GamePlayerUIRightGuide, RightDown, RightUp);
        Target(guide, pickPropBtnGO, UIGuideType.GamePlayerUIUseCurPropGuide, UsePropOnClick, null);
        Target(guide, useFlyBombBtnGO, UIGuideType.GamePlayerUIUseFlyBmobGuide, UseFlyBmobProp, null);
        Target(guide, useSpeedupBtnGO, UIGuideType.GamePlayerUIUseSpeedupGuide, UseSpeedUpProp, null);
    }

    private void Target(IGuide guide, GameObject? go, UIGuideType type, Action pressed, Action? released)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            int t = (int)type;
            guide.SetTarget(type, b, pressed, () => GuideStepClosed(t), released);
        }
    }

    /// <summary>
    /// A race guide step has closed: the HUD shows the buttons that step introduces and the race, paused
    /// to show the step, goes on. A build without the guide box closes each step the moment it is asked for.
    /// </summary>
    public void GuideStepClosed(int guideType)
    {
        switch (guideType)
        {
            case GamePlayerUILeftGuide:
                leftBtnGO?.SetActive(true);
                break;
            case GamePlayerUIRightGuide:
                rightBtnGO?.SetActive(true);
                break;
            case GamePlayerUIUseCurPropGuide:
                pauseBtnGO?.SetActive(true);
                giftBagGO?.SetActive(!PayVersionRules.HidesRaceGifts(GameServices.Current.PayVersionName));
                pickPropBtnGO?.SetActive(true);
                break;
            case GamePlayerUIUseFlyBmobGuide:
                useFlyBombBtnGO?.SetActive(true);
                break;
            case GamePlayerUIUseSpeedupGuide:
                useSpeedupBtnGO?.SetActive(true);
                useShieldBtnGO?.SetActive(true);
                break;
        }

        GameController.Instance?.ResumeGame();
    }
}
