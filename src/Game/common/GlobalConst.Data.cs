namespace QuorvaDrift.Game.Common;

/// <summary>Process-wide constants and switches; this half holds the race and level limits the tables rely on.</summary>
public static partial class GlobalConst
{
    /// <summary>Number of mission slots on the race's mission board; a level may not ask for more.</summary>
    public const int MissionSlots = 3;

    /// <summary>The challenge level from which the HUD shows the three skill buttons; before it only their guides reveal them.</summary>
    public const int SkillButtonsLevel = 3;

    /// <summary>Item group queued ahead of the player by speed-ups and robot form.</summary>
    public const int InsertGroupId = 5000;
}
