namespace Oskel.Engine;

/// <summary>One character of a laid-out text.</summary>
/// <param name="Index">Where it starts in the text.</param>
/// <param name="Advance">In ems, with spacing and kerning.</param>
/// <param name="Pen">The left end of its baseline, from the bottom left of the box.</param>
internal record struct Letter(char Character, int Index, Typeface Face, int Glyph, float Advance, Vector2 Pen = default)
{
    public readonly bool IsBlank => char.IsWhiteSpace(Character);
}
