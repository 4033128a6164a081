using QuorvaDrift.Engine.Rendering;
using EngineMaterial = QuorvaDrift.Engine.Rendering.Material;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// The world shader's variants for one vertex stage: plain or textured, fog at the corners or per
/// pixel, linear or exponential fog. The linear ones are loaded up front (every theme uses them);
/// the exponential ones on first use.
/// </summary>
internal sealed class LitShaderSet : IDisposable
{
    /// <summary>
    /// Variants per fog curve: plain, textured, both again with fog per pixel, and textured for
    /// blending. Instanced draws are only ever solid, so that set leaves the last one out.
    /// </summary>
    private const int MostPerFog = 5;

    private const int BlendedSlot = 4;

    private readonly bool instanced;
    private readonly int perFog;
    private readonly LitShader?[] programs = new LitShader?[2 * MostPerFog];
    private int fogSlot;

    public LitShaderSet(bool instanced)
    {
        this.instanced = instanced;
        perFog = instanced ? BlendedSlot : MostPerFog;
        UseFog(FogMode.Linear);
    }

    /// <summary>The plain variant for the fog in use.</summary>
    public LitShader Plain => programs[fogSlot]!;

    /// <summary>The textured variant for the fog in use.</summary>
    public LitShader Textured => programs[fogSlot + 1]!;

    /// <summary>The textured variant for blended surfaces (particles, decals), which drops clear pixels; not in the instanced set.</summary>
    public LitShader TexturedBlended => programs[fogSlot + BlendedSlot] ?? throw new InvalidOperationException("instanced draws have no blended variant");

    /// <summary>Every variant of the fog in use, for uniforms that are set once a frame.</summary>
    public ReadOnlySpan<LitShader?> InUse => programs.AsSpan(fogSlot, perFog);

    public bool IsValid
    {
        get
        {
            foreach (var p in InUse)
            {
                if (p is not { IsValid: true })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The variant that draws a material under the fog in use.</summary>
    public LitShader For(EngineMaterial m) =>
        !instanced && m.Texture is not null && !m.FogPerPixel && (m.Transparent || m.Additive) ? TexturedBlended
        : programs[fogSlot + (m.Texture is not null ? 1 : 0) + (m.FogPerPixel ? 2 : 0)]!;

    /// <summary>Picks the variants for this frame's fog (no fog shares the linear ones).</summary>
    public void UseFog(FogMode mode)
    {
        fogSlot = mode == FogMode.Exponential ? MostPerFog : 0;
        var fog = fogSlot != 0 ? LitVariant.ExponentialFog : LitVariant.None;
        for (int i = 0; i < perFog; i++)
        {
            var variant = i == BlendedSlot
                ? fog | LitVariant.Textured | LitVariant.DropClear
                : fog | ((i & 1) != 0 ? LitVariant.Textured : 0) | ((i & 2) != 0 ? LitVariant.FogPerPixel : 0);
            programs[fogSlot + i] ??= new LitShader(instanced, variant);
        }
    }

    public void Dispose()
    {
        foreach (var p in programs)
        {
            p?.Dispose();
        }
    }
}
