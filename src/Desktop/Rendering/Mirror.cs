using System.Numerics;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Our world is left-handed (x right, y up, z forward); OpenGL is right-handed. Everything is drawn
/// with x negated, which shows world +x on the right of the screen and turns our clockwise front faces
/// into OpenGL's anticlockwise ones. Only drawing goes through here; game maths stays as it is.
/// </summary>
internal static class Mirror
{
    private static readonly Matrix4x4 FlipX = Matrix4x4.CreateScale(-1f, 1f, 1f);

    public static Vector3 Point(Vector3 p) => new(-p.X, p.Y, p.Z);

    /// <summary>An engine local-to-world matrix (row vectors) as the matrix Raylib's DrawMesh wants.</summary>
    public static Matrix4x4 ModelMatrix(in Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * FlipX);
}
