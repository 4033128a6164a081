
namespace QuorvaDrift.Game.Race;

/// <summary>Driver and robot animation cues a prop gives a car.</summary>
public interface IPropAnimation
{
    void SpeedUp(CarMove car);

    void SpeedUpBack(CarMove car);

    /// <summary>The driver's pose after robot form ends.</summary>
    void Setting(CarMove car);

    void MechaInit(CarMove car);

    void MechaOpen(CarMove car);

    void MechaAttack(CarMove car);
}
