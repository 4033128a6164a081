using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's world pose while the object is active.</summary>
public sealed class MeshRenderer : Component
{
    public MeshRenderer() => RenderWarmup.Current.Track(this);

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Higher draws later among transparent renderers.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Switch drawing off without deactivating the object.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Casts a round shadow on the ground below (cars, heroes).</summary>
    public bool CastsBlobShadow { get; set; }
}
