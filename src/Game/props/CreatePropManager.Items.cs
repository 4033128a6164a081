using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Queueing groups, spawning and recycling their items, and the bonus group of boosts.</summary>
public partial class CreatePropManager
{
    /// <summary>Queues the bonus group just ahead of the player; not again within 200 of the last insertion.</summary>
    public void InsertGruop()
    {
        float d = PlayerLen;
        if (preInsertGroupLen > 0f && d - preInsertGroupLen < InsertGuard)
        {
            return;
        }

        preInsertGroupLen = d;
        var container = NewContainer(insertId);
        var content = ContentOf(insertId);
        for (int i = 0; i < content.Count; i++)
        {
            var entry = NewEntry(content[i], container, d + InsertAhead + content[i].pos.Z);
            itemContentList.Insert(itemContentListIndex, entry);
        }
    }

    private void QueueGroup(int id, List<ItemContentStru> content)
    {
        var container = NewContainer(id);
        for (int i = 0; i < content.Count; i++)
        {
            itemContentList.Add(NewEntry(content[i], container, propGroupTotalLen + content[i].pos.Z));
        }

        propGroupTotalLen += GroupLen(content);
    }

    /// <summary>Spawns queued items up to 900 ahead of the player, at most 11 a tick.</summary>
    public void CreateItems()
    {
        var road = RoadPathManager.Instance;
        float limit = PlayerLen + SpawnAhead;
        int spawned = 0;
        while (itemContentListIndex < itemContentList.Count && spawned < SpawnPerTick)
        {
            var entry = itemContentList[itemContentListIndex];

            // An entry whose group container is gone can never spawn: step past it so the cursor keeps counting spawned entries.
            if (entry.parent is null || entry.parent.GameObject.IsDestroyed)
            {
                itemContentListIndex++;
                continue;
            }

            if (entry.pathZ > limit)
            {
                break;
            }

            itemContentListIndex++;
            var go = PropPools.Spawn(PropPools.ItemPool, entry.prefabName, entry.parent);
            if (go is null)
            {
                Log.Error("CreatePropManager: no template " + entry.prefabName);
                continue;
            }

            var t = go.Transform;
            if (road is not null)
            {
                var p = road.GetPointByLen(entry.pathZ, entry.pos.X);
                var ahead = road.GetPointByLen(entry.pathZ + 1f, entry.pos.X);
                t.Position = p;
                if ((ahead - p).LengthSquared() > 1e-8f)
                {
                    t.LookAt(ahead);
                }
            }

            ItemOtherInfo.Instance.Apply(go, entry.otherInfo);
            go.GetComponent<ItemBase>()?.Init();
            var car = go.GetComponent<NormalCarItem>();
            if (car is not null)
            {
                car.InitNormalCarPos(entry.pathZ, entry.pos.X);
                entry.isCar = true;
            }
            else
            {
                entry.isCar = false;
            }

            entry.selfTrans = t;
            usingItemContentList.Add(entry);
            spawned++;
        }
    }

    /// <summary>Returns items (and parked traffic) 200 behind the player to the pool.</summary>
    public void RecycleItems()
    {
        float limit = PlayerLen - RecycleBehind;
        var pool = PropPools.PoolTransform(PropPools.ItemPool);
        for (int i = 0; i < usingItemContentList.Count; i++)
        {
            var entry = usingItemContentList[i];
            var t = entry?.selfTrans;
            if (entry is null || t is null || t.GameObject.IsDestroyed)
            {
                Log.Error(" some where destroy object");
                usingItemContentList.RemoveAt(i--);
                ReleaseFromUse(entry);
                continue;
            }

            if (entry.isCar)
            {
                var carMove = t.GameObject.GetComponent<CarMove>();
                if (carMove is not null && carMove.moveLen >= limit)
                {
                    continue;
                }

                if (carMove is not null)
                {
                    carMove.isRunning = false;
                }

                t.GameObject.SetActive(false);
            }
            else if (entry.pathZ >= limit)
            {
                continue;
            }

            t.SetParent(pool, false);
            PropPools.Despawn(PropPools.ItemPool, t);
            usingItemContentList.RemoveAt(i--);
            ReleaseFromUse(entry);
        }
    }

    /// <summary>Drops the oldest group container once it is empty and two newer ones exist.</summary>
    public void RecycleGroups()
    {
        if (groupList.Count < 3)
        {
            return;
        }

        var oldest = groupList[0];
        if (!oldest.GameObject.IsDestroyed && oldest.ChildCount > 0)
        {
            return;
        }

        // The empty container is kept for a later group rather than destroyed: a race queues hundreds of groups.
        groupList.RemoveAt(0);
        if (!oldest.GameObject.IsDestroyed)
        {
            freeContainers.Push(oldest);
        }

        for (int i = 0; i < itemContentListIndex; i++)
        {
            var entry = itemContentList[i];
            if (entry.selfTrans is null)
            {
                freeEntries.Push(entry);
            }
            else
            {
                // Still on the road: freed when it is recycled.
                entry.parent = null;
            }
        }

        itemContentList.RemoveRange(0, itemContentListIndex);
        itemContentListIndex = 0;
    }

