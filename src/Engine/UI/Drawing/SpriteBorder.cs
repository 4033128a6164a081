namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>The 9-slice borders of a sprite in sprite units: the parts that keep their size when it stretches.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public static SpriteBorder All(float v) => new(v, v, v, v);

    public bool IsZero => Left <= 0f && Bottom <= 0f && Right <= 0f && Top <= 0f;
}
