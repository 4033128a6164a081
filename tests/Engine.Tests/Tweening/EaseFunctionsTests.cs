/*
 * Checks EaseFunctions.Evaluate over the Ease values: end points, symmetry between the In, Out and
 * InOut forms, a few exact values, and overshoot. The functions take progress from 0 to 1 and need
 * no engine context, so there is no setup.
 */
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Engine.Tests.Tweening;

public class EaseFunctionsTests
{
    /// <summary>
    /// Read from the enum, so a newly added ease is tested for its end points without a change
    /// here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (Ease e in Enum.GetValues<Ease>())
        {
            data.Add(e);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), 4);
    }

    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine, Ease.InOutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad, Ease.InOutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic, Ease.InOutCubic)]
    [InlineData(Ease.InQuart, Ease.OutQuart, Ease.InOutQuart)]
    [InlineData(Ease.InQuint, Ease.OutQuint, Ease.InOutQuint)]
    [InlineData(Ease.InExpo, Ease.OutExpo, Ease.InOutExpo)]
    [InlineData(Ease.InCirc, Ease.OutCirc, Ease.InOutCirc)]
    [InlineData(Ease.InElastic, Ease.OutElastic, Ease.InOutElastic)]
    [InlineData(Ease.InBack, Ease.OutBack, Ease.InOutBack)]
    [InlineData(Ease.InBounce, Ease.OutBounce, Ease.InOutBounce)]
    public void OutMirrorsInAndInOutIsPointSymmetric(Ease @in, Ease @out, Ease inOut)
    {
        // Samples 0.05, 0.15 and so on up to 0.95; the ends and the middle have checks of their
        // own.
        for (float t = 0.05f; t < 1f; t += 0.1f)
        {
            // Out is In turned by half a turn. For the quadratic pair at t = 0.05: 1 - 0.95 * 0.95
            // = 0.0975.
            Assert.Equal(1f - EaseFunctions.Evaluate(@in, 1f - t), EaseFunctions.Evaluate(@out, t), 1e-4f);
            Assert.Equal(1f - EaseFunctions.Evaluate(inOut, 1f - t), EaseFunctions.Evaluate(inOut, t), 1e-4f);
        }

        Assert.Equal(0.5f, EaseFunctions.Evaluate(inOut, 0.5f), 3);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    public void KnownValues(Ease ease, float t, float expected)
    {
        // OutCubic at 0.5 is 1 - 0.5^3 = 0.875, and InExpo is 2^-5 = 0.03125. InBack is negative
        // there, so results must not be clamped to 0..1.
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 4);
    }

    [Fact]
    public void BackAndElasticOvershootTheEnd()
    {
        // The times are picked inside the overshoot; OutBack is at about 1.10 here and returns to
        // 1 at the end.
        Assert.True(EaseFunctions.Evaluate(Ease.OutBack, 0.6f) > 1f);
        Assert.True(EaseFunctions.Evaluate(Ease.OutElastic, 0.2f) > 1f);
    }
}
