using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Missions;

/// <summary>
/// The three missions of the day: counts what the player does today, starts over with ids 1, 3 and 5 on the
/// first menu build of each local calendar day, and moves a claimed mission on to the next row of its type.
/// Kept across scenes.
/// </summary>
public sealed class DailyMissionCheckManager : MonoSingletonBase<DailyMissionCheckManager>
{
    public const int dailyMissionCount = 3;

    public readonly List<DailyMissionDataStruct> missionList = new();

    /// <summary>Today's count per row.</summary>
    public int[] CurNum = Array.Empty<int>();

    /// <summary>1 per row whose reward was claimed today.</summary>
    public int[] GetState = Array.Empty<int>();

    /// <summary>Row ids of the three missions on offer.</summary>
    public int[] CurMissionId = new int[dailyMissionCount];

    public readonly int dailyMissionTypeCount = Enum.GetValues<DailyMissionType>().Length;

    private bool firstInit = true;

    // Reports before the day's counts are read would write over the saved ones.
    private bool countsLoaded;

    private DailyMissionData? table;

    public DailyMissionData Table
    {
        get => table ??= DailyMissionData.Instance;
        set => table = value;
    }

    /// <summary>The day's counts and claims are in memory, so reports count.</summary>
    public bool IsLoaded => countsLoaded;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    /// <summary>Builds the mission list from the table; only the first call does anything.</summary>
    public void Init()
    {
        if (!firstInit)
        {
            return;
        }

        firstInit = false;
        var t = Table;
        int n = t.GetDataRow();
        CurNum = new int[n];
        GetState = new int[n];
        CurMissionId = new int[dailyMissionCount];
        missionList.Clear();
        for (int id = 1; id <= n; id++)
        {
            var reward = t.GetMissionReward(id).Split('*');
            var entry = new DailyMissionDataStruct
            {
                id = id,
                missionName = t.GetMissionName(id),
                missionDes = t.GetMissionDes(id),
                missionTarget = t.GetMissionTarget(id),
                icon = t.GetMissionIcon(id),
            };
            if (!Enum.TryParse(t.GetMissionType(id), false, out entry.missionType) || !Enum.IsDefined(entry.missionType)
                || reward.Length != 2 || !int.TryParse(reward[0], out entry.missionRewardType) || !int.TryParse(reward[1], out entry.missionRewardCount))
            {
                // The start-up check refuses such rows; one that slips through is kept so ids still match positions.
                Log.Error(t.GetFileName() + " row " + id + ": missionType or missionReward cannot be read");
            }

            missionList.Add(entry);
        }
    }

    /// <summary>
    /// The day's offer, run at every menu build: on a new local calendar day (or when the stored date cannot
    /// be read) missions 1, 3 and 5 start from zero, else the saved counts are loaded.
    /// </summary>
    public int[] StartDay()
    {
        var now = WallClock.Shared.Now;
        var player = PlayerData.Instance;
        var last = player.GetDailyMissionDate();
        if (last is not { } day || day.Date != now.Date)
        {
            CurMissionId = GetRandomId();
            player.SetDailyMissionCurMissionId(CurMissionId);
            player.SetDailyMissionDate(now);
            RreshNum();
        }
        else
        {
            LoadNum();
        }

        return CurMissionId;
    }

    public int[] GetRandomId() => new[] { 1, 3, 5 };

    public void RreshNum()
    {
        Array.Clear(CurNum);
        Array.Clear(GetState);
        foreach (var m in missionList)
        {
            m.missionCurCount = 0;
            m.isGetReward = false;
        }

        var player = PlayerData.Instance;
        player.SetDailyMissionCurNum(CurNum);
        player.SetDailyMissionState(GetState);
        countsLoaded = true;
    }

