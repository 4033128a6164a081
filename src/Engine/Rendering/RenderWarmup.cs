using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Particles;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>
/// Renderers and particle systems made since the host last looked, so the host can upload their meshes
/// and textures while they are still switched off (pooled effects, weapons) rather than on the frame
/// they first show. The host takes meshes and textures separately (its mesh and texture caches), each
/// once. Nothing is kept until a host asks for it, so headless contexts hold no references.
/// </summary>
public sealed class RenderWarmup
{
    private readonly List<Component> pending = new(256);
    private readonly List<TextureImage> textures = new(8);
    private int meshCursor;
    private int textureCursor;

    public static RenderWarmup Current => EngineContext.Current.Service<RenderWarmup>();

    /// <summary>Set by a host that uploads ahead; off, nothing is noted.</summary>
    public bool Enabled { get; set; }

    internal void Track(Component c)
    {
        if (Enabled)
        {
            pending.Add(c);
        }
    }

    /// <summary>A texture the host itself draws with (the default particle dot), uploaded with the rest.</summary>
    public void Track(TextureImage texture) => textures.Add(texture);

    /// <summary>The meshes (near and far, either may be null) of the next renderer not yet taken; false once all are.</summary>
    public bool TryTakeMeshes(out Mesh? mesh, out Mesh? farMesh)
    {
        while (meshCursor < pending.Count)
        {
            if (pending[meshCursor++] is MeshRenderer { IsAlive: true } r && (r.Mesh is not null || r.FarMesh is not null))
            {
                mesh = r.Mesh;
                farMesh = r.FarMesh;
                return true;
            }
        }

        mesh = null;
        farMesh = null;
        ClearWhenBothTaken();
        return false;
    }

    /// <summary>The next texture of a renderer's or particle system's material (or tracked on its own) not yet taken.</summary>
    public bool TryTakeTexture(out TextureImage? texture)
    {
        if (textures.Count > 0)
        {
            texture = textures[^1];
            textures.RemoveAt(textures.Count - 1);
            return true;
        }

        while (textureCursor < pending.Count)
        {
            var c = pending[textureCursor++];
            texture = !c.IsAlive ? null : c is MeshRenderer r ? r.Material?.Texture : c is ParticleSystem ps ? ps.Material?.Texture : null;
            if (texture is not null)
            {
                return true;
            }
        }

        texture = null;
        ClearWhenBothTaken();
        return false;
    }

    private void ClearWhenBothTaken()
    {
        if (meshCursor >= pending.Count && textureCursor >= pending.Count)
        {
            pending.Clear();
            meshCursor = 0;
            textureCursor = 0;
        }
    }
}
