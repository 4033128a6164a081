using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class PauseSimulationBotTests
{
    [Theory]
    [InlineData(6, 0, 2, 2)] // past level 2: free revives until the allowance is used, then the race ends at the time-out
    [InlineData(6, 2, 2, 0)]
    [InlineData(0, 1, 2, 1)] // endless: the allowance alone
    public void TheHeadlessBotTakesFreeRevivesAndDeclinesPaidOnes(int level, int used, int allowance, int revives)
    {
        var data = TableRaceData.ForLevel(level);
        var sim = new RaceSimulation(data, seed: 3, withProps: false) { EndlessLaps = 50 };
        Log.ToConsole = false;
        var bot = new GameRebornBot(data, used, allowance);
        sim.ReviveOnTimeOut = bot.TakeRevive;
        sim.StartRace();
        for (int i = 0; i < 40_000 && !sim.IsOver; i++)
        {
            // Keep the clock a second from running out, so each revive's extra time runs out too.
            if (!sim.Race.Data.IsPause && sim.Race.Cars.totalUseTime - sim.Race.Cars.playerUseTime > 1f)
            {
                sim.Race.Cars.totalUseTime = sim.Race.Cars.playerUseTime + 1f;
            }

            sim.Step();
        }

        Assert.Equal(RaceResult.Dead, sim.Outcome(0).Result);
        Assert.Equal(revives, sim.Revives);
        Assert.Equal(Math.Min(allowance, used + revives), bot.UsedFree);
    }

    [Fact]
    public void OnTheFirstTwoLevelsTheBotsRevivesAreAlwaysFreeAndUncounted()
    {
        var bot = new GameRebornBot(TableRaceData.ForLevel(2), usedFree: 5, allowance: 1);
        Assert.True(bot.TakeRevive());
        Assert.True(bot.TakeRevive());
        Assert.Equal(5, bot.UsedFree);
    }
}
