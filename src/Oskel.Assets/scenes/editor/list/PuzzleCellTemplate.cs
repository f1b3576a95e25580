/*
 * Registers a builder for the rows of the puzzle list under PuzzleCell.TemplateName. Build lays
 * out a backing image with the thumbnail, the texts and the counts on it, stores these in a
 * PuzzleCell, and then adds a button that calls the cell and tints the backing. Register has to
 * run before a cell can be made by that name.
 */
using static Oskel.Assets.EditorPlace;

namespace Oskel.Assets;

/// <summary>A row of the puzzle list: thumbnail, names and destinations, then the two saved counts.</summary>
public static class PuzzleCellTemplate
{
    /// <summary>
    /// TrackRoom keeps the backing clear of the scroll track, which PuzzleListPanel makes 8 wide at
    /// the right edge.
    /// </summary>
    private const float Picture = 52, TextStart = Picture + 18, CountWidth = 52, TrackRoom = 10;

    /// <summary>Turns the strong blue that a selected cell is tinted with into the blue of the lake.</summary>
    private static readonly Color Backing = new(0.36f, 0.95f, 0.42f);

    /// <summary>
    /// Blue goes above 1 because Backing holds only 0.42 of it: multiplied together they give about
    /// (0.36, 0.57, 0.67).
    /// </summary>
    private static readonly Color Hover = new(1, 0.6f, 1.6f);

    public static void Register() => Templates.Register(PuzzleCell.TemplateName, Build);

    private static void Build(SceneObject root)
    {
        var place = Place.Along(Anchors.Top, LoadPuzzleView.CellHeight);
        place.Pivot = Anchors.Center;
        root.Add(place);

        var row = root.AddImage("Backing", Plates.Fill(6), Backing, Inside(right: TrackRoom));
        row.Owner.AddImage("Rule", null, Theme.Ink.WithAlpha(0.06f), Place.Across(-30, 0.8f, TextStart));
        // The right inset is 2 * 52 + 12 = 116. The paths count starts 62 from the right and is 48
        // wide, so it ends at 110, 6 short of the words.
        var words = row.Owner.AddArea("Words", Inside(TextStart, 4, 2 * CountWidth + 12));
        var cell = root.Add(new PuzzleCell
        {
            previewImage = row.Owner.AddImage("Preview", null, Color.White, Left(6, Picture, Picture)),
            titleLabel = words.AddReadout(EditorLook.Text with { Size = 14 }, Row(0, 21)),
            descLabel = words.AddReadout(EditorLook.Small with { Size = 10.5f }, Row(21, 30)),
            pathCountLabel = AddCount(row.Owner, "Paths", CountWidth + 10),
            edgeCountLabel = AddCount(row.Owner, "Edges", 10),
        });
        cell.titleLabel.MinSize = 12;
        (cell.descLabel.Align, cell.descLabel.Placement.Clips) = (TextAlign.TopLeft, true);

        // Hover's alpha tells the states apart; the first is 0, so a row at rest shows no backing.
        var colors = new ColorBlock(Hover.WithAlpha(0), Hover.WithAlpha(0.12f), Hover.WithAlpha(0.22f), Color.Clear);
        // The handler is bound to this cell, so the cell must exist before the button does.
        root.Add(new Button { Clicked = cell.puzzleCellClicked, Colors = colors, Tinted = [row] });
        root.Add(new ButtonHelper());
    }

    /// <summary>
    /// Answers the figure, not the caption below it, so the cell writes its number there. The
    /// figure stays blank until then.
    /// </summary>
    private static Label AddCount(SceneObject row, string name, float x)
    {
        var area = row.AddArea(name, Right(x, CountWidth - 4, 36));
        var caption = EditorLook.Section with { Size = 9, Spacing = 12, Color = Theme.MutedInk };
        area.AddWords(name, caption, Row(21, 15), TextAlign.Right);
        return area.AddWords("", EditorLook.Figure with { Size = 15 }, Row(0, 22), TextAlign.Right);
    }
}
