using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Missions;

/// <summary>
/// The twelve long-term goals of three levels each: turns progress reports into the slots' counters in the
/// profile. Kept across scenes; the achievement screen calls <see cref="Init"/> at every menu build.
/// </summary>
public sealed partial class AchievementCheckManager : MonoSingletonBase<AchievementCheckManager>
{
    public const int AchievementCount = 12;
    public const int AchiecementLevelMax = 3;

    /// <summary>Copy of the profile's Achievement → Ids: the row each slot pursues.</summary>
    public int[] AchievementIds = Array.Empty<int>();

    /// <summary>Rows of the achievement table; 0 until <see cref="Init"/> ran, which drops every report.</summary>
    public int DataCount;

    /// <summary>TargetNum by (CheckType − 1, Level − 1); −1 where the table has no such row.</summary>
    public readonly int[,] AchiecementArray = new int[AchievementCount, AchiecementLevelMax];

    /// <summary>Row ids whose final reward was claimed (plus the zeros of unfinished slots).</summary>
    public readonly HashSet<int> AchievementAlreadyDone = new();

    private AchievementData? table;
    private PlayerData? listening;

    // Per row (index = id − 1), read once per Init so reports do not go through the text cells.
    private int[] rowType = Array.Empty<int>();
    private int[] rowTarget = Array.Empty<int>();
    private bool[] rowCumulative = Array.Empty<bool>();

    /// <summary>The table in use (the packaged one unless a test sets another).</summary>
    public AchievementData Table
    {
        get => table ??= AchievementData.Instance;
        set => table = value;
    }

    /// <summary>The menu's achievement screen, re-read after counter changes in the menu scene.</summary>
    public IAchievementView? View { get; set; }

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    public void Init()
    {
        var player = PlayerData.Instance;
        Listen(player);
        ReadTable();
        if (AchievementRecords.Repair(player, AchievementCount))
        {
            Log.Debug("achievement records written for " + AchievementCount + " slots");
        }

        AchievementIds = player.GetAchievementIds();
        RefreshAlreadyDone(player.GetAchievementAlreadyIsGet());
    }

    /// <summary>Fresh records for all twelve slots; all earlier achievement progress is gone.</summary>
    public void CreateAchievement()
    {
        AchievementRecords.Create(PlayerData.Instance, AchievementCount);
        AchievementIds = PlayerData.Instance.GetAchievementIds();
    }

    /// <summary>A progress report: only the row a slot currently pursues takes it.</summary>
    public void Check(AchievementType type, int num)
    {
        int t = (int)type;
        if (DataCount == 0 || t < 1 || t > AchievementCount || AchiecementArray[t - 1, 0] == -1)
        {
            return;
        }

        var player = PlayerData.Instance;
        for (int id = 1; id <= DataCount; id++)
        {
            if (rowType[id - 1] != t || AchievementAlreadyDone.Contains(id))
            {
                continue;
            }

            for (int k = 0; k < AchievementIds.Length; k++)
            {
                if (AchievementIds[k] == id)
                {
                    float value = rowCumulative[id - 1] ? player.GetAchievementCurrentNum(k) + num : num;
                    UpdateState(id, k, value);
                }
            }
        }
    }

    /// <summary>Sets slot <paramref name="index"/>'s counter; a counter that reached its target stays there until the claim.</summary>
    public void UpdateState(int id, int index, float num)
    {
        if (id < 1 || id > DataCount)
        {
            return;
        }

        var player = PlayerData.Instance;
        float target = rowTarget[id - 1];
        if (player.GetAchievementCurrentNum(index) >= target)
        {
            return;
        }

        player.SetAchievementCurrentNum(index, Math.Min(num, target));
        if (GlobalConst.SceneName == SceneType.UIScene)
        {
            View?.RefreshData();
        }
    }

    /// <summary>After a claim moved a slot to row <paramref name="id"/>: the hero counters are filled at once from what is owned.</summary>
    public void CheckAgainAfterGetReward(int id)
    {
        if (id < 1 || id > DataCount)
        {
            return;
        }

        var owned = PlayerData.Instance.GetModelState();
        switch ((AchievementType)rowType[id - 1])
        {
            case AchievementType.AnyRole_Level:
                int best = 0;
                foreach (var model in owned)
                {
                    best = Math.Max(best, IDTool.GetModelLevel(model));
                }

                Check(AchievementType.AnyRole_Level, best);
                break;
            case AchievementType.Role_Count_Total:
                Check(AchievementType.Role_Count_Total, owned.Length);
                break;
        }
    }

    public void RefreshIds(int[] newIds) => AchievementIds = newIds;

    public void RefreshAlreadyDone(int[] AlreadyDone)
    {
        AchievementAlreadyDone.Clear();
        foreach (var id in AlreadyDone)
        {
            AchievementAlreadyDone.Add(id);
        }
    }

    /// <summary>The target of a row, or 0 for an id outside the table.</summary>
    public int TargetOf(int id) => id >= 1 && id <= DataCount ? rowTarget[id - 1] : 0;

    private void ReadTable()
    {
        var t = Table;
        int n = t.GetDataRow();
        rowType = new int[n];
        rowTarget = new int[n];
        rowCumulative = new bool[n];
        for (int i = 0; i < AchievementCount; i++)
        {
            for (int j = 0; j < AchiecementLevelMax; j++)
            {
                AchiecementArray[i, j] = -1;
            }
        }

        for (int id = 1; id <= n; id++)
        {
            int type = t.GetCheckType(id);
            int level = t.GetLevel(id);
            rowTarget[id - 1] = t.GetTargetNum(id);
            rowCumulative[id - 1] = t.GetIsCumulative(id);
            if (type < 1 || type > AchievementCount || level < 1 || level > AchiecementLevelMax)
            {
                // The start-up check refuses such a table; a row that slips through counts nothing.
                Log.Error(t.GetFileName() + " row " + id + ": check type " + type + " level " + level + " is out of range, the row counts nothing");
                continue;
            }

            rowType[id - 1] = type;
            AchiecementArray[type - 1, level - 1] = rowTarget[id - 1];
        }

        DataCount = n;
    }

    // The profile tells the tracker when a claim rewrites the slots' rows or finished set.
    private void Listen(PlayerData player)
    {
        if (ReferenceEquals(listening, player))
        {
            return;
        }

        if (listening is not null)
        {
            listening.AchievementIdsChangeEvent -= RefreshIds;
            listening.AchievementAlreadyIsGetChangeEvent -= RefreshAlreadyDone;
        }

        player.AchievementIdsChangeEvent += RefreshIds;
        player.AchievementAlreadyIsGetChangeEvent += RefreshAlreadyDone;
        listening = player;
    }
}
