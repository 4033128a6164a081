using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>A screen effect around the world pass: it may redirect the world into its own target and lay the result on screen.</summary>
public interface IWorldPostProcess
{
    /// <summary>True when the world is to be drawn into the effect's target this frame (then <see cref="End"/> follows).</summary>
    bool Begin(Camera? camera, int width, int height);

    void End(int width, int height);

    /// <summary>Frames drawn through the effect so far (for the bench report).</summary>
    int FramesApplied { get; }
}