    /// <summary>
    /// Parses every group of the race and builds enough pooled items for the busiest stretch of road before
    /// the start, so queueing and spawning during the race reuse what exists.
    /// </summary>
    public void Warm()
    {
        var most = new Dictionary<string, int>(StringComparer.Ordinal);
        int biggestGroup = 0;
        for (int i = 0; i <= itemGroupIDList.Count; i++)
        {
            int id = insertId;
            if (i < itemGroupIDList.Count && !int.TryParse(itemGroupIDList[i], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out id))
            {
                continue;
            }

            var content = ContentOf(id);
            GroupName(id);
            biggestGroup = Math.Max(biggestGroup, content.Count);
            var counts = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var entry in content)
            {
                counts[entry.prefabName] = counts.GetValueOrDefault(entry.prefabName) + 1;
            }

            foreach (var (name, n) in counts)
            {
                most[name] = Math.Max(most.GetValueOrDefault(name), n);
            }
        }

        // About five groups lie between 200 behind and 900 ahead, plus a bonus group.
        var pool = Engine.Pooling.PoolManager.Get(PropPools.ItemPool);
        pool.TemplatePrefix = PropPools.ItemTemplatePrefix;
        int built = 0;
        foreach (var (name, n) in most)
        {
            if (pool.HasTemplate(name))
            {
                pool.Preload(name, n * WarmGroups);
                built += n * WarmGroups;
            }
        }

        // Each item brings one trigger; room for all of them and the cars keeps the physics lists from growing mid-race.
        Engine.Physics.Physics.World.ReserveColliders(built + ReservedOtherColliders);

        // Entries of every group that can be queued or on the road at once, so the lists never grow mid-race.
        int entries = Math.Max(256, biggestGroup * WarmContainerCount);
        itemContentList.EnsureCapacity(entries);
        usingItemContentList.EnsureCapacity(entries);
        freeEntries.EnsureCapacity(entries);
        while (freeEntries.Count < entries)
        {
            freeEntries.Push(new ItemContentStru());
        }

        PropTable.Current.Warm();
        WarmContainers(biggestGroup);
    }

    private const int WarmGroups = 6;

    // Cars, weapons and effects that take part in physics besides the road items.
    private const int ReservedOtherColliders = 64;

    // Group containers in use at once: the groups from 200 behind to 1000 ahead (short groups make more of them), the bonus group and spares.
    private const int WarmContainerCount = WarmGroups + 6;

    /// <summary>Builds the group containers before the start, each with room for the biggest group's items.</summary>
    private void WarmContainers(int itemsPerGroup)
    {
        groupList.EnsureCapacity(WarmContainerCount * 2);
        while (freeContainers.Count < WarmContainerCount)
        {
            freeContainers.Push(GameObject.Create("Group", Transform).Transform);
        }

        foreach (var container in freeContainers)
        {
            container.ReserveChildren(itemsPerGroup);
        }
    }

    /// <summary>Entries of a group, parsed once per race.</summary>
    private List<ItemContentStru> ContentOf(int id)
    {
        if (!groupContent.TryGetValue(id, out var list))
        {
            list = Data.GetContentList(id);
            groupContent[id] = list;
        }

        return list;
    }

    /// <summary>A group's length is the distance of its last entry.</summary>
    private static float GroupLen(List<ItemContentStru> content) => content.Count == 0 ? 0f : content[^1].pos.Z;

    private string GroupName(int id)
    {
        if (!groupNames.TryGetValue(id, out var name))
        {
            name = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            groupNames[id] = name;
        }

        return name;
    }

    private Transform NewContainer(int id)
    {
        var name = GroupName(id);
        Transform container;
        if (freeContainers.Count > 0)
        {
            container = freeContainers.Pop();
            container.GameObject.Name = name;
        }
        else
        {
            container = GameObject.Create(name, Transform).Transform;
        }

        container.LocalPosition = System.Numerics.Vector3.Zero;
        groupList.Add(container);
        return container;
    }

    private ItemContentStru NewEntry(ItemContentStru source, Transform parent, float pathZ)
    {
        var entry = freeEntries.Count > 0 ? freeEntries.Pop() : new ItemContentStru();
        entry.id = source.id;
        entry.editName = source.editName;
        entry.itemType = source.itemType;
        entry.prefabName = source.prefabName;
        entry.pos = source.pos;
        entry.rotate = source.rotate;
        entry.scale = source.scale;
        entry.otherInfo = source.otherInfo;
        entry.pathZ = pathZ;
        entry.parent = parent;
        entry.selfTrans = null;
        entry.isCar = false;
        return entry;
    }

    private void ReleaseFromUse(ItemContentStru? entry)
    {
        if (entry is null)
        {
            return;
        }

        entry.selfTrans = null;
        if (entry.parent is null)
        {
            freeEntries.Push(entry);
        }
    }
}
