/*
 * Fires the weapons a car uses. Shells, peels, mines and ink act at once, while missile volleys,
 * fly-bomb waves and lightning keep counters and timers here that UpdateLaunches advances from
 * Update. A spawned weapon comes from the item pool, gets Init with this car and, except for the
 * peel, then Launch or Show. Starting a missile, bomb or lightning sequence again overwrites its
 * counters, so the remainder of the earlier one is dropped.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Launching weapons: missile volleys, fly-bomb barrages, shells, peels, mines, fire ball, gloves, lightning, ink.</summary>
public partial class PropControl
{
    private const int FlyBombWaves = 10;
    private const float WaveSeconds = 0.5f;

    private readonly List<CarMove> missileTargets = new(4);
    private int missileCount;
    /// <summary>
    /// Missiles fired so far in the volley, and the index of the next entry in missileTargets; the
    /// volley is over once it reaches missileCount.
    /// </summary>
    private int missileIndex;
    private float missileWait;

    private int flyBombWavesLeft;
    private int flyBombPerWave;
    private float flyBombWait;

    /// <summary>
    /// Below zero means no lightning is pending; zero or more is the time left to the next
    /// LightingStep.
    /// </summary>
    private float lightingWait = -1f;
    private bool lightingFlashOn;

    /// <summary>Fly-bomb waves still to come.</summary>
    public int FlyBombWavesLeft => flyBombWavesLeft;

    /// <summary>Missiles at the nearest cars ahead, one every 0.5 s; a missile with no car ahead flies untargeted.</summary>
    public void StartMissile(int count)
    {
        missileTargets.Clear();
        var manager = CarManager.Instance;
        if (manager is not null && carMove is not null)
        {
            manager.GetPreCarList(carMove, count, missileTargets);
        }

        missileCount = count;
        missileIndex = 0;
        // The first missile leaves at once and UpdateLaunches fires the rest. A count of zero
        // fires nothing, as the index already equals the count.
        FireNextMissile();
    }

    /// <summary>Ten waves of bombs raining ahead of the car; also queues the bonus group.</summary>
    public void StartFlyBomb(int bombCount)
    {
        // One bomb fewer per wave than the argument: UsePropByType passes 3, so a wave has 2 bombs
        // and the ten waves 20. The first wave is launched now and the last about 4.5 s later.
        flyBombPerWave = bombCount - 1;
        flyBombWavesLeft = FlyBombWaves;
        FireFlyBombWave();
        CreatePropManager.Instance?.InsertGruop();
    }

    public void StartFireBall(float t)
    {
        // With a fire ball already showing, the same object is shown again with the new time
        // instead of a second one being attached.
        var ball = AttachedWeapon<FireBallBehaviour>(isFireBall, "FireBallBehaviour");
        ball?.Show(t);
        if (ball is not null && isPlayer)
        {
            PropSound.Play("FireBall");
        }
    }

    public void StartGloves()
    {
        var gloves = AttachedWeapon<GlovesBehaviour>(isGlove, "GlovesBehaviour");
        gloves?.Show(GameData.Instance?.GloveTime ?? 0f);
    }

    public void StartGreenTurtleShell()
    {
        if (carMove is null)
        {
            return;
        }

        LaunchShell("GreenTurtleShellBehaviour", carMove.xOffset);
        if (isPlayer)
        {
            PropSound.Play("ShellShoot");
        }
    }

    /// <summary>Three red shells side by side, kept on the road's width.</summary>
    public void StartRedTurtleShell()
    {
        if (carMove is null)
        {
            return;
        }

        float x = carMove.xOffset;
        // Lowest of three offsets 6 apart, chosen from the car's own. In the middle the shells
        // straddle the car: x = 0 gives -6, 0 and 6. Near an edge they fan inwards: x = 15 gives
        // 3, 9 and 15, and x = -14 gives -14, -8 and -2.
        float b = x < -12f ? x : x > 12f ? x - 12f : x - 6f;
        LaunchShell("RedTurtleShellBehaviour", b);
        LaunchShell("RedTurtleShellBehaviour", b + 6f);
        LaunchShell("RedTurtleShellBehaviour", b + 12f);
        if (isPlayer)
        {
            PropSound.Play("ShellShoot");
        }
    }

    public void StartBananaPeel()
    {
        var peel = PropPools.Spawn(PropPools.ItemPool, "BananaPeelBehaviour");
        if (peel is null)
        {
            return;
        }

        peel.Transform.Position = Transform.Position;
        peel.GetComponent<BananaBehaviour>()?.Init(this);
    }

    public void StartMine()
    {
        if (carMove is null)
        {
            return;
        }

        var mine = PropPools.Spawn(PropPools.ItemPool, "MineBehaviour");
        if (mine is null)
        {
            return;
        }

        mine.Transform.Position = Transform.Position;
        var behaviour = mine.GetComponent<MineBehaviour>();
        behaviour?.Init(this);
        behaviour?.Launch(carMove.moveLen, carMove.xOffset, carMove);
    }

    public void StartLighting()
    {
        var bolt = PropPools.Spawn(PropPools.ItemPool, "LightingBehaviour", Transform);
        if (bolt is not null)
        {
            bolt.Transform.LocalPosition = CarBackOffset;
            var behaviour = bolt.GetComponent<LightingBehaviour>();
            behaviour?.Init(this);
            behaviour?.Show();
        }

        // The strike takes two steps of 0.5 s: LightingStep first turns the flash on, then turns
        // it off and hits the other cars. The timer is set even if the pool returned no bolt.
        lightingWait = 0.5f;
        lightingFlashOn = false;
    }

    /// <summary>Inks the nearest car, ahead or behind.</summary>
    public void StartCuttleFish()
    {
        var manager = CarManager.Instance;
        if (manager is null || carMove is null)
        {
            return;
        }

        var nearest = manager.GetNearestCar(carMove);
        var target = nearest?.propCon as PropControl;
        if (target is not null)
        {
            target.CuttleFishHit();
            CountHitGiven(target);
        }

        if (isPlayer)
        {
            PropRaceContext.Current.Hud?.ShowHit(PropType.CuttleFish);
        }
    }

    /// <summary>Counts a landed hit of the player's weapon on another car.</summary>
    internal void CountHitGiven(PropControl target)
    {
        // LastHitLanded describes only the target's latest hit, so this must run straight after
        // the hit call. Hits by opponents, and on the firing car itself, are not counted.
        if (isPlayer && target != this && target.LastHitLanded)
        {
            PropStats.Current.PlayerHitsGiven++;
        }
    }

    private Vector3 CarBackOffset => CarManager.Instance?.carBackOffset ?? new Vector3(0f, 0f, -1.8f);

    private void UpdateLaunches(bool paused, float dt)
    {
        if (missileIndex < missileCount && !paused)
        {
            missileWait -= dt;
            if (missileWait <= 0f)
            {
                FireNextMissile();
            }
        }

        if (flyBombWavesLeft > 0 && !paused)
        {
            flyBombWait -= dt;
            if (flyBombWait <= 0f)
            {
                FireFlyBombWave();
            }
        }

        // Unlike the two timers above, this one also runs during a pause. After the second step it
        // stays below zero, which ends the sequence.
        if (lightingWait >= 0f)
        {
            lightingWait -= dt;
            if (lightingWait < 0f)
            {
                LightingStep();
            }
        }
    }

    private void FireNextMissile()
    {
        if (carMove is null || missileIndex >= missileCount)
        {
            return;
        }

        var missile = PropPools.Spawn(PropPools.ItemPool, "MissileBehaviour");
        var behaviour = missile?.GetComponent<MissileBehaviour>();
        if (behaviour is not null)
        {
            var target = missileIndex < missileTargets.Count ? missileTargets[missileIndex] : null;
            behaviour.Init(this);
            behaviour.Launch(carMove.moveLen + 5f, carMove.xOffset, target, carMove.xOffset);
        }

        if (isPlayer)
        {
            PropSound.Play("Shooting");
        }

        // Advanced even when the pool gave no missile, so one failed spawn does not stall the
        // volley.
        missileIndex++;
        missileWait = WaveSeconds;
    }

    private void FireFlyBombWave()
    {
        // Counted before the check below, so a wave without a car or road is used up with no
        // bombs.
        flyBombWavesLeft--;
        flyBombWait = WaveSeconds;
        var road = RoadPathManager.Instance;
        if (carMove is null || road is null)
        {
            return;
        }

        var car = Transform;
        var start = car.Position - 6f * car.Forward + 6f * car.Up;
        for (int j = 1; j <= flyBombPerWave; j++)
        {
            var bomb = PropPools.Spawn(PropPools.ItemPool, "FlyBombBehaviour");
            var behaviour = bomb?.GetComponent<FlyBmobBehaviour>();
            if (behaviour is null)
            {
                continue;
            }

            // The bombs of a wave are aimed 30 apart along the road: 130 and 160 ahead of the car
            // for a wave of two, with a random sideways offset between -10 and 10.
            var end = road.GetPointByLen(carMove.moveLen + 100f + 30f * j, GameRandom.Shared.Range(-10f, 10f));
            behaviour.Init(this);
            behaviour.Launch(start, end);
            PropSound.Play("Shooting");
        }
    }

    private void LightingStep()
    {
        var camera = PropRaceContext.Current.Camera;
        if (!lightingFlashOn)
        {
            lightingFlashOn = true;
            camera?.SetLightingEffect(true);
            lightingWait = 0.5f;
            return;
        }

        lightingFlashOn = false;
        camera?.SetLightingEffect(false);
        var manager = CarManager.Instance;
        if (manager is not null)
        {
            var cars = manager.propConList;
            for (int i = 0; i < cars.Count; i++)
            {
                // The firing car is skipped; the others go through their own Prologue, so shields
                // and invincibility still count.
                if (cars[i] is PropControl other && other != this)
                {
                    other.LightingHit();
                    CountHitGiven(other);
                }
            }
        }

        if (isPlayer)
        {
            PropRaceContext.Current.Hud?.ShowHit(PropType.Lighting);
        }
    }

    private void LaunchShell(string prefab, float offset)
    {
        if (carMove is null)
        {
            return;
        }

        var shell = PropPools.Spawn(PropPools.ItemPool, prefab);
        var behaviour = shell?.GetComponent<TurtleShellBehaviour>();
        if (behaviour is null)
        {
            return;
        }

        behaviour.Init(this);
        behaviour.Launch(carMove.moveLen + 5f, offset, carMove.maxSpeed * 2.6f);
    }

    /// <summary>The fire ball or gloves already around the car, or a fresh one attached behind it.</summary>
    private T? AttachedWeapon<T>(bool shown, string prefab) where T : BehaviourBase
    {
        if (shown)
        {
            var existing = Transform.Find(prefab)?.GameObject.GetComponent<T>();
            if (existing is not null)
            {
                return existing;
            }
        }

        var go = PropPools.Spawn(PropPools.ItemPool, prefab, Transform);
        if (go is null)
        {
            return null;
        }

        // Named after the prefab because later lookups go by that name: the Find above and the
        // Hide calls in StartShapeShift.
        go.Name = prefab;
        go.Transform.LocalPosition = CarBackOffset;
        go.Transform.LocalRotation = Quaternion.Identity;
        go.Transform.LocalScale = Vector3.One;
        var weapon = go.GetComponent<T>();
        weapon?.Init(this);
        return weapon;
    }
}
