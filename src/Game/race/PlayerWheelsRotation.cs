/*
 * Start finds the CarMove on this object or above it, and each fixed step then turns its speed and
 * steering angle into the wheel's local rotation. Nothing moves while the game is paused; a
 * missing GameData counts as not paused.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>Spins a wheel of the player's car with its speed and turns it with the steering.</summary>
public sealed class PlayerWheelsRotation : Behaviour
{
    public CarMove? runCar;
    public float rotateYPercent = 1f;
    public float rotateDeltaY = 10f;
    public float rotateDeltaX = 100f;
    public Transform? mTran;
    public float rotateX;
    public float rotateY;

    protected override void Start()
    {
        runCar = GetComponentInParent<CarMove>();
        mTran = Transform;
    }

    protected override void FixedUpdate()
    {
        var gd = GameData.Instance;
        if (runCar is null || mTran is null || (gd is not null && gd.IsPause))
        {
            return;
        }

        float dt = Time.FixedDeltaTime;
        rotateX += runCar.speed * rotateDeltaX * dt;
        // Takes off one full turn, so 365 becomes 5 and the wheel looks the same.
        if (rotateX >= 360f)
        {
            rotateX -= 360f;
        }

        // Worked out afresh each step, not accumulated: with the defaults, a 0.02 s step and
        // yMaxRotate 30 give 30 * 0.2 = 6 degrees. The cap stops long steps exceeding the full
        // angle.
        rotateY = runCar.yMaxRotate * rotateYPercent * MathF.Min(dt * rotateDeltaY, 1f);
        mTran.LocalEulerAngles = new Vector3(rotateX, rotateY, 0f);
    }
}
