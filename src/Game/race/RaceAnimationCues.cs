
/*
 * Forwards each cue to the matching animation manager of the given car, and silently drops it when
 * the car has none. No state is held, so one shared Instance serves all cars.
 */
namespace QuorvaDrift.Game.Race;

/// <summary>The prop system's animation cues, passed to the driver's and the robot's animation managers of a car.</summary>
public sealed class RaceAnimationCues : IPropAnimation
{
    public static readonly RaceAnimationCues Instance = new();

    public void SpeedUp(CarMove car) => Driver(car)?.SpeedUp();

    public void SpeedUpBack(CarMove car) => Driver(car)?.SpeedUpBack();

    public void Setting(CarMove car) => car.animManager?.Setting();

    public void MechaInit(CarMove car) => Robot(car)?.Init();

    public void MechaOpen(CarMove car) => Robot(car)?.Open();

    public void MechaAttack(CarMove car) => Robot(car)?.Attack();

    /// <summary>
    /// A manager of another type casts to null, which skips the speed cues but not Setting.
    /// </summary>
    private static AnimatorManager? Driver(CarMove car) => car.animManager as AnimatorManager;

    private static MechaAnimatorManager? Robot(CarMove car) =>
        car.mechaAnimManager is { } robot ? robot.GameObject.GetComponent<MechaAnimatorManager>() : null;
}
