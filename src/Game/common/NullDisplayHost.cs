namespace QuorvaDrift.Game.Common;

/// <summary>No window (tests, headless runs): the choices are kept and nothing else happens.</summary>
public sealed class NullDisplayHost : IDisplayHost
{
    public bool CanSmoothEdges => false;

    public bool EdgesSmoothed => false;

    public int Applied { get; private set; }

    public void Apply(DisplaySettings settings) => Applied++;
}
