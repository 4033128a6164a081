namespace QuorvaDrift.Game.Race;

/// <summary>The hero's lean into a turn, played by the steering buttons when the driver's animator offers it.</summary>
public interface ISteerAnimation
{
    void LeftMove();

    void LeftMoveBack();

    void RightMove();

    void RightMoveBack();
}
