/*
 * Keeps a moving window of road items around the player. Start finds the player, chooses the group
 * ids and warms the pools; after that one Update in six queues a group, spawns due items, recycles
 * passed ones and drops empty containers. Entries wait in itemContentList, where
 * itemContentListIndex separates handled ones from those still to spawn, and spawned ones are also
 * held in usingItemContentList until recycled. Distances are measured along the road and compared
 * with the player's moveLen.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// Fills the road ahead of the player with item groups: queues groups until the queued road reaches 1000 ahead,
/// spawns their items from the item pool within 900 ahead and returns them 200 behind, on one frame in six.
/// </summary>
public partial class CreatePropManager : Behaviour
{
    /// <summary>
    /// Selects where the group ids come from: Run asks the race data for its mode and level,
    /// TestList keeps the ids already in itemGroupIDList, TestLevel uses curLevel as set, and
    /// TestWujing takes the endless list.
    /// </summary>
    public enum State
    {
        Run = 0,
        TestList = 1,
        TestLevel = 2,
        TestWujing = 3,
    }

    public const float QueueAhead = 1000f;
    /// <summary>
    /// Shorter than QueueAhead, so a group is normally queued before its first items come due.
    /// </summary>
    public const float SpawnAhead = 900f;
    public const float RecycleBehind = 200f;
    public const int SpawnPerTick = 11;
    /// <summary>
    /// With a bonus group inserted at 500, a request at 650 is refused and one at 700 is accepted.
    /// </summary>
    public const float InsertGuard = 200f;
    public const float InsertAhead = 100f;

    public static CreatePropManager? Instance => EngineContext.Current.Find<CreatePropManager>();

    public State runState = State.Run;
    public int curLevel = 1;
    public bool isWuJingModel;

    /// <summary>The ordered group ids; <see cref="idListIndex"/> mirrors the order's cursor.</summary>
    public List<string> itemGroupIDList = new();
    public int idListIndex;
    public int insertId = 5000;

    public List<ItemContentStru> itemContentList = new(256);
    /// <summary>
    /// Index of the next entry to spawn. InsertGruop inserts at this position, and RecycleGroups
    /// removes everything before it and resets it to 0.
    /// </summary>
    public int itemContentListIndex;
    public List<ItemContentStru> usingItemContentList = new(256);
    public List<Transform> groupList = new(8);

    public Transform? playerTrans;
    public CarMove? playerCarMove;
    public int updateCheckCount;
    /// <summary>
    /// Road distance where the next group begins. If it is 400 and the queued group's last entry
    /// lies at 180, it becomes 580.
    /// </summary>
    public float propGroupTotalLen;
    public float preInsertGroupLen;

    private readonly ItemGroupOrder order = new();
    /// <summary>
    /// Parsed groups by id. These lists are shared templates: queueing copies their entries, so
    /// per-race state must not be written into them.
    /// </summary>
    private readonly Dictionary<int, List<ItemContentStru>> groupContent = new();
    private readonly Dictionary<int, string> groupNames = new();
    /// <summary>
    /// Entries for reuse. One is pushed only when it is neither on the road nor kept in the queue,
    /// otherwise two items would share the same object.
    /// </summary>
    private readonly Stack<ItemContentStru> freeEntries = new(256);
    private readonly HashSet<int> reportedEmpty = new();
    private readonly Stack<Transform> freeContainers = new(8);
    private static IPropData Data => PropRaceContext.Current.Data;

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        var controller = GameController.Instance;
        if (controller is not null)
        {
            controller.GameFinished -= OnGameFinished;
        }

        EngineContext.Current.Forget(this);
    }

    protected override void Start()
    {
        FindPlayer();
        var controller = GameController.Instance;
        if (controller is not null)
        {
            controller.GameFinished += OnGameFinished;
        }

        // Must precede Warm, which reads itemGroupIDList to decide which items to preload.
        FillGroupIdList();
        Warm();
    }

    // The race is over: no more groups or items are made or recycled.
    private void OnGameFinished(bool isWin)
    {
        if (IsAlive)
        {
            GameObject.SetActive(false);
        }
    }

    private void FindPlayer()
    {
        var player = PlayerCarControl.Instance;
        if (player is not null)
        {
            playerCarMove ??= player.carMove ?? player.GetComponent<CarMove>();
            playerTrans ??= player.Transform;
        }
    }

    /// <summary>Chooses the group list of this race by run state.</summary>
    public void FillGroupIdList()
    {
        switch (runState)
        {
            case State.Run:
                if (Data.IsWuJinGameMode())
                {
                    SetGroupList(Data.GetWuJingIDList(), true);
                }
                else
                {
                    curLevel = Data.GetSelectedLevel();
                    SetGroupList(Data.GetGroupIDList(curLevel), false);
                }

                break;
            case State.TestList:
                // Passes a copy because SetGroupList clears itemGroupIDList before reading ids;
                // given the same list, it would end up empty.
                SetGroupList(new List<string>(itemGroupIDList), isWuJingModel);
                break;
            case State.TestLevel:
                SetGroupList(Data.GetGroupIDList(curLevel), false);
                break;
            case State.TestWujing:
                SetGroupList(Data.GetWuJingIDList(), true);
                isWuJingModel = false;
                break;
        }
    }

    /// <summary>Sets the group order directly (test scenes and tests).</summary>
    public void SetGroupList(IReadOnlyList<string> ids, bool endless)
    {
        itemGroupIDList.Clear();
        for (int i = 0; i < ids.Count; i++)
        {
            itemGroupIDList.Add(ids[i]);
        }

        isWuJingModel = endless;
        // Reset comes after the list is filled, so the order starts from the new ids. Groups
        // already queued are left as they are.
        order.Reset(itemGroupIDList, endless);
        idListIndex = 0;
        if (itemGroupIDList.Count == 0)
        {
            Log.Error("CreatePropManager: the item group list is empty.");
        }
    }

    protected override void Update()
    {
        if (updateCheckCount == 0)
        {
            if (playerCarMove is null)
            {
                FindPlayer();
            }

            // The order matters: queued entries can spawn in the same tick, and returning items to
            // the pool empties the containers that RecycleGroups then checks.
            CreateGroup();
            CreateItems();
            RecycleItems();
            RecycleGroups();
        }

        // Counts 0 to 5 and wraps, so the work above runs on every sixth call, starting with the
        // first.
        updateCheckCount = updateCheckCount >= 5 ? 0 : updateCheckCount + 1;
    }

    /// <summary>
    /// Stays 0 until a player is found, so the road is filled from the start line meanwhile.
    /// </summary>
    private float PlayerLen => playerCarMove?.moveLen ?? 0f;

    /// <summary>Queues the next group when the queued road ends less than 1000 ahead of the player.</summary>
    public void CreateGroup()
    {
        float d = PlayerLen;
        // With the player at 300, a queue ending at 1300 is long enough, while one ending at 1250
        // gets another group. An empty groupList queues regardless of length.
        if (groupList.Count > 0 && d + QueueAhead <= propGroupTotalLen)
        {
            return;
        }

        // Empty or unknown groups are stepped over; at most one pass over the list per tick.
        for (int attempt = 0; attempt < itemGroupIDList.Count; attempt++)
        {
            var text = order.Next();
            idListIndex = order.idListIndex;
            if (text is null)
            {
                return;
            }

            if (!int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id))
            {
                Log.Error("CreatePropManager: group id \"" + text + "\" is not a number; skipped.");
                continue;
            }

            var content = ContentOf(id);
            if (content.Count == 0)
            {
                // The set limits the warning to once per id, since an endless order can bring the
                // same empty group back.
                if (reportedEmpty.Add(id))
                {
                    Log.Warning("CreatePropManager: item group " + text + " has no entries; skipped.");
                }

                continue;
            }

            // One group at most is queued per call; a larger gap is closed over later ticks.
            QueueGroup(id, content);
            return;
        }
    }
}
