using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The race's cars and its referee: builds the roster (player and up to four opponents), keeps the
/// opponents near the player, announces the opponent closing in, answers target queries and judges
/// the mode's end conditions on every physics step.
/// </summary>
public sealed partial class CarManager : Behaviour
{
    public static CarManager? Instance => EngineContext.Current.Find<CarManager>();

    /// <summary>Opponent start offsets by body slot.</summary>
    public static readonly float[] OpponentStartOffsets = { -18f, -9f, 9f, 18f };

    public bool isTest;
    public bool isTestSelfLocalLevelData;
    public int playerCarID;
    public Transform? playerCarTrans;
    public readonly List<Transform> opponentCarTrans = new(4);
    public List<int> opponnetCarIDList = new();
    public readonly List<CarMove> carMoveList = new(5);
    public readonly List<CarProps?> propConList = new(5);
    public SpawnPool? characterPool;
    public Vector3 carScale = Vector3.One;
    public Vector3 carBackOffset = new(0f, 0f, -1.8f);
    public float aheadSpeedDownDis = 150f;
    public float lastSpeedUpDis = 150f;
    public float speedUpChangeValue = 20f;
    /// <summary>A far-behind rival closes in at this much over the player's speed: slow enough to stay readable, and it does not shoot past a player on a speed-up.</summary>
    public float speedDownChangeValue = 15f;
    public int changeSpeedCal;
    public float tipsMinDistance = 100f;
    public readonly List<CarMove> sortCarList = new(5);
    public readonly List<CarMove> targetCarList = new(5);
    public readonly List<CarMove> nearCarList = new(5);

    public GameLevelModel gameLevelModel = GameLevelModel.Rank;
    public int curLevel;
    public CarMove? playerCarMove;
    public int finalRank;
    public float playerUseTime;
    public float totalUseTime;
    public float totalPathLen;
    public int circleCount = 1;
    public bool isFinish;
    public bool isStart;
    public readonly List<CarMove> rankTempList = new(5);
    public readonly List<CarMove> rankFinalList = new(5);
    public float weedoutTime;
    public float weedoutCircleCount;
    public readonly List<CarMove> weedoutCarList = new(5);
    public int wujinCircleCount = 1;

    /// <summary>Time limit used by test scenes (<see cref="isTest"/>) in the timed modes.</summary>
    public float testUseTime = 60f;

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    protected override void Start()
    {
        SetUpRoster();
        InitGameModel();
    }

    protected override void FixedUpdate()
    {
        var gd = GameData.Instance;
        if ((gd is not null && gd.IsPause) || !isStart || isFinish || playerCarMove is null)
        {
            return;
        }

        playerUseTime += Time.FixedDeltaTime;
        CheckGameModel();
        UpdateOpponentTips();
        if (++changeSpeedCal >= 40)
        {
            changeSpeedCal = 0;
            UpdateOpponentCarSpeedChange();
        }
    }
}
