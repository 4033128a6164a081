/*
 * Checks when sequences started on a component pause, resume and stop, by running them against a
 * hand-driven frame loop. The nested host's iterators write lines to its list, the tests advance
 * the loop through the Frames helper or by direct calls, and the expected list then gives both the
 * order and the moment of each resume. xUnit builds a new instance per test, so the constructor
 * gives each one a reset context and an empty list. Starting a sequence runs it up to its first
 * wait straight away, which is why entries exist before a frame has passed.
 */
using System.Collections;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Tests.Core;

public class CoroutineTests
{
    private readonly EngineContext context;
    private readonly Host host;

    public CoroutineTests()
    {
        context = EngineContext.Reset();
        // With rethrowing on, an exception inside a callback reaches the test and fails it instead
        // of being reported and passed over.
        context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
        host = new GameObject("host").AddComponent<Host>();
    }

    private sealed class Host : Behaviour
    {
        /// <summary>
        /// Inside this class the name Log means this list and hides the static logger that the
        /// outer constructor configures.
        /// </summary>
        public readonly List<string> Log = new();
        public bool Flag;

        public IEnumerator Seconds(float s, string tag)
        {
            Log.Add(tag + " start");
            yield return new WaitForSeconds(s);
            // The invariant culture keeps the decimal point on machines that would print a comma,
            // so the text can be compared literally.
            Log.Add(tag + " " + Time.TimeSinceStart.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
        }

        public IEnumerator Frames()
        {
            for (int i = 0; i < 3; i++)
            {
                // Logging comes before the yield, so the three entries take the start and two
                // frames; a third frame just lets the loop run out.
                Log.Add("frame " + Time.FrameCount);
                yield return null;
            }
        }

        public IEnumerator Phases()
        {
            yield return WaitForEndOfFrame.Instance;
            Log.Add("end of frame " + Time.FrameCount);
            yield return WaitForFixedUpdate.Instance;
            Log.Add("fixed " + Time.FrameCount);
        }

        public IEnumerator Conditions()
        {
            yield return new WaitUntil(() => Flag);
            Log.Add("until");
            yield return new WaitWhile(() => Flag);
            Log.Add("while");
        }

        public IEnumerator Outer()
        {
            Log.Add("outer");
            yield return Inner();
            Log.Add("outer done");
        }

        private IEnumerator Inner()
        {
            Log.Add("inner");
            yield return null;
            Log.Add("inner done");
        }

        public IEnumerator Forever()
        {
            while (true)
            {
                Log.Add("tick");
                yield return null;
            }
        }
    }

    /// <summary>
    /// The default of 0.1 seconds per frame is what the waits in the tests are measured against; a
    /// wait ends on the first frame whose time reaches it, not at its exact length.
    /// </summary>
    private void Frames(int n, float dt = 0.1f)
    {
        for (int i = 0; i < n; i++)
        {
            context.Loop.Step(dt);
        }
    }

    [Fact]
    public void RunsToFirstWaitAtOnceThenResumesAfterTheSeconds()
    {
        host.StartCoroutine(host.Seconds(0.25f, "a"));
        Assert.Equal(new[] { "a start" }, host.Log);
        // Two frames reach 0.2, short of 0.25, so nothing is added; the third reaches 0.3 and
        // resumes the sequence, hence "0.30" and not "0.25".
        Frames(2);
        Assert.Single(host.Log);
        Frames(1);
        Assert.Equal(new[] { "a start", "a 0.30" }, host.Log);
    }

