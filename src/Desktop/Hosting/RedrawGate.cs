namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// Decides frame by frame whether the picture is drawn. The engine still steps and input is still
/// read every frame; only the drawing is left out. While anything lively is going on (input, a tween,
/// a scene change: see <see cref="FrameActivity"/>) and for a moment after, every frame is drawn, and
/// so is every frame in which the world moves fast (measured each frame, so no hold is needed). Otherwise the screen holds only slow, steady motion — a turning stand, a
/// breathing button — and is drawn at about <see cref="AmbientRate"/> a second, which keeps that
/// motion smooth at a fraction of the cost on a software renderer. Uncapped frames draw every frame.
/// </summary>
public sealed class RedrawGate
{
    /// <summary>Drawn frames a second while only slow motion is on screen.</summary>
    public const int AmbientRate = 30;

    /// <summary>
    /// How long full rate holds after the last lively frame: what follows input or a tween without
    /// being one (a click flash, a list gliding to rest, a counter rolling) stays at full rate.
    /// </summary>
    public const double HoldSeconds = 1.0;

    private double liveUntil = double.NegativeInfinity;
    private int sinceDrawn = int.MaxValue / 2;

    /// <summary>The frame cap in force; 0 or less is uncapped, which draws every frame.</summary>
    public int Cap { get; set; }

    public long FramesDrawn { get; private set; }

    public long FramesSkipped { get; private set; }

    /// <summary>Every how many frames the picture is drawn when only slow motion is on screen.</summary>
    public static int AmbientEvery(int cap) => cap <= AmbientRate ? 1 : (int)MathF.Round(cap / (float)AmbientRate);

    /// <summary>Call once a frame, after the engine stepped; true when this frame is to be drawn.</summary>
    public bool ShouldDraw(double now, FrameKind kind)
    {
        if (kind == FrameKind.Lively)
        {
            liveUntil = now + HoldSeconds;
        }

        bool draw = Cap <= 0 || now < liveUntil || kind == FrameKind.Moving || sinceDrawn + 1 >= AmbientEvery(Cap);
        sinceDrawn = draw ? 0 : sinceDrawn + 1;
        if (draw)
        {
            FramesDrawn++;
        }
        else
        {
            FramesSkipped++;
        }

        return draw;
    }
}
