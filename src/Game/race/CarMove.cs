using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// One car on the road, player, opponent or traffic: it rides the road path by distance and lateral
/// offset, accelerates to its top speed, slides between offsets, yaws its body while sliding, counts laps,
/// reacts to contacts with other cars and to the four kinds of stun.
/// </summary>
public sealed partial class CarMove : Behaviour
{
    public int carId;
    public bool isPlayer;
    public bool isDebug;
    public bool applyStartPos;
    public Transform? carTransform;
    public float startPosLen;
    public float xOffset;
    public CarType carType = CarType.NormalCar;
    public CarProps? propCon;
    public CarEffects? carParticleCon;
    public IDriverAnimator? animManager;
    public Transform? mechaAnimManager;
    public float speed = 1f;
    public float acceleration = 0.1f;
    public float maxSpeed = 30f;
    public float origMaxSpeed = 30f;
    public bool isFinish;
    public float runningTime;
    public float moveLen;
    public bool isTurnLeft;
    public bool isTurnRight;
    public float yMaxRotate;
    public bool isRunning;
    public int circleCount;
    public float minXOffset = -18f;
    public float maxXOffset = 18f;

    /// <summary>Share of the top speed a car keeps while it is steered into the kerb it already touches.</summary>
    public float kerbSpeedShare = 0.7f;

    /// <summary>The driver holds the car against the road edge: it scrapes along and cannot reach its top speed.</summary>
    public bool isOnKerb;
    public RoadPathManager? roadPath;
    public Transform? selfTrans;
    public Vector3 prePos;
    public Rigidbody? rigidBody;
    public Vector3 forwarCenterPos;
    public Vector3 curCenterPos;
    public Vector3 preCenterPos;
    public Vector3 curCenterMoveDir;
    public Vector3 carMoveDir = Vector3.UnitZ;
    public Quaternion curMoveQua = Quaternion.Identity;
    public CarMove? otherCar;
    /// <summary>
    /// Place and facing saved by CarExplode and restored by TickStuns when the spin ends.
    /// </summary>
    public Vector3 origPos;
    public Vector3 origVec;

    /// <summary>Puts the car on the road at its start and lets it run.</summary>
    public void StartRun()
    {
        propCon = GetComponent<CarProps>();
        carParticleCon = GetComponent<CarEffects>();
        rigidBody = GetComponent<Rigidbody>();
        selfTrans = Transform;
        roadPath = RoadPathManager.Instance;
        var box = GetComponent<BoxCollider>();
        if (box is not null)
        {
            box.IsTrigger = true;
        }

        moveLen = startPosLen;
        isRunning = true;
        circleCount = 1;
        ResetStuns();
        if (rigidBody is not null)
        {
            rigidBody.IsKinematic = true;
            rigidBody.UseGravity = false;
            rigidBody.Velocity = Vector3.Zero;
        }

        PlaceAtStart();
    }

    private void PlaceAtStart()
    {
        if (roadPath is null || selfTrans is null)
        {
            return;
        }

        var pos = roadPath.GetPointByLen(startPosLen, xOffset);
        // A second point 2 further on in the same lane gives the heading.
        var look = roadPath.GetPointByLen(startPosLen + 2f, xOffset);
        selfTrans.Position = pos;
        selfTrans.LookAt(look);
        curCenterMoveDir = look - pos;
        preCenterPos = pos;
        prePos = pos;
        curMoveQua = selfTrans.Rotation;
    }

    /// <summary>Driver id and, for racers, top speed and acceleration from the character table.</summary>
    public void SetDataById(int id)
    {
        carId = id;
        var data = RaceServices.Current.RequireData();
        if (isPlayer)
        {
            // Both speeds are overwritten, so a prop's boost is gone until SetMaxSpeed runs again.
            maxSpeed = origMaxSpeed = data.GetRunSpeed(id);
            acceleration = data.GetAcceleration(id);
        }
        else
        {
            maxSpeed = origMaxSpeed = data.GetOppRunSpeed(id);
            acceleration = data.GetOppAcceleration(id);
        }
    }

