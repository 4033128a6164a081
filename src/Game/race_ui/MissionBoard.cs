/*
 * Tracks a level's missions while the race runs and credits a star to the shared game data for
 * each one completed. Start loads the level's mission ids and targets into InitMission, which
 * binds each mission to a slot, then subscribes to the change events its types need. Those events
 * run through Change to SetMissionItemData, which refreshes the label and can complete a goal;
 * remaining time is polled from Update instead. CheckMission settles the limits and has to be
 * called from outside once the race is won.
 */
using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// The level's missions during the race with live counters. Goals (coins, props, speed-ups, traffic
/// knocked off) complete as they are reached; limits (crashes, hits, rank, time) are judged at a won finish.
/// Every completed mission is one star.
/// </summary>
public sealed class MissionBoard : Behaviour
{
    /// <summary>
    /// Slots in display order; mission i uses slot i. They must be in place before InitMission
    /// runs, because the mission count is cut to this list's size and an empty list leaves the
    /// board without missions.
    /// </summary>
    public readonly List<Transform> tranMissionList = new();
    public bool isFailMission;
    /// <summary>
    /// Replaced by the target of the level's Ranking mission when Subscribe meets one.
    /// </summary>
    public int minRank = 5;
    public int iCurLevel;
    public readonly List<MissionStruct> missionList = new();
    public MissionType curMissionType;
    public bool isUpdateLimitTimeCheck;

    /// <summary>
    /// The object the handlers were added to. Unsubscribe uses it rather than GameData.Instance,
    /// which may have changed or be gone by then.
    /// </summary>
    private GameData? subscribed;
    /// <summary>
    /// Each delegate is created on first use and kept, so subscribing again allocates nothing and
    /// the same instance is removed later.
    /// </summary>
    private Action<int>? onCoin, onCrash, onItem, onBeHit, onSpeedUp, onCrashCar, onRank;

    public static MissionBoard? Instance
    {
        get => EngineContext.Current.Find<MissionBoard>();
        private set => EngineContext.Current.SetService(value);
    }

    protected override void Awake() => Instance = this;

