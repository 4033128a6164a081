namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>
/// One row of props repeated along the road: every <see cref="Spacing"/> units on both sides, at a
/// lateral distance between the two offsets, with a footprint radius (before scaling) kept off the asphalt.
/// </summary>
public readonly record struct PropRow(PropKind Kind, float Spacing, float OffsetMin, float OffsetMax, float Radius, float ScaleMin, float ScaleMax, bool FaceRoad, int Variants);
