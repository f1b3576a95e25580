namespace Oskel.Engine;

/// <summary>The look of a dropdown's open list. Its rows take their type from the dropdown's caption.</summary>
public sealed record DropdownStyle
{
    public ImageSource? Background { get; init; }

    public Color BackgroundColor { get; init; } = Color.Black;

    /// <summary>The backing of a row in each state.</summary>
    public ColorBlock RowColors { get; init; } =
        new(Color.White.WithAlpha(0), Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0.2f), Color.Clear);

    /// <summary>The text of the chosen row.</summary>
    public Color ChosenColor { get; init; } = Color.White;

    public Color ThumbColor { get; init; } = Color.White.WithAlpha(0.35f);

    public float RowHeight { get; init; } = 36;

    /// <summary>Beside the texts; half of it goes above the first row and below the last.</summary>
    public float Padding { get; init; } = 12;

    /// <summary>A longer list scrolls.</summary>
    public int MaxRows { get; init; } = 10;
}
