using QuorvaDrift.Desktop.Ui;

namespace QuorvaDrift.Desktop.Tests.Ui;

public unsafe class OutlineAtlasTests
{
    private const int Size = 9;

    /// <summary>Spreads a picture with one fully covered pixel at (4, 4) and returns the outline's alpha.</summary>
    private static byte[] SpreadDot(float offset)
    {
        var src = new byte[Size * Size * 4];
        src[(4 * Size + 4) * 4 + 3] = 255;
        var dst = new byte[src.Length];
        fixed (byte* s = src)
        fixed (byte* d = dst)
        {
            OutlineAtlas.Spread(s, d, Size, Size, offset);
        }

        var alpha = new byte[Size * Size];
        for (int i = 0; i < alpha.Length; i++)
        {
            Assert.Equal(255, dst[i * 4]);
            alpha[i] = dst[i * 4 + 3];
        }

        return alpha;
    }

    private static byte At(byte[] alpha, int x, int y) => alpha[y * Size + x];

    [Fact]
    public void AWholePixelOffsetCopiesTheDotToTheFourDiagonalsOnly()
    {
        var a = SpreadDot(1f);

        foreach (var (x, y) in new[] { (3, 3), (5, 3), (3, 5), (5, 5) })
        {
            Assert.Equal(255, At(a, x, y));
        }

        // The four shifted copies leave the dot's own place and its straight neighbours open,
        // as drawing four shifted copies of the glyph did.
        Assert.Equal(0, At(a, 4, 4));
        Assert.Equal(0, At(a, 4, 3));
        Assert.Equal(0, At(a, 3, 4));
        Assert.Equal(4, a.Count(v => v > 0));
    }

    [Fact]
    public void AHalfPixelOffsetSharesTheDotBetweenNeighboursAsTheFilterWould()
    {
        var a = SpreadDot(0.5f);

        // Half way between pixels each copy covers a 2 x 2 block at a quarter strength; the four
        // copies overlap on the dot itself, which keeps the most of them (a quarter, not a sum).
        Assert.Equal(64, At(a, 3, 3));
        Assert.Equal(64, At(a, 5, 5));
        Assert.Equal(64, At(a, 4, 4));
        Assert.Equal(0, At(a, 2, 2));
    }

    [Fact]
    public void WholeAndHalfPixelOffsetsGiveExactlyWhatTheFilterGives()
    {
        // A picture of odd size with glyph-like blobs and noise, reaching the edges.
        const int w = 37, h = 23;
        var src = new byte[w * h * 4];
        var random = new Random(7);
        for (int i = 0; i < w * h; i++)
        {
            int x = i % w, y = i / w;
            bool blob = (x / 5 + y / 4) % 3 == 0;
            src[i * 4 + 3] = (byte)(blob ? 255 : random.Next(4) == 0 ? random.Next(256) : 0);
        }

        var fast = new byte[src.Length];
        var filtered = new byte[src.Length];
        for (int halfSteps = 0; halfSteps <= 11; halfSteps++)
        {
            float offset = halfSteps / 2f;
            fixed (byte* s = src)
            fixed (byte* f = fast)
            fixed (byte* g = filtered)
            {
                OutlineAtlas.Spread(s, f, w, h, offset);
                OutlineAtlas.SpreadFiltered(s, g, w, h, offset);
            }

            Assert.True(fast.AsSpan().SequenceEqual(filtered), $"offset {offset}");
        }
    }

    [Fact]
    public void NothingIsReadFromBeyondTheEdges()
    {
        var src = new byte[Size * Size * 4];
        src[3] = 255; // the corner pixel (0, 0)
        var dst = new byte[src.Length];
        fixed (byte* s = src)
        fixed (byte* d = dst)
        {
            OutlineAtlas.Spread(s, d, Size, Size, 1f);
        }

        Assert.Equal(255, dst[(1 * Size + 1) * 4 + 3]);
        Assert.Equal(0, dst[(Size * Size - 1) * 4 + 3]);
    }
}
