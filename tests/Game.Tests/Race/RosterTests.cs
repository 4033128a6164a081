/*
 * Checks who takes part in a race and how the race treats the gaps between cars: the line-up for
 * each mode, the speed band that holds the field together, the tip about a car closing in, and the
 * queries for nearby cars. FrozenRace keeps the cars still, so the distances a test writes stay as
 * they are while the rules run. Index 0 in the car list is the player and the opponents follow in
 * slot order.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Race;

public sealed class RosterTests
{
    /// <summary>
    /// Starts at 1 to leave out the player, and returns id and offset together so that one
    /// comparison checks both the choice of cars and their slots.
    /// </summary>
    private static (int Id, float Offset)[] Opponents(FrozenRace race)
    {
        var list = new List<(int, float)>();
        for (int i = 1; i < race.All.Count; i++)
        {
            list.Add((race.All[i].carId, race.All[i].xOffset));
        }

        return list.ToArray();
    }

    [Fact]
    public void EndlessModeRacesOneDriverOfEveryOtherTypeAtThePlayersLevel()
    {
        var race = new FrozenRace(new SampleRaceData { WuJin = true, SelectedModel = 203 });

        // The player's 203 gives up its own hundred, and the other four keep its last two digits:
        // 103, 303, 403 and 503.
        Assert.Equal(new[] { (103, -18f), (303, -9f), (403, 9f), (503, 18f) }, Opponents(race));
        Assert.Equal(203, race.Player.carId);
        Assert.True(race.Player.isPlayer);
    }

    [Fact]
    public void DualMeetRacesExactlyOneOpponentInTheThirdSlot()
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "DualMeet", Opponents = new() { 201, 301, 401 } });

        // Three opponents are listed but only the first races. It stands at offset 9, the place of
        // index 2, and the unused slot object is switched off.
        Assert.Equal(new[] { (201, 9f) }, Opponents(race));
        Assert.True(race.Cars.opponentCarTrans[2].GameObject.ActiveSelf);
        Assert.False(race.Cars.opponentCarTrans[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void MoreThanFourOpponentsUsesTheFirstFourAndSaysSo()
    {
        using var log = Log.Capture();
        var race = new FrozenRace(new SampleRaceData { Opponents = new() { 101, 201, 301, 401, 501, 202 } });

        // The listed 101 is not among the opponents; the four slots hold 201 to 501, and 202 is
        // left over.
        Assert.Equal(new[] { (201, -18f), (301, -9f), (401, 9f), (501, 18f) }, Opponents(race));
        Assert.True(log.Contains("more than 4 opponents", LogLevel.Error));
    }

    [Theory]
    [InlineData(150f, 30f, 48f)]      // exactly the band: keeps its own top speed of 48
    [InlineData(150.5f, 30f, 10f)]    // beyond: the player's speed minus 20
    [InlineData(150.5f, 120f, 48f)]   // beyond while the player is boosted: slowed, never sped up past its own top speed
    [InlineData(-150.5f, 40f, 55f)]   // far behind: the player's speed plus 15
    [InlineData(-150.5f, 0f, 48f)]    // far behind a stunned player: hurried, never held below its own top speed
    public void SpeedBandActsOnlyBeyondItsDistances(float ahead, float playerSpeed, float expectedMax)
    {
        var race = new FrozenRace(new SampleRaceData());
        race.Player.moveLen = 500f;
        race.Player.speed = playerSpeed;
        race.All[1].moveLen = 500f + ahead;

        // The cars stand still, so the gap stays constant over all the steps. Ahead of the band
        // the result is the lower of 48 and the player's speed - 20, so 120 gives 48, not 100.
        // Behind it the result is the higher of 48 and the player's speed + 15, so 0 gives 48, not
        // 15.
        race.Step(40);

        Assert.Equal(expectedMax, race.All[1].maxSpeed, 3);
    }

    [Fact]
    public void SpeedBandNeverGivesANegativeTopSpeed()
    {
        var race = new FrozenRace(new SampleRaceData());
        race.Player.speed = 5f;
        race.All[1].moveLen = 400f;

        // The car is 400 ahead of a player at speed 5, so the plain sum would be 5 - 20 = -15; the
        // result is held at 0.
        race.Step(40);

        Assert.Equal(0f, race.All[1].maxSpeed);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, false)]    // nobody behind
    [InlineData(100f, 96f, 0f, false)] // within 5
    [InlineData(100f, 0f, 0f, false)]  // 100 or more behind
    [InlineData(100f, 40f, 9f, true)]
    public void OpponentTipShowsTheNearestCarClosingInFromBehind(float player, float opponent, float opponentOffset, bool shown)
    {
        var race = new FrozenRace(new SampleRaceData());
        race.Player.moveLen = player;
        race.All[1].moveLen = opponent;
        race.All[1].xOffset = opponentOffset;
        // The other three are put ahead of the player, so only the first opponent can cause a tip.
        race.All[2].moveLen = race.All[3].moveLen = race.All[4].moveLen = player + 50f;

        race.Step();

        if (!shown)
        {
            Assert.Null(race.Screens.Tip);
            return;
        }

        var tip = race.Screens.Tip!.Value;
        Assert.Equal(race.All[1].carId, tip.CarId);
        Assert.Equal(player - opponent, tip.Distance, 3);
        // The sideways gap is scaled by 18 and centred on 0.5: for an opponent at offset 9 this
        // gives -9 / 18 + 0.5 = 0.
        Assert.Equal((0f - opponentOffset) / 18f + 0.5f, tip.XPercent, 4);
    }

    [Fact]
    public void TargetQueriesFindCarsAheadNearestFirstInAFreshList()
    {
        var race = new FrozenRace(new SampleRaceData());
        float[] distances = { 100f, 400f, 150f, 300f, 100f };
        for (int i = 0; i < distances.Length; i++)
        {
            race.All[i].moveLen = distances[i];
        }

        var ahead = race.Cars.GetPreCarList(race.Player, 2);
        var again = race.Cars.GetPreCarList(race.Player, 2);

        // Only 150 and 300 fit in a list of two. The car level with the player at 100 does not
        // count as ahead, though it is the nearest car below.
        Assert.Equal(new[] { race.All[2], race.All[3] }, ahead);
        // Each query returns a new list, so a caller can keep one without a later query changing
        // it.
        Assert.NotSame(ahead, again);
        Assert.Empty(race.Cars.GetPreCarList(race.All[1], 1));
        Assert.Same(race.All[4], race.Cars.GetNearestCar(race.Player));
        Assert.Same(race.Player, race.Cars.GetNearestCar(race.All[4]));
        var sorted = race.Cars.GetCarMoveSortList();
        Assert.Equal(400f, sorted[^1].moveLen);
        Assert.Equal(100f, sorted[0].moveLen);
    }

    [Fact]
    public void KnockedOutCarsAreNeitherTargetsNorTips()
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "Weedout", UseTime = 10 });
        float[] distances = { 300f, 250f, 310f, 900f, 950f };
        for (int i = 0; i < distances.Length; i++)
        {
            race.All[i].moveLen = distances[i];
        }

        // The two cars switched off are the ones that would otherwise win: the first, 50 behind,
        // would raise the tip, and the second, 10 ahead, would be the nearest target. With both
        // gone, the car at 900 is next although it is 600 away.
        race.All[1].GameObject.SetActive(false);
        race.All[2].GameObject.SetActive(false);
        race.Step();

        Assert.Null(race.Screens.Tip);
        Assert.Equal(new[] { race.All[3] }, race.Cars.GetPreCarList(race.Player, 1));
        Assert.Same(race.All[3], race.Cars.GetNearestCar(race.Player));
    }
}
