using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>
/// Triangle mesh data built on the CPU by our own code; the host uploads it once and draws it
/// by reference. Bump <see cref="Revision"/> after changing the arrays so the host re-uploads.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name) => Name = name;

    public string Name { get; }

    public Vector3[] Positions { get; set; } = Array.Empty<Vector3>();

    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();

    /// <summary>Per-vertex colours (optional; empty means white).</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();

    public Vector2[] Uvs { get; set; } = Array.Empty<Vector2>();

    /// <summary>Triangle list, three indices per triangle, clockwise seen from the front in the left-handed world.</summary>
    public int[] Indices { get; set; } = Array.Empty<int>();

    public int Revision { get; private set; }

    /// <summary>Axis-aligned bounds in the mesh's own space.</summary>
    public Vector3 BoundsMin { get; private set; }

    public Vector3 BoundsMax { get; private set; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Marks the arrays changed and recomputes the bounds.</summary>
    public void MarkChanged()
    {
        Revision++;
        if (Positions.Length == 0)
        {
            BoundsMin = BoundsMax = Vector3.Zero;
            return;
        }

        var min = Positions[0];
        var max = Positions[0];
        for (int i = 1; i < Positions.Length; i++)
        {
            min = Vector3.Min(min, Positions[i]);
            max = Vector3.Max(max, Positions[i]);
        }

        BoundsMin = min;
        BoundsMax = max;
    }
}
