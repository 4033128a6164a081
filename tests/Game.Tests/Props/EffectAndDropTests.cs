/*
 * Checks the short-lived visuals of a race: effects attached to a car, effects placed in the
 * scene, dropped coins, sliding labels and the magnet's box. PropRaceFixture supplies the racers,
 * the effect and drop services and simulated time. Most tests start something, run the clock to
 * just before or after a limit and count what is still live. Those times lie close to the limits,
 * so a change in duration shows up here.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Props;

public sealed class EffectAndDropTests
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory case, so no effect or racer
    /// carries over.
    /// </summary>
    private readonly PropRaceFixture f = new();

    /// <summary>
    /// Counts only active direct children with the effect's name, so a stopped effect that stays
    /// attached but inactive is not counted.
    /// </summary>
    private int LiveCarEffects(PropControl car, CarParticleType type)
    {
        string name = CarParticleControl.EffectName(type);
        int n = 0;
        foreach (var child in car.Transform.Children)
        {
            if (child.GameObject.ActiveSelf && child.GameObject.Name == name)
            {
                n++;
            }
        }

        return n;
    }

    [Fact]
    public void OneLiveCarEffectPerKindAndStoppingAnIdleKindDoesNothing()
    {
        var car = f.AddRacer(100f, 0f);
        var fx = car.carParticleControl!;
        fx.PlayParticle(CarParticleType.Shield, false, 0f);
        // Playing the same kind again while it is live must not add a second copy.
        fx.PlayParticle(CarParticleType.Shield, false, 0f);
        Assert.Equal(1, LiveCarEffects(car, CarParticleType.Shield));

        // Magnet was never started, so stopping it leaves the shield running.
        fx.StopParticle(CarParticleType.Magnet);
        Assert.Equal(1, LiveCarEffects(car, CarParticleType.Shield));
        fx.StopParticle(CarParticleType.Shield);
        Assert.Equal(0, LiveCarEffects(car, CarParticleType.Shield));
        Assert.False(fx.IsPlaying(CarParticleType.Shield));
    }

    [Fact]
    public void AnAutoStopStillRunningStopsWhateverEffectOfItsKindIsLive()
    {
        var car = f.AddRacer(100f, 0f);
        var fx = car.carParticleControl!;
        fx.PlayParticle(CarParticleType.Vertigo, true, 1f);
        f.Run(0.3f);
        fx.StopParticle(CarParticleType.Vertigo);
        fx.PlayParticle(CarParticleType.Vertigo, false, 0f);
        // The first play set an auto-stop at 1 second. The effect is stopped and replayed at 0.3
        // without one, yet at 1.1 the old auto-stop has ended the new effect too.
        f.Run(0.8f);
        Assert.False(fx.IsPlaying(CarParticleType.Vertigo));
    }

    [Fact]
    public void RobotBoostFlamesSitHigherOnTallRobots()
    {
        var car = f.AddRacer(100f, 0f);
        car.carMove!.carId = 203;
        car.carParticleControl!.PlayParticle(CarParticleType.ShapeSpeedUp, false, 0f);
        // The table is indexed by the numeric value of the effect type, and the entry must exist
        // once the effect has played.
        var flames = car.carParticleControl.particleTable[(int)CarParticleType.ShapeSpeedUp]!;
        Assert.Equal(new Vector3(0f, 4.5f, -1.8f), flames.LocalPosition);
    }

    [Fact]
    public void TyreMarksAndSparksOnlyOnACarWithFourWheels()
    {
        var player = f.AddRacer(100f, 0f, isPlayer: true);
        var opponent = f.AddRacer(100f, 5f);
        // The steps come before the lists are read, so the cars have had time to set up their
        // wheel effects.
        f.Step(10);
        Assert.Equal(4, player.carParticleControl!.traceList.Count);
        Assert.Equal(4, player.carParticleControl.sparkList.Count);
        Assert.Empty(opponent.carParticleControl!.traceList);

        player.carParticleControl.ShowTrace();
        Assert.True(player.carParticleControl.isShowRunEffect);
        Assert.All(player.carParticleControl.traceList, t => Assert.True(t.GameObject.ActiveSelf));
        player.carParticleControl.HideTrace();
        Assert.All(player.carParticleControl.traceList, t => Assert.False(t.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Twenty effects are requested in a row: in low quality 13 stay live and the rest are skipped,
    /// otherwise all 20 are.
    /// </summary>
    [Theory]
    [InlineData(true, 13)]
    [InlineData(false, 20)]
    public void WeakDevicesSkipSceneEffectsPastTheCap(bool lowQuality, int expectedLive)
    {
        RaceServices.Current.LowQuality = lowQuality;
        for (int i = 0; i < 20; i++)
        {
            f.Effects.PlayParticle("explosion", new Vector3(i, 0f, 0f), null, 0f);
        }

        Assert.Equal(expectedLive, f.Effects.particleCount);
        // With a delay of 0 an effect lives 2 seconds, so 2.2 seconds clears them and brings the
        // count back to 0.
        f.Run(2.2f);
        Assert.Equal(0, f.Effects.particleCount);
    }

    [Fact]
    public void DelayedSceneEffectLivesTwiceItsDelayPlusTwoSeconds()
    {
        f.Effects.PlayParticle("explosion", Vector3.Zero, null, 1f);
        // A delay of 1 gives 2 times 1 plus 2, or 4 seconds: the effect is live at 3.9 and gone at
        // 4.1.
        f.Run(3.9f);
        Assert.Equal(1, f.Effects.particleCount);
        f.Run(0.2f);
        Assert.Equal(0, f.Effects.particleCount);
    }

    [Fact]
    public void CollectedCoinsFlyToTheCounterAndGoBackToTheirPool()
    {
        f.Drops.DropCoin(Vector3.Zero, 3);
        var coins = f.Live<DropCoinItem>();
        Assert.Equal(3, coins.Count);
        Assert.All(coins, c => Assert.True(c.IsFlying));
        // Halfway, at 0.65 seconds, each of the three coins has reached x 40 or more; by 1.3
        // seconds none is live.
        f.Run(0.65f);
        Assert.All(coins, c => Assert.True(c.Transform.LocalPosition.X >= 40f));
        f.Run(0.65f);
        Assert.Empty(f.Live<DropCoinItem>());
    }

    [Theory]
    [InlineData("lap", "2")]
    [InlineData("egg", "Egg treasure")]
    [InlineData("weedout", "Passed Hero301")]
    public void LabelsSlideThroughWithTheirText(string kind, string text)
    {
        switch (kind)
        {
            case "lap": f.Drops.ShowCircleCount(2); break;
            case "egg": f.Drops.ShowGetColorEgg(); break;
            default: f.Drops.ShowWeedOut(301); break;
        }

        var label = Assert.Single(f.Live<ShowLabel>());
        Assert.Equal(text, label.Text);
        // After half a second the label rests at the centre, and by 1.7 seconds it has left the
        // live set.
        f.Run(0.5f);
        Assert.Equal(Vector3.Zero, label.Transform.LocalPosition);
        f.Run(1.2f);
        Assert.Empty(f.Live<ShowLabel>());
    }

    [Fact]
    public void MagnetBoxGrowsForTheBigMagnet()
    {
        var player = f.AddRacer(100f, 0f, isPlayer: true);
        var magnet = PropSceneBuilder.AddMagnet(player.Transform);
        Assert.Equal(new Vector3(20f, 5f, 20f), magnet.mCollider!.Size);
        magnet.SetMagnetType(MagnetCheck.MagnetType.Big);
        // The big magnet widens the box from 20 to 30 in x and z, while its height stays 5.
        Assert.Equal(new Vector3(30f, 5f, 30f), magnet.mCollider.Size);
    }
}
