namespace QuorvaDrift.Game.Art.Effects;

/// <summary>Where an effect's particles are born.</summary>
public enum EmitterShape
{
    Point = 0,
    Sphere = 1,
    Cone = 2,
    Ring = 3,
    Box = 4,
}