    /// <summary>
    /// Handlers go first, so the game data no longer holds on to this board. Instance is cleared
    /// only if it still points here, so a newer board is left registered.
    /// </summary>
    protected override void OnDestroy()
    {
        Unsubscribe();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Start()
    {
        var data = RaceServices.Current.Data;
        if (data is null || data.IsWuJinGameMode())
        {
            // Switched off before InitMission, so no missions are loaded and no events are
            // subscribed.
            GameObject.SetActive(false);
            return;
        }

        GameObject.SetActive(true);
        InitMission(data.GetSelectedLevel(), LevelData.Instance.GetMissionIdList(data.GetSelectedLevel()), LevelData.Instance.GetMissionNumList(data.GetSelectedLevel()));
    }

    /// <summary>Fills the board from a level's missions; a level with more missions than slots shows the first ones only.</summary>
    public void InitMission(int level, int[]? ids, int[]? targets)
    {
        // Old handlers must go before new ones are added, or a second InitMission would leave each
        // event calling the board twice.
        Unsubscribe();
        missionList.Clear();
        isUpdateLimitTimeCheck = false;
        iCurLevel = level;
        ids ??= Array.Empty<int>();
        targets ??= Array.Empty<int>();
        // Ids and targets are paired by index, so the shorter array decides: three ids with two
        // targets give two missions.
        int n = Math.Min(ids.Length, targets.Length);
        if (n > tranMissionList.Count)
        {
            Log.Error("Level " + level + " has " + n + " missions; the board shows " + tranMissionList.Count + ".");
            n = tranMissionList.Count;
        }

        // Hides every slot first; InitMissionItem turns on those in use, so slots left from a
        // longer mission list do not linger.
        for (int i = 0; i < tranMissionList.Count; i++)
        {
            tranMissionList[i].GameObject.SetActive(false);
        }

        var table = MissionData.Instance;
        for (int i = 0; i < n; i++)
        {
            var slot = tranMissionList[i];
            var m = new MissionStruct
            {
                id = ids[i],
                maxNum = targets[i],
                icon = table.GetIcon(ids[i]),
                type = table.GetMissionType(ids[i]),
                showTrans = slot,
                countText = slot.Find("Count")?.GameObject.GetComponent<UILabel>(),
                desText = slot.Find("Desc")?.GameObject.GetComponent<UILabel>(),
            };
            if (slot.Find("Icon")?.GameObject.GetComponent<UISprite>() is { } iconSprite)
            {
                iconSprite.SpriteName = m.icon;
            }

            missionList.Add(m);
            InitMissionItem(m);
        }

        // Comes last because it walks missionList to choose the events, and may write the time
        // label at once, over the "0/target" text just set.
        Subscribe();
    }

    public void InitMissionItem(MissionStruct m)
    {
        m.showTrans?.GameObject.SetActive(true);
        m.showTrans?.Find("Complete")?.GameObject.SetActive(false);
        if (m.countText is not null)
        {
            m.countText.Text = "0/" + ((int)m.maxNum).ToString(CultureInfo.InvariantCulture);
        }

        if (m.desText is not null)
        {
            m.desText.Text = MissionData.Instance.GetGameDes(m.id);
        }
    }

    protected override void Update()
    {
        if (isUpdateLimitTimeCheck && GameData.Instance is { IsPause: false })
        {
            UpdateLimitTimeCheck();
        }
    }

    /// <summary>
    /// Stores the time left, not the time used: a 60 s allowance with 45.5 s driven gives 14.5. The
    /// value may go below zero, which CheckMission reads as a failed limit. It passes false so that
    /// the time mission is never completed in mid-race.
    /// </summary>
    public void UpdateLimitTimeCheck()
    {
        var m = GetMissionByType(MissionType.LimitTime);
        var cars = CarManager.Instance;
        if (m is null || m.isComplete || cars is null)
        {
            return;
        }

        m.curNum = cars.totalUseTime - cars.playerUseTime;
        SetMissionItemData(m, false);
    }

    /// <summary>
    /// The last argument separates the two kinds of mission: true lets a goal complete on reaching
    /// its target, false only updates a limit's counter.
    /// </summary>
    public void CoinChange(int v) => Change(MissionType.Coin, v, true);

    public void CrashChange(int v) => Change(MissionType.Crash, v, false);

    public void ItemUseChange(int v) => Change(MissionType.Item, v, true);

    public void BeHitChange(int v) => Change(MissionType.BeHitByItem, v, false);

    public void SpeedUpChange(int v) => Change(MissionType.SpeedUp, v, true);

    public void CrashCarChange(int v) => Change(MissionType.CrashCar, v, true);

    public void RankChange(int v) => Change(MissionType.Ranking, v, false);

    /// <summary>
    /// Returns the first match in slot order, so the counters rely on a level listing a type at
    /// most once.
    /// </summary>
    public MissionStruct? GetMissionByType(MissionType type)
    {
        foreach (var m in missionList)
        {
            if (m.type == type)
            {
                return m;
            }
        }

        return null;
    }

    public void SetMissionItemData(MissionStruct m, bool isWithComplete)
    {
        m.showTrans?.GameObject.SetActive(true);
        if (m.countText is not null)
        {
            // The time mission's counter changes every frame: written into a scratch, not a new string.
            Span<char> buf = stackalloc char[RaceText.BufferLength];
            int n = m.type == MissionType.LimitTime ? RaceText.WriteSeconds(buf, m.curNum) : RaceText.WriteCount(buf, (int)m.curNum, (int)m.maxNum);
            m.countText.SetText(buf[..n]);
        }

        // With a target of 10, the tenth coin completes the mission and the eleventh only changes
        // the label, because isComplete is already set. That guard keeps one mission from giving
        // two stars.
        if (m.curNum >= m.maxNum && isWithComplete && !m.isComplete)
        {
            m.isComplete = true;
            if (m.showTrans?.Find("Complete") is { } done)
            {
                done.GameObject.SetActive(true);
                done.LocalScale = new Vector3(2f, 2f, 2f);
                Tween.Scale(done, 1f, GlobalConst.PlayTime).SetEase(Ease.OutBack);
            }

            Complete(m);
        }
    }

    /// <summary>Judges the limits at a won finish; goals were settled during the race.</summary>
    public void CheckMission()
    {
        foreach (var m in missionList)
        {
            if (m.isComplete)
            {
                continue;
            }

            // The bounds differ: exactly 0 s left passes, a rank equal to the target passes, but
            // crashes and hits must stay below it, so with a target of 3 two crashes pass and
            // three fail. Unfinished goals fall to the default and stay incomplete.
            bool done = m.type switch
            {
                MissionType.LimitTime => m.curNum >= 0f,
                MissionType.Ranking => m.curNum <= m.maxNum,
                MissionType.Crash or MissionType.BeHitByItem => m.curNum < m.maxNum,
                _ => false,
            };
            if (done)
            {
                m.isComplete = true;
                Complete(m);
            }
        }
    }

    /// <summary>Seconds and hundredths ("12:50"); negative time left shows as zero.</summary>
    public static string SecondsText(float t)
    {
        Span<char> buf = stackalloc char[RaceText.BufferLength];
        return new string(buf[..RaceText.WriteSeconds(buf, t)]);
    }

    /// <summary>
    /// Does not check for repeats; callers set isComplete first and call once. Without game data
    /// the mission still counts as complete on the board, but no id or star is recorded.
    /// </summary>
    private static void Complete(MissionStruct m)
    {
        if (GameData.Instance is { } gd)
        {
            gd.completeMissionIds.Add(m.id);
            gd.StarCount += 1;
        }

        Log.Debug("mission complete: " + m.type);
    }

    private void Change(MissionType type, int value, bool isWithComplete)
    {
        var m = GetMissionByType(type);
        if (m is null)
        {
            return;
        }

        // The rank is pushed every few frames: rebuild the label only when something would change.
        if (m.curNum == value && (!isWithComplete || m.isComplete || value < m.maxNum))
        {
            // A rank pushed again as 3 stops here. A goal whose value has reached the target while
            // still incomplete passes on even if the number is unchanged, so that it can complete.
            return;
        }

        // The value replaces the counter rather than adding to it, so events must carry running
        // totals.
        m.curNum = value;
        SetMissionItemData(m, isWithComplete);
    }

    /// <summary>
    /// Listens only for the types this level has. Without game data nothing is hooked up, and the
    /// time check stays off as well.
    /// </summary>
    private void Subscribe()
    {
        var gd = GameData.Instance;
        if (gd is null)
        {
            return;
        }

        subscribed = gd;
        foreach (var m in missionList)
        {
            switch (m.type)
            {
                case MissionType.LimitTime:
                    isUpdateLimitTimeCheck = true;
                    // Shows the remaining time straight away instead of waiting for the first
                    // unpaused Update.
                    UpdateLimitTimeCheck();
                    break;
                case MissionType.Ranking:
                    gd.RankChangeEvent += onRank ??= RankChange;
                    minRank = (int)m.maxNum;
                    break;
                case MissionType.Coin:
                    gd.CoinChangeEvnet += onCoin ??= CoinChange;
                    break;
                case MissionType.Crash:
                    gd.CrashChangeEvent += onCrash ??= CrashChange;
                    break;
                case MissionType.Item:
                    gd.ItemUseChangeEvent += onItem ??= ItemUseChange;
                    break;
                case MissionType.BeHitByItem:
                    gd.BeHitChangeEvent += onBeHit ??= BeHitChange;
                    break;
                case MissionType.SpeedUp:
                    gd.SpeedUpChangeEvent += onSpeedUp ??= SpeedUpChange;
                    break;
                case MissionType.CrashCar:
                    gd.CrashCarChangeEvent += onCrashCar ??= CrashCarChange;
                    break;
            }
        }
    }

    private void Unsubscribe()
    {
        var gd = subscribed;
        if (gd is null)
        {
            return;
        }

        // Handlers for types the level never had are null, and removing null from an event does
        // nothing, so no check per type is needed.
        gd.RankChangeEvent -= onRank;
        gd.CoinChangeEvnet -= onCoin;
        gd.CrashChangeEvent -= onCrash;
        gd.ItemUseChangeEvent -= onItem;
        gd.BeHitChangeEvent -= onBeHit;
        gd.SpeedUpChangeEvent -= onSpeedUp;
        gd.CrashCarChangeEvent -= onCrashCar;
        // Makes a repeated call return early, as when OnDestroy follows an InitMission that found
        // no game data.
        subscribed = null;
    }
}
