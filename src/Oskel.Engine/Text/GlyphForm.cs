namespace Oskel.Engine;

/// <summary>The ways in which a glyph is drawn. A label fades between them to thin or soften its text.</summary>
internal enum GlyphForm
{
    Sharp,
    Thin,
    Soft,
}
