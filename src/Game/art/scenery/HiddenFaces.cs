using System.Numerics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art.Road;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>
/// Leaves out the faces of roadside props whose front no race camera can ever see: the backs of
/// buildings turned away from the road, bottoms resting on the ground, the far sides of trunks.
/// Every race camera (the chase, the intro's circle round the player, the robot's draw-back) stays
/// in a corridor along the road, so a face with that whole corridor behind its plane would be culled
/// as a back face on every frame anyway; dropping it spares the renderer its vertices.
/// </summary>
public static class HiddenFaces
{
    /// <summary>Half the corridor's width: the road, where the chase camera stays, and some room for its lag in bends.</summary>
    public const float CorridorHalfWidth = 22f;

    /// <summary>
    /// Around the start the corridor is wider: the intro circles the player's car at the chase
    /// distance, which from an outer lane reaches past the kerbs. The grid lies behind the line.
    /// </summary>
    public const float StartHalfWidth = 36f;
    public const float StartBehind = 80f;
    public const float StartAhead = 30f;

    /// <summary>
    /// The heights above the road the corridor spans. The chase camera rides at least 6.5 m above its
    /// car, and the car is on the road, which the camera is at most the chase distance behind. No race
    /// camera rises past 10.5 m, but the top is set far higher: roofs are few faces, and the art
    /// views that look down on the whole track keep them.
    /// </summary>
    public const float CorridorLow = 2f;
    public const float CorridorHigh = 200f;

    /// <summary>Length of road one piece of the corridor covers; each is widened by more than the curve can stray from its chords.</summary>
    private const float Step = 8f;
    private const float Margin = 1f;

    /// <summary>Pieces tested together first: a face that cannot be seen from the box round them all skips them all.</summary>
    private const int GroupSize = 8;

    /// <summary>A face counts as seen when a camera may be this close behind its plane (rounding, shake).</summary>
    private const float Slack = 0.05f;

    /// <summary>A copy of <paramref name="mesh"/> without the faces no camera in the corridor along <paramref name="path"/> faces.</summary>
    public static Mesh Strip(Mesh mesh, RoadPath path)
    {
        var seen = SeenFaces(mesh, path);
        var idx = mesh.Indices;
        var keep = new List<int>(idx.Length);
        for (int f = 0; f < seen.Length; f++)
        {
            if (seen[f])
            {
                keep.Add(idx[f * 3]);
                keep.Add(idx[f * 3 + 1]);
                keep.Add(idx[f * 3 + 2]);
            }
        }

        return Compact(mesh, keep);
    }

    /// <summary>For each triangle of <paramref name="mesh"/>, whether some place in the corridor is in front of it.</summary>
    internal static bool[] SeenFaces(Mesh mesh, RoadPath path)
    {
        var corridor = Corridor.Along(path);
        var idx = mesh.Indices;
        var seen = new bool[idx.Length / 3];
        for (int f = 0; f < seen.Length; f++)
        {
            var a = mesh.Positions[idx[f * 3]];
            var n = Vector3.Cross(mesh.Positions[idx[f * 3 + 1]] - a, mesh.Positions[idx[f * 3 + 2]] - a);
            // Degenerate slivers have no side to be hidden on; they are kept as they were.
            seen[f] = n.LengthSquared() < 1e-12f || corridor.Faces(Vector3.Normalize(n), a);
        }

        return seen;
    }

