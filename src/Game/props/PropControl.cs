using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// A car's side of the prop system: the one prop it holds, the timed states props put it in
/// (boosts, shield, mushroom, robot form, invincibility, magnet, ink) and the hits it takes from weapons.
/// </summary>
public partial class PropControl : Behaviour
{
    public bool isPlayer;
    public ItemBase? item;

    public bool isSpeedUp;
    public float speedUpTime;
    public bool isSpeedAdd;
    public float speedAddTime;
    public bool isMagnet;
    public float magnetTime;
    public bool isShield;
    public float shieldTime;
    public bool isMushroom;
    public float mushroomTime;
    public bool isShapeShift;
    public float shapeShftTime;
    public bool isInvincible;
    public float invincibleTime = 2.6f;
    public float cuttleFishTime;

    public bool isFireBall;
    public bool isGlove;

    /// <summary>The held prop (a <see cref="PropType"/> value), 0 when none.</summary>
    public int curHavePropId;

    /// <summary>The car model and the robot model, set by the roster.</summary>
    public Transform? carTrans;
    public Transform? shapeShiftTrans;

    public void Init()
    {
    }

    public void GetProp(int propId) => curHavePropId = propId;

    public void UseCurProp()
    {
    }

    public void UsePropByType(PropType type)
    {
    }

    public void StartSpeedUp(float t)
    {
    }

    public void StartSpeedAdd(float t)
    {
    }

    public void StartShield(float t)
    {
    }

    public void StopShield()
    {
    }

    public void StartMagnet(float t)
    {
    }

    public void StartInvincible()
    {
    }

    public void MissileHit()
    {
    }

    public void FlyBombHit()
    {
    }

    public void FireBallHit()
    {
    }

    public void MushroomHit()
    {
    }

    public void GlovesHit()
    {
    }

    public void SlipHit()
    {
    }

    public void LightingHit()
    {
    }

    public void TurtleShellHit()
    {
    }

    public void MineHit()
    {
    }

    public void CuttleFishHit()
    {
    }

    protected override void OnTriggerEnter(Collider other)
    {
    }
}
