/*
 * Checks how a Sequence lays child tweens, intervals and callbacks on one time line and plays it,
 * including loops, yoyo and killing. The tests build a sequence, move time on with Run from
 * TweenFixture, and compare values at moments worked out from the durations. Run times stop short
 * of a boundary or pass it by a margin where a callback or the end matters, since time moves in
 * frames.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Engine.Tests.Tweening;

public class SequenceTests : TweenFixture
{
    [Fact]
    public void AppendedMovesRunInOrderEachFromWhereTheLastEnded()
    {
        var coin = new GameObject("DropCoinItem");
        var log = new List<string>();
        Tween.Sequence()
            .Append(Tween.MoveLocal(coin.Transform, new Vector3(60, 60, 0), 0.6f).SetEase(Ease.OutExpo))
            .Append(Tween.MoveLocal(coin.Transform, new Vector3(186, 213, 0), 0.6f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add("recycle"))
            .OnComplete(() => log.Add("done"));
        Run(0.6f);
        AssertNear(new Vector3(60, 60, 0), coin.Transform.LocalPosition);
        Run(0.3f);
        // At 0.9 seconds the second move is half done: (60 + 186) / 2 = 123. It starts from 60,
        // where the first move ended, not from the position when the sequence was built.
        Assert.Equal(123f, coin.Transform.LocalPosition.X, 2);
        Assert.Empty(log);
        // This brings the total to 1.25 seconds, just past the 1.2 the two moves take.
        Run(0.35f);
        Assert.Equal(new Vector3(186, 213, 0), coin.Transform.LocalPosition);
        Assert.Equal(new[] { "recycle", "done" }, log);
    }

    [Fact]
    public void JoinInsertAndIntervalsPlaceTweensOnTheTimeLine()
    {
        var label = new GameObject("ShowLabel");
        float alpha = 0f;
        var times = new List<float>();
        var seq = Tween.Sequence()
            .Append(Tween.MoveLocal(label.Transform, Vector3.Zero, 0.4f).From(new Vector3(-600, 0, 0)).SetEase(Ease.OutBounce))
            .Join(Tween.To(() => alpha, x => alpha = x, 1f, 0.4f))
            .AppendInterval(0.8f)
            .Append(Tween.MoveLocal(label.Transform, new Vector3(600, 0, 0), 0.4f).SetEase(Ease.InBounce))
            .InsertCallback(1.0f, () => times.Add(Time.TimeSinceStart));
        // 0.4 + 0.8 + 0.4 = 1.6. The joined tween runs beside the first move and the inserted
        // callback falls inside the interval, so neither adds length.
        Assert.Equal(1.6f, seq.Duration, 4);
        Run(0.4f);
        Assert.Equal(1f, alpha, 4);
        Assert.Equal(Vector3.Zero, label.Transform.LocalPosition);
        // At 1.1 seconds the callback at 1.0 has fired, while the second move waits until 1.2.
        Run(0.7f);
        Assert.Equal(Vector3.Zero, label.Transform.LocalPosition);
        Assert.Single(times);
        // One decimal of tolerance, as the callback fires on the first frame that reaches its
        // time.
        Assert.Equal(1.0f, times[0], 1);
        Run(0.6f);
        Assert.Equal(new Vector3(600, 0, 0), label.Transform.LocalPosition);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void RestartLoopsReplayChildrenAndCallbacksEachPass()
    {
        var button = new GameObject("activity");
        int calls = 0;
        var seq = Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(Tween.MoveLocal(button.Transform, new Vector3(10, 0, 0), 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(3)
            .SetId("shakeExActivity");
        Run(1.25f);
        Assert.Equal(1, calls);
        // A pass lasts 1 second, so this is 0.25 into the second pass, still in the interval. The
        // restart has already put the button back to 0.
        Assert.Equal(0f, button.Transform.LocalPosition.X, 3);
        Run(0.5f);
        // At 1.75 seconds the second pass is halfway through its move, hence 5.
        Assert.Equal(5f, button.Transform.LocalPosition.X, 3);
        Run(1.5f);
        Assert.Equal(3, calls);
        Assert.False(seq.IsActive);
        Assert.Equal(10f, button.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void YoyoSequencePlaysBackwards()
    {
        float v = 0f;
        Tween.Sequence().Append(Tween.To(() => v, x => v = x, 8f, 1f).SetEase(Ease.Linear)).SetLoops(2, LoopType.Yoyo);
        Run(1.5f);
        // Half a second into the way back, from 8 towards 0.
        Assert.Equal(4f, v, 3);
        Run(0.6f);
        Assert.Equal(0f, v, 3);
    }

    [Fact]
    public void KillingASequenceByIdStopsItsChildren()
    {
        var go = new GameObject("hand");
        var inner = Tween.MoveLocal(go.Transform, new Vector3(10, 0, 0), 1f);
        Tween.Sequence().Append(inner).SetId("HandQuence");
        // A tween inside a sequence cannot be killed through its own target; it belongs to the
        // sequence, which is killed by id below. The count of 1 there stands for the sequence,
        // without its child.
        Assert.Equal(0, Tween.Kill(go.Transform));
        Run(0.2f);
        Assert.Equal(1, Tween.Kill("HandQuence"));
        float x = go.Transform.LocalPosition.X;
        Run(0.5f);
        Assert.Equal(x, go.Transform.LocalPosition.X);
    }

    [Fact]
    public void JoinAfterAnIntervalStartsWithTheInterval()
    {
        float a = 0f;
        float b = 0f;
        Tween.Sequence()
            .Append(Tween.To(() => a, x => a = x, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .Join(Tween.To(() => b, x => b = x, 1f, 0.25f).SetEase(Ease.Linear));
        Run(0.5f);
        // Join lines up with the last appended item, here the interval that starts at 0.5. Lined
        // up with the tween before it, b would already be 1.
        Assert.Equal(0f, b, 3);
        Run(0.25f);
        Assert.Equal(1f, b, 3);
    }

    [Fact]
    public void DelayedCallFiresAfterItsDelay()
    {
        int fired = 0;
        Tween.DelayedCall(0.5f, () => fired++);
        Run(0.45f);
        Assert.Equal(0, fired);
        Run(0.1f);
        Assert.Equal(1, fired);
        // A further second shows that the call does not repeat.
        Run(1f);
        Assert.Equal(1, fired);
    }
}
