using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Base of every weapon: bound to the car that fired it, returns itself to the item pool.</summary>
public class BehaviourBase : Behaviour
{
    public const string CarTag = "ItemCar";

    /// <summary>Pool the weapon came from.</summary>
    public string itemPool = PropPools.ItemPool;

    /// <summary>The car that launched this weapon.</summary>
    public PropControl? selfPropControl;

    /// <summary>The racing car last struck.</summary>
    public PropControl? propControl;

    public void Init(PropControl owner)
    {
        itemPool = PropPools.ItemPool;
        selfPropControl = owner;
    }

    public void Recycle()
    {
        if (IsAlive)
        {
            PropPools.Despawn(itemPool, Transform);
        }
    }

    protected bool OwnerIsPlayer => selfPropControl?.isPlayer ?? false;

    /// <summary>The racing car or traffic car a collider belongs to; false when it is no car.</summary>
    protected static bool ResolveCar(Collider other, out PropControl? racer, out CarMove? traffic)
    {
        racer = null;
        traffic = null;
        if (!other.GameObject.CompareTag(CarTag))
        {
            return false;
        }

        racer = other.GetComponentInParent<PropControl>();
        if (racer is not null)
        {
            return true;
        }

        var normal = other.GetComponentInParent<NormalCarControl>();
        traffic = normal?.carMove ?? normal?.GetComponent<CarMove>();
        return traffic is not null;
    }

    private readonly List<Collider> overlaps = new(16);
    private readonly List<Behaviour> struckCars = new(8);

    /// <summary>Which hit a blast deals to the racing cars it reaches.</summary>
    protected enum BlastKind
    {
        Missile,
        Mine,
        FlyBomb,
    }

    /// <summary>
    /// Every car within <paramref name="radius"/> of <paramref name="center"/> once: racing cars take the blast's hit
    /// (the owner only from a mine, only running cars from a fly-bomb), traffic is thrown off the road.
    /// </summary>
    protected void Blast(Vector3 center, float radius, BlastKind kind)
    {
        Physics.OverlapSphere(center, radius, overlaps);
        struckCars.Clear();
        for (int i = 0; i < overlaps.Count; i++)
        {
            if (!ResolveCar(overlaps[i], out var racer, out var traffic))
            {
                continue;
            }

            Behaviour car = racer is not null ? racer : traffic!;
            if (struckCars.Contains(car))
            {
                continue;
            }

            struckCars.Add(car);
            if (racer is not null)
            {
                BlastRacer(racer, kind);
            }
            else if (traffic is not null && (kind != BlastKind.FlyBomb || traffic.isRunning))
            {
                BlowUpTraffic(traffic);
            }
        }

        overlaps.Clear();
        struckCars.Clear();
    }

    private void BlastRacer(PropControl racer, BlastKind kind)
    {
        switch (kind)
        {
            case BlastKind.Missile when racer != selfPropControl:
                racer.MissileHit();
                HitLanded(racer, PropType.Missile);
                break;
            case BlastKind.Mine:
                racer.MineHit();
                HitLanded(racer, PropType.Mine);
                break;
            case BlastKind.FlyBomb when racer != selfPropControl && (racer.carMove?.isRunning ?? false):
                racer.FlyBombHit();
                HitLanded(racer, null);
                break;
        }
    }

    /// <summary>Hit landed by this weapon on a rival: the tip for the player's weapons and the hit counter.</summary>
    protected void HitLanded(PropControl target, PropType? tip)
    {
        propControl = target;
        var owner = selfPropControl;
        if (owner is null)
        {
            return;
        }

        owner.CountHitGiven(target);
        if (owner.isPlayer && tip is { } shown)
        {
            PropRaceContext.Current.Hud?.ShowHit(shown);
        }
    }

    /// <summary>Throws a traffic car off the road; the player's weapons earn its coins.</summary>
    protected void BlowUpTraffic(CarMove traffic)
    {
        traffic.ExplodeCar();
        if (OwnerIsPlayer)
        {
            traffic.GetComponent<NormalCarItem>()?.AddCoinByID();
        }
    }
}
