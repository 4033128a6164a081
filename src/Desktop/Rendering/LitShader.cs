using System.Numerics;
using QuorvaDrift.Engine.Rendering;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>One loaded variant of the world shader with its uniform locations looked up once (name lookups allocate).</summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int lightDir;
    private readonly int lightColor;
    private readonly int ambient;
    private readonly int emission;
    private readonly int unlit;
    private readonly int viewPos;
    private readonly int fogColor;
    private readonly int fogParams;

    /// <param name="instanced">Build the variant that takes one model matrix per copy as a vertex attribute.</param>
    /// <param name="variant">Texture, fog curve and where the fog is worked out (see <see cref="SetFog"/>).</param>
    public LitShader(bool instanced, LitVariant variant)
    {
        Textured = variant.HasFlag(LitVariant.Textured);
        Shader = Raylib.LoadShaderFromMemory(instanced ? LitShaderSource.InstancedVertex(variant) : LitShaderSource.Vertex(variant), LitShaderSource.Fragment(variant));
        lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        ambient = Raylib.GetShaderLocation(Shader, "ambient");
        emission = Raylib.GetShaderLocation(Shader, "emission");
        unlit = Raylib.GetShaderLocation(Shader, "unlit");
        viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        fogParams = Raylib.GetShaderLocation(Shader, "fogParams");

        if (instanced)
        {
            // DrawMeshInstanced feeds the copies' matrices to the attribute found in the model slot.
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
            InstanceAttribute = Shader.Locs[(int)ShaderLocationIndex.MatrixModel];
        }
        else
        {
            // DrawMesh fills these when their slots are known.
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(Shader, "matModel");
            Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(Shader, "matNormal");
        }
    }

    public Shader Shader { get; }

    public bool Textured { get; }

    /// <summary>Uniform slots the direct draw path fills itself (raylib found them when loading).</summary>
    public int MvpLocation => Shader.Locs[(int)ShaderLocationIndex.MatrixMvp];

    public int ModelLocation => Shader.Locs[(int)ShaderLocationIndex.MatrixModel];

    public int NormalLocation => Shader.Locs[(int)ShaderLocationIndex.MatrixNormal];

    public int TintLocation => Shader.Locs[(int)ShaderLocationIndex.ColorDiffuse];

    public int TextureLocation => Shader.Locs[(int)ShaderLocationIndex.MapAlbedo];

    /// <summary>First of the four attribute slots of the per-copy matrix (instanced variant), else -1.</summary>
    public int InstanceAttribute { get; } = -1;

    public bool IsValid => Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();

    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambientColor)
    {
        Set(lightDir, direction);
        Set(lightColor, color);
        Set(ambient, ambientColor);
    }

    public void SetView(Vector3 eye) => Set(viewPos, eye);

    /// <summary>
    /// Linear fog keeps <c>(end - d) / (end - start)</c> of a surface's colour at distance d, passed
    /// as a slope and an offset; no fog is slope 0, offset 1. The exponential variant reads the density.
    /// </summary>
    public void SetFog(Vector3 color, float start, float end, float density, FogMode mode)
    {
        Set(fogColor, color);
        var p = FogParameters(start, end, density, mode);
        Raylib.SetShaderValue(Shader, fogParams, &p, ShaderUniformDataType.Vec4);
    }

    /// <summary>The <c>fogParams</c> uniform: linear slope and offset, then the exponential density.</summary>
    public static Vector4 FogParameters(float start, float end, float density, FogMode mode)
    {
        float span = MathF.Max(end - start, 0.001f);
        return mode == FogMode.Linear ? new Vector4(-1f / span, end / span, density, 0f) : new Vector4(0f, 1f, mode == FogMode.Exponential ? density : 0f, 0f);
    }

    public void SetFogColor(Vector3 color) => Set(fogColor, color);

    public void SetSurface(Vector3 emissionColor, bool isUnlit)
    {
        Set(emission, emissionColor);
        float u = isUnlit ? 1f : 0f;
        Raylib.SetShaderValue(Shader, unlit, &u, ShaderUniformDataType.Float);
    }

    private void Set(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, &v, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
