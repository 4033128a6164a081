/*
 * Checks where a box tween starts, where it ends and when it can be skipped. The constructor
 * creates one tween on an empty group at high quality, and each test calls ShowUIBoxTween or
 * HideUIBoxTween on it. Run then steps the loop so the animation can finish; tests of the
 * immediate paths leave it out.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Ui;

public sealed class UIBoxTweenTests
{
    private readonly UIBoxTween tween;

    public UIBoxTweenTests()
    {
        EngineContext.Reset();
        // The quality level is static and decides whether boxes animate, so it is set here instead
        // of being taken over from an earlier test.
        QualitySetting.deviceQualityLevel = DeviceQualityLevel.High;
        var root = UIFactory.Root();
        var go = UIFactory.Group(root.Transform, "Box");
        tween = go.AddComponent<UIBoxTween>();
    }

    /// <summary>
    /// Takes steps of 0.05 s until the time is used up, so 0.5 s is about ten steps.
    /// </summary>
    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.05f)
        {
            EngineContext.Current.Loop.Step(0.05f);
        }
    }

    [Theory]
    [InlineData(_ShowTweenMode.LeftToRight, -1000f, 0f, 1f)]
    [InlineData(_ShowTweenMode.RightToLeft, 1000f, 0f, 1f)]
    [InlineData(_ShowTweenMode.TopToBottom, 0f, 1000f, 1f)]
    [InlineData(_ShowTweenMode.BottomToTop, 0f, -1000f, 1f)]
    [InlineData(_ShowTweenMode.Enlarge, 0f, 0f, 0f)]
    public void ShowStartsFromTheModesSideAndEndsAtTheShowPose(_ShowTweenMode mode, float x, float y, float scaleX)
    {
        tween.ShowTweenMode = mode;
        tween.ShowUIBoxTween();
        // Read before any loop step, so the call itself must place the box at its start.
        // LeftToRight begins at x = -1000 and slides to 0, while Enlarge stays in place and grows
        // from scale 0.
        Assert.Equal(new Vector3(x, y, 0f), tween.Transform.LocalPosition);
        Assert.Equal(scaleX, tween.Transform.LocalScale.X);

        Run(0.5f);
        Assert.Equal(Vector3.Zero, tween.Transform.LocalPosition);
        Assert.Equal(Vector3.One, tween.Transform.LocalScale);
    }

    [Theory]
    [InlineData(_HideTweenMode.LeftToRight, 1000f, 0f, 1f, 1f)]
    [InlineData(_HideTweenMode.RightToLeft, -1000f, 0f, 1f, 1f)]
    [InlineData(_HideTweenMode.TopToBottom, 0f, -1000f, 1f, 1f)]
    [InlineData(_HideTweenMode.BottomToTop, 0f, 1000f, 1f, 1f)]
    [InlineData(_HideTweenMode.HorizontalShrink, 0f, 0f, 0f, 1f)]
    [InlineData(_HideTweenMode.VerticalShrink, 0f, 0f, 1f, 0f)]
    public void HideGoesToTheModesTargetAndThenDeactivates(_HideTweenMode mode, float x, float y, float sx, float sy)
    {
        tween.HideTweenMode = mode;
        tween.HideUIBoxTween();
        // The box has to stay active while it moves out and is switched off only at the end.
        // LeftToRight leaves towards x = 1000, and the box keeps that pose once inactive.
        Assert.True(tween.GameObject.ActiveSelf);

        Run(0.5f);
        Assert.False(tween.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(x, y, 0f), tween.Transform.LocalPosition);
        Assert.Equal((sx, sy), (tween.Transform.LocalScale.X, tween.Transform.LocalScale.Y));
    }

    [Fact]
    public void DisabledTweenShowsAndHidesAtOnce()
    {
        tween.TweenEnabled = false;
        // Moved away from the show pose first, so the jump to zero can be seen without a loop
        // step.
        tween.Transform.LocalPosition = new Vector3(-1000f, 0f, 0f);
        tween.ShowUIBoxTween();
        Assert.Equal(Vector3.Zero, tween.Transform.LocalPosition);

        tween.HideUIBoxTween();
        Assert.False(tween.GameObject.ActiveSelf);
    }

    [Fact]
    public void BelowHighQualityBoxesJumpToTheirEnds()
    {
        QualitySetting.deviceQualityLevel = DeviceQualityLevel.Middle;
        tween.ShowUIBoxTween();
        Assert.Equal(Vector3.Zero, tween.Transform.LocalPosition);
        tween.HideUIBoxTween();
        Assert.False(tween.GameObject.ActiveSelf);
        // The static value outlasts this test instance, so it is put back to High for whatever
        // runs next.
        QualitySetting.deviceQualityLevel = DeviceQualityLevel.High;
    }
}
