/*
 * Plays tweens through the engine loop in fixed time steps and checks the values, callbacks and
 * lifetimes that result. Tests build their own targets, start tweens with the fluent Tween calls,
 * and then let time pass only through Run, which steps the context the base constructor has reset.
 * The loop is set to rethrow callback exceptions, so a throwing setter or callback fails the test.
 * Frames last 0.05 s unless a test passes another length, so the expected numbers are linear
 * fractions reached after whole frames.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Engine.Tests.Tweening;

public class TweenPlaybackTests : TweenFixture
{
    [Fact]
    public void MoveReachesTargetOnTimeCompletesOnceAndIsDropped()
    {
        var go = new GameObject("box");
        int completed = 0;
        var tween = Tween.Move(go.Transform, new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        Run(0.5f);
        Assert.Equal(5f, go.Transform.Position.X, 3);
        Run(0.5f);
        Assert.Equal(new Vector3(10, 0, 0), go.Transform.Position);
        // The extra half second after the end gives a second completion call the chance to show
        // up, and the runner the time to drop the finished tween.
        Run(0.5f);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        Assert.Equal(0, TweenRunner.Current.Count);
    }

    [Fact]
    public void DelayWaitsAndReadsTheStartValueWhenItEnds()
    {
        var go = new GameObject("box");
        Tween.MoveLocal(go.Transform, new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        Run(0.3f);
        Assert.Equal(Vector3.Zero, go.Transform.LocalPosition);
        // Moves the object while the delay still runs. The next 0.7 s hold the last 0.2 s of delay
        // and 0.5 s of play, so Y is 4 + (10 - 4) x 0.5 = 7; a start value read at creation would
        // give 5.
        go.Transform.LocalPosition = new Vector3(0, 4, 0);
        Run(0.7f);
        Assert.Equal(7f, go.Transform.LocalPosition.Y, 3);
    }

    /// <summary>
    /// At 1.25 s one pass is over and a quarter of the next has run: Restart is at 2.5 again, Yoyo
    /// is on its way back from 10 at 7.5. At 2.25 s the third Yoyo pass runs forward, hence 2.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 2.5f)]
    [InlineData(LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 2.25f, 2.5f)]
    public void LoopsRestartOrComeBack(LoopType type, float at, float expected)
    {
        float v = 0f;
        Tween.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).SetLoops(4, type);
        Run(at);
        Assert.Equal(expected, v, 3);
    }

    [Fact]
    public void EvenYoyoEndsWhereItStartedAndEndlessNeverCompletes()
    {
        float blink = 1f;
        bool blinkDone = false;
        // Six passes of 0.3 s end at 1.8 s, well inside the 3 s run. With an even count the last
        // pass runs backwards, so the value ends at its start, 1, and not at the target 0.
        Tween.To(() => blink, x => blink = x, 0f, 0.3f).SetLoops(6, LoopType.Yoyo).OnComplete(() => blinkDone = true);
        float spin = 0f;
        bool spinDone = false;
        // A loop count of -1 means no end: 3 s cover 15 passes of 0.2 s without a completion call.
        var endless = Tween.To(() => spin, x => spin = x, 1f, 0.2f).SetLoops(-1).OnComplete(() => spinDone = true);
        Run(3f);
        Assert.True(blinkDone);
        Assert.Equal(1f, blink, 4);
        Assert.False(spinDone);
        Assert.True(endless.IsActive);
    }

    [Fact]
    public void UpdateCallbackSeesEveryStepValue()
    {
        var seen = new List<float>();
        Tween.Value(0f, 1f, 0.25f, seen.Add).SetEase(Ease.Linear);
        // A frame of 0.0625 s is exact in binary and fits four times into the 0.25 s duration.
        // Eight frames run but four values are expected, so neither the start value nor anything
        // after the end may be reported.
        Run(0.5f, 0.0625f);
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, seen.Select(x => MathF.Round(x, 3)));
    }

    [Fact]
    public void ScaleRotateAndRelativeMove()
    {
        var go = new GameObject("box");
        go.Transform.LocalEulerAngles = new Vector3(0, 0, 350);
        go.Transform.LocalPosition = new Vector3(1, 1, 0);
        Tween.Scale(go.Transform, 1.5f, 0.5f);
        // From 350 to 10 degrees the short way is 20 degrees through 0, so the halfway angle may
        // read as just above 0 or just below 360. The long way would pass 180.
        Tween.RotateLocal(go.Transform, new Vector3(0, 0, 10), 0.5f).SetEase(Ease.Linear);
        // Relative means the vector is added to the start: (1, 1, 0) + (40, 0, 0) gives (41, 1,
        // 0).
        Tween.MoveLocal(go.Transform, new Vector3(40, 0, 0), 0.5f).SetRelative();
        Run(0.25f);
        float z = go.Transform.LocalEulerAngles.Z;
        Assert.True(z < 0.01f || z > 359.99f, $"short way round passes 0, got {z}");
        Run(0.25f);
        Assert.Equal(new Vector3(1.5f), go.Transform.LocalScale);
        Assert.Equal(10f, go.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(new Vector3(41, 1, 0), go.Transform.LocalPosition);
    }

    [Fact]
    public void SingleAxisMoveLeavesTheOtherAxesToOthers()
    {
        var row = new GameObject("row");
        row.Transform.LocalPosition = new Vector3(600, -40, 0);
        // Both tweens write the same LocalPosition while they overlap, so each must leave the
        // other's axis alone. The delayed one ends at 0.15 + 0.3 = 0.45 s, inside the 0.5 s run.
        Tween.MoveLocalAxis(row.Transform, 0, 0f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.15f);
        Tween.MoveLocalAxis(row.Transform, 1, -20f, 0.3f);
        Run(0.5f);
        Assert.Equal(new Vector3(0, -20, 0), row.Transform.LocalPosition);
    }

    [Fact]
    public void FadeChangesOnlyAlphaAndColourTweensAllChannels()
    {
        var a = new Swatch { Color = new Color(1f, 0.5f, 0.25f, 1f) };
        var b = new Swatch { Color = Color.Black };
        Tween.Fade(a, 0f, 0.5f).SetEase(Ease.Linear);
        Tween.Color(b, new Color(1f, 1f, 1f, 0f), 0.5f).SetEase(Ease.Linear);
        Run(0.25f);
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0.5f), a.Color);
        Assert.Equal(0.5f, b.Color.R, 4);
        Assert.Equal(0.5f, b.Color.A, 4);
    }

    [Fact]
    public void SpeedBasedTweenTakesDistanceOverSpeed()
    {
        float angle = 0f;
        bool done = false;
        // With SetSpeedBased the last argument is a speed, not a duration: 90 / 180 gives 0.5 s,
        // which lies between the checks at 0.45 s and 0.55 s.
        Tween.To(() => angle, x => angle = x, 90f, 180f).SetSpeedBased().SetEase(Ease.Linear).OnComplete(() => done = true);
        Run(0.45f);
        Assert.False(done);
        Run(0.1f);
        Assert.True(done);
    }

    [Fact]
    public void UnscaledTweensIgnoreTheTimeScale()
    {
        float scaled = 0f;
        float real = 0f;
        Tween.To(() => scaled, x => scaled = x, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => real, x => real = x, 1f, 1f).SetEase(Ease.Linear).SetUnscaledTime();
        Time.TimeScale = 0f;
        Run(0.5f);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, real, 3);
    }

    [Fact]
    public void TweenOnDestroyedObjectStopsSilently()
    {
        var go = new GameObject("coin");
        bool completed = false;
        var tween = Tween.Move(go.Transform, Vector3.One, 1f).OnComplete(() => completed = true);
        float linked = 0f;
        // This tween only sees a local variable, so SetLink is what ties its life to the object.
        var valueTween = Tween.To(() => linked, x => linked = x, 1f, 1f).SetLink(go);
        Run(0.2f);
        GameObject.Destroy(go);
        // Long enough for both one-second tweens to finish if they had survived the destroy, which
        // makes the checks below meaningful.
        Run(1.2f);
        Assert.False(completed);
        Assert.False(tween.IsActive);
        Assert.False(valueTween.IsActive);
        Assert.True(linked < 1f);
    }

    [Fact]
    public void TweenStartedFromACallbackWaitsForTheNextStep()
    {
        var go = new GameObject("label");
        Tween.MoveLocal(go.Transform, new Vector3(1, 0, 0), 0.1f).SetEase(Ease.Linear)
            .OnComplete(() => Tween.MoveLocal(go.Transform, new Vector3(1, 10, 0), 0.5f).SetEase(Ease.Linear));
        // The first tween completes in the last of these steps and its callback starts the second.
        // Y must still be 0 here; half of the 0.5 s then brings it to 5.
        Run(0.1f);
        Assert.Equal(0f, go.Transform.LocalPosition.Y);
        Run(0.25f);
        Assert.Equal(5f, go.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void ShakeEndsWhereItStarted()
    {
        var go = new GameObject("button");
        go.Transform.LocalPosition = new Vector3(3, 4, 0);
        bool moved = false;
        // The shake ends where it began, so the final position alone would also pass if nothing
        // had moved. The update callback records whether the object ever left its place.
        Tween.ShakePosition(go.Transform, 0.5f, new Vector3(5, 5, 0), 10, 90f)
            .OnUpdate(() => moved |= go.Transform.LocalPosition != new Vector3(3, 4, 0));
        Run(0.6f);
        Assert.True(moved);
        Assert.Equal(new Vector3(3, 4, 0), go.Transform.LocalPosition);
    }
}
