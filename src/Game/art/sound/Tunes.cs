namespace QuorvaDrift.Game.Art.Sound;

/// <summary>The two music tracks, rendered by the sequencer and mixed below the effects.</summary>
public static class Tunes
{
    /// <summary>Music plays at this share of full level so effects stay on top.</summary>
    public const float MusicLevel = 0.55f;

    public static void Register(SoundRecipeBook book)
    {
        book.Add("UIBackground", () => SongRenderer.Render(MenuTheme.Build()), loop: true, volume: MusicLevel, category: SoundRecipeBook.MusicCategory);
        book.Add("GameBackground", () => SongRenderer.Render(RaceTheme.Build()), loop: true, volume: MusicLevel, category: SoundRecipeBook.MusicCategory);
    }
}
