/*
 * Swings two glove models and turns trigger contacts into punches while a countdown runs. Show
 * raises isGlove on the owning PropControl and starts the countdown; Update swings the gloves and
 * counts down in race time; Hide clears both and calls Recycle. Rivals get GlovesHit and traffic
 * goes to BlowUpTraffic, with sound and burst added when the owner is the player.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Boxing gloves on the owner's car for a while: a punch stuns rivals and throws traffic off the road.</summary>
public class GlovesBehaviour : BehaviourBase
{
    /// <summary>The glove models; they swing while the gloves are out.</summary>
    public Transform? leftGloveAnim;
    public Transform? rightGloveAnim;
    public float waitTime;
    public CarMove? normalCar;

    private bool counting;
    private float swing;

    public bool IsCounting => counting;

    public void Show(float skillTime)
    {
        GameObject.SetActive(true);
        waitTime = skillTime;
        var owner = selfPropControl;
        // Counting starts only when this call raises the flag; a renewal just replaces the time
        // left.
        if (owner is not null && !owner.isGlove)
        {
            owner.isGlove = true;
            counting = true;
        }
    }

    public void Hide()
    {
        counting = false;
        if (selfPropControl is not null)
        {
            selfPropControl.isGlove = false;
        }

        Recycle();
    }

    /// <summary>The punch burst on the side of the struck car.</summary>
    public void PlayParticle(bool leftGlove)
    {
        var t = Transform;
        // The burst sits 3 units to the side along the car's own right axis and one up vector
        // above it.
        var pos = t.Position + (leftGlove ? 3f : -3f) * t.Right + t.Up;
        SceneParticleController.Instance?.PlayParticle("explosion", pos, t, 0f);
    }

    protected override void OnDisable()
    {
        // With swing at 0 the angle is 0, so both gloves are back at rest before the object is
        // shown again.
        swing = 0f;
        SwingGloves();
    }

    protected override void Update()
    {
        swing += Time.DeltaTime;
        SwingGloves();
        if (!counting)
        {
            return;
        }

        waitTime -= RaceClock.Delta;
        if (waitTime <= 0f)
        {
            Hide();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!counting || !ResolveCar(other, out var racer, out var traffic))
        {
            return;
        }

        var owner = selfPropControl;
        if (racer is not null)
        {
            if (racer == owner)
            {
                return;
            }

            racer.GlovesHit();
            if (OwnerIsPlayer)
            {
                PropSound.Play("Bang");
                // The two road offsets choose the side: owner at 2 and rival at -1 gives true,
                // which puts the burst at +3 along Right. A rival without a car counts as offset
                // 0.
                PlayParticle(OwnerOffset > (racer.carMove?.xOffset ?? 0f));
            }

            HitLanded(racer, PropType.Gloves);
            return;
        }

        if (traffic is not null)
        {
            normalCar = traffic;
            if (OwnerIsPlayer)
            {
                PropSound.Play("CarCrashFly");
                PlayParticle(OwnerOffset > traffic.xOffset);
                PropRaceContext.Current.Hud?.ShowHit(PropType.Gloves);
            }

            BlowUpTraffic(traffic);
        }
    }

    private float OwnerOffset => selfPropControl?.carMove?.xOffset ?? 0f;

    private void SwingGloves()
    {
        // Swings between -25 and 25 degrees, one full cycle taking about 0.52 seconds (2π / 12).
        // The right glove gets the negated angle, so the two mirror each other.
        float angle = 25f * MathF.Sin(swing * 12f);
        if (leftGloveAnim is not null)
        {
            leftGloveAnim.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f);
        }

        if (rightGloveAnim is not null)
        {
            rightGloveAnim.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle * MathF.PI / 180f);
        }
    }
}
