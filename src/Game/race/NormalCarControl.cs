using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>Marks a traffic car, so weapons can tell it from a racing car and reach its motion.</summary>
public sealed class NormalCarControl : Behaviour
{
    public CarMove? carMove;

    protected override void OnEnable() => carMove = GetComponent<CarMove>();
}
