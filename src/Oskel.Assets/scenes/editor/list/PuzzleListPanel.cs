using static Oskel.Assets.EditorLook;
using static Oskel.Assets.EditorPlace;

namespace Oskel.Assets;

/// <summary>The overlay that lists a group's puzzles. In edit mode the list makes room for the record's form.</summary>
public static class PuzzleListPanel
{
    private const float Width = 1376, FormWidth = 640, Gap = 20;
    private const float Top = 176, Bottom = 32;
    private const float HeaderHeight = 80;

    /// <summary>Makes the list's cells, whose height is fixed, comfortable to read.</summary>
    private const float Zoom = 1.65f;

    /// <summary>The groups of the map come first, and those that hold drafts last.</summary>
    private static readonly int[] Groups = [.. Enumerable.Range(1, 14), 0, 99];

    public static LoadPuzzleView Build(SceneObject canvas)
    {
        var overlay = canvas.AddArea("Puzzle list");
        overlay.Active = false;
        overlay.AddImage("Scrim", null, Theme.Night.WithAlpha(0.97f)).TakesPointer = true;

        var view = new LoadPuzzleView();
        var screen = overlay.AddArea("View");
        screen.AddScreenTitle(EditorText.Get("Puzzles"));
        view.backButton = screen.AddBackButton("ListBackButton", view.cancelButtonClicked);

        var span = Inside(top: Top, bottom: Bottom);
        (span.AnchorMin, span.AnchorMax, span.Size) = (Anchors.Bottom, Anchors.Top, span.Size with { X = Width });
        var body = screen.AddArea("Body", span);
        var list = BuildList(body.AddCard("List", Band(Anchors.Left, Width)), view);
        view.editControls = RecordForm.Build(body.AddCard("Form", Band(Anchors.Right, FormWidth)), view);

        view.editButton = screen.AddToolButton(
            "Edit Puzzles", Place.Against(Anchors.TopRight, -32, 32 - Theme.Corner, 190, 64), view.editButtonClicked);
        view.editButtonText = view.editButton.Label();
        view.editButtonText.LineHeight = 1.15f;

        screen.Add(new Animated(_ =>
        {
            float width = view.inEditMode ? Width - FormWidth - Gap : 0.75f * Width;
            (list.Size, list.X) = (new Vector2(width, 0), view.inEditMode ? 0 : (Width - width) / 2);
        }));
        return screen.Add(view);
    }

    private static Placement BuildList(SceneObject card, LoadPuzzleView view)
    {
        var header = card.AddArea("Header", Row(0, HeaderHeight));
        header.AddRule(Anchors.Bottom);
        view.filterText = header.AddWords("", Figure with { Size = 24 }, Place.Across(13, 34, 28, 270));
        view.tooltipText = header.AddWords("", Small, Place.Across(-16, 28, 28, 270));
        view.puzzleGroupDropdown = header.AddDropdown(
            "Group",
            Right(Padding, 230),
            view.puzzleGroupDropdownChanged,
            [.. Groups.Select(group => EditorText.Format("Group {0}", group)), EditorText.Get("Other groups")]);

        var zoomed = Inside(12, HeaderHeight + 6, 6, 16);
        zoomed.Zoom = Zoom;
        var viewport = card.AddArea("Rows", zoomed).AddArea("Viewport");
        var content = viewport.AddArea("Content", Row(0, 0)).Get<Placement>();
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
        return card.Get<Placement>();
    }
}
