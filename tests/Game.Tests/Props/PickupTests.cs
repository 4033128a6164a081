/*
 * Exercises each kind of road pickup by spawning it from the item pool and handing it to a racer,
 * a magnet or nobody. Effects are read back from the fixture, which records the score, sounds, HUD
 * calls and pause state. Most tests call GetItem directly; the magnet tests go through the pull or
 * the trigger instead. Services and race data that decide whether an item is shown must be set
 * before Spawn.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.Props;

public sealed class PickupTests
{
    private readonly PropRaceFixture f = new();

    // The eggs lie on the road only while the exchange runs; most cases here need them there.
    public PickupTests() => GameServices.Current.Activities = new FakeActivities();

    /// <summary>
    /// Places a pooled item on the road and calls Init by hand, since no streaming manager runs
    /// here. The template must carry a T. The item can come back inactive, as an egg does while the
    /// exchange is closed.
    /// </summary>
    private T Spawn<T>(string template, float len = 500f, float offset = 0f) where T : ItemBase
    {
        var go = PropPools.Spawn(PropPools.ItemPool, template)!;
        go.Transform.Position = f.Road.Road.GetPointByLen(len, offset);
        var item = go.GetComponent<T>()!;
        item.Init();
        return item;
    }

    [Fact]
    public void CoinTakenByAnOpponentVanishesWithoutCreditOrSound()
    {
        var opponent = f.AddRacer(100f, 0f);
        var coin = Spawn<CoinProp>("CoinBig");
        coin.GetItem(opponent);
        // The opponent uses the coin up, so it disappears although nothing is credited.
        Assert.False(coin.GameObject.ActiveSelf);
        Assert.Equal(0, f.Scoreboard.curCoin);
        Assert.DoesNotContain("sound GetCoin", f.Sounds);
    }

    [Fact]
    public void CoinTakenByThePlayerPaysItsValueTimesTheMultiplier()
    {
        f.Data.CoinValue = 5;
        f.Scoreboard.curMulti = 2;
        var player = f.AddRacer(100f, 0f, isPlayer: true);
        var coin = Spawn<CoinProp>("CoinBig");
        coin.GetItem(player);
        // The value 5 times the multiplier 2 gives 10.
        Assert.Equal(10, f.Scoreboard.curCoin);
        Assert.Contains("sound GetCoin", f.Sounds);

        var small = Spawn<CoinProp>("CoinSmall");
        small.GetItem(player);
        Assert.Contains("sound Get", f.Sounds);
    }

    [Fact]
    public void ColourEggGoesOnlyToThePlayerOrTheMagnet()
    {
        var opponent = f.AddRacer(100f, 0f);
        var player = f.AddRacer(120f, 0f, isPlayer: true);
        var egg = Spawn<ColorEggProp>("ColorEgg");

        // Refused: the egg stays on the road, so the player can still take the same one below.
        egg.GetItem(opponent);
        Assert.True(egg.GameObject.ActiveSelf);
        Assert.Equal(0, f.Scoreboard.curEggCount);

        egg.GetItem(player);
        Assert.Equal(1, f.Scoreboard.curEggCount);

        var pulled = Spawn<ColorEggProp>("ColorEgg");
        // A null taker is how a finished magnet pull collects an item, and it counts for the
        // player here.
        pulled.GetItem(null);
        Assert.Equal(2, f.Scoreboard.curEggCount);
    }

    /// <summary>
    /// Three conditions must hold together: a variant other than ShenHe, an open exchange and a
    /// successful draw. Chances of 1 and 0 take the luck out of the draw.
    /// </summary>
    [Theory]
    [InlineData("", true, 1f, true)]
    [InlineData("GuangDian", true, 1f, true)]
    [InlineData("ShenHe", true, 1f, false)] // the review build never shows them
    [InlineData("", false, 1f, false)] // exchange activity closed
    [InlineData("", true, 0f, false)]
    public void ColourEggsLieOnTheRoadOnlyWhileTheExchangeRunsOutsideTheReviewBuild(string variant, bool exchange, float chance, bool shown)
    {
        var services = GameServices.Current;
        // Replaced before Spawn, because the egg's visibility is already settled when Spawn
        // returns.
        services.Store = new FakeStore { PayVersionName = variant };
        services.Activities = new FakeActivities { IsOpenExchangeActivity = exchange, ColorEggProbability = chance };
        var egg = Spawn<ColorEggProp>("ColorEgg");
        Assert.Equal(shown, egg.GameObject.ActiveSelf);
    }

    [Fact]
    public void MagnetPullEndsWithTheItemCollectedByNobody()
    {
        // A bare pull target: nothing but the pull's own end takes the items.
        var player = new GameObject("MagnetTarget");
        player.Transform.Position = f.Road.Road.GetPointByLen(480f, 0f);
        var coin = Spawn<CoinProp>("CoinSmall", 500f);
        var pad = Spawn<SpeedUpProp>("SpeedPad", 505f);
        var egg = Spawn<ColorEggProp>("ColorEgg", 510f);

        coin.UseAbsorbAnim(player.Transform, 0f, 1f);
        pad.UseAbsorbAnim(player.Transform, 0f, 1f);
        egg.UseAbsorbAnim(player.Transform, 0f, 1f);
        Assert.True(coin.isUseAbsorbing);
        // A speed pad refuses the pull and stays where it lies.
        Assert.False(pad.isUseAbsorbing);
        // Long enough for the pull to finish, so what follows is the state after its end.
        f.Run(0.4f);

        Assert.False(coin.isUseAbsorbing);
        Assert.True(coin.GameObject.ActiveSelf);
        // Collected by nobody, the coin stays active and pays nothing, while the egg is counted.
        Assert.Equal(0, f.Scoreboard.curCoin);
        Assert.Equal(1, f.Scoreboard.curEggCount);
        // The coin began 20 along the road from the target, so a smaller distance shows that it
        // was moved.
        Assert.True(System.Numerics.Vector3.Distance(coin.Transform.Position, player.Transform.Position) < 20f);
    }

    [Fact]
    public void MagnetTriggerPullsPickupsThatEnterIt()
    {
        var player = f.AddRacer(480f, 0f, isPlayer: true, speed: 0f, maxSpeed: 0f);
        var magnet = PropSceneBuilder.AddMagnet(player.Transform);
        player.magnetCheckGO = magnet.GameObject;
        // The coin lies 8 ahead and 4 to the side, within the trigger's reach from the start, so
        // the magnet being off is what keeps it still.
        var coin = Spawn<CoinProp>("CoinSmall", 488f, 4f);
        f.Step(2);
        Assert.False(coin.isUseAbsorbing);

        player.StartMagnet(5f);
        f.Step(2);
        Assert.True(coin.isUseAbsorbing);
        // Outlasts the 5 second magnet, which must switch its trigger object off when it ends.
        f.Run(6f);
        Assert.False(player.isMagnet);
        Assert.False(magnet.GameObject.ActiveSelf);
    }

    [Fact]
    public void RandomBoxDrawsWithTheTakersRatesAndRefillsAfterThreeSecondsOfRaceTime()
    {
        // The rate tables are indexed by prop id less PropDraw.FirstId. A rate of 1 for a
        // different prop in each table makes the result certain and shows whose table was used.
        f.Data.PlayerRates[(int)PropType.Missile - PropDraw.FirstId] = 1f;
        f.Data.NpcRates[(int)PropType.BananaPeel - PropDraw.FirstId] = 1f;
        var player = f.AddRacer(100f, 0f, isPlayer: true);
        var opponent = f.AddRacer(100f, 5f);
        var box = Spawn<RandomProp>("RandomBox");

        box.GetItem(player);
        Assert.Equal((int)PropType.Missile, player.curHavePropId);
        Assert.Contains("sound GetScore", f.Sounds);
        Assert.True(box.IsResetting);

        box.GetItem(opponent);
        // Zero means no prop is held: the box is still refilling after the player took it.
        Assert.Equal(0, opponent.curHavePropId);
        f.Run(2f);
        // Pausing must stop the refill. Race time is 2 seconds before the pause and 1.1 after it,
        // 3.1 in all; the 5 paused seconds do not count.
        f.Paused = true;
        f.Run(5f);
        Assert.True(box.IsResetting);
        f.Paused = false;
        f.Run(1.1f);
        Assert.False(box.IsResetting);

        box.GetItem(opponent);
        Assert.Equal((int)PropType.BananaPeel, opponent.curHavePropId);
    }

    [Fact]
    public void FixedBoxGivesItsOwnProp()
    {
        var player = f.AddRacer(100f, 0f, isPlayer: true);
        var box = Spawn<RandomProp>("RandomBox");
        // The part after the ampersand sets the prop id, here 22, which replaces the random draw.
        ItemOtherInfo.Instance.Apply(box.GameObject, "0&22");
        box.GetItem(player);
        Assert.Equal((int)PropType.GreenTurtleShell, player.curHavePropId);
        Assert.Contains("icon icon22", f.Hud.Calls);
    }

    [Fact]
    public void SpeedPadBoostsAnyCarForASecondAndStays()
    {
        var opponent = f.AddRacer(100f, 0f, maxSpeed: 40f);
        var pad = Spawn<SpeedUpProp>("SpeedPad");
        pad.GetItem(opponent);
        Assert.True(opponent.isSpeedAdd);
        Assert.True(pad.GameObject.ActiveSelf);
        // The boost lasts one second, and the extra 0.1 steps past its end.
        f.Run(1.1f);
        Assert.False(opponent.isSpeedAdd);
    }

    [Fact]
    public void OnlyTheFirstGiftBoxOfARaceStaysShown()
    {
        f.Data.GiftOpen = true;
        // The flag is static and outlives a test, so it is cleared to make the next box count as
        // the first of its race.
        LiBaoProp.isShow = false;
        var first = Spawn<LiBaoProp>("GiftBox");
        var second = Spawn<LiBaoProp>("GiftBox", 600f);
        Assert.True(first.GameObject.ActiveSelf);
        Assert.False(second.GameObject.ActiveSelf);

        var player = f.AddRacer(100f, 0f, isPlayer: true);
        first.GetItem(player);
        // Taking the box pauses the race while the offer is open.
        Assert.True(f.Paused);
        Assert.Contains("gift False", f.Hud.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGiftBoxReachedAfterTheFinishOpensNoOfferOverTheResults(bool won)
    {
        // Past the line the cars drive on behind the hint and the rank list; a gift box still on the road ahead
        // must not pause them, turn the back key back on or resume the race when its offer closes.
        f.Data.GiftOpen = true;
        LiBaoProp.isShow = false;
        var box = Spawn<LiBaoProp>("GiftBox");
        var player = f.AddRacer(100f, 0f, isPlayer: true);
        f.Scoreboard.IsWin = won;
        // Set after the box has spawned, so it is still shown on the road when the player reaches
        // it.
        f.Cars.isFinish = true;

        // Nothing may happen whether the race was won or lost.
        box.GetItem(player);

        Assert.False(f.Paused);
        Assert.DoesNotContain(f.Hud.Calls, c => c.StartsWith("gift", StringComparison.Ordinal));
    }

    /// <summary>
    /// A guide of 0 means the step does not apply. Left opens guide 8 on level 1 but nothing on
    /// level 2, and UseFlyBmob opens guide 11 on level 2.
    /// </summary>
    [Theory]
    [InlineData(GameGuideStep.Left, 1, 8)]
    [InlineData(GameGuideStep.UseCurProp, 1, 10)]
    [InlineData(GameGuideStep.UseFlyBmob, 2, 11)]
    [InlineData(GameGuideStep.Left, 2, 0)]
    [InlineData(GameGuideStep.UseSpeedup, 1, 0)]
    public void GuideTriggerPausesOnlyWhenItsStepApplies(GameGuideStep step, int challengeLevel, int guide)
    {
        f.Data.ChallengeLevel = challengeLevel;
        var player = f.AddRacer(100f, 0f, isPlayer: true);
        var trigger = Spawn<GuideItem>("GuideItem");
        // The step is passed as its number after the ampersand, in the same form as a fixed box's
        // prop id.
        ItemOtherInfo.Instance.Apply(trigger.GameObject, "0&" + (int)step);

        trigger.GetItem(player);

        // The trigger is used up even when its step does not apply and no guide opens.
        Assert.False(trigger.GameObject.ActiveSelf);
        Assert.Equal(guide != 0, f.Paused);
        Assert.Equal(guide != 0, f.Hud.Calls.Contains("guide " + guide));
    }
}
