/*
 * Turns the car into its robot form and back. StartShapeShift swaps the models and enters Running;
 * UpdateShapeShift counts that down, then BeginChangeBack plays the attack and FinishChangeBack
 * restores the car. isShapeShift stays set until that last step, so hits are ignored during the
 * attack as well. The form's time stops while the race is paused, but the intro and change-back
 * waits do not.
 */
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Robot form: the change, the timed form and the attack-and-change-back sequence.</summary>
public partial class PropControl
{
    private enum ShapePhase
    {
        None,
        Running,
        ChangingBack,
    }

    private ShapePhase shapePhase;
    private float shapeIntroWait = -1f;
    private float shapeBackWait;

    public void StartShapeShift(float t)
    {
        // Set before the early return, so using the prop again while Running restarts the
        // countdown at t instead of adding to it.
        shapeShftTime = t;
        if (isShapeShift)
        {
            return;
        }

        if (isMushroom)
        {
            // Clearing the mushroom keeps its countdown from running out later and calling
            // SetChangeBig(false) in the middle of the robot form.
            CancelMushroom();
        }

        if (isGlove)
        {
            Transform.Find("GlovesBehaviour")?.GameObject.GetComponent<GlovesBehaviour>()?.Hide();
        }

        if (isFireBall)
        {
            Transform.Find("FireBallBehaviour")?.GameObject.GetComponent<FireBallBehaviour>()?.Hide();
        }

        shapeShiftTrans?.GameObject.SetActive(true);
        carTrans?.GameObject.SetActive(false);
        var hooks = PropRaceContext.Current;
        if (carMove is not null)
        {
            hooks.Animation?.MechaInit(carMove);
            hooks.Animation?.MechaOpen(carMove);
        }

        // Changed before SetMaxSpeed, as FinishChangeBack also does, so that call runs with the
        // new state in place.
        isShapeShift = true;
        if (carMove is not null)
        {
            carMove.speed = carMove.origMaxSpeed;
            carMove.SetMaxSpeed();
        }

        shapePhase = ShapePhase.Running;
        shapeIntroWait = 0.8f;
        if (!isPlayer)
        {
            return;
        }

        int modelId = GameData.Instance?.selectedModelId ?? 0;
        if (modelId != 0)
        {
            string changeSound = hooks.Data.GetChangeSound(modelId);
            if (changeSound.Length > 0)
            {
                PropSound.PlayByName(changeSound);
            }
        }

        hooks.Hud?.SetPropLock(true);
        PropSound.StopDrift();
        CreatePropManager.Instance?.InsertGruop();
    }

    private void UpdateShapeShift(float dt, float raceDt)
    {
        if (shapePhase == ShapePhase.None)
        {
            return;
        }

        // The transformation flourish waits on the game clock.
        if (shapeIntroWait >= 0f)
        {
            shapeIntroWait -= dt;
            if (shapeIntroWait < 0f)
            {
                carParticleControl?.PlayParticle(CarParticleType.ShapeSpeedUp, false, 0f);
                carParticleControl?.PlayParticle(CarParticleType.AttackExplode, true, 2f);
                if (isPlayer)
                {
                    PropSound.Play("ShapeShift");
                    PropRaceContext.Current.Camera?.SetChangeBig(true);
                    RaceServices.Current.Camera.ActiveShake(0.5f, 1.0f);
                }
            }
        }

        // The intro wait overlaps this countdown: of a form time of 5 s, the first 0.8 s pass
        // before the flourish.
        if (shapePhase == ShapePhase.Running)
        {
            shapeShftTime -= raceDt;
            if (shapeShftTime <= 0f)
            {
                BeginChangeBack();
            }
        }
        else
        {
            shapeBackWait -= dt;
            if (shapeBackWait <= 0f)
            {
                FinishChangeBack();
            }
        }
    }

    private void BeginChangeBack()
    {
        int type = CarType;
        if (type is 1 or 4 or 5)
        {
            carParticleControl?.PlayParticle(CarParticleType.Attack, true, 3f);
        }
        else if (type == 3)
        {
            carParticleControl?.PlayParticle(CarParticleType.AttackBoBi, true, 3f);
        }

        if (carMove is not null)
        {
            PropRaceContext.Current.Animation?.MechaAttack(carMove);
        }

        // Chosen separately from the particles above: type 5 plays Attack but waits 1.0 s, while
        // type 3 waits 1.8 s. A 5 s form with type 3 thus lasts about 6.8 s in total.
        shapeBackWait = type is 1 or 3 or 4 ? 1.8f : 1.0f;
        shapePhase = ShapePhase.ChangingBack;
    }

    private void FinishChangeBack()
    {
        shapePhase = ShapePhase.None;
        shapeIntroWait = -1f;
        carParticleControl?.StopParticle(CarParticleType.ShapeSpeedUp);
        carParticleControl?.PlayParticle(CarParticleType.AttackExplode, true, 2f);
        var hooks = PropRaceContext.Current;
        if (isPlayer)
        {
            PropSound.Play("ShapeShift");
            hooks.Hud?.SetPropLock(false);
            hooks.Camera?.SetChangeBig(false);
            RaceServices.Current.Camera.ActiveShake(0.5f, 1.0f);
        }

        // From here hits can land again, and an opponent with a pending prop can draw a new
        // automatic wait.
        isShapeShift = false;
        shapeShiftTrans?.GameObject.SetActive(false);
        carTrans?.GameObject.SetActive(true);
        if (carMove is not null)
        {
            hooks.Animation?.Setting(carMove);
            carMove.SetMaxSpeed();
        }
    }

    /// <summary>The driver's character type (id ÷ 100).</summary>
    private int CarType => (carMove?.carId ?? 0) / 100;
}
