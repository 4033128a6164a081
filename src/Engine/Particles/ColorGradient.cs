using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Particles;

/// <summary>Colour keys over a particle's life; the result multiplies the particle's start colour.</summary>
public sealed class ColorGradient
{
    private readonly float[] times;
    private readonly Color[] colors;

    /// <summary>Keys as (time, colour), in increasing time.</summary>
    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0)
        {
            keys = new[] { (0f, Color.White) };
        }

        times = new float[keys.Length];
        colors = new Color[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            colors[i] = keys[i].Color;
        }
    }

    public static ColorGradient FromTo(Color start, Color end) => new((0f, start), (1f, end));

    /// <summary>White that fades out: the common "burn out" look.</summary>
    public static ColorGradient FadeOut() => FromTo(Color.White, Color.White.WithAlpha(0f));

    public Color Evaluate(float t)
    {
        if (t <= times[0])
        {
            return colors[0];
        }

        for (int i = 1; i < times.Length; i++)
        {
            if (t <= times[i])
            {
                float span = times[i] - times[i - 1];
                return Color.Lerp(colors[i - 1], colors[i], span > 0f ? (t - times[i - 1]) / span : 1f);
            }
        }

        return colors[^1];
    }
}
