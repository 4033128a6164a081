using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The race camera: a half circle around the player's car before the countdown, then a follow from
/// behind and above along the road's direction (so the body's drift yaw shows), loosened during
/// speed-ups, drawn back for the robot form and the mushroom, shaken by blasts, with the speed lines
/// and the lightning overlay switched on its children.
/// </summary>
public sealed partial class CarCameraFollow : Behaviour, IRaceCamera, IPropCamera
{
    public float angle = 20f;
    public float distance = -10f;
    public float height = 8.5f;
    public float followSpeed = 20f;
    public Vector3 rotateCamera;
    public GameObject? SpeedUpEffectGO;
    public GameObject? LightingEffectGO;
    public Transform? target;
    public Vector3 targetVec;
    public Vector3 targetPos;
    public Quaternion playerQua = Quaternion.Identity;
    public CarProps? propCon;
    public CarMove? carMove;
    public Vector3 posCamera;
    public bool isStartRun;
    public Transform? selfTrans;
    public bool shakeFlag;
    public float shakeValue;
    public float shakeTime;
    public bool isEndAnim;

    private const float FarPastFog = 10f;

    // Eased here rather than by tweens: every speed-up and mushroom would build them (and their closures).
    private EasedFloat followSpeedEase, angleEase, distanceEase, heightEase;

    // Shake jitter has its own stream so a watched race rolls the same dice as a headless one.
    private readonly GameRandom shakeRandom = new(7);
    private Engine.Rendering.Camera? lens;

    public static CarCameraFollow? Instance => EngineContext.Current.Find<CarCameraFollow>();

    /// <summary>Raised once when the intro circle has ended and the countdown box was asked for.</summary>
    public event Action? IntroFinished;

    public bool SpeedLinesActive
    {
        get => SpeedUpEffectGO?.ActiveSelf ?? false;
        set => SetSpeedUpEffect(value);
    }

    protected override void Awake()
    {
        EngineContext.Current.SetService(this);
        selfTrans = Transform;
        lens = GetComponent<Engine.Rendering.Camera>();
    }

    /// <summary>Nothing past the end of the fog can be seen: drawing stops there.</summary>
    protected override void LateUpdate()
    {
        if (lens is { Fog: Engine.Rendering.FogMode.Linear } l && l.FogEnd > l.NearClipPlane)
        {
            l.FarClipPlane = l.FogEnd + FarPastFog;
        }
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);

        // The race services live on the engine context: left pointing here, they would keep the
        // camera's effects (and through them the race scene) alive in the menu.
        var services = RaceServices.Current;
        if (services.Camera == this)
        {
            services.Camera = NullRaceServices.Instance;
        }

        if (services.PropCamera == this)
        {
            services.PropCamera = null;
        }
    }

    protected override void Start()
    {
        FindTarget();
        isStartRun = false;
    }

    /// <summary>The player's car from the roster; found again later if the roster was not ready.</summary>
    private void FindTarget()
    {
        var player = CarManager.Instance?.playerCarMove;
        if (player is null)
        {
            return;
        }

        target = player.Transform;
        carMove = player;
        propCon = player.propCon ?? player.GetComponent<CarProps>();
    }

    public void SetSpeedUp(bool isSpeedUp) =>
        followSpeedEase.Start(followSpeed, isSpeedUp ? 10f : 20f, isSpeedUp ? 0.2f : 1f, Tween.DefaultEase);

    public void SetChangeBig(bool isChangeBig)
    {
        var ease = Tween.DefaultEase;
        angleEase.Start(angle, isChangeBig ? 15f : 10f, 0.3f, ease);
        distanceEase.Start(distance, isChangeBig ? -15.1f : -12.1f, 0.3f, ease);
        heightEase.Start(height, isChangeBig ? 10.55f : 6.55f, 0.3f, ease);
    }

    private void StepEases(float dt)
    {
        if (followSpeedEase.IsRunning)
        {
            followSpeed = followSpeedEase.Step(dt);
        }

        if (angleEase.IsRunning)
        {
            angle = angleEase.Step(dt);
        }

        if (distanceEase.IsRunning)
        {
            distance = distanceEase.Step(dt);
        }

        if (heightEase.IsRunning)
        {
            height = heightEase.Step(dt);
        }
    }

    public void ActiveShake(float time, float value)
    {
        shakeValue = value;
        shakeTime = time;
        shakeFlag = true;
    }

    /// <summary>Shakes are also triggered through the race core's seam under this name.</summary>
    void IRaceCamera.ActiveShake(float time, float strength) => ActiveShake(time, strength);

    public void SetSpeedUpEffect(bool active)
    {
        if (SpeedUpEffectGO is not null && SpeedUpEffectGO.ActiveSelf != active)
        {
            SpeedUpEffectGO.SetActive(active);
        }
    }

    public void SetLightingEffect(bool active)
    {
        if (LightingEffectGO is not null && LightingEffectGO.ActiveSelf != active)
        {
            LightingEffectGO.SetActive(active);
        }
    }

    public void StartEffect() => CameraEffect.Instance?.StartEffect();

    public void StopEffect() => CameraEffect.Instance?.StopEffect();

    public void ShowEndAnim()
    {
    }

    protected override void Update()
    {
        StepEases(Time.DeltaTime);
        if (!shakeFlag)
        {
            return;
        }

        if (shakeTime > 0f)
        {
            shakeTime -= Time.SmoothDeltaTime;
        }
        else
        {
            shakeFlag = false;
        }
    }
}
