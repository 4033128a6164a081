/*
 * Tests which hits land on a car and what a landed or blocked hit changes. Hit calls a PropControl
 * method by name, so that one theory can run the same check over the names in EveryHit, and the
 * tests then read LastHitLanded, the shield and the counters. Together they fix an order of
 * defences: speed-up and robot form turn a hit away before the shield is touched, invincibility
 * does the same except for fire ball and ink, and after that a shield takes the hit by breaking.
 */
using QuorvaDrift.Game.Props;

namespace QuorvaDrift.Game.Tests.Props;

public sealed class PropHitRuleTests
{
    private readonly PropRaceFixture f = new();

    /// <summary>
    /// Using nameof ties the names to the methods, so a rename is caught by the compiler. A new hit
    /// method has to be added here by hand to be covered.
    /// </summary>
    public static TheoryData<string> EveryHit => new()
    {
        nameof(PropControl.MissileHit), nameof(PropControl.FlyBombHit), nameof(PropControl.FireBallHit),
        nameof(PropControl.MushroomHit), nameof(PropControl.GlovesHit), nameof(PropControl.SlipHit),
        nameof(PropControl.LightingHit), nameof(PropControl.TurtleShellHit), nameof(PropControl.MineHit),
        nameof(PropControl.CuttleFishHit),
    };

    /// <summary>
    /// GetMethod finds public methods only and gives null for an unknown name; the null argument
    /// list suits methods without parameters.
    /// </summary>
    private static void Hit(PropControl car, string hit) => typeof(PropControl).GetMethod(hit)!.Invoke(car, null);

    [Theory]
    [MemberData(nameof(EveryHit))]
    public void AShieldOnlyBreaks(string hit)
    {
        f.Scoreboard.ShieldTime = 5f;
        var player = f.AddRacer(100f, 0f, isPlayer: true, speed: 30f);
        player.StartShield(5f);

        Hit(player, hit);

        Assert.False(player.isShield);
        Assert.False(player.LastHitLanded);
        Assert.Equal(0, f.Scoreboard.beHitCount);
        Assert.Equal(30f, player.carMove!.speed);
        Assert.True(player.carMove.isRunning);
    }

    [Theory]
    [MemberData(nameof(EveryHit))]
    public void SpeedUpAndRobotFormIgnoreEveryHit(string hit)
    {
        var boosted = f.AddRacer(100f, 0f, speed: 30f);
        var robot = f.AddRacer(200f, 0f, speed: 30f);
        boosted.StartSpeedUp(5f);
        robot.StartShapeShift(5f);
        // The robot carries a shield too, and it must survive, because the hit is turned away
        // before it reaches the shield.
        robot.StartShield(5f);

        Hit(boosted, hit);
        Hit(robot, hit);

        Assert.False(boosted.LastHitLanded);
        Assert.False(robot.LastHitLanded);
        Assert.True(robot.isShield);
        Assert.True(boosted.carMove!.isRunning);
    }

    [Theory]
    [InlineData(nameof(PropControl.MissileHit), true)]
    [InlineData(nameof(PropControl.MineHit), true)]
    [InlineData(nameof(PropControl.SlipHit), true)]
    [InlineData(nameof(PropControl.FireBallHit), false)]
    [InlineData(nameof(PropControl.CuttleFishHit), false)]
    public void PostHitInvincibilityStopsAllButFireBallAndInk(string hit, bool ignored)
    {
        var car = f.AddRacer(100f, 0f, speed: 30f);
        car.StartInvincible();

        Hit(car, hit);

        Assert.Equal(!ignored, car.LastHitLanded);
    }

    [Fact]
    public void FireBallAndInkBreakTheShieldOfAnInvincibleCar()
    {
        var car = f.AddRacer(100f, 0f, speed: 30f);
        car.StartInvincible();
        car.StartShield(5f);
        car.FireBallHit();
        Assert.False(car.isShield);

        // The fire ball used up the first shield, so a new one is needed to show that
        // invincibility stops the missile and leaves the shield whole.
        car.StartShield(5f);
        car.MissileHit();
        Assert.True(car.isShield);
    }

    /// <summary>
    /// A null sound skips the sound check, while a null tip expects that no behit call was
    /// recorded.
    /// </summary>
    [Theory]
    [InlineData(nameof(PropControl.MissileHit), "Bomb", "behit Missile")]
    [InlineData(nameof(PropControl.GlovesHit), "Bang", "behit Gloves")]
    [InlineData(nameof(PropControl.SlipHit), "BananaSlip", "behit BananaPeel")]
    [InlineData(nameof(PropControl.TurtleShellHit), "ShellHit", null)]
    [InlineData(nameof(PropControl.FlyBombHit), null, "behit FlyBmob")]
    public void ALandedHitOnThePlayerCountsSoundsAndTips(string hit, string? sound, string? tip)
    {
        var player = f.AddRacer(100f, 0f, isPlayer: true, speed: 30f);

        Hit(player, hit);

        Assert.True(player.LastHitLanded);
        Assert.Equal(1, f.Scoreboard.beHitCount);
        Assert.Equal(1, PropStats.Current.PlayerHitsTaken);
        if (sound is not null)
        {
            Assert.Contains("sound " + sound, f.Sounds);
        }

        Assert.Equal(tip is null ? 0 : 1, f.Hud.Calls.FindAll(c => c.StartsWith("behit", StringComparison.Ordinal)).Count);
        Assert.True(player.isInvincible);
    }

    [Fact]
    public void FireBallHalvesTheSpeedWithoutInvincibility()
    {
        var car = f.AddRacer(100f, 0f, speed: 30f);
        car.FireBallHit();
        Assert.Equal(15f, car.carMove!.speed);
        Assert.False(car.isInvincible);
    }

    [Fact]
    public void BreakingAnOpponentsShieldLeavesThePlayersShieldButtonAlone()
    {
        var player = f.AddRacer(100f, 0f, isPlayer: true);
        var opponent = f.AddRacer(200f, 0f);
        opponent.StartShield(5f);

        // The opponent is hit first, while the call count is still zero; the player's own break
        // then brings it to exactly 1.
        opponent.MissileHit();
        Assert.Equal(0, f.Hud.Count("shield cooldown off"));

        player.StartShield(5f);
        player.MissileHit();
        Assert.Equal(1, f.Hud.Count("shield cooldown off"));
    }
}
