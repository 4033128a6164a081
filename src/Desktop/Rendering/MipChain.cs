/*
 * Builds a whole mip pyramid in one array, largest level first and without gaps. Build first
 * measures the pyramid, then fills each level from the one before it through Average.
 */
namespace QuorvaDrift.Desktop.Rendering;

/// <summary>An RGBA image followed by its smaller levels, each half the size of the one before (2 x 2 box average), down to 1 x 1.</summary>
internal static class MipChain
{
    public static uint[] Build(uint[] pixels, int width, int height, out int levels)
    {
        // This pass only counts. A 5 x 3 image gives 15 + 2 + 1 = 18 pixels in 3 levels.
        levels = 1;
        int total = width * height;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h;
        }

        var chain = new uint[total];
        Array.Copy(pixels, chain, width * height);
        int src = 0;
        int dst = width * height;
        int sw = width, sh = height;
        for (int level = 1; level < levels; level++)
        {
            int dw = Math.Max(1, sw / 2);
            int dh = Math.Max(1, sh / 2);
            for (int y = 0; y < dh; y++)
            {
                // The clamp matters once a side has shrunk to 1: both samples then read the same
                // row or column.
                int y0 = Math.Min(y * 2, sh - 1);
                int y1 = Math.Min(y * 2 + 1, sh - 1);
                for (int x = 0; x < dw; x++)
                {
                    int x0 = Math.Min(x * 2, sw - 1);
                    int x1 = Math.Min(x * 2 + 1, sw - 1);
                    chain[dst + y * dw + x] = Average(chain[src + y0 * sw + x0], chain[src + y0 * sw + x1], chain[src + y1 * sw + x0], chain[src + y1 * sw + x1]);
                }
            }

            src = dst;
            dst += dw * dh;
            sw = dw;
            sh = dh;
        }

        return chain;
    }

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        uint result = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = ((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF);
            // Adding 2 rounds to nearest: channel values 0, 0, 1, 1 give (2 + 2) / 4 = 1. Four
            // times 255 still gives 255, so no channel spills into the next.
            result |= ((sum + 2) / 4) << shift;
        }

        return result;
    }
}
