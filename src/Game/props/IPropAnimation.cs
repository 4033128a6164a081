using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Driver boost and robot animation cues a prop gives a car (the driver's idle pose goes through its own animator).</summary>
public interface IPropAnimation
{
    void SpeedUp(CarMove car);

    void SpeedUpBack(CarMove car);

    void MechaInit(CarMove car);

    void MechaOpen(CarMove car);

    void MechaAttack(CarMove car);
}
