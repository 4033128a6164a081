namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>The kinds of scenery prop standing beside the road.</summary>
public enum PropKind
{
    Tower = 0,
    LowBuilding,
    StreetLamp,
    Billboard,
    Palm,
    Umbrella,
    Rock,
    Lighthouse,
    Pine,
    SnowBank,
    IceCrystal,
    Mesa,
    Cactus,
    NeonTower,
    NeonLamp,
    NeonSign,
}