    /// <summary>The kept triangles with only the vertices they use.</summary>
    private static Mesh Compact(Mesh mesh, List<int> keep)
    {
        var remap = new int[mesh.Positions.Length];
        Array.Fill(remap, -1);
        int count = 0;
        foreach (int i in keep)
        {
            if (remap[i] < 0)
            {
                remap[i] = count++;
            }
        }

        bool colors = mesh.Colors.Length == mesh.Positions.Length;
        bool uvs = mesh.Uvs.Length == mesh.Positions.Length;
        var result = new Mesh(mesh.Name)
        {
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Colors = colors ? new Engine.Mathematics.Color[count] : Array.Empty<Engine.Mathematics.Color>(),
            Uvs = uvs ? new Vector2[count] : Array.Empty<Vector2>(),
            Indices = new int[keep.Count],
        };
        for (int i = 0; i < remap.Length; i++)
        {
            int j = remap[i];
            if (j < 0)
            {
                continue;
            }

            result.Positions[j] = mesh.Positions[i];
            result.Normals[j] = mesh.Normals[i];
            if (colors)
            {
                result.Colors[j] = mesh.Colors[i];
            }

            if (uvs)
            {
                result.Uvs[j] = mesh.Uvs[i];
            }
        }

        for (int k = 0; k < keep.Count; k++)
        {
            result.Indices[k] = remap[keep[k]];
        }

        result.MarkChanged();
        return result;
    }

    /// <summary>The corridor as pieces along the road (the corners of each), and the boxes round groups of pieces.</summary>
    private sealed class Corridor
    {
        private readonly Vector3[] corners;
        private readonly (Vector3 Centre, Vector3 Half)[] groups;
        private readonly int pieces;

        private Corridor(Vector3[] corners, (Vector3, Vector3)[] groups, int pieces)
        {
            this.corners = corners;
            this.groups = groups;
            this.pieces = pieces;
        }

        public static Corridor Along(RoadPath path)
        {
            int n = Math.Max(1, (int)MathF.Ceiling(path.Length / Step));
            float step = path.Length / n;
            var corners = new Vector3[n * 8];
            for (int i = 0; i < n; i++)
            {
                int k = i * 8;
                float half = NearStart(i * step, path.Length) || NearStart((i + 1) * step, path.Length) ? StartHalfWidth : CorridorHalfWidth;
                foreach (float d in stackalloc[] { i * step, (i + 1) * step })
                {
                    foreach (float side in stackalloc[] { -half, half })
                    {
                        var p = path.PointAt(d, side);
                        corners[k++] = p + new Vector3(0f, CorridorLow, 0f);
                        corners[k++] = p + new Vector3(0f, CorridorHigh, 0f);
                    }
                }
            }

            var groups = new (Vector3, Vector3)[(n + GroupSize - 1) / GroupSize];
            for (int g = 0; g < groups.Length; g++)
            {
                var min = new Vector3(float.MaxValue);
                var max = new Vector3(float.MinValue);
                for (int k = g * GroupSize * 8; k < Math.Min(n, (g + 1) * GroupSize) * 8; k++)
                {
                    min = Vector3.Min(min, corners[k]);
                    max = Vector3.Max(max, corners[k]);
                }

                groups[g] = ((min + max) * 0.5f, (max - min) * 0.5f + new Vector3(Margin));
            }

            return new Corridor(corners, groups, n);
        }

        private static bool NearStart(float d, float length) => d <= StartAhead || d >= length - StartBehind;

        /// <summary>True when some point of the corridor lies in front of the plane through <paramref name="point"/> with normal <paramref name="normal"/>.</summary>
        public bool Faces(Vector3 normal, Vector3 point)
        {
            // Points of the corridor farther along the normal than this are in front of the face.
            float front = Vector3.Dot(normal, point) - Slack;
            // A piece is the hull of its corners widened by the margin: the farthest it reaches along
            // the normal is its farthest corner's reach plus the margin.
            float corner = front - Margin;
            var abs = Vector3.Abs(normal);
            for (int g = 0; g < groups.Length; g++)
            {
                var (centre, half) = groups[g];
                if (Vector3.Dot(normal, centre) + Vector3.Dot(abs, half) <= front)
                {
                    continue;
                }

                int end = Math.Min(pieces, (g + 1) * GroupSize) * 8;
                for (int k = g * GroupSize * 8; k < end; k++)
                {
                    if (Vector3.Dot(normal, corners[k]) > corner)
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }
}
