using QuorvaDrift.Engine.Audio;

namespace QuorvaDrift.Engine.Tests.Audio;

public class PcmBufferTests
{
    /// <summary>Rendered floats are kept as 16-bit samples that read back within half a step, clamped at full scale.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.25f, -0.25f)]
    [InlineData(0.123456f, 0.123456f)]
    [InlineData(-1f, -1f)]
    [InlineData(1.5f, 32767f / 32768f)]
    [InlineData(-3f, -1f)]
    public void RenderedSamplesAreKeptAsSixteenBitsWithinHalfAStep(float rendered, float heard)
    {
        var pcm = new PcmBuffer(new[] { rendered }, 32000);
        Assert.Single(pcm.Samples);
        Assert.InRange(pcm.ToFloats()[0], heard - 0.5f / 32768f, heard + 0.5f / 32768f);
    }

    [Fact]
    public void TheDurationCountsSamplesAtTheRate()
    {
        var pcm = new PcmBuffer(new float[16000], 32000);
        Assert.Equal(0.5f, pcm.DurationSeconds, 6);
    }
}