    /// <summary>Today's counts, claims and offer from the profile; lists of another length keep what fits.</summary>
    public void LoadNum()
    {
        var player = PlayerData.Instance;
        var nums = player.GetDailyMissionCurNum();
        var states = player.GetDailyMissionState();
        var ids = player.GetDailMissionCurMissionId();
        var fresh = GetRandomId();
        for (int i = 0; i < missionList.Count; i++)
        {
            CurNum[i] = i < nums.Length ? Math.Max(0, nums[i]) : 0;
            GetState[i] = i < states.Length && states[i] != 0 ? 1 : 0;
            missionList[i].missionCurCount = CurNum[i];
            missionList[i].isGetReward = GetState[i] != 0;
        }

        CurMissionId = new int[dailyMissionCount];
        for (int i = 0; i < dailyMissionCount; i++)
        {
            CurMissionId[i] = i < ids.Length && ids[i] >= 1 && ids[i] <= missionList.Count ? ids[i] : fresh[i];
        }

        countsLoaded = true;
    }

    public void SaveState()
    {
        for (int i = 0; i < missionList.Count; i++)
        {
            CurNum[i] = missionList[i].missionCurCount;
            GetState[i] = missionList[i].isGetReward ? 1 : 0;
        }

        var player = PlayerData.Instance;
        player.SetDailyMissionCurNum(CurNum);
        player.SetDailyMissionState(GetState);
    }

    /// <summary>A progress report: every row of the type counts it, on offer or not, without a cap.</summary>
    public void Check(DailyMissionType type, int num)
    {
        if (!countsLoaded)
        {
            Log.Debug("daily mission report before the day's counts were read: dropped");
            return;
        }

        for (int i = 0; i < missionList.Count; i++)
        {
            var m = missionList[i];
            if (m.missionType == type)
            {
                m.missionCurCount += num;
                CurNum[i] = m.missionCurCount;
            }
        }

        PlayerData.Instance.SetDailyMissionCurNum(CurNum);
    }

    /// <summary>The row of a mission id, or null for an id outside the table.</summary>
    public DailyMissionDataStruct? Find(int missionId) =>
        missionId >= 1 && missionId <= missionList.Count ? missionList[missionId - 1] : null;

    /// <summary>After a claim: the place of <paramref name="missionId"/> goes to the next row when that row has the same type.</summary>
    public bool ChangeToNextLevelMission(int missionId)
    {
        int i = missionId - 1;
        bool moved = false;
        if (i >= 0 && i + 1 < missionList.Count && missionList[i + 1].missionType == missionList[i].missionType)
        {
            for (int k = 0; k < CurMissionId.Length; k++)
            {
                if (CurMissionId[k] == missionId)
                {
                    CurMissionId[k] = missionList[i + 1].id;
                    moved = true;
                }
            }
        }

        PlayerData.Instance.SetDailyMissionCurMissionId(CurMissionId);
        return moved;
    }

    /// <summary>Reached and not yet claimed today.</summary>
    public static bool CanClaim(DailyMissionDataStruct m) => m.missionCurCount >= m.missionTarget && !m.isGetReward;

    /// <summary>
    /// Claims a mission on offer: marks it, pays coins (kind 1) or jewels, and moves its place on. False when it
    /// cannot be claimed; <paramref name="changed"/> tells whether the next level took its place.
    /// </summary>
    public bool Claim(int missionId, out bool changed)
    {
        changed = false;
        if (Find(missionId) is not { } m || !CanClaim(m))
        {
            return false;
        }

        m.isGetReward = true;
        SaveState();
        PlayerData.Instance.AddItemNum(m.missionRewardType == 1 ? ItemType.Coin : ItemType.Jewel, m.missionRewardCount);
        changed = ChangeToNextLevelMission(missionId);
        return true;
    }

    /// <summary>How many of the missions on offer can be claimed (the main interface's badge).</summary>
    public int ClaimableCount()
    {
        int n = 0;
        foreach (var id in CurMissionId)
        {
            if (Find(id) is { } m && CanClaim(m))
            {
                n++;
            }
        }

        return n;
    }
}
