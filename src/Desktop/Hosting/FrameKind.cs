namespace QuorvaDrift.Desktop.Hosting;

/// <summary>What an engine frame held, as far as drawing it goes (see <see cref="FrameActivity"/>).</summary>
public enum FrameKind
{
    /// <summary>Nothing, or only slow steady motion.</summary>
    Calm,

    /// <summary>Something in the world moves fast: this frame is drawn.</summary>
    Moving,

    /// <summary>Input, a tween, a scene or window change: this frame and those right after are drawn.</summary>
    Lively,
}
