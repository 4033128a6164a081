using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// A car's side of the prop system: the one prop it holds, the timed states props put it in
/// (boosts, shield, mushroom, robot form, invincibility, magnet, ink) and the hits it takes from weapons.
/// Every car in a race carries one; opponents fire what they pick up by themselves.
/// </summary>
public partial class PropControl : CarProps
{
    public CarMove? carMove;
    public CarParticleControl? carParticleControl;
    public GameObject? magnetCheckGO;

    /// <summary>The last road item touched.</summary>
    public ItemBase? item;

    public float speedUpTime;
    public float speedAddTime;
    public bool isMagnet;
    public float magnetTime;
    public float shieldTime;
    public float mushroomTime;
    public float shapeShftTime;
    public bool isInvincible;
    public float invincibleTime = 2.6f;
    public float cuttleFishTime;

    /// <summary>A fire ball or gloves are shown around the car (kept by those weapons).</summary>
    public bool isFireBall;
    public bool isGlove;

    /// <summary>The held prop (a <see cref="PropType"/> value), 0 when none.</summary>
    public int curHavePropId;


    // Opponents fire a held prop after a random wait of unpaused race time.
    private bool autoUsePending;
    private float autoUseWait = -1f;

    /// <summary>Whether the last hit operation took effect (not ignored, not absorbed by the shield).</summary>
    public bool LastHitLanded { get; private set; }

    public override void Init()
    {
        carMove ??= GetComponent<CarMove>();
        carParticleControl ??= GetComponent<CarParticleControl>();
        if (isPlayer)
        {
            magnetCheckGO ??= Transform.Find("MagnetCheck")?.GameObject;
        }
    }

    /// <summary>Holds a prop; an opponent schedules its automatic use again.</summary>
    public void GetProp(int propId)
    {
        curHavePropId = propId;
        if (isPlayer)
        {
            PropRaceContext.Current.Hud?.SetPropIcon(PropTable.Current.GetIconName(propId));
        }
        else
        {
            autoUsePending = true;
            autoUseWait = -1f;
        }
    }

    /// <summary>Fires the held prop, if any (the HUD's use-prop button).</summary>
    public void UseCurProp()
    {
        int id = curHavePropId;
        if (id == 0)
        {
            return;
        }

        curHavePropId = 0;
        if (isPlayer)
        {
            PropRaceContext.Current.Hud?.SetPropIcon("");
        }

        UsePropByType((PropType)id);
    }

    /// <summary>Fires a prop directly: stock buttons, revive, gift box, held props.</summary>
    public override void UsePropByType(PropType type)
    {
        var data = GameData.Instance;
        switch (type)
        {
            case PropType.SpeedUp: StartSpeedUp(data?.SpeedUpTime ?? 0f); break;
            case PropType.FlyBmob: StartFlyBomb(3); break;
            case PropType.Shield: StartShield(data?.ShieldTime ?? 0f); break;
            case PropType.ShapeShift: StartShapeShift(data?.ShapeTime ?? 0f); break;
            case PropType.Missile: StartMissile(1); break;
            case PropType.BananaPeel: StartBananaPeel(); break;
            case PropType.Mushroom: StartMushroom(data?.MushroomTime ?? 0f); break;
            case PropType.FireBall: StartFireBall(data?.FireBallTime ?? 0f); break;
            case PropType.Mine: StartMine(); break;
            case PropType.Gloves: StartGloves(); break;
            case PropType.CuttleFish: StartCuttleFish(); break;
            case PropType.GreenTurtleShell: StartGreenTurtleShell(); break;
            case PropType.RedTurtleShell: StartRedTurtleShell(); break;
            case PropType.Lighting: StartLighting(); break;
            case PropType.SpeedAdd: StartSpeedAdd(data?.SpeedAddTime ?? 0f); break;
            default: return;
        }

        PropStats.Current.CountFired(type);
        if (!isPlayer)
        {
            return;
        }

        GameServices.Current.Missions.PropUsed();
        PropStats.Current.PlayerPropsUsed++;
        if (data is not null)
        {
            data.itemUseCount = data.itemUseCount + 1;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Item"))
        {
            return;
        }

        var found = other.Transform.Parent?.GameObject.GetComponent<ItemBase>();
        if (found is null)
        {
            return;
        }

        item = found;
        found.GetItem(this);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        bool paused = RaceClock.IsPaused;
        float raceDt = paused ? 0f : dt;
        UpdateAutoUse(paused, raceDt);
        UpdateBoosts(raceDt);
        UpdateStates(raceDt);
        UpdateShapeShift(dt, raceDt);
        UpdateInvincible(dt, raceDt);
        UpdateLaunches(paused, dt);
    }

    private void UpdateAutoUse(bool paused, float raceDt)
    {
        if (!autoUsePending || paused)
        {
            return;
        }

        if (autoUseWait < 0f)
        {
            if (isShapeShift)
            {
                return;
            }

            autoUseWait = GameRandom.Shared.Range(0.5f, 2.5f);
            return;
        }

        autoUseWait -= raceDt;
        if (autoUseWait > 0f)
        {
            return;
        }

        // Re-check at the moment of firing: a robot-form car waits for the change back, then draws a new wait.
        if (isShapeShift)
        {
            autoUseWait = -1f;
            return;
        }

        autoUsePending = false;
        autoUseWait = -1f;
        if (curHavePropId != 0)
        {
            int id = curHavePropId;
            curHavePropId = 0;
            UsePropByType((PropType)id);
        }
    }

    /// <summary>True while an opponent's automatic use is scheduled.</summary>
    public bool IsAutoUsePending => autoUsePending;
}
