namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// The table of every sound the game can make, name to recipe. Each family of sounds adds its own
/// entries; <see cref="Standard"/> holds them all.
/// </summary>
public sealed class SoundRecipeBook
{
    public const string SoundCategory = "Sound";
    public const string MusicCategory = "Music";

    private static readonly Lazy<SoundRecipeBook> StandardBook = new(BuildStandard, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly Dictionary<string, SoundRecipe> recipes = new(StringComparer.Ordinal);
    private readonly List<SoundRecipe> ordered = new();

    /// <summary>Every effect and tune of the game (the book itself is read-only once built).</summary>
    public static SoundRecipeBook Standard => StandardBook.Value;

    public IReadOnlyList<SoundRecipe> All => ordered;

    public int Count => ordered.Count;

    public void Add(string name, Func<float[]> render, bool loop = false, float volume = 1f, string category = SoundCategory)
    {
        if (recipes.ContainsKey(name))
        {
            throw new InvalidOperationException($"Sound recipe '{name}' is registered twice.");
        }

        var recipe = new SoundRecipe(name, category, render, loop, volume);
        recipes[name] = recipe;
        ordered.Add(recipe);
    }

    public SoundRecipe? Get(string name) => recipes.GetValueOrDefault(name);

    public bool Contains(string name) => recipes.ContainsKey(name);

    private static SoundRecipeBook BuildStandard()
    {
        var book = new SoundRecipeBook();
        UiSounds.Register(book);
        PickupSounds.Register(book);
        JingleSounds.Register(book);
        VoiceSounds.Register(book);
        ImpactSounds.Register(book);
        WeaponSounds.Register(book);
        CarSounds.Register(book);
        MovementSounds.Register(book);
        CharacterSounds.Register(book);
        Tunes.Register(book);
        return book;
    }
}
