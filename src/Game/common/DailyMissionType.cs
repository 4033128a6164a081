namespace QuorvaDrift.Game.Common;

/// <summary>What a daily mission counts; the daily mission table names these in its missionType column.</summary>
public enum DailyMissionType
{
    UseProp = 0,
    ClassModel = 1,
    LevelModel = 2,
}
