using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>The purple ink blot the HUD lays over the screen after a cuttlefish hit, drawn in code.</summary>
public static class InkSplatTexture
{
    public static TextureImage Get() => MeshCache.GetTexture("Tex/InkSplat", () =>
    {
        const int size = 128;
        var img = new TextureImage("InkSplat", size, size) { Repeat = false };
        // Blobs: the main splat plus droplets flung around it.
        (float X, float Y, float R)[] blobs =
        {
            (64, 64, 38), (96, 50, 16), (36, 88, 18), (58, 24, 12), (100, 96, 10), (20, 40, 8), (84, 112, 7), (112, 24, 6),
        };
        var ink = new Color(0.33f, 0.1f, 0.48f);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float best = 0f;
                foreach (var b in blobs)
                {
                    float dx = x - b.X, dy = y - b.Y;
                    float wobble = 1f + 0.18f * MathF.Sin(MathF.Atan2(dy, dx) * 7f + b.X);
                    float d = MathF.Sqrt(dx * dx + dy * dy) / (b.R * wobble);
                    best = MathF.Max(best, Math.Clamp((1f - d) * 6f, 0f, 1f));
                }

                img.Pixels[y * size + x] = ink.WithAlpha(best * 0.92f).ToRgba32();
            }
        }

        return img;
    });
}