    [Fact]
    public void OneWaitInstanceCanBeYieldedAgainWithANewLength()
    {
        var wait = new WaitForSeconds(0.2f);
        IEnumerator Repeat()
        {
            for (int i = 0; i < 2; i++)
            {
                yield return wait;
                host.Log.Add(Time.TimeSinceStart.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
                // The change is made after the resume and before the next yield, so it governs the
                // second wait: the first ends at 0.2 and the second at 0.2 + 0.4 = 0.6, the sixth
                // of the seven frames.
                wait.Seconds = 0.4f;
            }
        }

        host.StartCoroutine(Repeat());
        Frames(7);
        Assert.Equal(new[] { "0.2", "0.6" }, host.Log);
    }

    [Fact]
    public void NullWaitsOneFrame()
    {
        host.StartCoroutine(host.Frames());
        Frames(3);
        Assert.Equal(new[] { "frame 0", "frame 1", "frame 2" }, host.Log);
    }

    [Fact]
    public void EndOfFrameAndFixedStepWaits()
    {
        host.StartCoroutine(host.Phases());
        // The frame is opened and closed separately so the test can look in between and see that
        // the end-of-frame wait has not yet resumed.
        context.Loop.BeginFrame(0.01f);
        Assert.Empty(host.Log);
        context.Loop.EndFrame();
        Assert.Equal(new[] { "end of frame 1" }, host.Log);
        // The fixed step is 0.02. After 0.01 + 0.005 = 0.015 none is due; the next 0.01 brings
        // 0.025, so one runs in frame 3 and gives "fixed 3".
        context.Loop.Step(0.005f);
        Assert.Single(host.Log);
        context.Loop.Step(0.01f);
        Assert.Equal(new[] { "end of frame 1", "fixed 3" }, host.Log);
    }

    [Fact]
    public void ConditionWaitsPollEveryFrame()
    {
        host.StartCoroutine(host.Conditions());
        Frames(2);
        Assert.Empty(host.Log);
        // The flag stays true for the next frame, so the first wait passes and the second one
        // holds; a single frame therefore adds "until" alone.
        host.Flag = true;
        Frames(1);
        Assert.Equal(new[] { "until" }, host.Log);
        host.Flag = false;
        Frames(1);
        Assert.Equal(new[] { "until", "while" }, host.Log);
    }

    [Fact]
    public void NestedSequencesRunInsideTheirCaller()
    {
        host.StartCoroutine(host.Outer());
        Assert.Equal(new[] { "outer", "inner" }, host.Log);
        // One frame ends the inner wait, and the caller continues in that same frame without
        // losing another to the return.
        Frames(1);
        Assert.Equal(new[] { "outer", "inner", "inner done", "outer done" }, host.Log);
    }

    [Fact]
    public void WaitingForAnotherSequence()
    {
        var first = host.StartCoroutine(host.Seconds(0.15f, "a"));
        IEnumerator Follow()
        {
            yield return first;
            host.Log.Add("after a");
        }

        host.StartCoroutine(Follow());
        // The first sequence needs two frames, since 0.1 is below 0.15 and 0.2 is past it. The
        // third leaves room for the follower to resume a frame later.
        Frames(3);
        Assert.Equal(new[] { "a start", "a 0.20", "after a" }, host.Log);
    }

    [Fact]
    public void StopByHandleAndRestart()
    {
        var handle = host.StartCoroutine(host.Forever());
        Frames(2);
        host.StopCoroutine(handle);
        Assert.False(handle.IsRunning);
        Frames(2);
        // One tick at the start plus two frames makes 3, and the two frames after the stop add
        // none. The new sequence ticks at its start and once more, making 5.
        Assert.Equal(3, host.Log.Count);
        var again = host.StartCoroutine(host.Forever());
        Frames(1);
        Assert.True(again.IsRunning);
        Assert.Equal(5, host.Log.Count);
        host.StopAllCoroutines();
        Frames(1);
        Assert.Equal(5, host.Log.Count);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void OwnerSwitchedOffOrDestroyedStopsItsSequences(string how)
    {
        var handle = host.StartCoroutine(host.Forever());
        switch (how)
        {
            case "disable":
                host.Enabled = false;
                break;
            case "deactivate":
                host.GameObject.SetActive(false);
                break;
            default:
                GameObject.Destroy(host.GameObject);
                break;
        }

        Frames(3);
        Assert.False(handle.IsRunning);
        // The start gives one tick. A second is allowed because a destroyed object still goes
        // through the frame's updates before it is removed.
        Assert.True(host.Log.Count <= 2);
        // Switching the owner back on must not revive a stopped sequence. The destroyed case is
        // left out because its object no longer exists to be switched on.
        if (how != "destroy")
        {
            host.Enabled = true;
            host.GameObject.SetActive(true);
            Frames(2);
            Assert.False(handle.IsRunning);
        }
    }

    [Fact]
    public void StartingOnAnInactiveOwnerLogsAndDoesNothing()
    {
        host.GameObject.SetActive(false);
        using var log = Log.Capture();
        var handle = host.StartCoroutine(host.Forever());
        // The caller still gets a handle, so it can query it without a null check; the body has
        // not run even to its first wait.
        Assert.False(handle.IsRunning);
        Assert.Empty(host.Log);
        Assert.True(log.Contains("inactive", LogLevel.Warning));
    }

    [Fact]
    public void GameSecondsFollowTheTimeScaleRealSecondsDoNot()
    {
        IEnumerator Real()
        {
            yield return new WaitForSecondsRealtime(0.2f);
            host.Log.Add("real");
        }

        // At scale zero game time stands still, so the 0.1 wait cannot end, while the real-time
        // wait counts the unscaled 0.1 per frame and ends within the three frames.
        Time.TimeScale = 0f;
        host.StartCoroutine(host.Seconds(0.1f, "game"));
        host.StartCoroutine(Real());
        Frames(3);
        Assert.Equal(new[] { "game start", "real" }, host.Log);
    }
}
