/*
 * Builds the collision, explosion and stun sounds by adding short layers into one buffer and
 * finishing it to a fixed level. Blast is the shared explosion recipe: three sounds use it
 * directly with different lengths and pitches, while MissileExplode and HitBomb mix its finished
 * output with a layer of their own. Layers are summed, so a start offset, not the order of the
 * calls, decides what is heard first. Fixed seeds select the noise for each layer.
 */
using System.Runtime.CompilerServices;

namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Hits and blasts: noise bursts over a falling low tone, metal crunches, lightning, a daze.</summary>
public static class ImpactSounds
{
    public static void Register(SoundRecipeBook book)
    {
        book.Add("Bang", () => Blast(0.35f, 150f, 45f, 6000f, 31));
        book.Add("Bomb", () => Blast(0.8f, 110f, 30f, 4000f, 32));
        book.Add("Explosion", () => Blast(1.2f, 90f, 25f, 5000f, 33));
        book.Add("MissileExplode", MissileExplode);
        book.Add("HitBomb", HitBomb);
        book.Add("CarCrash", () => Crash(false));
        book.Add("CarCrashFly", () => Crash(true));
        book.Add("ShellHit", ShellHit);
        book.Add("Lighting", Lightning);
        book.Add("Stun", Stun);
    }

    /// <summary>An explosion: a bright crack, a rumble whose brightness falls, and a dropping low tone.</summary>
    public static float[] Blast(float seconds, float lowHz, float lowEndHz, float brightness, uint seed)
    {
        var b = Synth.Buffer(seconds + 0.2f);
        Sfx.NoiseBurst(b, 0f, 0.04f, 9000f, brightness, 0.6f, seed);
        // The layers take seed, seed + 100 and seed + 200, so recipes whose seeds differ by less
        // than 100, such as 31 to 35, never share a noise seed.
        Sfx.NoiseBurst(b, 0.01f, seconds, brightness, 150f, 0.8f, seed + 100);
        // The decay is longer than the 0.8 * seconds hold, so the level does not reach zero by
        // itself: it is at roughly 4% when the hold ends, and the 0.1 s release takes it out.
        new Tone { Wave = Waveform.Noise, Frequency = 120f, Duration = seconds * 0.8f, Envelope = new Envelope(0.01f, seconds, 0f, 0.1f), LowPass = 400f, Gain = 0.5f, Seed = seed + 200 }.RenderInto(b);
        Sfx.Thump(b, 0f, lowHz, lowEndHz, seconds * 0.7f, 0.8f);
        return SoundMix.Finish(SoundMix.Saturate(b, 1.5f), 0.9f);
    }

    private static float[] MissileExplode()
    {
        var b = Synth.Buffer(1.3f);
        Sfx.Whoosh(b, 0f, 0.25f, 3000f, 800f, 0.4f);
        // The blast starts 0.07 s before the whoosh ends, so no gap opens between them. It is 1.1
        // s long (0.9 plus Blast's own 0.2), which ends at 1.28 s, just inside the buffer.
        SoundMix.Add(b, Blast(0.9f, 130f, 35f, 7000f, 34), 0.18f);
        return SoundMix.Finish(b, 0.9f);
    }

    private static float[] HitBomb()
    {
        var b = Synth.Buffer(1.0f);
        SoundMix.Add(b, Blast(0.5f, 160f, 50f, 5000f, 35), 0f, 0.8f);
        new Tone { Wave = Waveform.Square, Frequency = 900f, EndFrequency = 200f, Duration = 0.5f, Envelope = new Envelope(0.01f, 0.4f, 0.2f, 0.1f), Duty = 0.3f, LowPass = 2500f, Gain = 0.25f }.RenderInto(b, 0.1f);
        return SoundMix.Finish(b, 0.9f);
    }

