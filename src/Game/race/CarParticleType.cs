namespace QuorvaDrift.Game.Race;

/// <summary>The kinds of effect a car can wear; at most one live effect of each kind per car.</summary>
public enum CarParticleType
{
    SpeedUp = 0,
    Shield = 1,
    Magnet = 2,
    Lighting = 3,
    Vertigo = 4,
    Mushroom = 5,
    ShapeSpeedUp = 6,
    RandomProp = 7,
    Attack = 8,
    AttackBoBi = 9,
    AttackExplode = 10,
}
