using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Places a fixed group of traffic cars from the item-group table when the race starts (test and showcase scenes).</summary>
public sealed class CreateOpponetCarManager : Behaviour
{
    public static CreateOpponetCarManager? Instance => EngineContext.Current.Find<CreateOpponetCarManager>();

    /// <summary>The item group placed at start; 0 places nothing.</summary>
    public int carGroupID;
    public SpawnPool? itemPool;

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    protected override void Start()
    {
        if (carGroupID != 0)
        {
            CreateByID(carGroupID);
        }
    }

    /// <summary>Places every entry of a group on the road at its distance and offset and sets it driving.</summary>
    public void CreateByID(int groupId) => Place(ItemGroupData.Instance.GetContentList(groupId));

    public void Place(List<ItemContentStru> entries)
    {
        var road = RoadPathManager.Instance;
        if (road is null)
        {
            return;
        }

        itemPool ??= PoolManager.Get(PoolNames.ItemPool);
        TrafficCarTemplates.RegisterAll();
        foreach (var entry in entries)
        {
            entry.parent = Transform;
            var spawned = itemPool.Spawn(entry.prefabName, Transform);
            var car = spawned?.GameObject.GetComponent<CarMove>();
            if (spawned is null || car is null)
            {
                continue;
            }

            var at = road.GetPointByLen(entry.pos.Z, entry.pos.X);
            spawned.Position = at;
            spawned.Forward = road.GetPointByLen(entry.pos.Z + 1f, entry.pos.X) - at;
            car.startPosLen = car.moveLen = entry.pos.Z;
            car.xOffset = entry.pos.X;
            entry.selfTrans = spawned;
            entry.isCar = true;
            spawned.GameObject.GetComponent<OpponenetCarControl>()?.Init();
        }
    }
}
