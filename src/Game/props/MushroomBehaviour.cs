/*
 * Counts down in race time from Launch and calls Recycle at zero. While it counts, trigger
 * contacts give rivals MushroomHit and send traffic to BlowUpTraffic; the owner's own car is
 * passed over.
 */
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>The aura around a mushroom-grown car: stuns rivals and throws traffic it touches.</summary>
public class MushroomBehaviour : BehaviourBase
{
    public float waitTime;
    public CarMove? normalCar;

    private bool counting;

    /// <summary>
    /// Contacts and the countdown are ignored until this is called; a second call replaces the time
    /// left instead of adding to it.
    /// </summary>
    public void Launch(float skillTime)
    {
        waitTime = skillTime;
        counting = true;
    }

    protected override void Update()
    {
        if (!counting)
        {
            return;
        }

        waitTime -= RaceClock.Delta;
        if (waitTime <= 0f)
        {
            // Cleared before Recycle, so a contact arriving after the time is up does nothing.
            counting = false;
            Recycle();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!counting || !ResolveCar(other, out var racer, out var traffic))
        {
            return;
        }

        if (racer is not null)
        {
            if (racer != selfPropControl)
            {
                racer.MushroomHit();
                HitLanded(racer, PropType.Mushroom);
            }

            return;
        }

        if (traffic is not null)
        {
            normalCar = traffic;
            if (OwnerIsPlayer)
            {
                PropSound.Play("CarCrashFly");
            }

            BlowUpTraffic(traffic);
        }
    }
}
