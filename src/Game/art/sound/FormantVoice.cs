using System.Runtime.CompilerServices;

namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// A tiny formant singer for the heroes' short calls: a buzzing glottal source through three
/// resonant filters that glide from vowel to vowel. The higher voice raises pitch and formants.
/// </summary>
public static class FormantVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(bool high, params Syllable[] syllables)
    {
        float pitchScale = high ? 1.85f : 1f;
        float formantScale = high ? 1.18f : 1f;
        float total = 0.08f;
        foreach (var s in syllables)
        {
            total += s.Seconds;
        }

        var buffer = Synth.Buffer(total);
        var glottis = new Oscillator(Waveform.Saw, 5);
        var breath = new NoiseGenerator(77);
        var f1 = new BandPassFilter(500f, 6f);
        var f2 = new BandPassFilter(1500f, 8f);
        var f3 = new BandPassFilter(2500f, 10f);
        // The glottis is soft-edged: a two-pole low-pass on the buzz keeps the voice from sounding like a saw.
        var smooth = new BandPassFilter(1800f * formantScale, 0.7f);
        var previous = syllables.Length > 0 ? syllables[0].Vowel : Vowel.A;
        int at = 0;
        const float dt = 1f / Synth.SampleRate;
        foreach (var s in syllables)
        {
            int n = Math.Min(Synth.Samples(s.Seconds), buffer.Length - at);
            for (int i = 0; i < n; i++)
            {
                float t = i * dt;
                float along = t / s.Seconds;
                if ((i & 15) == 0)
                {
                    var v = Vowel.Lerp(previous, s.Vowel, MathF.Min(1f, along / 0.3f));
                    f1.Set(v.F1 * formantScale, 6f);
                    f2.Set(v.F2 * formantScale, 8f);
                    f3.Set(v.F3 * formantScale, 10f);
                }

                float vibrato = 1f + 0.012f * MathF.Sin(MathF.Tau * 5.5f * t) * MathF.Min(1f, t * 6f);
                float hz = (s.StartHz + (s.EndHz - s.StartHz) * along) * pitchScale * vibrato;
                smooth.Process(glottis.Next(hz));
                float voiced = smooth.Low;
                float aspiration = s.Breathy ? MathF.Max(0.02f, 1f - t / 0.07f) : 0.02f;
                float source = voiced * (1f - aspiration * 0.7f) + breath.Next() * aspiration * 0.5f;
                float y = f1.Process(source) + 0.6f * f2.Process(source) + 0.3f * f3.Process(source);
                float env = MathF.Min(1f, t / 0.015f) * MathF.Min(1f, (s.Seconds - t) / 0.05f);
                buffer[at + i] = y * env;
            }

            at += n;
            previous = s.Vowel;
        }

        return SoundMix.Finish(SoundMix.Saturate(SoundMix.Normalize(buffer, 1f), 1.1f), 0.8f);
    }
}
