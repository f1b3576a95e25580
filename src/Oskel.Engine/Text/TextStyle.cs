namespace Oskel.Engine;

/// <summary>Everything besides the text and its box that decides where the glyphs go.</summary>
internal readonly record struct TextStyle(
    float Size,
    float MinSize,
    FontWeight Weight,
    float Spacing,
    float LineHeight,
    TextAlign Align,
    bool Wrap,
    bool Ellipsis,
    bool ReadsTags);
