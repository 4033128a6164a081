using System.Numerics;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>One mesh to draw this frame, with its pose and its distance from the camera.</summary>
public struct RenderItem
{
    public MeshRenderer Renderer;
    public Mesh Mesh;
    public Material Material;

    /// <summary>Row-vector local-to-world matrix in the left-handed world.</summary>
    public Matrix4x4 LocalToWorld;

    /// <summary>Squared distance from the camera to the mesh's bounds centre.</summary>
    public float DistanceSquared;
}
