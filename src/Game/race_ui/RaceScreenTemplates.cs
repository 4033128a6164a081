using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.RaceUi.Offers;
using QuorvaDrift.Game.Ui;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>The templates of the boxes only the race scene builds, registered when the race starts: one row per race box of the screen catalogue.</summary>
public static class RaceScreenTemplates
{
    public static readonly IReadOnlyList<ScreenTemplate> All = new ScreenTemplate[]
    {
        new(T.ProtectShield, ProtectShieldTemplate.Build),
        new(T.GamePlayerUI, GamePlayerUITemplate.Build),
        new(T.GamePause, GamePauseTemplate.Build),
        new(T.GameRank, RaceBoxTemplates.BuildRank),
        new(T.GameReborn, GameRebornTemplate.Build),
        new(T.GameEndingScore, GameEndingScoreTemplate.Build),
        new(T.HintInGame, RaceBoxTemplates.BuildHint),
        new(T.GameResume, GamePauseTemplate.BuildResume),
        new(T.GameSkill, RaceBoxTemplates.BuildCountdown),
        new(T.LevelGift, LevelGiftTemplate.Build),
    };
}
