/*
 * Drives the catalogue's generated hero and robot models through their managers and checks the
 * state each animator reaches. DriverTemplates supplies a model that already carries its manager;
 * Init must run first, because the tests then take the animator from the manager. Time advances
 * only through Play, which steps the animator by hand.
 */
using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Animation;

/// <summary>The managers against the generated models' own state machines: the trigger names must meet.</summary>
public sealed class DriverModelAnimationTests
{
    public DriverModelAnimationTests() => EngineContext.Reset();

    /// <summary>
    /// Adds up fixed 0.02 s steps until the asked time is reached, so 0.1 s takes about five and
    /// the animator never gets less than was asked.
    /// </summary>
    private static void Play(Animator a, float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.02f)
        {
            a.Step(0.02f);
        }
    }

    [Fact]
    public void HeroSitsLeansAndComesBackThroughItsManager()
    {
        var model = DriverTemplates.Driver(ArtCatalog.Create("Zorvan1")!);
        var m = model.GetComponent<AnimatorManager>()!;
        m.Init();
        var a = m.anim!;
        // Without this the engine loop could also advance the animator, and the short waits below
        // depend on exact timing.
        a.AutoUpdate = false;

        m.Setting();
        Play(a, 0.3f);
        Assert.True(a.IsInState("Run"), a.GetCurrentState().Name);

        m.LeftMove();
        // Kept short to catch the lean while it is still moving; a longer wait would find the
        // driver in a later holding state.
        Play(a, 0.1f);
        Assert.True(a.IsInState("LeftMove"), a.GetCurrentState().Name);

        m.LeftMoveBack();
        Play(a, 0.3f);
        Assert.True(a.IsInState("Run"), a.GetCurrentState().Name);

        m.Win();
        Play(a, 0.3f);
        Assert.True(a.IsInState("Win"), a.GetCurrentState().Name);
    }

    [Fact]
    public void HeroStateHooksReportToItsManager()
    {
        var model = DriverTemplates.Driver(ArtCatalog.Create("Zorvan2")!);
        var m = model.GetComponent<AnimatorManager>()!;
        m.Init();
        var hooks = new List<AnimatorStateCallBack>();
        m.anim!.GetBehaviours(hooks);

        // Assert.All passes on an empty list, so this check is what proves the model has hooks at
        // all.
        Assert.NotEmpty(hooks);
        Assert.All(hooks, h => Assert.Same(m, h.animatorController));
    }

    [Fact]
    public void RobotOpensAndAttacksThroughItsManager()
    {
        var robot = DriverTemplates.Robot(ArtCatalog.Create("Mecha1")!);
        var m = robot.GetComponent<MechaAnimatorManager>()!;
        m.Init();
        var a = m.mechaAnim!;
        a.AutoUpdate = false;

        m.Open();
        Play(a, 0.1f);
        Assert.Equal(AnimatorNameDefine.ChuChangkState, a.GetCurrentState().ShortNameHash);

        // The attack is asked for while the opening state is still playing, so the robot must be
        // able to reach its first attack without finishing the unfold.
        m.Attack();
        Play(a, 0.2f);
        Assert.Equal(AnimatorNameDefine.Attack1State, a.GetCurrentState().ShortNameHash);
    }
}
