namespace QuorvaDrift.Game.Race;

public sealed partial class CarMove
{
    public bool isLefting;
    public bool isRighting;
    public float leftRightChange = 0.6f;
    public bool isChangeXOffset;
    public float targetOffset;
    public float targetOffsetEnd;
    public float changeSpeed;
    public float changeSpeedAcc = 1f;
    public float maxChangeSpeed = 25f;
    public float minChangeSpeed = 5f;
    public float explodeChangeSpeed = 35f;
    public bool isLockChange;
    public bool isChangeSpeedUp;
    public float maxChangeSpeedUp = 25f;
    public float maxChangeSpeedDown = 10f;

    /// <summary>
    /// Starts a slide towards an offset. A locked slide (a push) runs at push speed and cannot be
    /// changed until it ends; the lateral speed carries over from a slide already running.
    /// </summary>
    public void ChangeOffsetTo(float target, bool isLock)
    {
        if (isLockChange)
        {
            return;
        }

        isChangeXOffset = true;
        targetOffset = Math.Clamp(target, minXOffset, maxXOffset);
        float end = target > xOffset ? target + 0.04f : target - 0.04f;
        targetOffsetEnd = Math.Clamp(end, minXOffset, maxXOffset);
        isLockChange = isLock;
        isChangeSpeedUp = true;
    }

    private void UpdateLateralMove(float dt)
    {
        if (!isChangeXOffset)
        {
            return;
        }

        maxChangeSpeed = speed >= 45f ? maxChangeSpeedUp : maxChangeSpeedDown;
        float reach = changeSpeed * dt;
        if (isChangeSpeedUp)
        {
            if (MathF.Abs(targetOffset - xOffset) <= reach)
            {
                isChangeSpeedUp = false;
            }
        }
        else if (MathF.Abs(targetOffsetEnd - xOffset) <= reach)
        {
            isChangeXOffset = false;
            isLockChange = false;
            isLefting = false;
            isRighting = false;
            changeSpeed = 0f;
            return;
        }

        if (isLockChange)
        {
            changeSpeed = explodeChangeSpeed;
        }
        else if (isChangeSpeedUp)
        {
            changeSpeed = MathF.Min(changeSpeed + changeSpeedAcc, maxChangeSpeed);
        }
        else
        {
            changeSpeed = MathF.Max(changeSpeed - changeSpeedAcc, minChangeSpeed);
        }

        if (targetOffsetEnd <= xOffset)
        {
            xOffset -= changeSpeed * dt;
            isRighting = true;
            isLefting = false;
        }
        else
        {
            xOffset += changeSpeed * dt;
            isLefting = true;
            isRighting = false;
        }

        // Near a limit the target and the stop point coincide and braking would carry the car past the edge.
        xOffset = Math.Clamp(xOffset, minXOffset, maxXOffset);
    }
}
