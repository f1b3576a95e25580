/*
 * Lays out two lines in the bottom panel: an empty summary on top, which the caller fills through
 * the returned label, and below it the mouse reminders, placed from left to right by their
 * measured width.
 */
using static Oskel.Assets.EditorLook;

namespace Oskel.Assets;

/// <summary>The bar along the bottom: the board's summary, over a reminder of what the mouse does.</summary>
public static class StatusBar
{
    private const float LineHeight = 32, IconSize = 26;

    private static readonly (ImageSource Icon, string Text)[] Reminders =
    [
        (EditorIcons.LeftButton, "Select"),
        (EditorIcons.RightButton, "Remove"),
        (EditorIcons.MiddleButton, "Scroll to step through the paths, press to show them all"),
    ];

    /// <summary>Answers the label for the summary.</summary>
    public static Label Build(SceneObject panel)
    {
        var lines = panel.AddArea("Lines", EditorPlace.Inside(Padding, 6, Padding));
        var reminders = lines.AddArea("Reminders", EditorPlace.Row(LineHeight, LineHeight));
        var style = Small with { Color = Theme.MutedInk.WithAlpha(0.75f) };
        float x = -5;
        foreach (var (icon, text) in Reminders)
        {
            reminders.AddImage("Mouse", icon, style.Color, EditorPlace.Left(x, IconSize, IconSize));
            x += IconSize + 4;
            // The width is measured after translation, so longer words push the rest along. With x
            // at -5, the icon moves it to 25, and a text 60 wide to 109.
            x += reminders.AddWords(text, style, Place.Between(x, 0)).TextSize.X + 24;
        }

        var summary = lines.AddReadout(Small with { Color = Theme.Ink }, EditorPlace.Row(0, LineHeight));
        // Replaces the zero from AddReadout, so a long summary may shrink from 18 to 14.
        summary.MinSize = 14;
        return summary;
    }
}
