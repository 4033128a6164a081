using System.Numerics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// How fast the world moves on screen: the most any drawn mesh moved since the last frame, in pixels
/// a second, measured on a few of each mesh's own points (a turning round stand moves its rim, not
/// the corners of its box). A changed camera or a changed set of meshes counts as unbounded motion.
/// </summary>
public sealed class WorldMotion
{
    /// <summary>Points of each mesh followed from frame to frame.</summary>
    public const int SamplePoints = 12;

    private Mesh?[] meshes = new Mesh?[64];
    private Matrix4x4[] matrices = new Matrix4x4[64];
    private int count = -1;
    private Matrix4x4 lastView;
    private float lastScale;

    /// <summary>
    /// The fastest motion since the previous call, in pixels a second. <paramref name="pixelsAtUnitDepth"/>
    /// is how many pixels one world unit covers one unit in front of the camera.
    /// </summary>
    public float PixelsPerSecond(ReadOnlySpan<RenderItem> items, Matrix4x4 worldToView, float pixelsAtUnitDepth, float dt)
    {
        bool same = count == items.Length && worldToView == lastView && pixelsAtUnitDepth == lastScale;
        float fastest = 0f;
        if (items.Length > meshes.Length)
        {
            Array.Resize(ref meshes, items.Length * 2);
            Array.Resize(ref matrices, items.Length * 2);
        }

        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (same && ReferenceEquals(meshes[i], item.Mesh))
            {
                if (matrices[i] != item.LocalToWorld)
                {
                    fastest = MathF.Max(fastest, Moved(item.Mesh, matrices[i], item.LocalToWorld, worldToView, pixelsAtUnitDepth));
                }
            }
            else
            {
                same = false;
            }

            meshes[i] = item.Mesh;
            matrices[i] = item.LocalToWorld;
        }

        for (int i = items.Length; i < Math.Max(count, 0); i++)
        {
            meshes[i] = null;
        }

        count = items.Length;
        lastView = worldToView;
        lastScale = pixelsAtUnitDepth;
        return same ? fastest / MathF.Max(dt, 1e-4f) : float.PositiveInfinity;
    }

    /// <summary>Pixels the mesh's sample points moved between two placements.</summary>
    public static float Moved(Mesh mesh, Matrix4x4 from, Matrix4x4 to, Matrix4x4 worldToView, float pixelsAtUnitDepth)
    {
        var points = mesh.Positions;
        if (points.Length == 0)
        {
            return 0f;
        }

        int step = Math.Max(1, points.Length / SamplePoints);
        float most = 0f;
        for (int i = 0; i < points.Length; i += step)
        {
            var a = Vector3.Transform(points[i], from);
            var b = Vector3.Transform(points[i], to);
            float depth = MathF.Max(0.1f, Vector3.Transform(b, worldToView).Z);
            most = MathF.Max(most, Vector3.Distance(a, b) * pixelsAtUnitDepth / depth);
        }

        return most;
    }
}
