using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>The race core's and the props' view of the race boxes, answered by the race box manager and the HUD.</summary>
public sealed class RaceScreens : IRaceScreens, IPropHud
{
    private static GameUIManager? Manager => GameUIManager.Instance;

    private static GamePlayerUIControllor? Hud => GamePlayerUIControllor.Instance;

    /// <summary>
    /// An inactive board counts as no board: its minRank is ignored and 5 is returned.
    /// </summary>
    public int MissionMinRank => MissionBoard.Instance is { } b && b.GameObject.ActiveSelf ? b.minRank : 5;

    public void ShowModule(string moduleName)
    {
        var m = Manager;
        if (m is null || !Enum.TryParse(moduleName, out UISceneModuleType type))
        {
            return;
        }

        // Without the revive box the player cannot continue: declining it shows the results.
        if (type == UISceneModuleType.GameReborn && !m.HasBox(type))
        {
            type = UISceneModuleType.GameEndingScore;
        }

        // Checked after the swap above, so a results box that was not built is skipped too.
        if (m.HasBox(type))
        {
            m.ShowModule(type);
        }
    }

    public void ShowOpponentTips(int carId, float xPercent, float distance) => Hud?.ShowOpponentTips(carId, xPercent, distance);

    public void HideOpponentTips() => Hud?.HideOpponentTips();

    public void ShowHint(bool isWin, Action onHidden)
    {
        var m = Manager;
        var hint = m?.GetBox<HintInGameControllor>(UISceneModuleType.HintInGame);
        if (m is null || hint is null)
        {
            // With no box there is nothing to call back later, so the caller's continuation runs
            // at once.
            onHidden();
            return;
        }

        // Outcome and callback go in before ShowModule, so the box has both when it opens.
        hint.InitData(isWin ? HintInGameControllor.HintType.Win : HintInGameControllor.HintType.Fail, () => onHidden());
        m.ShowModule(UISceneModuleType.HintInGame);
    }

    public void BlockInput() => EventLayerController.Instance?.SetEventLayer(EventLayer.Nothing);

    public void SetBackKeyEnabled(bool enabled) => PublicSceneObject.BackKeyEnabled = enabled;

    public void ShowShieldCooldown() => Hud?.ShieldItemData?.ShowClippedEffect();

    public void CheckMission() => MissionBoard.Instance?.CheckMission();

    public void SetPropIcon(string iconName) => Hud?.SetPropIcon(iconName);

    public void SetPropLock(bool locked) => Hud?.SetPropLock(locked);

    public void ShowInk(bool visible) => Hud?.inkSprite?.SetActive(visible);

    public void ShowHit(PropType prop) => PropTips.Instance?.ShowHit(prop);

    public void ShowBeHit(PropType prop) => PropTips.Instance?.ShowBeHit(prop);

    public void HideShieldCooldown() => Hud?.ShieldItemData?.HideClippedEffect();

    // The props pause the race before asking for these boxes; with no guide the step closes at once,
    // and the gift stand-in resumes the race as if its box had closed.
    public void ShowGuide(int guideType)
    {
        var guide = GameServices.Current.Guide;
        if (guide.ShowsGuides)
        {
            guide.Show((UIGuideType)guideType);
            guide.ShowBubbleTipByID(guideType);
        }
        else if (Hud is { } hud)
        {
            hud.GuideStepClosed(guideType);
        }
        else
        {
            GameController.Instance?.ResumeGame();
        }
    }

    public void ShowLevelGift(bool free, LiBaoProp box)
    {
        RaceServices.Current.Offers.ShowLevelGift(free ? "FreeInnerGameGift" : "InnerGameGift", box.Complete, true);
    }
}
