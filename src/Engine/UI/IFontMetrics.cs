namespace QuorvaDrift.Engine.UI;

/// <summary>Measures text for label layout; sizes and widths are canvas units.</summary>
public interface IFontMetrics
{
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>Distance from one line's top to the next line's top.</summary>
    float LineHeight(float fontSize, bool bold);
}
