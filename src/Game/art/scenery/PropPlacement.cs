using System.Numerics;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>One prop beside the road: what, where on the ground, turned how, how big, and its footprint radius.</summary>
public readonly record struct PropPlacement(PropKind Kind, Vector3 Position, float Yaw, float Scale, float Radius, int Variant);
