using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GamePlayerUIControllor
{
    /// <summary>The race guide steps, by guide type.</summary>
    public const int GamePlayerUILeftGuide = 8;
    public const int GamePlayerUIRightGuide = 9;
    public const int GamePlayerUIUseCurPropGuide = 10;
    public const int GamePlayerUIUseFlyBmobGuide = 11;
    public const int GamePlayerUIUseSpeedupGuide = 12;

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
