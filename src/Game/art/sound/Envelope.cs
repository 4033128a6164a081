namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// Attack, decay, sustain, release: how loud a note is over time. The gate is how long the note is
/// held; the release runs after it.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A plucked or struck sound: instant attack, falling away.</summary>
    public static Envelope Pluck(float decay) => new(0.002f, decay, 0f, 0.01f);

    /// <summary>A held tone with soft edges.</summary>
    public static Envelope Pad(float attack, float release) => new(attack, 0f, 1f, release);

    public float Level(float t, float gate)
    {
        if (t < 0f)
        {
            return 0f;
        }

        float held = HeldLevel(MathF.Min(t, gate));
        if (t <= gate)
        {
            return held;
        }

        float r = t - gate;
        return r >= Release ? 0f : held * (1f - r / Release);
    }

    private float HeldLevel(float t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }

        t -= Attack;
        if (Decay <= 0f)
        {
            return Sustain > 0f ? Sustain : 1f;
        }

        if (t < Decay)
        {
            // Exponential-looking fall: quick at first, like a real decay.
            float k = 1f - t / Decay;
            return Sustain + (1f - Sustain) * k * k;
        }

        return Sustain;
    }
}
