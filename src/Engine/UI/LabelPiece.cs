using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI;

/// <summary>One laid-out run of a label: its text (a slice of the label's text), offset from the label's top-left and colour.</summary>
public readonly record struct LabelPiece(ReadOnlyMemory<char> Text, float X, float Y, float Width, Color Color, bool HasColor, int Line);
