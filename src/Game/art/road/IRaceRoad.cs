using System.Numerics;

namespace QuorvaDrift.Game.Art.Road;

/// <summary>The race's road as the road art sees it: the smoothed loop the cars drive, rebuilt in place for each race.</summary>
public interface IRaceRoad
{
    IReadOnlyList<Vector3> SmoothedPoints { get; }
}
