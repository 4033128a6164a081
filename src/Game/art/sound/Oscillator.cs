/*
 * Turns a frequency per call into one sample, keeping its place in the cycle in phase, so hz may
 * change between calls without a jump in phase. It is a mutable struct: a copy advances on its
 * own.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>A phase-accumulating oscillator of one <see cref="Waveform"/>; call <see cref="Next"/> once per sample.</summary>
public struct Oscillator
{
    private const float InvRate = 1f / Synth.SampleRate;

    private float phase;
    private float held;
    private NoiseGenerator noise;

    public Oscillator(Waveform wave, uint seed = 1, float duty = 0.5f, float phase = 0f)
    {
        Wave = wave;
        Duty = duty;
        this.phase = phase;
        noise = new NoiseGenerator(seed);
        held = noise.Next();
    }

    public Waveform Wave { get; set; }

    /// <summary>Share of the cycle a square wave spends high.</summary>
    public float Duty { get; set; }

    public float Next(float hz)
    {
        float p = phase;
        phase += hz * InvRate;
        if (phase >= 1f)
        {
            // Dropping the whole part also copes with steps longer than a cycle: 2.3 becomes 0.3.
            phase -= MathF.Floor(phase);
            if (Wave == Waveform.Noise)
            {
                held = noise.Next();
            }
        }

        switch (Wave)
        {
            case Waveform.Sine:
                return MathF.Sin(p * MathF.Tau);
            case Waveform.Square:
                return p < Duty ? 1f : -1f;
            case Waveform.Saw:
                return 2f * p - 1f;
            case Waveform.Triangle:
                return p < 0.5f ? 4f * p - 1f : 3f - 4f * p;
            default:
                // Below the sample rate each random value is held for one cycle, giving stepped
                // noise; Sfx passes the sample rate itself to get fresh values every call.
                return hz >= Synth.SampleRate ? noise.Next() : held;
        }
    }
}
