namespace QuorvaDrift.Engine.UI;

/// <summary>Fixed-advance metrics for headless runs and tests; the desktop host installs real ones.</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public float AdvanceFactor { get; init; } = 0.55f;

    public float BoldAdvanceFactor { get; init; } = 0.6f;

    public float LineFactor { get; init; } = 1.2f;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        text.Length * fontSize * (bold ? BoldAdvanceFactor : AdvanceFactor);

    public float LineHeight(float fontSize, bool bold) => fontSize * LineFactor;
}
