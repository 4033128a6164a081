/*
 * Selects which value a property tween writes, from plain floats and vectors through transform
 * parts to colours.
 */
namespace QuorvaDrift.Engine.Tweening;

/// <summary>What a <see cref="PropertyTween"/> writes.</summary>
public enum TweenProperty
{
    Float,
    FloatValue,
    Vector3,
    Position,
    LocalPosition,
    LocalX,
    LocalY,
    LocalZ,
    LocalScale,
    LocalEuler,
    Euler,
    Color,
    Alpha,
    ColorAccessor,
}
