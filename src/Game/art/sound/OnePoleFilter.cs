/*
 * Smooths a stream by moving z a fraction a towards each input, so one instance must see one
 * signal's samples in order.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>The gentlest filter: a one-pole low-pass, or its high-pass complement.</summary>
public struct OnePoleFilter
{
    private float a;
    private float z;

    public OnePoleFilter(float cutoffHz, bool highPass = false)
    {
        HighPass = highPass;
        a = 0f;
        z = 0f;
        SetCutoff(cutoffHz);
    }

    public bool HighPass { get; }

    public void SetCutoff(float hz)
    {
        // The upper clamp holds a to about 0.94, and the lower keeps it above zero.
        hz = Math.Clamp(hz, 1f, Synth.SampleRate * 0.45f);
        a = 1f - MathF.Exp(-MathF.Tau * hz / Synth.SampleRate);
    }

    public float Process(float x)
    {
        z += a * (x - z);
        return HighPass ? x - z : z;
    }
}