    private static float[] Crash(bool flying)
    {
        // The flying layers start at 0.3 s and the whistle's release ends at 1.2 s, which the 0.8
        // s buffer could not hold.
        var b = Synth.Buffer(flying ? 1.4f : 0.8f);
        Sfx.NoiseBurst(b, 0f, 0.35f, 7000f, 900f, 0.7f, 41);
        Sfx.Thump(b, 0f, 120f, 40f, 0.3f, 0.7f);
        for (int i = 0; i < 5; i++)
        {
            // Starting pitches of 430, 700, 970, 1240 and 1510 Hz are not multiples of a common
            // note, so the ear hears struck metal and not a chord.
            new Tone { Wave = Waveform.Square, Frequency = 430f + i * 270f, EndFrequency = 300f + i * 150f, Duration = 0.12f, Envelope = Envelope.Pluck(0.15f), BandPass = 1200f + i * 500f, BandQ = 5f, Gain = 0.3f }.RenderInto(b, i * 0.03f);
        }

        if (flying)
        {
            // Thrown into the air: a falling whistle after the crunch.
            new Tone { Frequency = 1800f, EndFrequency = 500f, Duration = 0.7f, Envelope = new Envelope(0.05f, 0.3f, 0.6f, 0.2f), VibratoHz = 8f, VibratoDepth = 0.2f, Gain = 0.3f }.RenderInto(b, 0.3f);
            Sfx.Whoosh(b, 0.3f, 0.8f, 2500f, 600f, 0.25f);
        }

        return SoundMix.Finish(SoundMix.Saturate(b, 1.3f), 0.9f);
    }

    private static float[] ShellHit()
    {
        var b = Synth.Buffer(0.7f);
        // The two rings start a fifth apart (520 and 780 Hz) and lead the noise and thump by 20
        // ms.
        new Tone { Wave = Waveform.Triangle, Frequency = 520f, EndFrequency = 380f, Duration = 0.18f, Envelope = Envelope.Pluck(0.2f), Gain = 0.6f }.RenderInto(b);
        new Tone { Wave = Waveform.Triangle, Frequency = 780f, EndFrequency = 560f, Duration = 0.12f, Envelope = Envelope.Pluck(0.15f), Gain = 0.3f }.RenderInto(b);
        Sfx.NoiseBurst(b, 0.02f, 0.3f, 5000f, 600f, 0.5f, 43);
        Sfx.Thump(b, 0.02f, 140f, 50f, 0.25f, 0.5f);
        return SoundMix.Finish(b, 0.85f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Lightning()
    {
        var b = Synth.Buffer(1.5f);
        var noise = new NoiseGenerator(51);
        var crackle = new NoiseGenerator(52);
        int n = Synth.Samples(0.6f);
        // The filter is fed on every sample and the gate applied to its output, so its state stays
        // continuous between clicks.
        var hp = new OnePoleFilter(1500f, highPass: true);
        for (int i = 0; i < n; i++)
        {
            // Sparse loud clicks: the crackle of the discharge.
            float gate = crackle.Next() > 0.93f - 0.1f * i / n ? 1f : 0.1f;
            // Fades linearly while the gate's threshold falls from 0.93 to 0.83, making clicks
            // more frequent but weaker. Halfway, the threshold is 0.88 and env 0.5, so an open
            // sample is scaled by 0.4 and a closed one by 0.04.
            float env = 1f - (float)i / n;
            b[i] += hp.Process(noise.Next()) * gate * env * 0.8f;
        }

        Sfx.Thump(b, 0.05f, 90f, 30f, 0.9f, 0.9f);
        Sfx.NoiseBurst(b, 0.05f, 1.1f, 600f, 80f, 0.6f, 53);
        return SoundMix.Finish(SoundMix.Saturate(b, 1.6f), 0.9f);
    }

    private static float[] Stun()
    {
        var b = Synth.Buffer(1.3f);
        for (int i = 0; i < 5; i++)
        {
            // Little birds circling: quick chirps alternating high and low.
            float hz = i % 2 == 0 ? 2600f : 2100f;
            new Tone { Frequency = hz, EndFrequency = hz * 1.4f, Duration = 0.09f, Envelope = new Envelope(0.005f, 0.05f, 0.5f, 0.04f), Gain = 0.35f }.RenderInto(b, 0.1f + i * 0.2f);
        }

        // The bump sits at time 0, ahead of the first chirp at 0.1 s, although it is added last.
        Sfx.Thump(b, 0f, 300f, 150f, 0.12f, 0.5f);
        return SoundMix.Finish(b, 0.75f);
    }
}
