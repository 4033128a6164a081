/*
 * Applies weapon hits to a car. A hit method first calls Prologue, and only when that returns true
 * does it change carMove and finish with Struck, which gives the player feedback and can start
 * post-hit invincibility. Prologue also records its answer in LastHitLanded, which CountHitGiven
 * reads to decide whether the player's weapon scored. That flag must therefore be read before the
 * same car is hit again.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>The hits weapons deal to this car, behind one prologue: invincible, boosting or robot cars ignore them, a shield only breaks.</summary>
public partial class PropControl
{
    public void MissileHit()
    {
        if (Prologue(true))
        {
            carMove?.CarExplode();
            Struck("Bomb", PropType.Missile, true);
        }
    }

    public void FlyBombHit()
    {
        if (Prologue(true))
        {
            carMove?.CarExplode();
            Struck(null, PropType.FlyBmob, true);
        }
    }

    /// <summary>Halves the speed; also breaks a shield on an invincible car.</summary>
    public void FireBallHit()
    {
        if (Prologue(false))
        {
            if (carMove is not null)
            {
                // No invincibility follows this hit, so repeated fire balls compound: a speed of
                // 40 drops to 20, then to 10.
                carMove.speed *= 0.5f;
            }

            Struck(null, PropType.FireBall, false);
        }
    }

    public void MushroomHit()
    {
        if (Prologue(true))
        {
            carMove?.CarVertigo(GameData.Instance?.MushroomVertigoTime ?? 0f);
            Struck(null, PropType.Mushroom, true);
        }
    }

    public void GlovesHit()
    {
        if (Prologue(true))
        {
            carMove?.CarVertigo(GameData.Instance?.GlovesVertigoTime ?? 0f);
            Struck("Bang", PropType.Gloves, true);
        }
    }

    public void SlipHit()
    {
        if (Prologue(true))
        {
            carMove?.CarSlip();
            Struck("BananaSlip", PropType.BananaPeel, true);
        }
    }

    public void LightingHit()
    {
        if (Prologue(true))
        {
            carMove?.CarLighting(GameData.Instance?.LightingVertigoTime ?? 0f);
            Struck("Lighting", PropType.Lighting, true);
        }
    }

    /// <summary>Shell hits show no be-hit tip here; the shell names its colour itself.</summary>
    public void TurtleShellHit()
    {
        if (Prologue(true))
        {
            carMove?.CarExplode();
            Struck("ShellHit", null, true);
        }
    }

    public void MineHit()
    {
        if (Prologue(true))
        {
            Log.Debug("MineHit");
            carMove?.CarExplode();
            Struck("Bomb", PropType.Mine, true);
        }
    }

    /// <summary>Ink on the player's screen; an opponent loses half its speed. Also breaks a shield on an invincible car.</summary>
    public void CuttleFishHit()
    {
        if (!Prologue(false))
        {
            return;
        }

        if (isPlayer)
        {
            ShowInk();
        }
        else
        {
            Log.Debug("CuttleFishHit");
            if (carMove is not null)
            {
                carMove.speed *= 0.5f;
            }
        }

        Struck("CuttleFish", PropType.CuttleFish, false);
    }

    /// <summary>True when the hit takes effect.</summary>
    private bool Prologue(bool invincibleProtects)
    {
        // Cleared first so that an ignored or absorbed hit cannot leave the result of an earlier
        // one behind.
        LastHitLanded = false;
        if (invincibleProtects && isInvincible)
        {
            return false;
        }

        // Tested before the shield, so a boosting or robot car keeps its shield when hit.
        if (isSpeedUp || isShapeShift)
        {
            return false;
        }

        // The shield is spent here and no invincibility starts, so a second hit right afterwards
        // can land.
        if (isShield)
        {
            StopShield();
            return false;
        }

        LastHitLanded = true;
        return true;
    }

    /// <summary>
    /// Only the player gets the sound, counters and tip; a null sound or tip skips just that part.
    /// Invincibility applies to opponents too and is started last, after the hit's effect;
    /// StartInvincible does nothing on an inactive car.
    /// </summary>
    private void Struck(string? sound, PropType? tip, bool thenInvincible)
    {
        if (isPlayer)
        {
            if (sound is not null)
            {
                PropSound.Play(sound);
            }

            var data = GameData.Instance;
            if (data is not null)
            {
                data.beHitCount = data.beHitCount + 1;
            }

            PropStats.Current.PlayerHitsTaken++;
            if (tip is { } shown)
            {
                PropRaceContext.Current.Hud?.ShowBeHit(shown);
            }
        }

        if (thenInvincible)
        {
            StartInvincible();
        }
    }
}
