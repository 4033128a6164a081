/*
 * Describes fillable outlines as signed distances: negative inside, zero on the edge, positive
 * outside, in sprite units with y down. The canvas reads a shape's bounds once to limit the pixels
 * it visits, then asks for the distance at each pixel centre and turns it into edge coverage.
 * Bounds must therefore enclose the whole shape, or its fill is cut off. Stroke wraps another
 * shape and reuses its distance, while StarPoints only produces corners for a polygon.
 */
using System.Numerics;

namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>The signed-distance shapes the sprite canvas can fill.</summary>
public static class Shapes
{
    /// <summary>A rectangle with rounded corners.</summary>
    public readonly struct RoundedRect(float x, float y, float w, float h, float radius) : IShapeDistance
    {
        private readonly float cx = x + w * 0.5f;
        private readonly float cy = y + h * 0.5f;
        private readonly float hx = w * 0.5f;
        private readonly float hy = h * 0.5f;
        /// <summary>
        /// The radius is held between 0 and half the shorter side, so a 10 x 4 rectangle asked for
        /// radius 5 gets 2 and becomes a pill.
        /// </summary>
        private readonly float r = MathF.Max(0f, MathF.Min(radius, MathF.Min(w, h) * 0.5f));

        public (float Left, float Top, float Right, float Bottom) Bounds => (cx - hx, cy - hy, cx + hx, cy + hy);

        public float Distance(float px, float py)
        {
            // Symmetry folds the point into one quadrant, and adding r measures it against the
            // rectangle shrunk by the corner radius.
            float qx = MathF.Abs(px - cx) - hx + r;
            float qy = MathF.Abs(py - cy) - hy + r;
            float ox = MathF.Max(qx, 0f);
            float oy = MathF.Max(qy, 0f);
            // The root covers points beyond the shrunken rectangle, the min term those within it;
            // subtracting r grows the edge back. For a square-cornered 10 x 4 rectangle the centre
            // has q = (-5, -2) and yields -2, the distance to the nearest side.
            return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
        }
    }

    /// <summary>A disc.</summary>
    public readonly struct Circle(float cx, float cy, float radius) : IShapeDistance
    {
        public (float Left, float Top, float Right, float Bottom) Bounds => (cx - radius, cy - radius, cx + radius, cy + radius);

        public float Distance(float x, float y)
        {
            float dx = x - cx;
            float dy = y - cy;
            return MathF.Sqrt(dx * dx + dy * dy) - radius;
        }
    }

    /// <summary>A segment with round caps (a line of a given width).</summary>
    public readonly struct Capsule(float x0, float y0, float x1, float y1, float width) : IShapeDistance
    {
        private readonly float half = width * 0.5f;

        public (float Left, float Top, float Right, float Bottom) Bounds =>
            (MathF.Min(x0, x1) - half, MathF.Min(y0, y1) - half, MathF.Max(x0, x1) + half, MathF.Max(y0, y1) + half);

        public float Distance(float x, float y)
        {
            float bax = x1 - x0;
            float bay = y1 - y0;
            float pax = x - x0;
            float pay = y - y0;
            float len2 = bax * bax + bay * bay;
            // Projects the point on the segment and clamps to its ends, which makes the caps
            // round. A segment of almost no length uses its start, giving a disc instead of a
            // division by zero.
            float t = len2 <= 1e-8f ? 0f : Math.Clamp((pax * bax + pay * bay) / len2, 0f, 1f);
            float dx = pax - bax * t;
            float dy = pay - bay * t;
            return MathF.Sqrt(dx * dx + dy * dy) - half;
        }
    }

    /// <summary>A simple polygon (either winding); the points are copied.</summary>
    public readonly struct Polygon : IShapeDistance
    {
        private readonly Vector2[] points;
        private readonly (float, float, float, float) bounds;

        public Polygon(ReadOnlySpan<Vector2> pts)
        {
            points = pts.ToArray();
            float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
            foreach (var p in points)
            {
                l = MathF.Min(l, p.X);
                t = MathF.Min(t, p.Y);
                r = MathF.Max(r, p.X);
                b = MathF.Max(b, p.Y);
            }

            // Without points the loop leaves the extremes inverted, so an empty polygon reports a
            // zero box.
            bounds = points.Length == 0 ? (0, 0, 0, 0) : (l, t, r, b);
        }

        public (float Left, float Top, float Right, float Bottom) Bounds => bounds;

        public float Distance(float x, float y)
        {
            var pts = points;
            if (pts.Length < 3)
            {
                // Fewer than three points enclose nothing; this huge distance gives zero coverage,
                // even through a stroke.
                return float.MaxValue;
            }

            float best = float.MaxValue;
            bool inside = false;
            // j trails i and starts at the last point, so the closing edge is included.
            for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            {
                var a = pts[j];
                var b = pts[i];
                float ex = b.X - a.X, ey = b.Y - a.Y;
                float wx = x - a.X, wy = y - a.Y;
                float len2 = ex * ex + ey * ey;
                float t = len2 <= 1e-8f ? 0f : Math.Clamp((wx * ex + wy * ey) / len2, 0f, 1f);
                float dx = wx - ex * t, dy = wy - ey * t;
                // Squared distances are enough for comparing edges, leaving a single root after
                // the loop.
                best = MathF.Min(best, dx * dx + dy * dy);
                // Even-odd test: each edge crossed to the right of the point flips the state,
                // whichever the winding. The strict comparison on both ends counts a shared vertex
                // once and rejects horizontal edges, so ey is never zero in the division.
                if ((a.Y > y) != (b.Y > y) && x < a.X + (y - a.Y) * ex / ey)
                {
                    inside = !inside;
                }
            }

            float d = MathF.Sqrt(best);
            return inside ? -d : d;
        }
    }

    /// <summary>The outline band of another shape (a rim or ring of the given width, centred on its edge).</summary>
    public readonly struct Stroke<T>(T shape, float width) : IShapeDistance where T : struct, IShapeDistance
    {
        public (float Left, float Top, float Right, float Bottom) Bounds
        {
            get
            {
                var b = shape.Bounds;
                float h = width * 0.5f;
                return (b.Left - h, b.Top - h, b.Right + h, b.Bottom + h);
            }
        }

        /// <summary>
        /// Folding the distance around the edge makes both sides alike. For a circle of radius 10
        /// and width 2, a point 10.5 from the centre gives 0.5 - 1 = -0.5, inside the band, while
        /// the centre gives 9.
        /// </summary>
        public float Distance(float x, float y) => MathF.Abs(shape.Distance(x, y)) - width * 0.5f;
    }

    /// <summary>The points of a star, outer and inner radius alternating; the first tip points up.</summary>
    public static Vector2[] StarPoints(float cx, float cy, float outer, float inner, int tips, float rotationDegrees = 0f)
    {
        tips = Math.Max(tips, 2);
        var pts = new Vector2[tips * 2];
        // With y down, minus 90 degrees points up.
        float start = -MathF.PI / 2f + rotationDegrees * MathF.PI / 180f;
        for (int i = 0; i < pts.Length; i++)
        {
            // Half a tip per step: five tips make ten points 36 degrees apart, even ones on the
            // outer radius.
            float a = start + i * MathF.PI / tips;
            float r = (i & 1) == 0 ? outer : inner;
            pts[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }

        return pts;
    }
}
