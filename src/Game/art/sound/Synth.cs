namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Shared constants and small conversions of the sound synthesiser.</summary>
public static class Synth
{
    /// <summary>Every sound and tune is rendered at this rate.</summary>
    public const int SampleRate = 32000;

    public static int Samples(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    public static float MidiToHz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>A frequency moved by a number of semitones.</summary>
    public static float Semitones(float hz, float semitones) => hz * MathF.Pow(2f, semitones / 12f);

    public static float[] Buffer(float seconds) => new float[Samples(seconds)];
}
