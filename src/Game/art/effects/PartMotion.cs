using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>
/// How one mesh part of an effect moves over the effect's life: grow from one scale to another,
/// fade its material, spin about local y, flicker. Evaluated each frame by <see cref="EffectPlayer"/>.
/// </summary>
public struct PartMotion
{
    public Vector3 ScaleFrom;
    public Vector3 ScaleTo;
    public float AlphaFrom;
    public float AlphaTo;
    public float SpinDegreesPerSecond;
    public float Flicker;
    public float Start;
    public float Length;
    public Color Tint;

    public static PartMotion Steady(Vector3 scale, Color tint) => new()
    {
        ScaleFrom = scale, ScaleTo = scale, AlphaFrom = tint.A, AlphaTo = tint.A, Length = 1f, Tint = tint,
    };

    public static PartMotion Burst(Vector3 from, Vector3 to, Color tint, float length, float start = 0f) => new()
    {
        ScaleFrom = from, ScaleTo = to, AlphaFrom = tint.A, AlphaTo = 0f, Length = length, Start = start, Tint = tint,
    };
}
