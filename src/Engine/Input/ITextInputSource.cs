namespace QuorvaDrift.Engine.Input;

/// <summary>An input source that also reports the characters typed since the last poll (layout and shift applied).</summary>
public interface ITextInputSource
{
    /// <summary>Copies the characters typed since the last poll into <paramref name="into"/>; returns how many.</summary>
    int ReadTypedText(Span<char> into);
}
