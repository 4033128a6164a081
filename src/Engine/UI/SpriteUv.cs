using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Engine.UI;

/// <summary>Texture coordinates of a sprite at its left, right, top and bottom edges, after flips and greying.</summary>
internal readonly record struct SpriteUv(float Left, float Right, float Top, float Bottom)
{
    public static SpriteUv Of(AtlasSprite s, bool grey, UIFlip flip)
    {
        float off = grey ? s.GreyOffsetV : 0f;
        float l = s.U0, r = s.U1, t = s.V0 + off, b = s.V1 + off;
        if ((flip & UIFlip.Horizontally) != 0)
        {
            (l, r) = (r, l);
        }

        if ((flip & UIFlip.Vertically) != 0)
        {
            (t, b) = (b, t);
        }

        return new SpriteUv(l, r, t, b);
    }

    public float U(float fx) => Left + (Right - Left) * fx;

    /// <summary>v at a height fraction measured from the bottom.</summary>
    public float V(float fy) => Bottom + (Top - Bottom) * fy;
}
