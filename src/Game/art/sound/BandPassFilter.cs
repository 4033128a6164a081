namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// A resonant state-variable filter (trapezoidal form, stable while the cutoff moves); gives the
/// band-pass and, from the same state, low- and high-pass outputs.
/// </summary>
public struct BandPassFilter
{
    private float k;
    private float a1;
    private float a2;
    private float a3;
    private float ic1;
    private float ic2;

    public BandPassFilter(float centreHz, float q)
    {
        k = a1 = a2 = a3 = ic1 = ic2 = 0f;
        Low = High = 0f;
        Set(centreHz, q);
    }

    /// <summary>Low-pass output of the last sample.</summary>
    public float Low { get; private set; }

    /// <summary>High-pass output of the last sample.</summary>
    public float High { get; private set; }

    public void Set(float centreHz, float q)
    {
        centreHz = Math.Clamp(centreHz, 10f, Synth.SampleRate * 0.45f);
        float g = MathF.Tan(MathF.PI * centreHz / Synth.SampleRate);
        k = 1f / MathF.Max(0.05f, q);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    /// <summary>Filters one sample and returns the band-pass output.</summary>
    public float Process(float x)
    {
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        Low = v2;
        High = x - k * v1 - v2;
        return v1;
    }
}
