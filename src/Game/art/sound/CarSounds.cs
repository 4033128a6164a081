/*
 * Synthesises the car's sounds as sample buffers and registers them by name as delegates. The
 * engine and drift recipes loop: each renders LoopSeconds plus Seam, joins the ends with
 * SoundMix.LoopSeam and only then normalises, so the level is set on the finished loop. The fuel
 * and boost recipes are added without the loop flag; they layer tones into a buffer and end in
 * SoundMix.Finish.
 */
using System.Runtime.CompilerServices;

namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// The car: looping engine tones (saw and square with a little noise) at three revs, the drift
/// screech (filtered noise, looping), running out of fuel and the flying boost.
/// </summary>
public static class CarSounds
{
    /// <summary>Loops last exactly one second; integer frequencies keep their phase across the seam.</summary>
    private const float LoopSeconds = 1f;
    /// <summary>
    /// Extra seconds rendered past the loop and then given to LoopSeam; both uses must agree. The
    /// noise in these loops, unlike the tones, does not repeat after one second, so the ends need
    /// joining.
    /// </summary>
    private const float Seam = 0.05f;

    public static void Register(SoundRecipeBook book)
    {
        // The engine pitches are even because the square runs at hz * 0.5 and must also complete
        // whole cycles in one second: 70 gives 35, 118 gives 59, 150 gives 75. An odd hz would
        // leave it half a cycle out at the seam.
        book.Add("Engine_Middle", () => Engine(70f, 35f, 1100f, 0f), loop: true, volume: 0.7f);
        book.Add("Engine_High", () => Engine(118f, 59f, 2200f, 0f), loop: true, volume: 0.7f);
        book.Add("Engine_Limiter", () => Engine(150f, 75f, 2600f, 12f), loop: true, volume: 0.7f);
        book.Add("Drifting", Drift, loop: true, volume: 0.8f);
        book.Add("Fuelout", Fuelout);
        book.Add("FlyBoost", FlyBoost);
    }

    /// <summary>An engine at one speed: cylinder pulses as amplitude wobble; a limiter cuts in and out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Engine(float hz, float firingHz, float cutoff, float limiterHz)
    {
        var b = Synth.Buffer(LoopSeconds + Seam);
        var saw = new Oscillator(Waveform.Saw, 81);
        var square = new Oscillator(Waveform.Square, 82, 0.3f);
        var noise = new NoiseGenerator(83);
        var body = new BandPassFilter(cutoff, 0.9f);
        var lp = new OnePoleFilter(cutoff * 1.5f);
        const float dt = 1f / Synth.SampleRate;
        float cut = 1f;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i * dt;
            float pulse = 0.65f + 0.35f * MathF.Sin(MathF.Tau * firingHz * t);
            float x = 0.6f * saw.Next(hz) + 0.35f * square.Next(hz * 0.5f) + 0.08f * noise.Next();
            // The sine is below -0.3 for about 40% of its cycle, so at 12 Hz the target drops to
            // 0.35 for roughly 34 ms in every 83. With limiterHz at 0 it stays 1 and cut never
            // moves.
            float target = limiterHz > 0f && MathF.Sin(MathF.Tau * limiterHz * t) < -0.3f ? 0.35f : 1f;
            cut += (target - cut) * 0.004f;
            // The return value is not used, but the call must come first: it advances the filter
            // whose Low output is read next.
            body.Process(x);
            b[i] = lp.Process(body.Low) * pulse * cut;
        }

        return SoundMix.Normalize(SoundMix.LoopSeam(b, Seam), 0.7f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Drift()
    {
        var b = Synth.Buffer(LoopSeconds + Seam);
        var noise = new NoiseGenerator(91);
        var band = new BandPassFilter(1800f, 4f);
        var squeal = new Oscillator(Waveform.Triangle, 92);
        const float dt = 1f / Synth.SampleRate;
        for (int i = 0; i < b.Length; i++)
        {
            float t = i * dt;
            // Retunes once per 32 samples, since a 3 Hz sweep between 1400 and 2000 Hz changes
            // little in that time.
            if ((i & 31) == 0)
            {
                band.Set(1700f + 300f * MathF.Sin(MathF.Tau * 3f * t), 4f);
            }

            float screech = band.Process(noise.Next());
            float tone = squeal.Next(1300f * (1f + 0.02f * MathF.Sin(MathF.Tau * 6f * t)));
            b[i] = screech * 0.7f + tone * 0.12f;
        }

        return SoundMix.Normalize(SoundMix.LoopSeam(b, Seam), 0.6f);
    }

    private static float[] Fuelout()
    {
        var b = Synth.Buffer(1.6f);
        for (int i = 0; i < 7; i++)
        {
            // Sputters that come slower and lower as the engine dies.
            float at = i * (0.12f + i * 0.025f);
            // Start times of 0, 0.145, 0.34 and 0.585 s show the gap growing by 0.05 s per
            // sputter.
            new Tone { Wave = Waveform.Saw, Frequency = 90f - i * 8f, Duration = 0.08f, Envelope = Envelope.Pluck(0.1f), LowPass = 900f, NoiseMix = 0.25f, Gain = 0.6f - i * 0.06f, Seed = (uint)(95 + i) }.RenderInto(b, at);
        }

        new Tone { Wave = Waveform.Saw, Frequency = 80f, EndFrequency = 30f, Duration = 0.5f, Envelope = new Envelope(0.02f, 0.4f, 0.2f, 0.1f), LowPass = 500f, Gain = 0.3f }.RenderInto(b, 1.0f);
        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] FlyBoost()
    {
        var b = Synth.Buffer(1.1f);
        Sfx.Whoosh(b, 0f, 1.0f, 400f, 3500f, 0.7f, 97);
        new Tone { Wave = Waveform.Saw, Frequency = 150f, EndFrequency = 600f, Duration = 0.8f, Envelope = new Envelope(0.1f, 0.5f, 0.5f, 0.2f), DetuneCents = 20f, LowPass = 1200f, LowPassEnd = 4000f, Gain = 0.3f }.RenderInto(b);
        return SoundMix.Finish(b, 0.85f);
    }
}
