/*
 * Holds the tutorial steps as data and looks one up by its type. GuideService reads a step's Hand
 * and ResumesRace to decide whether it can show and what skipping it must do. The Record actions
 * read PlayerData when they run, so they judge the level at that moment.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using G = QuorvaDrift.Game.Common.UIGuideType;

namespace QuorvaDrift.Game.Ui.Guide;

/// <summary>Every tutorial step, in one table.</summary>
public static class GuideSteps
{
    /// <summary>The tutorial ends here: the briefing's copy at this level closes it for good.</summary>
    public const int LastTutorialLevel = 4;

    /// <summary>
    /// Row order matters because Of indexes by enum value. The null Hand lets GuideService show
    /// that step without a registered button.
    /// </summary>
    private static readonly GuideStep[] Table =
    {
        new(G.LevelInfoGuide, DirectionType.RightUp) { Record = EndTutorialAtLastLevel },
        new(G.MainInterfaceUpgradeGuide, DirectionType.LeftUp) { ShowsUpgradeCount = true },
        new(G.MainInterfaceStartGameGuide, DirectionType.RightUp),
        new(G.CharaterDetailGuide, DirectionType.RightDown) { ShowsUpgradeCount = true, Record = Clear(G.CharaterDetailGuide) },
        new(G.GameRebornGuide, DirectionType.RightDown) { Record = Clear(G.GameRebornGuide) },
        new(G.GameEndingScoreNextGuide, DirectionType.RightUp) { Record = Clear(G.GameEndingScoreNextGuide) },
        new(G.GameEndingScoreCloseGuide, DirectionType.LeftDown) { Record = ClearAtLastLevel(G.GameEndingScoreCloseGuide) },
        new(G.GamePlayerUILeftGuide, DirectionType.RightDown) { ResumesRace = true, HoldSeconds = 0.5f },
        new(G.GamePlayerUIRightGuide, DirectionType.LeftDown) { ResumesRace = true, HoldSeconds = 0.6f },
        new(G.GamePlayerUIUseCurPropGuide, DirectionType.LeftDown) { ActsFirst = true, ResumesRace = true },
        new(G.GamePlayerUIUseFlyBmobGuide, DirectionType.RightUp) { ActsFirst = true, ResumesRace = true },
        new(G.GamePlayerUIUseSpeedupGuide, DirectionType.RightUp) { ActsFirst = true, ResumesRace = true },
        new(G.GamePlayerUIShowTextGuide, null) { ResumesRace = true },
        new(G.LeftRoleGuide, DirectionType.RightDown),
    };

    public static IReadOnlyList<GuideStep> All => Table;

    /// <summary>
    /// Value 1 picks the first row and 14 the last; 0 or 15 throws.
    /// </summary>
    public static GuideStep Of(G type) => Table[(int)type - 1];

    private static Action Clear(G type) => () => PlayerData.Instance.SetUIGuideToFalse(type);

    /// <summary>
    /// At level 3 the action leaves the flag alone; at 4 it clears it.
    /// </summary>
    private static Action ClearAtLastLevel(G type) => () =>
    {
        if (PlayerData.Instance.GetCurrentChallengeLevel() == LastTutorialLevel)
        {
            PlayerData.Instance.SetUIGuideToFalse(type);
        }
    };

    /// <summary>
    /// The end flag makes GuideService.TutorialOver true while the level is still 4, so later steps
    /// are skipped.
    /// </summary>
    private static void EndTutorialAtLastLevel()
    {
        var p = PlayerData.Instance;
        if (p.GetCurrentChallengeLevel() == LastTutorialLevel)
        {
            p.SetUIGuideToFalse(G.LevelInfoGuide);
            p.SetUIGuideToFalse(G.LeftRoleGuide);
            p.SetIsUIGuideEndToTrue();
        }
    }
}
