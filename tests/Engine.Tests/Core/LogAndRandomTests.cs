/*
 * Covers the logger's captures and file output, and the seeded random generator. The log tests
 * write messages and read them back from a capture or from a file in a temporary directory of
 * their own. The logger's settings are static and outlive a test, so tests that change the enabled
 * flag put it back in a finally block. The random tests use fixed seeds, which makes their many
 * draws repeat exactly from run to run.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Randomness;

namespace QuorvaDrift.Engine.Tests.Core;

public class LogAndRandomTests
{
    public LogAndRandomTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
    }

    [Fact]
    public void CaptureRecordsThisThreadsMessagesWithMarkupUntilDisposed()
    {
        var capture = Log.Capture();
        Log.Debug("Prop 14");
        Log.Error("<color=yellow>is missing! Please Check Data File.</color>");
        capture.Dispose();
        Log.Warning("after");
        // The warning written after disposal is not counted, so two entries remain, and their text
        // keeps its markup.
        Assert.Equal(2, capture.Entries.Count);
        Assert.Equal(new LogEntry(LogLevel.Debug, "Prop 14"), capture.Entries[0]);
        Assert.True(capture.Contains("<color=yellow>is missing!", LogLevel.Error));
        // The text was recorded, but at debug level; giving a level narrows the search to entries
        // of that level.
        Assert.False(capture.Contains("Prop 14", LogLevel.Error));
    }

    [Fact]
    public void InnerCaptureDoesNotEndTheOuterOne()
    {
        using var outer = Log.Capture();
        Log.Warning("before");
        // Both captures receive what is written while they overlap, and disposing the inner one
        // must leave the outer one recording, which the later warning proves.
        using (var inner = Log.Capture())
        {
            Log.Warning("inside");
            Assert.True(inner.Contains("inside"));
        }

        Log.Warning("after");
        Assert.True(outer.Contains("before"));
        Assert.True(outer.Contains("inside"));
        Assert.True(outer.Contains("after"));
    }

    [Fact]
    public void CaptureStillRecordsDebugWhenDebugOutputIsOff()
    {
        bool was = Log.Enabled;
        try
        {
            // The flag quiets ordinary debug output, yet a capture still has to see the message.
            Log.Enabled = false;
            using var capture = Log.Capture();
            Log.Debug("quiet");
            Assert.True(capture.Contains("quiet"));
        }
        finally
        {
            Log.Enabled = was;
        }
    }

    [Fact]
    public void NewLogFileKeepsThePreviousRunsLog()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quorva-log-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(dir, "game.log");
        try
        {
            Log.OpenFile(path);
            Log.Error("first run crashed here");
            // Opening the same path again moves the existing file aside under the ".previous"
            // suffix and starts a new one, so the lines of a crashed run survive the next start.
            Log.OpenFile(path);
            Log.CloseFile();

            Assert.Contains("first run crashed here", File.ReadAllText(path + ".previous"));
            Assert.DoesNotContain("first run crashed here", File.ReadAllText(path));
        }
        finally
        {
            // Closing again is harmless after a normal run and needed when something threw
            // earlier, because a file still open can stop the directory from being deleted.
            Log.CloseFile();
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void FileLinesCarryTimeAndLevelAndDebugLinesAllocateNothing()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quorva-log-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(dir, "game.log");
        bool wasEnabled = Log.Enabled, wasConsole = Log.ToConsole;
        try
        {
            Log.Enabled = true;
            Log.ToConsole = false;
            Log.OpenFile(path);
            Log.Warning("box refilled");
            // A long message checks that a line is written whole; its full 600 characters are
            // looked for below.
            Log.Debug(new string('x', 600));
            // The smallest of three blocks is kept, so a one-time allocation in one block does not
            // fail the test, while a cost on each call shows up in all three.
            long quietest = long.MaxValue;
            for (int block = 0; block < 3; block++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < 20; i++)
                {
                    // The message is a literal, so the measured bytes can come from the logger and
                    // not from building the text.
                    Log.Debug("prop drawn: missile");
                }

                quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
            }

            Log.CloseFile();
            Assert.Equal(0, quietest);
            var lines = File.ReadAllLines(path);
            var warning = Assert.Single(lines, l => l.EndsWith("box refilled"));
            // The pattern asks for a UTC time with seven decimals, then the level in brackets,
            // then the bare message.
            Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{7}Z \[Warning\] box refilled$", warning);
            Assert.Contains(lines, l => l.EndsWith("[Debug] " + new string('x', 600)));
            Assert.Equal(60, lines.Count(l => l.EndsWith("[Debug] prop drawn: missile")));
        }
        finally
        {
            Log.CloseFile();
            Log.Enabled = wasEnabled;
            Log.ToConsole = wasConsole;
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void SameSeedReplaysTheSameSequence()
    {
        var a = new GameRandom(1234);
        var b = new GameRandom(1234);
        var c = new GameRandom(1235);
        // ToArray fixes the drawn values. Left as a lazy query, the sequence would draw new
        // numbers from the generator each time it was compared.
        var seqA = Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)).ToArray();
        Assert.Equal(seqA, Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)).ToArray());
        Assert.NotEqual(seqA, Enumerable.Range(0, 20).Select(_ => c.Range(0, 1000)).ToArray());
        a.Reseed(1234);
        Assert.Equal(seqA[0], a.Range(0, 1000));
    }

    [Fact]
    public void IntegerRangeExcludesTheTopAndCoversEveryValue()
    {
        var r = new GameRandom(5);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = r.Range(1, 101);
            Assert.InRange(v, 1, 100);
            seen.Add(v);
        }

        // With 2000 draws over 100 values, a missing value would point to a gap in the range
        // rather than bad luck.
        Assert.Equal(100, seen.Count);
        Assert.Equal(7, r.Range(7, 7));
        // An empty or reversed range gives the lower bound instead of throwing.
        Assert.Equal(7, r.Range(7, 3));
        // The width of this range does not fit in an int, so an implementation that subtracts the
        // bounds as ints would overflow here.
        Assert.InRange(r.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
    }

    [Fact]
    public void FloatRangeIncludesBothEnds()
    {
        var r = new GameRandom(9);
        float lo = float.MaxValue;
        float hi = float.MinValue;
        for (int i = 0; i < 20000; i++)
        {
            float v = r.Range(-10f, 10f);
            Assert.InRange(v, -10f, 10f);
            lo = MathF.Min(lo, v);
            hi = MathF.Max(hi, v);
            float u = r.Value;
            Assert.InRange(u, 0f, 1f);
        }

        // An even spread puts about ten of the 20000 draws within 0.01 of each end of a range 20
        // wide, so this margin is comfortably reached.
        Assert.True(lo < -9.99f && hi > 9.99f);
        Assert.Equal(3f, r.Range(3f, 3f));
    }

    [Fact]
    public void SharedRandomIsPerContext()
    {
        var first = GameRandom.Shared;
        // The shared generator belongs to the context, so a reset brings a new one and random
        // state does not leak from one test into the next.
        EngineContext.Reset();
        Assert.NotSame(first, GameRandom.Shared);
    }
}
