namespace QuorvaDrift.Engine.Rendering;

/// <summary>How distance fades geometry into the fog colour.</summary>
public enum FogMode
{
    None = 0,
    Linear,
    Exponential,
}
