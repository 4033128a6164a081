/*
 * Splits key pairs into two parallel arrays and interpolates between neighbouring keys. Evaluate
 * scans for the first key at or past t, so times must be in increasing order; outside the keyed
 * range it holds the end values.
 */
namespace QuorvaDrift.Engine.Particles;

/// <summary>A piecewise-linear curve over a particle's life (0 at birth, 1 at death).</summary>
public sealed class LinearCurve
{
    private readonly float[] times;
    private readonly float[] values;

    /// <summary>Keys as (time, value), in increasing time.</summary>
    public LinearCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
        {
            // Without keys the curve is a constant 1, so Evaluate can rely on index 0 existing.
            keys = new[] { (0f, 1f) };
        }

        times = new float[keys.Length];
        values = new float[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            values[i] = keys[i].Value;
        }
    }

    public static LinearCurve Constant(float value) => new((0f, value));

    public static LinearCurve FromTo(float start, float end) => new((0f, start), (1f, end));

    public float Evaluate(float t)
    {
        if (t <= times[0])
        {
            return values[0];
        }

        for (int i = 1; i < times.Length; i++)
        {
            // Two keys at one time make a step: t equal to that time gets the earlier key's value.
            if (t <= times[i])
            {
                float span = times[i] - times[i - 1];
                float f = span > 0f ? (t - times[i - 1]) / span : 1f;
                return values[i - 1] + (values[i] - values[i - 1]) * f;
            }
        }

        return values[^1];
    }
}
