using System.Numerics;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>A soft dark disc to lay on the ground under a renderer that casts a blob shadow.</summary>
public struct BlobShadow
{
    /// <summary>Centre on the ground (the bottom of the renderer's bounds).</summary>
    public Vector3 Position;

    public float Radius;

    /// <summary>1 near the camera, falling to 0 as the shadow nears <see cref="RenderGather.ShadowDistance"/>.</summary>
    public float Opacity;
}
