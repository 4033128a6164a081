/*
 * Checks that race cues reach the animators of the right car. One test builds a RaceSimulation
 * from the sample models and looks at the managers its player was given. The others wire up a
 * CarMove by hand and call RaceAnimationCues through IPropAnimation, with Model supplying
 * animators that write each trigger into one shared list.
 */
using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Animation;

public sealed class RaceAnimationCuesTests
{
    /// <summary>
    /// Driver and robot both write here, so it records the order across the two. xUnit creates a
    /// new instance per test, so it starts empty.
    /// </summary>
    private readonly List<string> fired = new();

    [Fact]
    public void RosterGivesThePlayersDriverAndRobotTheirManagers()
    {
        SampleRaceModels.Register();

        var sim = new RaceSimulation(new SampleRaceData(), seed: 5);
        var player = sim.Player;

        Assert.IsType<AnimatorManager>(player.animManager);
        Assert.IsAssignableFrom<Game.Race.ISteerAnimation>(player.animManager);
        Assert.NotNull(player.mechaAnimManager?.GameObject.GetComponent<MechaAnimatorManager>());
    }

    [Fact]
    public void PropCuesReachTheDriverAndTheRobotOfThatCar()
    {
        EngineContext.Reset();
        var car = new GameObject("Car").AddComponent<CarMove>();
        var driver = Model("Zorvan1", out var driverAnim, "SpeedUpTrigger", "SpeedUpBackTrigger", "SittingTrigger");
        var robot = Model("Mecha1", out var robotAnim, "OpenTrigger", "AttackTrigger");
        driver.Transform.SetParent(car.Transform, false);
        robot.Transform.SetParent(car.Transform, false);
        var manager = AnimatorManager.On(driver);
        manager.Init();
        MechaAnimatorManager.On(robot);
        car.animManager = manager;
        // The car holds the robot's Transform, not its manager; the manager is a component on that
        // object.
        car.mechaAnimManager = robot.Transform;
        IPropAnimation cues = RaceAnimationCues.Instance;

        cues.SpeedUp(car);
        cues.SpeedUpBack(car);
        cues.MechaInit(car);
        cues.MechaOpen(car);
        cues.MechaAttack(car);
        cues.Setting(car);

        // Six cues give five triggers, because MechaInit fires none.
        Assert.Equal(new[] { "SpeedUpTrigger", "SpeedUpBackTrigger", "OpenTrigger", "AttackTrigger", "SittingTrigger" }, fired);
        Assert.Same(robotAnim, robot.GetComponent<MechaAnimatorManager>()!.mechaAnim);
        Assert.Same(driverAnim, manager.anim);
    }

    /// <summary>
    /// Neither manager is set on this car, so the cues must pass over the missing models without
    /// throwing.
    /// </summary>
    [Fact]
    public void CuesForACarWithoutModelsDoNothing()
    {
        EngineContext.Reset();
        var car = new GameObject("Car").AddComponent<CarMove>();
        IPropAnimation cues = RaceAnimationCues.Instance;

        cues.SpeedUp(car);
        cues.MechaInit(car);
        cues.MechaOpen(car);
        cues.MechaAttack(car);

        Assert.Empty(fired);
    }

    private GameObject Model(string name, out Animator animator, params string[] triggers)
    {
        var c = new AnimatorController(name);
        foreach (var t in triggers)
        {
            // Each trigger the test expects is declared on the controller before the animator gets
            // it.
            c.AddTrigger(t);
        }

        c.AddState("Idle");
        var go = new GameObject(name);
        animator = go.AddComponent<Animator>();
        animator.Controller = c;
        animator.TriggerSet += fired.Add;
        return go;
    }
}
