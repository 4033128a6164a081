/*
 * Runs two timed boosts that share their begin and end steps. A start method sets the remaining
 * time and the flag, then BeginBoost applies speed, animation, particles and, for the player,
 * camera and sound. UpdateBoosts takes race time off and calls EndBoost once the time is used up.
 * Starting a speed-up clears a running speed-add, and a speed-add is refused during a speed-up, so
 * these methods keep at most one flag up.
 */
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Speed-up and speed-add: the strong boost that strikes every other car, and the mild one of pads.</summary>
public partial class PropControl
{
    /// <summary>A strong boost; a second use while active only resets the remaining time.</summary>
    public void StartSpeedUp(float t)
    {
        speedUpTime = t;
        // A renewal stops here, so it neither strikes the other cars again nor adds to the count.
        if (isSpeedUp)
        {
            return;
        }

        // The speed-up replaces a running speed-add without the speed-add's ending steps.
        isSpeedAdd = false;
        isSpeedUp = true;
        BeginBoost(true);
        StrikeOthersWithLightning();
        CountSpeedUp();
    }

    /// <summary>A mild boost (pads, speed-add prop); nothing while any boost or robot form runs.</summary>
    public void StartSpeedAdd(float t)
    {
        // Stored even when the start is refused below; it then has no effect, since the timer runs
        // only while isSpeedAdd is set and the next start overwrites it.
        speedAddTime = t;
        if (isSpeedAdd || isSpeedUp || isShapeShift)
        {
            return;
        }

        isSpeedAdd = true;
        BeginBoost(false);
        CountSpeedUp();
    }

    private void BeginBoost(bool strong)
    {
        var hooks = PropRaceContext.Current;
        if (isPlayer)
        {
            if (strong)
            {
                hooks.Hud?.SetPropLock(true);
            }

            PropSound.Play("SpeedUp");
            hooks.Camera?.SetSpeedUp(true);
            hooks.Camera?.StartEffect();
        }

        carParticleControl?.PlayParticle(CarParticleType.SpeedUp, false, 0f);
        if (carMove is not null)
        {
            hooks.Animation?.SpeedUp(carMove);
            // The car jumps straight to the top speed SetMaxSpeed returns; EndBoost calls the same
            // method but does not assign its result to speed.
            carMove.speed = carMove.SetMaxSpeed();
        }
    }

    private void EndBoost(bool strong)
    {
        var hooks = PropRaceContext.Current;
        carMove?.SetMaxSpeed();
        if (isPlayer)
        {
            if (strong)
            {
                hooks.Hud?.SetPropLock(false);
            }

            hooks.Camera?.SetSpeedUp(false);
            hooks.Camera?.StopEffect();
        }

        carParticleControl?.StopParticle(CarParticleType.SpeedUp);
        if (carMove is not null)
        {
            hooks.Animation?.SpeedUpBack(carMove);
        }
    }

    private void UpdateBoosts(float raceDt)
    {
        if (isSpeedUp)
        {
            speedUpTime -= raceDt;
            if (speedUpTime <= 0f)
            {
                // The flag drops before EndBoost, so the end steps run once: 0.02 seconds left and
                // a step of 0.03 give -0.01, and the boost ends in this update.
                isSpeedUp = false;
                EndBoost(true);
            }
        }

        if (isSpeedAdd)
        {
            speedAddTime -= raceDt;
            if (speedAddTime <= 0f)
            {
                isSpeedAdd = false;
                EndBoost(false);
            }
        }
    }

    private void StrikeOthersWithLightning()
    {
        var manager = CarManager.Instance;
        var data = GameData.Instance;
        if (manager is null || carMove is null)
        {
            return;
        }

        // Without GameData the stun time is 0, yet CarLighting is still called on the other cars.
        float stun = data?.SpeedUpLightingVertigoTime ?? 0f;
        var cars = manager.carMoveList;
        for (int i = 0; i < cars.Count; i++)
        {
            var other = cars[i];
            if (other is not null && other != carMove)
            {
                other.CarLighting(stun);
            }
        }
    }

    private void CountSpeedUp()
    {
        var data = GameData.Instance;
        // Rivals' boosts are not counted; for the player both kinds add to the same total.
        if (isPlayer && data is not null)
        {
            data.speeedUpCount = data.speeedUpCount + 1;
        }
    }
}
