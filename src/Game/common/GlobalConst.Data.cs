using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Common;

/// <summary>Process-wide constants and switches; this half holds what the data side defines.</summary>
public static partial class GlobalConst
{
    /// <summary>The last campaign level: the row count of the level table.</summary>
    public static int MaxLevel => LevelData.Instance.GetDataRow();

    /// <summary>Number of mission slots on the race's mission board; a level may not ask for more.</summary>
    public const int MissionSlots = 3;

    /// <summary>The challenge level from which the HUD shows the three skill buttons; before it only their guides reveal them.</summary>
    public const int SkillButtonsLevel = 3;

    /// <summary>Item group queued ahead of the player by speed-ups and robot form.</summary>
    public const int InsertGroupId = 5000;
}
