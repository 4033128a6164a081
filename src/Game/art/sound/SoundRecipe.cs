namespace QuorvaDrift.Game.Art.Sound;

/// <summary>How to make one named sound: its category, whether it loops, its level, and the render itself.</summary>
public sealed record SoundRecipe(string Name, string Category, Func<float[]> Render, bool Loop, float Volume);
