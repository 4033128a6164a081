using System.Numerics;
using Raylib_cs;
using RayMaterial = Raylib_cs.Material;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Draws many copies of one mesh with one material in a single call (coins, trees, cones, traffic),
/// which on a software renderer costs far less than one draw per copy.
/// </summary>
internal sealed unsafe class InstancedMeshDrawer : IDisposable
{
    private Matrix4x4[] transforms = new Matrix4x4[256];
    private RayMaterial material;

    public InstancedMeshDrawer()
    {
        Shaders = new LitShaderSet(instanced: true);
        material = Raylib.LoadMaterialDefault();
    }

    public LitShaderSet Shaders { get; }

    /// <summary>False when the driver gave no instancing shader; callers then draw copies one by one.</summary>
    public bool Available => Shaders.IsValid && Shaders.Plain.InstanceAttribute >= 0 && Shaders.Textured.InstanceAttribute >= 0;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Adds a copy; <paramref name="model"/> is already in Raylib's layout (see <see cref="Mirror"/>).</summary>
    public void Add(in Matrix4x4 model)
    {
        if (Count == transforms.Length)
        {
            Array.Resize(ref transforms, transforms.Length * 2);
        }

        transforms[Count++] = model;
    }

    public void Draw(Mesh gpu, LitShader shader, Raylib_cs.Color color, Texture2D texture)
    {
        if (Count == 0)
        {
            return;
        }

        material.Shader = shader.Shader;
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = color;
        map->Texture = texture;
        fixed (Matrix4x4* t = transforms)
        {
            Raylib.DrawMeshInstanced(gpu, material, t, Count);
        }

        // The per-copy attribute stays switched on in the mesh's vertex array after the call;
        // switch it off so plain draws of the same mesh never read the freed buffer.
        Rlgl.EnableVertexArray(gpu.VaoId);
        for (uint i = 0; i < 4; i++)
        {
            Rlgl.DisableVertexAttribute((uint)shader.InstanceAttribute + i);
        }

        Rlgl.DisableVertexArray();
    }

    public void Dispose() => Shaders.Dispose();
}
