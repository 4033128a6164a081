using System.Numerics;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// How the 800 x 480 reference canvas fits a window: the whole reference area stays visible and
/// the longer axis gets extra canvas. Canvas origin is the window centre, y up.
/// </summary>
public readonly record struct CanvasScaling(int ScreenWidth, int ScreenHeight, float Scale, float CanvasWidth, float CanvasHeight)
{
    public const float ReferenceWidth = 800f;
    public const float ReferenceHeight = 480f;

    public static CanvasScaling For(int screenWidth, int screenHeight)
    {
        int w = Math.Max(1, screenWidth);
        int h = Math.Max(1, screenHeight);
        float scale = MathF.Min(w / ReferenceWidth, h / ReferenceHeight);
        return new CanvasScaling(w, h, scale, w / scale, h / scale);
    }

    /// <summary>Half the extra canvas width beyond 800 (0 on 5:3 or taller windows).</summary>
    public float ExtraHalfWidth => (CanvasWidth - ReferenceWidth) * 0.5f;

    /// <summary>Half the extra canvas height beyond 480 (0 on 5:3 or wider windows).</summary>
    public float ExtraHalfHeight => (CanvasHeight - ReferenceHeight) * 0.5f;

    public Vector2 ScreenToCanvas(Vector2 p) => new((p.X - ScreenWidth * 0.5f) / Scale, (ScreenHeight * 0.5f - p.Y) / Scale);

    public Vector2 CanvasToScreen(Vector2 c) => new(ScreenWidth * 0.5f + c.X * Scale, ScreenHeight * 0.5f - c.Y * Scale);

    /// <summary>Canvas to window pixels as a matrix (row vectors: p' = p × M).</summary>
    public Matrix3x2 CanvasToScreenMatrix => new(Scale, 0f, 0f, -Scale, ScreenWidth * 0.5f, ScreenHeight * 0.5f);
}
