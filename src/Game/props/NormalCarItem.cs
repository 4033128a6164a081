
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>A traffic car placed as a road item; destroying it pays its coins to the player.</summary>
public sealed class NormalCarItem : ItemBase, ITrafficBounty
{
    public CarMove? carMove;
    public int addCoin;

    public override void Init()
    {
        base.Init();
        carMove ??= GetComponent<CarMove>();
        if (id != 0)
        {
            addCoin = CoinValues.Of(RaceServices.Current.RequireData(), id);
        }
    }

    // Traffic cars come from the pool all race long: each kind's coin value is read from the table once,
    // as reading it builds a lookup key.
    private sealed class CoinValues
    {
        private readonly Dictionary<int, int> byId = new(16);
        private IRaceData? source;

        public static int Of(IRaceData data, int id)
        {
            var values = Engine.Core.EngineContext.Current.Service<CoinValues>();
            if (!ReferenceEquals(values.source, data))
            {
                values.source = data;
                values.byId.Clear();
            }

            if (!values.byId.TryGetValue(id, out int coins))
            {
                coins = data.GetAddCoin(id);
                values.byId[id] = coins;
            }

            return coins;
        }
    }

    /// <summary>Puts the car on the road at a distance and offset and starts it.</summary>
    public void InitNormalCarPos(float len, float offset)
    {
        carMove = GetComponent<CarMove>();
        if (carMove is null)
        {
            return;
        }

        carMove.startPosLen = len;
        carMove.xOffset = offset;
        carMove.StartRun();
        GameObject.SetActive(true);
    }

    /// <summary>Pays the car's coins (times the race's multiplier) and sends coin icons flying to the HUD.</summary>
    public void AddCoinByID()
    {
        var gd = GameData.Instance;
        if (gd is null)
        {
            return;
        }

        gd.curCoin = gd.curCoin + gd.curMulti * addCoin;
        if (addCoin > 0)
        {
            DropItemManage.Instance?.DropCoin(Transform.Position, addCoin);
        }
    }

    /// <summary>Touching a traffic car is handled by the car contact rules, not as a pickup.</summary>
    public override void GetItem(PropControl? propCon)
    {
    }
}
