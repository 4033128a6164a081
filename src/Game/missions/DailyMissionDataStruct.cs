using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Missions;

/// <summary>One daily mission row with today's count and claim; the screen's card shares it with the tracker.</summary>
public sealed class DailyMissionDataStruct
{
    public int id;
    public string missionName = "";
    public string missionDes = "";
    public DailyMissionType missionType;
    public int missionCurCount;
    public int missionTarget;
    public int missionRewardCount;

    /// <summary>1 is coins, any other kind jewels.</summary>
    public int missionRewardType;
    public bool isGetReward;
    public string icon = "";
}
