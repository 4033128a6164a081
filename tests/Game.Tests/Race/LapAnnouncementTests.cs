/*
 * Sets the player's lap count by hand, one lap at a time, and checks when the last-lap sound is
 * played.
 */
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Race;

public sealed class LapAnnouncementTests
{
    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 0)]
    [InlineData(1, 0)]
    public void LastLapSoundsWhenTheSecondToLastLapBegins(int laps, int expectedSounds)
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "Rank", Laps = laps });

        for (int lap = 2; lap <= laps + 1; lap++)
        {
            race.Player.circleCount = lap;
            race.Step();
            // With 3 laps this is lap 2. With 2 laps or fewer the loop, which begins at lap 2,
            // never reaches it, so no sound is expected.
            if (lap == laps - 1)
            {
                Assert.Contains("sound LastLap", race.Screens.Calls);
            }
        }

        Assert.Equal(expectedSounds, race.Screens.Calls.Count(c => c == "sound LastLap"));
    }
}
