namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The wheel's motion for one turn, stepped once a frame: it speeds up from 9 to 765 degrees a second over 3 s
/// (quadratic ease-in), keeps turning until the prize is known, 3 s have passed and it is within 5 degrees of
/// the prize's angle; then it slows to 9 degrees a second over 1.81 s (about two turns less 20 degrees), creeps
/// into 3 degrees of the target and settles on it exactly, and rests half a second before the prize is paid.
/// Angles are the wheel's z angle in degrees, 0 to 360; sector s sits at s x 45.
/// </summary>
public sealed class TurnplateSpin
{
    public const float perAwardAngle = 45f;
    public const float fMinRotateSpeed = 9f;
    public const float fMaxRotateSpeed = 765f;
    public const float SpeedUpTime = 3f;
    public const float fWaitTime = 3f;
    public const float SlowDownTime = 1.81f;
    public const float SlowDownWindow = 5f;
    public const float SnapWindow = 3f;
    public const float SnapBelowSpeed = 12f;
    public const float RestTime = 0.5f;

    public enum Phase
    {
        Idle,
        SpinningUp,
        Slowing,
        Snapping,
        Resting,
        Done,
    }

    public Phase State { get; private set; } = Phase.Idle;

    /// <summary>The wheel's z angle, 0 to 360.</summary>
    public float Angle { get; private set; }

    public float fRotateSpeed { get; private set; }

    public bool bSlowingDown => State is Phase.Slowing;

    /// <summary>The lights run faster: from the start until the slow-down begins.</summary>
    public bool flashSpeedUp => State is Phase.SpinningUp;

    /// <summary>The sector the wheel stops on, or -1 while the prize is not chosen yet.</summary>
    public int AwardId { get; private set; } = -1;

    public bool IsTurning => State is not (Phase.Idle or Phase.Done);

    public float Target => AwardId < 0 ? 0f : AwardId * perAwardAngle;

    private float elapsed;
    private float phaseTime;
    private float slowFrom;

    /// <summary>Starts a turn from where the wheel stands; the prize may follow later (<see cref="SetAward"/>).</summary>
    public void SpeedUp()
    {
        State = Phase.SpinningUp;
        AwardId = -1;
        fRotateSpeed = fMinRotateSpeed;
        elapsed = 0f;
        phaseTime = 0f;
    }

    public void SetAward(int sector) => AwardId = sector;

    /// <summary>Puts the wheel at rest on an angle (a test scene's or a box's start).</summary>
    public void Place(float angle)
    {
        Angle = Wrap(angle);
        State = Phase.Idle;
        fRotateSpeed = 0f;
    }

    /// <summary>Advances one frame; true on the frame the turn ends and the prize is due.</summary>
    public bool Step(float dt)
    {
        if (!IsTurning || dt <= 0f)
        {
            return false;
        }

        elapsed += dt;
        phaseTime += dt;
        switch (State)
        {
            case Phase.SpinningUp:
                float k = Math.Min(1f, elapsed / SpeedUpTime);
                fRotateSpeed = fMinRotateSpeed + (fMaxRotateSpeed - fMinRotateSpeed) * k * k;
                if (AwardId >= 0 && elapsed > fWaitTime && MathF.Abs(Distance(Angle, Target)) < SlowDownWindow)
                {
                    State = Phase.Slowing;
                    slowFrom = fRotateSpeed;
                    phaseTime = 0f;
                }

                Turn(dt);
                return false;
            case Phase.Slowing:
                float s = Math.Min(1f, phaseTime / SlowDownTime);
                fRotateSpeed = slowFrom + (fMinRotateSpeed - slowFrom) * s;
                if (fRotateSpeed < SnapBelowSpeed && MathF.Abs(Distance(Angle, Target)) < SnapWindow)
                {
                    State = Phase.Snapping;
                    phaseTime = 0f;
                    return Snap(dt);
                }

                Turn(dt);
                return false;
            case Phase.Snapping:
                return Snap(dt);
            case Phase.Resting:
                if (phaseTime >= RestTime)
                {
                    State = Phase.Done;
                    fRotateSpeed = 0f;
                    return true;
                }

                return false;
        }

        return false;
    }

    /// <summary>The turn's end was shown: back to idle for the next one.</summary>
    public void Finish()
    {
        if (State == Phase.Done)
        {
            State = Phase.Idle;
        }
    }

    /// <summary>Signed shortest turn from <paramref name="from"/> to <paramref name="to"/>, in -180..180.</summary>
    public static float Distance(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f)
        {
            d -= 360f;
        }
        else if (d <= -180f)
        {
            d += 360f;
        }

        return d;
    }

    public static float Wrap(float angle)
    {
        float a = angle % 360f;
        return a < 0f ? a + 360f : a;
    }

    private void Turn(float dt) => Angle = Wrap(Angle + fRotateSpeed * dt);

    // The last few degrees at the creeping speed, the short way round, ending on the target exactly.
    private bool Snap(float dt)
    {
        float d = Distance(Angle, Target);
        float move = Math.Max(fRotateSpeed, fMinRotateSpeed) * dt;
        if (MathF.Abs(d) <= move)
        {
            Angle = Target;
            State = Phase.Resting;
            phaseTime = 0f;
        }
        else
        {
            Angle = Wrap(Angle + MathF.CopySign(move, d));
        }

        return false;
    }
}
