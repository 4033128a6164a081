/*
 * Plays pooled effects on a car. PlayParticle and StopParticle move state effects between the
 * car's pool and particleTable, whose slots are indexed by the numeric effect kind; a timed effect
 * also gets an entry in autoStops, which Update counts down before calling StopParticle. Start
 * fills the wheel offsets and arms a short delay, after which Update builds the tyre marks and
 * sparks, hidden. ShowTrace, HideTrace, ShowSpark and HideSpark then only switch those prebuilt
 * objects on and off.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// A car's state effects (boost flames, shield bubble, stun stars...), at most one live effect per kind,
/// and its tyre marks and sparks, one per wheel.
/// </summary>
public class CarParticleControl : CarEffects
{
    /// <summary>
    /// Indexed by the numeric value of CarParticleType, so the order must follow that enum and the
    /// length must equal KindCount, the bound PlayParticle checks before indexing.
    /// </summary>
    private static readonly string[] EffectNames =
    {
        "FX_wudijiasu01_vk", "FX_hudun02", "FX_citie01_vk", "FX_shandian01_vk", "FX_xuanyun01_vk", "FX_bianda01_vk",
        "FX_pellorjiasu01_vk", "FX_chidaoju01_vk", "FX_pellorgongji_vk", "FX_bobibianshen01", "FX_baozha01_vk",
    };

    private const int KindCount = 11;
    private const float RunEffectDelay = 0.1f;

    public string carParticlePool = PropPools.CarParticlePool;

    /// <summary>The effect last spawned.</summary>
    public Transform? particleTran;

    /// <summary>The live effect of each kind, null when none.</summary>
    public Transform?[] particleTable = new Transform?[KindCount];
    public CarMove? carMove;
    public int carId;
    public List<Transform> traceList = new(4);
    public List<Transform> sparkList = new(4);

    /// <summary>Tyre-mark offset under the wheels, per character type 1 to 5.</summary>
    public Vector3[] effectOfsetVec = new Vector3[5];

    private readonly List<AutoStop> autoStops = new(8);
    private readonly List<PlayerWheelsRotation> wheels = new(4);
    /// <summary>
    /// Seconds left until BuildRunEffects runs; negative means idle. Once Update takes it below
    /// zero, the build does not run again unless Start re-arms it.
    /// </summary>
    private float runEffectWait = -1f;

    private struct AutoStop
    {
        public CarParticleType Type;
        public float Left;
    }

    // Makes the name table with the first car rather than on the first effect of the race.
    static CarParticleControl()
    {
    }

    public static string EffectName(CarParticleType type) => EffectNames[(int)type];

    public override void Init()
    {
        carParticlePool = PropPools.CarParticlePool;
        carMove ??= GetComponent<CarMove>();
        // Slots and timers are cleared together, so a countdown from before this call cannot stop
        // an effect started after it.
        Array.Clear(particleTable);
        autoStops.Clear();
    }

    protected override void Start()
    {
        carMove ??= GetComponent<CarMove>();
        carId = carMove?.carId ?? 0;
        effectOfsetVec[0] = new Vector3(0f, -0.56f, -0.28f);
        effectOfsetVec[1] = new Vector3(0f, -0.45f, -0.20f);
        effectOfsetVec[2] = new Vector3(0f, -0.80f, -0.40f);
        effectOfsetVec[3] = new Vector3(0f, -0.70f, -0.35f);
        effectOfsetVec[4] = Vector3.Zero;
        runEffectWait = RunEffectDelay;
        // State effects and the sparkles of a row of coins are parented to the car while they play.
        Transform.ReserveChildren(Transform.ChildCount + KindCount + 24);
    }

    public override void PlayParticle(CarParticleType particleType, bool autoStop, float waitTime)
    {
        int kind = (int)particleType;
        // An occupied slot makes the call do nothing: the running effect is not restarted and its
        // remaining time is not extended.
        if (kind < 0 || kind >= KindCount || particleTable[kind] is not null)
        {
            return;
        }

        var effect = PropPools.Spawn(carParticlePool, EffectNames[kind], Transform);
        if (effect is null)
        {
            return;
        }

        var t = effect.Transform;
        var offset = CarManager.Instance?.carBackOffset ?? new Vector3(0f, 0f, -1.8f);
        // Integer division turns the car id into its character type: id 203 gives 2, so
        // ShapeSpeedUp is raised by 4.5, while id 301 gives 3 and keeps the plain offset.
        int type = CarIdNow / 100;
        if (particleType == CarParticleType.ShapeSpeedUp && (type == 2 || type == 5))
        {
            offset.Y += 4.5f;
        }

        t.LocalPosition = offset;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        effect.SetActive(true);
        EffectPlayer.Play(effect);
        particleTran = t;
        particleTable[kind] = t;
        if (autoStop)
        {
            autoStops.Add(new AutoStop { Type = particleType, Left = waitTime });
        }
    }

    public void StopParticle(CarParticleType particleType)
    {
        int kind = (int)particleType;
        if (kind < 0 || kind >= KindCount)
        {
            return;
        }

        var t = particleTable[kind];
        if (t is null)
        {
            return;
        }

        // The slot is freed before the destroyed check, so an effect whose object is gone does not
        // block its kind; that object is not handed back to the pool.
        particleTable[kind] = null;
        if (t.GameObject.IsDestroyed)
        {
            return;
        }

        EffectPlayer.Stop(t.GameObject);
        t.GameObject.SetActive(false);
        PropPools.Despawn(carParticlePool, t);
    }

    /// <summary>True while an effect of that kind is live on the car.</summary>
    public bool IsPlaying(CarParticleType particleType) => particleTable[(int)particleType] is not null;

    public override void ShowTrace()
    {
        SetAll(traceList, true);
        isShowRunEffect = true;
    }

    public override void HideTrace()
    {
        SetAll(traceList, false);
        isShowRunEffect = false;
    }

    public override void ShowSpark() => SetAll(sparkList, true);

    public override void HideSpark() => SetAll(sparkList, false);

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // Runs backwards because RemoveAt shifts the later entries down, and those have already
        // been handled.
        for (int i = autoStops.Count - 1; i >= 0; i--)
        {
            var stop = autoStops[i];
            stop.Left -= dt;
            if (stop.Left > 0f)
            {
                // AutoStop is a struct, so stop is a copy; without this write the time taken off
                // would be lost and the effect would not expire.
                autoStops[i] = stop;
                continue;
            }

            autoStops.RemoveAt(i);
            StopParticle(stop.Type);
        }

        if (runEffectWait >= 0f)
        {
            runEffectWait -= dt;
            if (runEffectWait < 0f)
            {
                BuildRunEffects();
            }
        }
    }

    /// <summary>
    /// Reads the id from CarMove at each use, so a change after Start is seen; the carId cached by
    /// Start serves only when there is no CarMove.
    /// </summary>
    private int CarIdNow => (carMove ??= GetComponent<CarMove>())?.carId ?? carId;

    /// <summary>Tyre marks and sparks, only on a car with exactly four wheels.</summary>
    private void BuildRunEffects()
    {
        wheels.Clear();
        GameObject.GetComponentsInChildren(wheels, true);
        // A filled traceList means the marks already exist, so a second call adds no duplicates.
        if (wheels.Count != 4 || traceList.Count > 0)
        {
            return;
        }

        // Clamped because the result indexes five offsets: id 0 gives type 1 and slot 0, id 730
        // gives type 5 and slot 4.
        int type = Math.Clamp(CarIdNow / 100, 1, 5);
        var offset = effectOfsetVec[type - 1];
        var body = Transform;
        for (int i = 0; i < wheels.Count; i++)
        {
            var at = wheels[i].Transform.Position;
            AddRunEffect(traceList, "FX_taihen01", body, at, offset);
            AddRunEffect(sparkList, "FX_huohua02", body, at, offset);
        }
    }

    private void AddRunEffect(List<Transform> list, string name, Transform body, Vector3 wheelPos, Vector3 offset)
    {
        var effect = PropPools.Spawn(carParticlePool, name, body);
        if (effect is null)
        {
            return;
        }

        // The world position puts the effect on its wheel first; the offset is then added in the
        // car's local space, so it follows the car's heading. In the opposite order the offset
        // would be overwritten.
        effect.Transform.Position = wheelPos;
        effect.Transform.LocalPosition += offset;
        effect.SetActive(false);
        list.Add(effect.Transform);
    }

    private static void SetAll(List<Transform> list, bool active)
    {
        for (int i = 0; i < list.Count; i++)
        {
            list[i].GameObject.SetActive(active);
        }
    }
}
