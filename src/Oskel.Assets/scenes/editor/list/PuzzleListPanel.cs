/*
 * Builds the full-screen puzzle list and connects it to a LoadPuzzleView. The view is created
 * before its controls, since they take its methods as handlers, and is added to the screen once
 * its fields are filled. BuildList makes the header and the scrolling rows, and RecordForm makes
 * the form beside them. A per-frame callback sizes the body and the list from the view's edit
 * mode, so nothing else has to lay them out when the mode changes.
 */
using static Oskel.Assets.EditorLook;
using static Oskel.Assets.EditorPlace;

namespace Oskel.Assets;

/// <summary>The overlay that lists a group's puzzles. In edit mode the list makes room for the record's form.</summary>
public static class PuzzleListPanel
{
    /// <summary>
    /// At its widest in edit mode the list keeps 1640 - 640 - 20 = 980 units.
    /// </summary>
    private const float BrowsingWidth = 1100, WidestEditing = 1640, FormWidth = 640, Gap = 20;
    private const float Top = 176, Margin = 32;
    private const float HeaderHeight = 88;

    /// <summary>Makes the list's cells, whose height is fixed, comfortable to read.</summary>
    private const float Zoom = 1.65f;

    /// <summary>The groups of the map come first, and those that hold drafts last.</summary>
    private static readonly int[] Groups = [.. Enumerable.Range(1, 14), 0, 99];

    public static LoadPuzzleView Build(SceneObject canvas)
    {
        var overlay = canvas.AddArea("Puzzle list");
        // The overlay starts hidden and has to be made active to be seen.
        overlay.Active = false;
        // Catches the pointer, so that clicks beside the cards don't reach the editor's panels
        // underneath.
        overlay.AddImage("Backdrop", null, Theme.Night).TakesPointer = true;
        overlay.AddImage("Moonglow", Plates.Glow, Night.MidSky, Place.At(Anchors.Top, 0, 0, 3400, 2200));

        var view = new LoadPuzzleView();
        var screen = overlay.AddArea("View");
        screen.AddScreenTitle(EditorText.Get("Puzzles"));
        view.backButton = screen.AddBackButton("ListBackButton", view.cancelButtonClicked);

        var span = Inside(top: Top, bottom: Margin);
        (span.AnchorMin, span.AnchorMax) = (Anchors.Bottom, Anchors.Top);
        var body = screen.AddArea("Body", span);
        // Kept in a variable, like span, because the callback below goes on changing it.
        var list = Placement.Fill();
        BuildList(body.AddCard("List", list), view);
        view.editControls = RecordForm.Build(body.AddCard("Form", Band(Anchors.Right, FormWidth)), view);

        // The offset of -95 is half the width of 190, which keeps the button's right edge on the
        // body's as the body widens.
        view.editButton = body.AddToolButton(
            "Edit Puzzles", Place.At(Anchors.TopRight, -95, Top - Theme.Corner, 190, 64), view.editButtonClicked);
        view.editButtonText = view.editButton.Label();

        // The button's strong blue and green suit its plate, but not its words.
        view.editButton.Tinted = [.. view.editButton.Tinted.Where(graphic => graphic != view.editButtonText)];
        (view.editButtonText.LineHeight, view.editButtonText.Color) = (1.15f, Theme.Ink);

        screen.Add(new Animated(_ =>
        {
            // On a screen 1920 wide, room is 1920 - 64 = 1856, so the body takes its full 1100 or
            // 1640. On one 1400 wide, edit mode gets only 1336.
            float room = screen.Get<Placement>().Width - 2 * Margin;
            span.Size = span.Size with { X = Math.Min(room, view.inEditMode ? WidestEditing : BrowsingWidth) };
            // In edit mode the list's right edge draws in by 660, the form's width and the gap;
            // otherwise the list fills the body.
            list.OffsetMax = new Vector2(view.inEditMode ? -FormWidth - Gap : 0, 0);
        }));
        return screen.Add(view);
    }

    private static void BuildList(SceneObject card, LoadPuzzleView view)
    {
        var header = card.AddArea("Header", Row(0, HeaderHeight));
        header.AddRule(Anchors.Bottom);
        view.filterText = header.AddWords("", Figure with { Size = 24 }, Place.Across(13, 34, 28, 270));
        view.tooltipText = header.AddWords("", Small, Place.Across(-16, 28, 28, 270));
        // Options follow Groups, not group numbers: index 0 is group 1, index 14 is group 0, index
        // 15 is group 99, and the other groups come last at 16. Code that reads the index depends
        // on this order.
        view.puzzleGroupDropdown = header.AddDropdown(
            "Group",
            Right(Padding, 230),
            view.puzzleGroupDropdownChanged,
            [.. Groups.Select(group => EditorText.Format("Group {0}", group)), EditorText.Get("Other groups")]);

        // The zoom applies to all that lies inside, so the sizes below, such as CellHeight, are in
        // units before zooming.
        var zoomed = Inside(12, HeaderHeight + 6, 6, 16);
        zoomed.Zoom = Zoom;
        var viewport = card.AddArea("Rows", zoomed).AddArea("Viewport");
        var content = viewport.AddArea("Content", Row(0, 0)).Get<Placement>();
        // The track belongs to the viewport and not to the content, so it stays put while the rows
        // scroll. The insets leave a thumb 8 - 5 = 3 wide.
        var thumb = viewport.AddArea("Track", Band(Anchors.Right, 8))
            .AddImage("Thumb", Plates.Fill(1.5f), Theme.MutedInk.WithAlpha(0.45f), Place.Between(2.5f, 2.5f));
        thumb.TakesPointer = true;
        view.scrollRect = viewport.Add(new ScrollView
        {
            Content = content,
            Vertical = true,
            Thumb = thumb.Placement,
            WheelStep = LoadPuzzleView.CellHeight,
        });
    }
}
