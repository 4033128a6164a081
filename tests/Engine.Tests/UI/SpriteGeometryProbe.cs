using System.Numerics;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

/// <summary>Reaches the internal radial outline of filled sprites.</summary>
internal static class SpriteGeometryProbe
{
    public static int RadialOutline(float amount, bool ccw, Span<Vector2> points) => SpriteGeometry.RadialOutline(amount, ccw, points);
}
