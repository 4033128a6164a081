namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>
/// The one atlas the whole interface draws from by default: the starter sprites plus whatever each
/// part of the game contributes (HUD icons, menu icons…). Contributions are keyed so registering
/// twice replaces (the same drawing again changes nothing); adding one after the atlas was built makes the next use build it again.
/// </summary>
public static class SharedSprites
{
    private static readonly object Gate = new();
    private static readonly List<(string Key, Action<SpriteAtlasBuilder> Add)> Contributors = new();
    private static SpriteAtlas? built;

    /// <summary>Adds (or replaces, by <paramref name="key"/>) a set of sprites drawn into the shared atlas.</summary>
    public static void Contribute(string key, Action<SpriteAtlasBuilder> add)
    {
        lock (Gate)
        {
            int at = Contributors.FindIndex(c => c.Key == key);
            if (at >= 0)
            {
                // Every box layout contributes its sprites when it is built, so each scene load repeats
                // them: the same drawing again keeps the atlas instead of painting a new one.
                if (Contributors[at].Add.Equals(add))
                {
                    return;
                }

                Contributors[at] = (key, add);
            }
            else
            {
                Contributors.Add((key, add));
            }

            built = null;
        }
    }

    public static bool HasContribution(string key)
    {
        lock (Gate)
        {
            return Contributors.FindIndex(c => c.Key == key) >= 0;
        }
    }

    /// <summary>The atlas with every contribution so far, built on first use.</summary>
    public static SpriteAtlas Atlas
    {
        get
        {
            lock (Gate)
            {
                if (built is null)
                {
                    if (Contributors.Count == 0)
                    {
                        built = StarterSprites.SharedAtlas;
                    }
                    else
                    {
                        var b = StarterSprites.AddTo(new SpriteAtlasBuilder("shared"));
                        foreach (var (_, add) in Contributors)
                        {
                            add(b);
                        }

                        built = b.Build();
                    }
                }

                return built;
            }
        }
    }
}
