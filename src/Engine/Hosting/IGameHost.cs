namespace QuorvaDrift.Engine.Hosting;

/// <summary>What the program around the game offers it: the window size, fullscreen, and quitting.</summary>
public interface IGameHost
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    bool IsFullscreen { get; }

    void ToggleFullscreen();

    /// <summary>Asks the host to close at the end of this frame; the exit hook runs first.</summary>
    void Quit();
}
