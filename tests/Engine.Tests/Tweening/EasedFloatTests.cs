/*
 * Checks EasedFloat, a value eased by hand with Start and Step, against a real tween driven by the
 * engine loop. Both must agree frame by frame, and a restart must work from any value.
 */
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Engine.Tests.Tweening;

public class EasedFloatTests : TweenFixture
{
    // Stepped frame by frame beside a tween of the same value: both show the same number at every frame.
    [Theory]
    [InlineData(Ease.OutQuad, 20f, 10f, 0.2f)]
    [InlineData(Ease.Linear, 10f, 20f, 1f)]
    [InlineData(Ease.OutBack, -12.1f, -15.1f, 0.3f)]
    [InlineData(Ease.InOutSine, 5f, 5f, 0.5f)]
    public void FollowsTheSameCurveAsATween(Ease ease, float from, float to, float seconds)
    {
        float tweened = from;
        Tween.To(() => tweened, v => tweened = v, to, seconds).SetEase(ease);
        var eased = new EasedFloat();
        eased.Start(from, to, seconds, ease);
        float value = from;
        // 60 frames of 0.02 make 1.2 seconds, enough to outlast the longest row of 1 second.
        for (int frame = 0; frame < 60; frame++)
        {
            Context.Loop.Step(0.02f);
            // Once it has stopped it is not stepped again, and value keeps the last result.
            if (eased.IsRunning)
            {
                value = eased.Step(0.02f);
            }

            Assert.Equal(tweened, value, 4);
        }

        Assert.False(eased.IsRunning);
        // Compared without tolerance: the last step must land on the target itself.
        Assert.Equal(to, value);
    }

    [Fact]
    public void StartingAgainMidWayEasesOnFromWhereTheValueIs()
    {
        var eased = new EasedFloat();
        eased.Start(0f, 10f, 1f, Ease.Linear);
        float mid = eased.Step(0.5f);
        eased.Start(mid, 0f, 0f, Ease.Linear);

        Assert.Equal(5f, mid, 4);
        // Even with a duration of zero, Start does not finish by itself; one Step is needed to
        // deliver the end value.
        Assert.True(eased.IsRunning);
        Assert.Equal(0f, eased.Step(0.02f));
        Assert.False(eased.IsRunning);
    }
}
