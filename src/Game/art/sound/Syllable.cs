namespace QuorvaDrift.Game.Art.Sound;

/// <summary>One sung syllable of a voice call: a vowel held for a time while the pitch glides.</summary>
public readonly record struct Syllable(Vowel Vowel, float Seconds, float StartHz, float EndHz, bool Breathy = false);
