using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Props;

/// <summary>A banana peel left on the road: any rival slips at once, its dropper only after 3 s of race time.</summary>
public class BananaBehaviour : BehaviourBase
{
    private const float OwnerSafeSeconds = 3f;

    /// <summary>The car that dropped it may slip on it.</summary>
    public bool isPlayerCanHit;

    private float safeLeft;

    protected override void OnEnable()
    {
        isPlayerCanHit = false;
        safeLeft = OwnerSafeSeconds;
    }

    protected override void Update()
    {
        if (isPlayerCanHit)
        {
            return;
        }

        safeLeft -= RaceClock.Delta;
        if (safeLeft <= 0f)
        {
            isPlayerCanHit = true;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(CarTag))
        {
            return;
        }

        var racer = other.GetComponentInParent<PropControl>();
        if (racer is null || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (racer == selfPropControl && !isPlayerCanHit)
        {
            return;
        }

        racer.SlipHit();
        HitLanded(racer, PropType.BananaPeel);
        Recycle();
    }
}
