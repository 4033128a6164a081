/*
 * Runs the timed states that UpdateStates counts down. Starting a shield, magnet or mushroom
 * stores the time and returns early if the state is already on, so a repeat restarts the timer
 * without replaying effects. The countdown uses race time, which stands still while paused. Size
 * changes share one animation: AnimateScale sets its ends and UpdateStates steps it.
 */
using System.Numerics;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Shield, magnet, mushroom growth and the ink on the player's screen.</summary>
public partial class PropControl
{
    private const float ScaleAnimSeconds = 0.3f;
    private const float MushroomScale = 1.8f;

    private bool inkShown;
    private float scaleFrom = 1f;
    private float scaleTo = 1f;
    /// <summary>
    /// Starts at full length, meaning no scaling is in progress; AnimateScale sets it to zero to
    /// begin one.
    /// </summary>
    private float scaleElapsed = ScaleAnimSeconds;

    public void StartShield(float t)
    {
        shieldTime = t;
        if (isShield)
        {
            return;
        }

        isShield = true;
        carParticleControl?.PlayParticle(CarParticleType.Shield, false, 0f);
        if (isPlayer)
        {
            PropSound.Play("Shield");
        }
    }

    /// <summary>Breaks the shield at once; the player's shield button also ends its cool-down display.</summary>
    public void StopShield()
    {
        // Kept from before the flag is cleared, so the sound plays only if a shield was up. The
        // HUD call below is made either way.
        bool wasShielded = isShield;
        isShield = false;
        carParticleControl?.StopParticle(CarParticleType.Shield);
        if (!isPlayer)
        {
            return;
        }

        if (wasShielded)
        {
            PropSound.Play("ShieldBroken");
        }

        PropRaceContext.Current.Hud?.HideShieldCooldown();
    }

    /// <summary>Switches the magnet trigger on for a while (nothing in the race calls it).</summary>
    public void StartMagnet(float t)
    {
        magnetTime = t;
        if (isMagnet)
        {
            return;
        }

        isMagnet = true;
        // Init looks this object up only for the player, so on an opponent it is null unless set
        // elsewhere.
        magnetCheckGO?.SetActive(true);
        carParticleControl?.PlayParticle(CarParticleType.Magnet, false, 0f);
    }

    public void StartMushroom(float t)
    {
        mushroomTime = t;
        // A robot ignores the mushroom: the stored time goes unused because isMushroom stays
        // false.
        if (isMushroom || isShapeShift)
        {
            return;
        }

        var aura = PropPools.Spawn(PropPools.ItemPool, "MushroomBehaviour", Transform);
        if (aura is not null)
        {
            aura.Transform.LocalPosition = Vector3.Zero;
            var behaviour = aura.GetComponent<MushroomBehaviour>();
            behaviour?.Init(this);
            behaviour?.Launch(t);
        }

        if (isPlayer)
        {
            PropSound.Play("Mushroom");
            PropRaceContext.Current.Camera?.SetChangeBig(true);
        }

        Transform.LocalScale = Vector3.One;
        isMushroom = true;
        AnimateScale(1f, MushroomScale);
        carParticleControl?.PlayParticle(CarParticleType.Mushroom, true, 2f);
        if (carMove is not null)
        {
            carMove.speed = carMove.origMaxSpeed;
            carMove.SetMaxSpeed();
        }
    }

    private void UpdateStates(float raceDt)
    {
        if (isShield)
        {
            shieldTime -= raceDt;
            // Running out of time skips the HUD call that StopShield makes. A time of 0 ends the
            // shield on the next update.
            if (shieldTime <= 0f)
            {
                isShield = false;
                carParticleControl?.StopParticle(CarParticleType.Shield);
                if (isPlayer)
                {
                    PropSound.Play("ShieldBroken");
                }
            }
        }

        if (isMagnet)
        {
            magnetTime -= raceDt;
            if (magnetTime <= 0f)
            {
                isMagnet = false;
                magnetCheckGO?.SetActive(false);
                carParticleControl?.StopParticle(CarParticleType.Magnet);
            }
        }

        if (isMushroom)
        {
            mushroomTime -= raceDt;
            if (mushroomTime <= 0f)
            {
                EndMushroom();
            }
        }

        if (inkShown)
        {
            cuttleFishTime -= raceDt;
            if (cuttleFishTime <= 0f)
            {
                inkShown = false;
                PropRaceContext.Current.Hud?.ShowInk(false);
            }
        }

        if (scaleElapsed < ScaleAnimSeconds)
        {
            scaleElapsed += raceDt;
            // Capped at 1 so a long frame ends on scaleTo without overshooting. Growing from 1 to
            // 1.8, an elapsed 0.15 s gives k = 0.5 and a scale of 1.4.
            float k = MathF.Min(1f, scaleElapsed / ScaleAnimSeconds);
            float s = scaleFrom + (scaleTo - scaleFrom) * k;
            Transform.LocalScale = new Vector3(s, s, s);
        }
    }

    private void EndMushroom()
    {
        isMushroom = false;
        if (isPlayer)
        {
            PropRaceContext.Current.Camera?.SetChangeBig(false);
        }

        carMove?.SetMaxSpeed();
        // Starts from the current size, as the mushroom may end before the growth is complete: at
        // 1.4 it shrinks from 1.4 and does not jump to 1.8 first.
        AnimateScale(Transform.LocalScale.X, 1f);
    }

    /// <summary>Robot form cuts a mushroom short: back to normal size at once.</summary>
    private void CancelMushroom()
    {
        isMushroom = false;
        // Marks the animation as finished; otherwise UpdateStates would overwrite the size set
        // below on its next step.
        scaleElapsed = ScaleAnimSeconds;
        Transform.LocalScale = Vector3.One;
    }

    private void AnimateScale(float from, float to)
    {
        scaleFrom = from;
        scaleTo = to;
        scaleElapsed = 0f;
        Transform.LocalScale = new Vector3(from, from, from);
    }

    private void ShowInk()
    {
        // A second ink hit restarts the time. Without GameData it is 0 and the ink goes at the
        // next UpdateStates.
        cuttleFishTime = GameData.Instance?.CuttleFishTime ?? 0f;
        inkShown = true;
        PropRaceContext.Current.Hud?.ShowInk(true);
    }
}
