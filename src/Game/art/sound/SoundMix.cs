using System.Runtime.CompilerServices;

namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Mixing helpers for rendered buffers: layering, levels and clean edges.</summary>
public static class SoundMix
{
    /// <summary>Renders tones into one new buffer just long enough for all of them (plus a tail).</summary>
    public static float[] Render(float tailSeconds, params (Tone Tone, float At)[] parts)
    {
        float length = 0f;
        foreach (var (tone, at) in parts)
        {
            length = MathF.Max(length, at + tone.TotalSeconds);
        }

        var buffer = Synth.Buffer(length + tailSeconds);
        foreach (var (tone, at) in parts)
        {
            tone.RenderInto(buffer, at);
        }

        return buffer;
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="dest"/> at an offset, scaled.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(float[] dest, float[] source, float atSeconds = 0f, float gain = 1f)
    {
        int start = Synth.Samples(atSeconds);
        int count = Math.Min(source.Length, dest.Length - start);
        for (int i = 0; i < count; i++)
        {
            dest[start + i] += source[i] * gain;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(float[] buffer)
    {
        float peak = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(buffer[i]));
        }

        return peak;
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Normalize(float[] buffer, float peak)
    {
        float found = Peak(buffer);
        if (found > 1e-6f)
        {
            float k = peak / found;
            for (int i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= k;
            }
        }

        return buffer;
    }

    /// <summary>Short ramps at both ends so a sound never starts or stops with a click.</summary>
    public static float[] SoftEdges(float[] buffer, float fadeInSeconds = 0.002f, float fadeOutSeconds = 0.01f)
    {
        int fin = Math.Min(buffer.Length / 2, Synth.Samples(fadeInSeconds));
        int fout = Math.Min(buffer.Length / 2, Synth.Samples(fadeOutSeconds));
        for (int i = 0; i < fin; i++)
        {
            buffer[i] *= (float)i / fin;
        }

        for (int i = 0; i < fout; i++)
        {
            buffer[buffer.Length - 1 - i] *= (float)i / fout;
        }

        return buffer;
    }

    /// <summary>Soft saturation: loud layers bend instead of clipping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Saturate(float[] buffer, float drive = 1f)
    {
        for (int i = 0; i < buffer.Length; i++)
        {
            // A rational tanh: the same soft knee at a fraction of the cost.
            float x = Math.Clamp(buffer[i] * drive, -3f, 3f);
            float x2 = x * x;
            buffer[i] = x * (27f + x2) / (27f + 9f * x2);
        }

        return buffer;
    }

    /// <summary>Finishes a one-shot effect: click-free edges and a fixed peak level.</summary>
    public static float[] Finish(float[] buffer, float peak = 0.85f) => Normalize(SoftEdges(buffer), peak);

    /// <summary>Makes a loop seamless by cross-fading its end into its start.</summary>
    public static float[] LoopSeam(float[] buffer, float seconds = 0.05f)
    {
        int n = Math.Min(buffer.Length / 4, Synth.Samples(seconds));
        if (n <= 0)
        {
            return buffer;
        }

        var result = new float[buffer.Length - n];
        Array.Copy(buffer, result, result.Length);
        for (int i = 0; i < n; i++)
        {
            float k = (float)i / n;
            result[i] = buffer[i] * k + buffer[result.Length + i] * (1f - k);
        }

        return result;
    }
}
