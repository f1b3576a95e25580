namespace Oskel.Assets;

/// <summary>One way of setting text. The spacing is in hundredths of an em.</summary>
public readonly record struct TypeStyle(float Size, FontWeight Weight, float Spacing, Color Color)
{
    private const float SmallestShare = 0.6f;

    public bool Capitals { get; init; }

    /// <summary>A label in this style, which shrinks a text that is too long for it.</summary>
    public Label Set(string text, TextAlign align = TextAlign.Center) => new()
    {
        Text = Capitals ? text.ToUpperInvariant() : text,
        Size = Size,
        MinSize = Size * SmallestShare,
        Weight = Weight,
        Spacing = Spacing,
        Color = Color,
        Align = align,
        Shadow = Theme.Night.WithAlpha(0.6f),
    };
}
