using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>Kinds of traffic car on the road.</summary>
public enum TrafficKind
{
    Sedan = 0,
    Van = 1,
    Bus = 2,
    Truck = 3,
}

/// <summary>A traffic car's look: its kind, body colour and template name.</summary>
public sealed record TrafficStyle(string Name, TrafficKind Kind, Color Body);
