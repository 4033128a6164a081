using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// The world shader's variants for one vertex stage: plain or textured, linear or exponential fog.
/// The linear pair is loaded up front (every theme uses it); the exponential pair on first use.
/// </summary>
internal sealed class LitShaderSet : IDisposable
{
    private readonly bool instanced;
    private readonly LitShader?[] programs = new LitShader?[4];
    private int fogSlot;

    public LitShaderSet(bool instanced)
    {
        this.instanced = instanced;
        UseFog(FogMode.Linear);
    }

    /// <summary>The plain variant for the fog in use.</summary>
    public LitShader Plain => programs[fogSlot]!;

    /// <summary>The textured variant for the fog in use.</summary>
    public LitShader Textured => programs[fogSlot + 1]!;

    public bool IsValid => Plain.IsValid && Textured.IsValid;

    public LitShader For(bool textured) => textured ? Textured : Plain;

    /// <summary>Picks the variants for this frame's fog (no fog shares the linear ones).</summary>
    public void UseFog(FogMode mode)
    {
        fogSlot = mode == FogMode.Exponential ? 2 : 0;
        bool exponential = fogSlot == 2;
        programs[fogSlot] ??= new LitShader(instanced, textured: false, exponential);
        programs[fogSlot + 1] ??= new LitShader(instanced, textured: true, exponential);
    }

    public void Dispose()
    {
        foreach (var p in programs)
        {
            p?.Dispose();
        }
    }
}
