/*
 * Checks control of running tweens from outside: killing, pausing and resuming by id, by target or
 * all together, waiting in a coroutine, and what happens when a callback throws. The tests start
 * tweens, advance time with Run from TweenFixture, act through the static Tween methods and read
 * the captured variables. The last test steps TweenRunner directly to measure allocations.
 */
using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Engine.Tests.Tweening;

public class TweenControlTests : TweenFixture
{
    [Theory]
    [InlineData(false, 5f, false)]
    [InlineData(true, 10f, true)]
    public void KillByIdStopsOrCompletes(bool complete, float expected, bool expectCompleted)
    {
        float coins = 0f;
        bool completed = false;
        bool killed = false;
        Tween.To(() => coins, x => coins = x, 10f, 1f).SetEase(Ease.Linear).SetId("CoinCountChange")
            .OnComplete(() => completed = true).OnKill(() => killed = true);
        Run(0.5f);
        // Halfway through, a plain kill leaves coins at 5, while completing jumps to 10 and raises
        // OnComplete. OnKill is raised in both cases.
        Assert.Equal(1, Tween.Kill("CoinCountChange", complete));
        Run(0.5f);
        Assert.Equal(expected, coins, 3);
        Assert.Equal(expectCompleted, completed);
        Assert.True(killed);
        // A killed tween no longer answers to its id.
        Assert.Equal(0, Tween.Kill("CoinCountChange"));
    }

    [Fact]
    public void KillByTargetLeavesOtherTargetsRunning()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        Tween.MoveLocal(a.Transform, Vector3.One, 1f);
        Tween.Scale(a.Transform, 2f, 1f);
        Tween.MoveLocal(b.Transform, Vector3.One, 1f);
        Assert.True(Tween.IsTweening(a.Transform));
        // The transform is the target of both its move and its scale, so one call ends two tweens.
        Assert.Equal(2, Tween.Kill(a.Transform));
        Assert.False(Tween.IsTweening(a.Transform));
        // Slightly more than the 1 second duration, so the move of b is certain to have finished.
        Run(1.05f);
        Assert.Equal(Vector3.Zero, a.Transform.LocalPosition);
        Assert.Equal(Vector3.One, b.Transform.LocalPosition);
    }

    [Fact]
    public void PauseAllHoldsRunningTweensButNotOnesCreatedLater()
    {
        float before = 0f;
        float after = 0f;
        Tween.To(() => before, x => before = x, 1f, 1f).SetEase(Ease.Linear);
        Run(0.25f);
        // Pausing acts on the tweens that exist now and is not a lasting mode: the one created
        // next runs at once.
        Tween.PauseAll();
        Tween.To(() => after, x => after = x, 1f, 1f).SetEase(Ease.Linear);
        Run(0.5f);
        Assert.Equal(0.25f, before, 3);
        Assert.Equal(0.5f, after, 3);
        Tween.PlayAll();
        Run(0.25f);
        // The held tween goes on from 0.25 without catching up on the half second it missed.
        Assert.Equal(0.5f, before, 3);
        Assert.Equal(0.75f, after, 3);
    }

    [Fact]
    public void PauseAndPlayById()
    {
        float v = 0f;
        Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetId("Hide");
        Assert.Equal(1, Tween.Pause("Hide"));
        Run(0.5f);
        Assert.Equal(0f, v);
        Tween.Play("Hide");
        Run(0.5f);
        Assert.Equal(0.5f, v, 3);
    }

    [Fact]
    public void KillingEndlessTweenWithCompleteFinishesThePass()
    {
        var go = new GameObject("finger");
        bool done = false;
        Tween.MoveLocal(go.Transform, new Vector3(35, -30, 0), 0.5f).From(new Vector3(70, -81, 0))
            .SetLoops(-1, LoopType.Yoyo).OnComplete(() => done = true);
        // From takes effect at once, before any time has passed.
        Assert.Equal(new Vector3(70, -81, 0), go.Transform.LocalPosition);
        Run(0.6f);
        // At 0.6 seconds the yoyo is on its way back. Completing an endless tween cannot wait for
        // a last loop, so it lands on the end value of the forward move.
        Tween.Kill(go.Transform, true);
        Assert.True(done);
        Assert.Equal(new Vector3(35, -30, 0), go.Transform.LocalPosition);
    }

    /// <summary>
    /// Hosts the coroutine. Tween must be set before Wait starts running, as it is used there
    /// without a null check.
    /// </summary>
    private sealed class Waiter : Behaviour
    {
        public Tween? Tween;
        public bool Resumed;

        public IEnumerator Wait()
        {
            yield return Tween!.WaitForCompletion();
            Resumed = true;
        }
    }

    [Fact]
    public void TimedSequenceCanWaitForATween()
    {
        var w = new GameObject("w").AddComponent<Waiter>();
        float v = 0f;
        w.Tween = Tween.To(() => v, x => v = x, 1f, 0.3f);
        w.StartCoroutine(w.Wait());
        // Still short of the 0.3 seconds the tween takes; the next 0.2 pass its end.
        Run(0.2f);
        Assert.False(w.Resumed);
        Run(0.2f);
        Assert.True(w.Resumed);
    }

    [Fact]
    public void ThrowingCallbackEndsOnlyItsOwnTween()
    {
        // The exception has to end up in the log instead of coming out of Run, or the test would
        // stop there.
        Context.Loop.RethrowCallbackExceptions = false;
        float a = 0f;
        float b = 0f;
        var bad = Tween.To(() => a, x => a = x, 1f, 1f).OnUpdate(() => throw new InvalidOperationException("bad"));
        Tween.To(() => b, x => b = x, 1f, 1f).SetEase(Ease.Linear);
        // Opened before time advances, because the callback throws during the first steps.
        using var log = QuorvaDrift.Engine.Diagnostics.Log.Capture();
        Run(0.5f);
        Assert.False(bad.IsActive);
        Assert.Equal(0.5f, b, 3);
        Assert.True(log.Contains("bad"));
    }

    [Fact]
    public void RunningTweensAllocateNothingPerStep()
    {
        var objects = new List<GameObject>();
        for (int i = 0; i < 40; i++)
        {
            var go = new GameObject("t" + i);
            objects.Add(go);
            Tween.MoveLocal(go.Transform, new Vector3(i, 0, 0), 1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack).OnUpdate(() => { });
            Tween.Scale(go.Transform, 2f, 0.7f).SetLoops(-1);
        }

        // One pass lasts about 0.3 seconds, so the 4 seconds measured below include many restarts
        // and callbacks of the sequence, not just plain stepping.
        var seq = Tween.Sequence().Append(Tween.Scale(objects[0].Transform, 3f, 0.2f)).AppendInterval(0.1f).AppendCallback(() => { }).SetLoops(-1);
        var runner = TweenRunner.Current;
        // Ten steps up front, so one-time costs such as compiling the methods and starting the
        // tweens fall outside the measurement.
        for (int i = 0; i < 10; i++)
        {
            runner.Step(0.02f);
        }

        // Counts allocations of this thread, so tests running on other threads do not disturb the
        // number.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            runner.Step(0.02f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(seq.IsActive);
    }
}
