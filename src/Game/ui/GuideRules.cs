using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Ui;

/// <summary>When each tutorial guide is due, from the player's progress and pending guide steps.</summary>
public static class GuideRules
{
    /// <summary>The character-detail guide is due: signed in, on challenge level 3, guide still pending.</summary>
    public static bool CharaterDetailGuideEnabled =>
        GlobalConst.IsSignIn && PlayerData.Instance.GetCurrentChallengeLevel() == 3 && PlayerData.Instance.GetUIGuideState("CharaterDetailGuide");

    /// <summary>The left-role guide is due: still pending and on challenge level 4.</summary>
    public static bool LeftRoleGuideEnabled =>
        PlayerData.Instance.GetUIGuideState("LeftRoleGuide") && PlayerData.Instance.GetCurrentChallengeLevel() == 4;

    /// <summary>The start-game guide is due: a new player on challenge level 1.</summary>
    public static bool StartGameGuideEnabled =>
        PlayerData.Instance.GetNewPlayerState() && PlayerData.Instance.GetCurrentChallengeLevel() == 1;
}
