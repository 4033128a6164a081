using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Particles;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>
/// Renderers and particle systems made since the host last looked, so the host can upload their meshes
/// and textures while they are still switched off (pooled effects, weapons) rather than on the frame
/// they first show. Nothing is kept until a host asks for it, so headless contexts hold no references.
/// </summary>
public sealed class RenderWarmup
{
    private readonly List<Component> pending = new(256);
    private int next;

    public static RenderWarmup Current => EngineContext.Current.Service<RenderWarmup>();

    /// <summary>Set by a host that uploads ahead; off, new renderers are not noted.</summary>
    public bool Enabled { get; set; }

    internal void Track(Component c)
    {
        if (Enabled)
        {
            pending.Add(c);
        }
    }

    /// <summary>
    /// The meshes (near and far) and texture of the next renderer made since the last call, any of them
    /// null; false once all are taken.
    /// </summary>
    public bool TryTake(out Mesh? mesh, out Mesh? farMesh, out TextureImage? texture)
    {
        while (next < pending.Count)
        {
            var c = pending[next++];
            mesh = null;
            farMesh = null;
            texture = null;
            if (!c.IsAlive)
            {
                continue;
            }

            if (c is MeshRenderer r)
            {
                mesh = r.Mesh;
                farMesh = r.FarMesh;
                texture = r.Material?.Texture;
            }
            else if (c is ParticleSystem ps)
            {
                texture = ps.Material?.Texture;
            }

            if (mesh is not null || farMesh is not null || texture is not null)
            {
                return true;
            }
        }

        pending.Clear();
        next = 0;
        mesh = null;
        farMesh = null;
        texture = null;
        return false;
    }
}
