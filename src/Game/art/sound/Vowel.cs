namespace QuorvaDrift.Game.Art.Sound;

/// <summary>The first three formants of a sung vowel (adult male; higher voices scale them up).</summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel A = new(730f, 1090f, 2440f);
    public static readonly Vowel E = new(530f, 1840f, 2480f);
    public static readonly Vowel I = new(300f, 2200f, 2950f);
    public static readonly Vowel O = new(570f, 840f, 2410f);
    public static readonly Vowel U = new(320f, 870f, 2240f);

    public static Vowel Lerp(Vowel a, Vowel b, float t) =>
        new(a.F1 + (b.F1 - a.F1) * t, a.F2 + (b.F2 - a.F2) * t, a.F3 + (b.F3 - a.F3) * t);
}
