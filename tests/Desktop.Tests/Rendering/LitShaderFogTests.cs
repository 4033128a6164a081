using QuorvaDrift.Desktop.Rendering;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Desktop.Tests.Rendering;

public class LitShaderFogTests
{
    /// <summary>What the world shader keeps of a surface's colour at a distance, at a corner or a pixel (see LitShaderSource).</summary>
    private static float Keep(float distance, float start, float end, float density, FogMode mode)
    {
        var p = LitShader.FogParameters(start, end, density, mode);
        return mode == FogMode.Exponential ? MathF.Exp(-p.Z * distance) : Math.Clamp(p.X * distance + p.Y, 0f, 1f);
    }

    [Theory]
    [InlineData(FogMode.Linear, 50f, 1f)]       // before the fog starts
    [InlineData(FogMode.Linear, 140f, 1f)]      // where it starts
    [InlineData(FogMode.Linear, 380f, 0.5f)]    // half way
    [InlineData(FogMode.Linear, 620f, 0f)]      // where it ends
    [InlineData(FogMode.Linear, 900f, 0f)]      // past the end
    [InlineData(FogMode.None, 900f, 1f)]        // no fog keeps everything
    [InlineData(FogMode.Exponential, 100f, 0.3679f)]
    public void KeepsTheShareOfColourEachFogModePromises(FogMode mode, float distance, float expected)
    {
        Assert.Equal(expected, Keep(distance, 140f, 620f, 0.01f, mode), 3);
    }

    [Fact]
    public void FogThatStartsWhereItEndsIsASharpEdgeNotADivisionByZero()
    {
        Assert.Equal(1f, Keep(199f, 200f, 200f, 0f, FogMode.Linear), 3);
        Assert.Equal(0f, Keep(201f, 200f, 200f, 0f, FogMode.Linear), 3);
    }
}
