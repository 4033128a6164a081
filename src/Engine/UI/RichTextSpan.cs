using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI;

/// <summary>A stretch of markup-free text in one colour; without <see cref="HasColor"/> it takes the label colour.</summary>
public readonly record struct RichTextSpan(int Start, int Length, Color Color, bool HasColor);
