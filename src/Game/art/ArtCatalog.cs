using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Art.Effects;
using QuorvaDrift.Game.Art.Models;
using QuorvaDrift.Game.Art.Road;
using QuorvaDrift.Game.Art.Scenery;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// The one table of every generated model and effect, by the template names the race spawns.
/// <see cref="RegisterAll"/> puts each into <see cref="Templates"/>; gameplay code that needs to add
/// its components to a template can wrap <see cref="Create"/> and register over the same name.
/// </summary>
public static class ArtCatalog
{
    private static readonly Dictionary<string, ArtEntry> Entries = new(StringComparer.Ordinal);

    // The catalogue is code, the same for every context: filled once per process.
    private static readonly ProcessOnce Filling = new();

    /// <summary>
    /// Fills the catalog and registers every entry as a template (over the race's empty placeholders).
    /// Traffic cars are the exception: the race registers driving traffic templates under the same
    /// names, wrapping these looks, so a traffic name is only taken while it is free. Safe to call again.
    /// </summary>
    public static void RegisterAll()
    {
        EnsureFilled();
        foreach (var entry in All)
        {
            if (entry.Kind != ArtKind.Traffic || !Templates.Exists(entry.Name))
            {
                Templates.Register(entry.Name, entry.Create);
            }
        }
    }

    /// <summary>Builds the visual object tree of a catalogued name, or null when the name is unknown.</summary>
    public static GameObject? Create(string name)
    {
        EnsureFilled();
        ArtEntry? entry;
        lock (Entries)
        {
            Entries.TryGetValue(name, out entry);
        }

        return entry?.Create();
    }

    public static bool Contains(string name)
    {
        EnsureFilled();
        lock (Entries)
        {
            return Entries.ContainsKey(name);
        }
    }

    /// <summary>Every entry sorted by name.</summary>
    public static IReadOnlyList<ArtEntry> All
    {
        get
        {
            EnsureFilled();
            lock (Entries)
            {
                var list = new List<ArtEntry>(Entries.Values);
                list.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
                return list;
            }
        }
    }

    private static void EnsureFilled() => Filling.Run(Fill);

    private static void Fill()
    {
        lock (Entries)
        {
            foreach (var hero in HeroStyles.All)
            {
                var s = hero;
                Add(s.PrefabName, ArtKind.Hero, $"{s.Name} (type {s.Type}) at the wheel of its car", () => HeroModelFactory.Create(s, s.PrefabName));
                Add(s.MechaPrefabName, ArtKind.Robot, $"{s.Name}'s robot form", () => MechaModelFactory.Create(s, s.MechaPrefabName));
            }

            foreach (var traffic in TrafficModels.Styles)
            {
                var t = traffic;
                Add(t.Name, ArtKind.Traffic, $"traffic {t.Kind.ToString().ToLowerInvariant()}", () => TrafficModels.Create(t));
            }

            foreach (var (alias, index) in TrafficModels.Aliases)
            {
                var t = TrafficModels.Styles[index] with { Name = alias };
                Add(alias, ArtKind.Traffic, $"traffic {t.Kind.ToString().ToLowerInvariant()}", () => TrafficModels.Create(t));
            }

            ArtNames.AddPickupsAndWeapons(Add);
            EffectCatalog.AddAll(Add);
            RoadModels.AddAll(Add);
            SceneryModels.AddAll(Add);
        }
    }

    private static void Add(string name, ArtKind kind, string description, Func<GameObject> create) =>
        Entries[name] = new ArtEntry(name, kind, description, create);
}