    /// <summary>Top speed from the active speed props; returns it.</summary>
    public float SetMaxSpeed()
    {
        var p = propCon;
        // The strongest prop wins and boosts do not stack: from 30, a speed-up gives 75 even with
        // a mushroom active, and the others give 45.
        if (p is not null && p.isSpeedUp)
        {
            maxSpeed = origMaxSpeed * 2.5f;
        }
        else if (p is not null && (p.isShapeShift || p.isSpeedAdd))
        {
            maxSpeed = origMaxSpeed * 1.5f;
        }
        else if (p is not null && p.isMushroom)
        {
            maxSpeed = origMaxSpeed * 1.5f;
        }
        else
        {
            maxSpeed = origMaxSpeed;
        }

        if (isPlayer)
        {
            RaceServices.Current.Camera.SpeedLinesActive = maxSpeed > origMaxSpeed;
        }

        return maxSpeed;
    }

    /// <summary>Robot form, mushroom, speed-up or shield protects the car.</summary>
    public bool IsInvincible()
    {
        // isSpeedAdd raises the top speed but gives no protection.
        var p = propCon;
        return p is not null && (p.isShapeShift || p.isMushroom || p.isSpeedUp || p.isShield);
    }

    protected override void Update()
    {
        if (applyStartPos)
        {
            applyStartPos = false;
            roadPath ??= RoadPathManager.Instance;
            selfTrans ??= Transform;
            PlaceAtStart();
        }
    }

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        // Ahead of the pause check, so a thrown car still comes down and is hidden during a pause.
        TickThrown(dt);
        var gd = GameData.Instance;
        if (gd is not null && gd.IsPause)
        {
            return;
        }

        // Has to come before the isRunning test below, since a stunned car has it cleared and this
        // call sets it again.
        TickStuns(dt);
        var referee = CarManager.Instance;
        // Reaching the total length stops the clock but not the car, which drives on.
        if (referee is not null && moveLen >= referee.totalPathLen)
        {
            isFinish = true;
        }
        else if (!isFinish)
        {
            runningTime += dt;
        }

        if (!isRunning || roadPath is null || selfTrans is null)
        {
            return;
        }

        Steer();
        UpdateSpeed();
        MoveToNextPoint(dt);
        // Runs last, so a new offset shows in the car's position on the next step.
        UpdateLateralMove(dt);
    }

    private void Steer()
    {
        // Steering stops half a unit before each edge; holding on past it scrapes the kerb.
        isOnKerb = (isTurnRight && xOffset <= minXOffset + 0.5f) || (isTurnLeft && !isTurnRight && xOffset >= maxXOffset - 0.5f);
        if (isTurnRight && xOffset > minXOffset + 0.5f)
        {
            ChangeOffsetTo(xOffset - leftRightChange, false);
            if (yMaxRotate < 45f)
            {
                yMaxRotate += 5f;
            }
        }
        else if (isTurnLeft && xOffset < maxXOffset - 0.5f)
        {
            ChangeOffsetTo(xOffset + leftRightChange, false);
            if (yMaxRotate > -45f)
            {
                yMaxRotate -= 5f;
            }
        }
        else if (!isTurnLeft && !isTurnRight)
        {
            // Settle on zero instead of stepping past it and back.
            yMaxRotate = yMaxRotate < 0f ? MathF.Min(yMaxRotate + 3f, 0f) : MathF.Max(yMaxRotate - 3f, 0f);
        }
    }

    private void UpdateSpeed()
    {
        float top = isOnKerb ? maxSpeed * kerbSpeedShare : maxSpeed;
        speed = speed <= top ? MathF.Min(speed + acceleration, top) : MathF.Max(speed - 3f * acceleration, top);
    }
}
