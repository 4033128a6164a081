using QuorvaDrift.Desktop.Rendering;

namespace QuorvaDrift.Desktop.Tests.Rendering;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(8, 8, 4, 64 + 16 + 4 + 1)]
    [InlineData(8, 2, 4, 16 + 4 + 2 + 1)]   // not square: the short side stops at 1 while the long one halves on
    [InlineData(1, 1, 1, 1)]
    [InlineData(5, 3, 3, 15 + 2 + 1)]       // odd sizes round down
    public void ChainHoldsEveryLevelDownToOnePixel(int width, int height, int levels, int pixels)
    {
        var chain = MipChain.Build(new uint[width * height], width, height, out int count);

        Assert.Equal(levels, count);
        Assert.Equal(pixels, chain.Length);
    }

    [Fact]
    public void EachLevelAveragesTheFourPixelsAboveItPerChannel()
    {
        // 2 x 2 of opaque black, white, red and clear: one pixel below it.
        uint[] top = { 0xFF000000u, 0xFFFFFFFFu, 0xFF0000FFu, 0x00000000u };

        var chain = MipChain.Build(top, 2, 2, out _);

        Assert.Equal(top, chain[..4]);
        uint mixed = chain[4];
        Assert.Equal((0 + 255 + 255 + 0 + 2) / 4, (int)(mixed & 0xFF));          // red
        Assert.Equal((0 + 255 + 0 + 0 + 2) / 4, (int)((mixed >> 8) & 0xFF));     // green
        Assert.Equal((255 * 3 + 2) / 4, (int)(mixed >> 24));                     // alpha
    }
}
