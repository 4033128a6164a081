using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>
/// A race with its boxes built, the HUD showing, traffic on the road and the bot driving allocates nothing
/// per frame once warmed up. Measured on this thread only, so tests running beside it do not count.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class RaceFrameAllocationTests : IDisposable
{
    private const float FrameSeconds = 1f / 60f;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-alloc-" + Guid.NewGuid().ToString("N"));

    // 2 and 3 race for a place; 6 is against the clock (the board's timer ticks); 0 is the endless run (the HUD clock ticks).
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void RaceFramesWithTheHudAllocateNothingAfterWarmUp(int level)
    {
        // Pickups are left out: taking one is an event (a sound, a mission label), not a frame's work.
        var sim = new RaceSimulation(TableRaceData.ForLevel(level), seed: 5, trafficCount: 8, withProps: false);
        Log.ToConsole = false;
        UISystem.Current.UseEngineInput = false;
        Directory.CreateDirectory(folder);
        var profile = new PlayerData(folder);
        PlayerData.SetInstance(profile);
        profile.SetSelectedLevel(level);
        profile.SetCurrentChallengeLevel(level);
        var manager = RaceUiSetup.Install(sim.Context.Scenes.ActiveScene, autoStart: false);
        RaceServices.Current.HudSteersCar = false;
        for (int i = 0; i < 40 && !manager.AllBoxesBuilt; i++)
        {
            sim.Context.Loop.Step(0.02f);
        }

        manager.ShowModule(UISceneModuleType.GamePlayerUI);
        sim.StartRace();
        Frames(sim, 300);

        var costly = new List<string>();
        int measured = 0;
        for (; measured < 400 && !sim.IsOver; measured++)
        {
            int collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(sim, 1);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // A collection started by a test on another thread can move this thread's count by a few
            // kilobytes without anything being allocated here; such a frame proves nothing either way.
            if (GC.CollectionCount(0) != collections)
            {
                continue;
            }

            if (bytes != 0)
            {
                costly.Add($"frame {measured}: {bytes} B");
            }
        }

        // Work done every frame or every few frames shows on dozens of frames. A lone odd frame is let through:
        // in a parallel run, code running for the first time in the process (after other tests warmed the
        // rest) can cost a few hundred bytes once.
        Assert.True(measured >= 200, $"the race ended after {measured} measured frames");
        Assert.True(costly.Count <= 2, $"{costly.Count} frames allocated: " + string.Join(", ", costly.Take(10)));
    }

    // Frames as the window runs them: the driver's input, then a whole frame of 1/60 s.
    private static void Frames(RaceSimulation sim, int n)
    {
        for (int i = 0; i < n; i++)
        {
            sim.Driver.Drive(sim.Player, sim.Race);
            sim.Context.Loop.Step(FrameSeconds);
        }
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }
}
