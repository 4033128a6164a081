/*
 * Checks that GameResumeControllor.Instance follows the engine context: a reset leaves it null,
 * and two threads that each reset their own context each find their own box.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.RaceUi;
using Xunit;

namespace QuorvaDrift.Game.Tests.Common;

/// <summary>A box's static Instance belongs to the game (engine context) that built it, never to the next one.</summary>
public class ContextInstanceTests
{
    [Fact]
    public void ARaceBoxStoredByOneGameIsNotSeenByAFreshGame()
    {
        EngineContext.Reset();
        var resume = new GameObject("GameResume").AddComponent<GameResumeControllor>();
        resume.Init();
        Assert.Same(resume, GameResumeControllor.Instance);

        EngineContext.Reset();
        Assert.Null(GameResumeControllor.Instance);
    }

    [Fact]
    public void TwoGamesRunningAtOnceEachSeeTheirOwnBox()
    {
        // Holds both threads until each has run Init, so the lookups happen while two boxes exist.
        // Without it one thread could finish before the other stored its box, and a shared
        // Instance would go unnoticed.
        using var bothBuilt = new Barrier(2);
        var same = new bool[2];
        var threads = new Thread[2];
        for (int i = 0; i < threads.Length; i++)
        {
            // The lambda needs a copy for each pass, because the loop variable i is shared and may
            // have moved on when the thread runs.
            int slot = i;
            threads[i] = new Thread(() =>
            {
                EngineContext.Reset();
                var resume = new GameObject("GameResume").AddComponent<GameResumeControllor>();
                resume.Init();
                bothBuilt.SignalAndWait();
                same[slot] = ReferenceEquals(resume, GameResumeControllor.Instance);
            });
            threads[i].Start();
        }

        foreach (var thread in threads)
        {
            thread.Join();
        }

        Assert.Equal(new[] { true, true }, same);
    }
}
