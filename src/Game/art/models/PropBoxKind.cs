namespace QuorvaDrift.Game.Art.Models;

/// <summary>Which stock prop a prop box on the road gives.</summary>
public enum PropBoxKind
{
    FlyBomb = 0,
    Shield = 1,
    SpeedUp = 2,
}
