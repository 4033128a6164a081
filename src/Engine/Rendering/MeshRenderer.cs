using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's world pose while the object is active.</summary>
public sealed class MeshRenderer : Component
{
    public MeshRenderer() => RenderWarmup.Current.Track(this);

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Higher draws later: among transparent renderers, and among opaque ones before their near-to-far order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Switch drawing off without deactivating the object.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// A plainer mesh drawn instead of <see cref="Mesh"/> once the renderer is further than
    /// <see cref="FarDistance"/> from the camera (null: always the full mesh). It should fill the
    /// same bounds, so culling and shadows don't change with it.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 80f;

    /// <summary>Casts a round shadow on the ground below (cars, heroes).</summary>
    public bool CastsBlobShadow { get; set; }
}
