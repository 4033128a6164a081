using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The race scoreboard: what the player achieved in this race, the pause flag every race part obeys,
/// and the prop durations of this race. Every setter raises its event with the new value, even when unchanged.
/// </summary>
public sealed partial class GameData : Behaviour
{
    public static GameData? Instance => EngineContext.Current.Find<GameData>();

    public event Action<int>? CoinChangeEvnet;
    public event Action<bool>? IsPauseChangeEvent;
    public event Action<int>? CrashChangeEvent;
    public event Action<int>? ItemUseChangeEvent;
    public event Action<int>? BeHitChangeEvent;
    public event Action<int>? SpeedUpChangeEvent;
    public event Action<int>? CrashCarChangeEvent;
    public event Action<int>? RankChangeEvent;

    private int _crashCount;
    private int _itemUseCount;
    private int _beHitCount;
    private int _speedUpCount;
    private int _crashCarCount;
    private int _rank = 1;
    private int _curCoin;
    private bool _isPause = true;

    public int StarCount;
    public int curMulti = 1;
    public int selectedModelId;
    public int selectedModelLevel;
    public int selectedModelType;

    /// <summary>Fruit rewards drawn for this race, credited on a level win.</summary>
    public readonly Dictionary<ItemType, int> RewardDic = new();
    public readonly List<int> completeMissionIds = new();
    public bool IsWin;
    public int curEggCount;

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        CoinChangeEvnet = null;
        IsPauseChangeEvent = null;
        EngineContext.Current.Forget(this);
    }

    public int curCoin
    {
        get => _curCoin;
        set
        {
            _curCoin = value;
            CoinChangeEvnet?.Invoke(value);
        }
    }

    public bool IsPause
    {
        get => _isPause;
        set
        {
            _isPause = value;
            IsPauseChangeEvent?.Invoke(value);
        }
    }

    public int crashCount
    {
        get => _crashCount;
        set
        {
            _crashCount = value;
            CrashChangeEvent?.Invoke(value);
        }
    }

    public int itemUseCount
    {
        get => _itemUseCount;
        set
        {
            _itemUseCount = value;
            ItemUseChangeEvent?.Invoke(value);
        }
    }

    public int beHitCount
    {
        get => _beHitCount;
        set
        {
            _beHitCount = value;
            BeHitChangeEvent?.Invoke(value);
        }
    }

    public int speeedUpCount
    {
        get => _speedUpCount;
        set
        {
            _speedUpCount = value;
            SpeedUpChangeEvent?.Invoke(value);
        }
    }

    public int crashCarCount
    {
        get => _crashCarCount;
        set
        {
            _crashCarCount = value;
            CrashCarChangeEvent?.Invoke(value);
        }
    }

    /// <summary>The live rank; a won race keeps the rank it was won with.</summary>
    public int rank
    {
        get => _rank;
        set
        {
            if (IsWin)
            {
                return;
            }

            _rank = value;
            RankChangeEvent?.Invoke(value);
        }
    }
}
