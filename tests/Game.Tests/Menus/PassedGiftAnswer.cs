using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>How a player gets past the star rewards and level-passed offers after a won race: opens each gift, declines each offer.</summary>
internal static class PassedGiftAnswer
{
    /// <summary>True while the box is up (and was answered this step).</summary>
    public static bool Step(GameUIManager? race)
    {
        if (race?.curBoxType != UISceneModuleType.GamePassedGfit || race.GetBox<GamePassedGfitControllor>(UISceneModuleType.GamePassedGfit) is not { } box)
        {
            return false;
        }

        if (box.curGiftType == GamePassedGfitControllor.GiftType.Gift)
        {
            box.CloseOnClick();
        }
        else if (!box.IsShowingItems)
        {
            box.GetOnClick();
        }

        return true;
    }
}
