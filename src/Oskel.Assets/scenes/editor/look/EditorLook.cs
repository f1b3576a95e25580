/*
 * Holds the measures, colours and text styles that the editor's widgets and panels share. The
 * styles are derived from one another with copies, and static fields are initialised from top to
 * bottom, so Text has to stay above Action, Name and Figure, and Name above Small.
 */
namespace Oskel.Assets;

/// <summary>The game's theme set more densely, for a tool.</summary>
public static class EditorLook
{
    public const float BarHeight = 68;
    public const float ControlHeight = 44;
    public const float Padding = 22;
    public const float Radius = 9;
    public const float Hairline = 1.5f;

    /// <summary>
    /// Full alpha makes the glass colour opaque, so the board does not show through a docked panel.
    /// </summary>
    public static readonly Color Panel = Theme.Glass.WithAlpha(1);
    public static readonly Color Rule = Theme.Ink.WithAlpha(0.09f);

    public static readonly TypeStyle Text = new(21, FontWeight.Regular, 1, Theme.Ink);

    /// <summary>For words that take the tint of their control.</summary>
    public static readonly TypeStyle Action = Text with { Color = Color.White };

    public static readonly TypeStyle Name = Text with { Size = 20, Color = Theme.MutedInk };
    /// <summary>
    /// Copied from Name, so it is muted too; places that need a stronger colour override it.
    /// </summary>
    public static readonly TypeStyle Small = Name with { Size = 18 };
    public static readonly TypeStyle Figure = Text with { Size = 26, Color = Theme.PaleEmber };
    public static readonly TypeStyle Section = Theme.Overline with { Size = 17, Spacing = 22 };

    public static readonly DropdownStyle OpenList = new()
    {
        Background = Plates.Fill(Radius),
        BackgroundColor = Color.Hex(0x182b38),
        ChosenColor = Theme.Ember,
        RowHeight = 40,
        Padding = 14,
        MaxRows = 13,
    };
}
