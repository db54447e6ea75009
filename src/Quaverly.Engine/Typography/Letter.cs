using System.Text;

namespace Quaverly.Engine.Typography;

/// <summary>One character of a text, as its style and markup dress it.</summary>
/// <param name="Index">Where it stands in the source text, markup included.</param>
/// <param name="Color">The colour of its tag, or null for the label's own.</param>
public readonly record struct Letter(Rune Character, int Index, Glyph Glyph, float Size, bool Slanted, Color? Color)
{
    public float Advance => Glyph.Advance * Size;
    public bool IsLineBreak => Character.Value == '\n';
}
