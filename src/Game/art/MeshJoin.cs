using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// Joins meshes that share a material into one, so a stretch of scenery costs one draw instead of
/// one per layer. A mesh without colours counts as white, one without normals or uvs as zero.
/// </summary>
public static class MeshJoin
{
    public static Mesh Join(string name, params Mesh[] meshes)
    {
        int vertices = 0, indices = 0;
        foreach (var m in meshes)
        {
            vertices += m.Positions.Length;
            indices += m.Indices.Length;
        }

        var joined = new Mesh(name)
        {
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Colors = new Color[vertices],
            Uvs = new Vector2[vertices],
            Indices = new int[indices],
        };
        int v = 0, i = 0;
        foreach (var m in meshes)
        {
            int n = m.Positions.Length;
            m.Positions.CopyTo(joined.Positions, v);
            CopyOr(m.Normals, joined.Normals, v, n, Vector3.Zero);
            CopyOr(m.Colors, joined.Colors, v, n, Color.White);
            CopyOr(m.Uvs, joined.Uvs, v, n, Vector2.Zero);
            foreach (int index in m.Indices)
            {
                joined.Indices[i++] = index + v;
            }

            v += n;
        }

        joined.MarkChanged();
        return joined;
    }

    private static void CopyOr<T>(T[] source, T[] target, int at, int count, T fallback)
    {
        if (source.Length == count)
        {
            source.CopyTo(target, at);
        }
        else
        {
            Array.Fill(target, fallback, at, count);
        }
    }
}
