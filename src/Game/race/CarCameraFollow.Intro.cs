using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Race;

/// <summary>The intro: a half circle around the player's car, from in front of it to the follow place behind it.</summary>
public sealed partial class CarCameraFollow
{
    /// <summary>Degrees turned per second: the half circle takes 3.6 s.</summary>
    private const float IntroTurnRate = 50f;

    // The circle's maths was authored with pi written as 3.14; kept so the end lands where it always did.
    private const float IntroPi = 3.14f;

    public bool isStartAnim;
    public float r;
    public Vector3 center;
    public float turnAngle;
    public float startAngle;
    public float endAngle;
    public float curAngle;
    public float sHeight = 10f;
    public float sAngle = 20f;
    public float xHeight;
    public float xAngle;
    public float cHeight;
    public float cAngle;
    public float percent;
    public float pAngle;

    private readonly WaitForSeconds introDelay = new(0.2f);
    private Coroutine? introStep;

    /// <summary>
    /// Circle angle the intro starts at for a car yaw in degrees: a quarter turn off the yaw, to the
    /// side that puts the camera ahead of the car, snapped down to tens.
    /// </summary>
    public static float IntroStartAngle(float yaw)
    {
        float y = yaw % 360f;
        if (y < 0f)
        {
            y += 360f;
        }

        float m = y % 180f;
        float o = MathF.Abs(m - 90f) > 80f ? 90f : -90f;
        return MathF.Truncate((y + o) / 10f) * 10f;
    }

    public void ShowStartAnim()
    {
        if (target is null)
        {
            FindTarget();
        }

        if (target is null)
        {
            return;
        }

        var car = target.Position;
        r = MathF.Abs(distance);
        center = new Vector3(car.X, car.Y + height, car.Z);
        curAngle = startAngle = IntroStartAngle(target.EulerAngles.Y);
        endAngle = startAngle + 180f;
        xHeight = 10f - center.Y;
        xAngle = 20f - angle;
        sHeight = 10f;
        sAngle = 20f;
        turnAngle = 0f;
        percent = 0f;
        cHeight = sHeight;
        cAngle = sAngle;
        PlaceOnCircle(sHeight, sAngle);

        isStartAnim = false;
        if (introStep is not null)
        {
            StopCoroutine(introStep);
        }

        introStep = StartCoroutine(BeginCircle());
    }

    /// <summary>Ends the intro at once in the follow place, without asking for the countdown (benches, headless starts).</summary>
    public void SkipIntro()
    {
        if (introStep is not null)
        {
            StopCoroutine(introStep);
            introStep = null;
        }

        isStartAnim = false;
        isStartRun = true;
        SetupStartPos();
    }

    private IEnumerator BeginCircle()
    {
        yield return introDelay;
        isStartAnim = true;
        introStep = null;
    }

    protected override void FixedUpdate()
    {
        if (isStartAnim)
        {
            StepIntro(Time.FixedDeltaTime);
            return;
        }

        Follow();
    }

    private void StepIntro(float dt)
    {
        turnAngle = MathF.Min(turnAngle + dt * IntroTurnRate, 180f);
        curAngle = startAngle + turnAngle;
        percent = MathF.Min(turnAngle / 180f, 1f);
        cHeight = sHeight - xHeight * percent;
        cAngle = sAngle - xAngle * percent;
        PlaceOnCircle(cHeight, cAngle);
        if (turnAngle >= 180f)
        {
            isStartAnim = false;
            isStartRun = true;
            RaceServices.Current.Screens.ShowModule("GameSkill");
            IntroFinished?.Invoke();
        }
    }

    private void PlaceOnCircle(float y, float pitch)
    {
        float a = curAngle * IntroPi / 180f;
        var t = selfTrans ?? Transform;
        t.Position = new Vector3(center.X + r * MathF.Cos(a), y, center.Z + r * MathF.Sin(a));
        t.EulerAngles = new Vector3(pitch, 270f - curAngle, 0f);
    }

    /// <summary>Turns the camera to the intro's view of the current circle angle at pitch <see cref="pAngle"/>.</summary>
    public void ChangeEulerAngles() => (selfTrans ?? Transform).EulerAngles = new Vector3(pAngle, 270f - curAngle, 0f);
}
