using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Tweening;

/// <summary>Anything with a tint that colour and fade tweens can drive: sprites, labels, materials.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
