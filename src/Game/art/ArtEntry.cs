using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Art;

/// <summary>What kind of thing a catalogued model is (decides how its test scene frames it).</summary>
public enum ArtKind
{
    Hero = 0,
    Robot = 1,
    Traffic = 2,
    Pickup = 3,
    Weapon = 4,
    Effect = 5,
    Road = 6,
    Scenery = 7,
}

/// <summary>One generated model or effect: its template name, kind, a line for the scene browser and its factory.</summary>
public sealed record ArtEntry(string Name, ArtKind Kind, string Description, Func<GameObject> Create);
