/*
 * Reacts when the player's car touches the trigger outside endless mode. GetItem asks GuideTypeFor
 * which guide fits the step and challenge level, pauses and shows it if there is one, then
 * switches the trigger off and reports the step to analytics. Rivals and a null car leave the
 * trigger untouched.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>A tutorial trigger on the road of the first levels: pauses the race and shows a guide.</summary>
public class GuideItem : ItemBase
{
    /// <summary>
    /// Indexed by the value of GameGuideStep, so the order here must match the enum.
    /// </summary>
    private static readonly string[] StepNames = { "Left", "Right", "UseCurProp", "UseFlyBmob", "UseSpeedup" };

    public GameGuideStep curStep;

    public override void GetItem(PropControl? propCon)
    {
        if (propCon is null || !propCon.isPlayer)
        {
            return;
        }

        var player = PropRaceContext.Current.Data;
        if (player.IsWuJinGameMode())
        {
            return;
        }

        int guideType = GuideTypeFor(curStep, player.GetCurrentChallengeLevel(), player);
        var hooks = PropRaceContext.Current;
        // Type 0 skips only the pause and the guide: UseFlyBmob on level 2 with no fly bombs still
        // disables the trigger and sends its event.
        if (guideType != 0)
        {
            GameController.Instance?.PauseGame();
            hooks.Hud?.ShowGuide(guideType);
        }

        GameObject.SetActive(false);
        int step = (int)curStep;
        // curStep may hold a number outside the enum, as ItemOtherInfo casts whatever integer it
        // parses; such a step is reported through ToString.
        string stepName = step >= 0 && step < StepNames.Length ? StepNames[step] : curStep.ToString();
        GameServices.Current.Analytics.SendEvent("Guide", new[] { "Step", stepName });
    }

    /// <summary>The guide box to show for a step, or 0 when its condition does not hold.</summary>
    public static int GuideTypeFor(GameGuideStep step, int challengeLevel, IPropData player) => step switch
    {
        GameGuideStep.Left when challengeLevel == 1 => 8,
        GameGuideStep.Right when challengeLevel == 1 => 9,
        GameGuideStep.UseCurProp when challengeLevel == 1 => 10,
        GameGuideStep.UseFlyBmob when challengeLevel == 2 && player.GetItemNum(ItemType.FlyBomb) >= 1 => 11,
        GameGuideStep.UseSpeedup when challengeLevel == 2 && player.GetItemNum(ItemType.SpeedUp) >= 1 => 12,
        _ => 0,
    };
}
