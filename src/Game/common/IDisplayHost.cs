namespace QuorvaDrift.Game.Common;

/// <summary>The window the game is drawn in: the host applies the player's window choices.</summary>
public interface IDisplayHost
{
    /// <summary>The renderer can smooth edges (a graphics card; software renderers cannot afford it).</summary>
    bool CanSmoothEdges { get; }

    /// <summary>Whether edges are smoothed in this run (the choice takes effect when the window opens).</summary>
    bool EdgesSmoothed { get; }

    /// <summary>Applies window mode, size and vsync now; the frame cap is read by the host every frame.</summary>
    void Apply(DisplaySettings settings);
}
