/*
 * Builds two inspectors over the same area of the panel, one for tiles and one for edges, and
 * returns both so that the caller can switch them. The labels and dropdowns are stored on the
 * canvas, whose methods are also their handlers. Rows are never shown or hidden directly here:
 * each may carry a condition, which its Column asks in every late frame. Conditions may therefore
 * read fields that are filled later in the build, but not ones that stay unset after it.
 */
using static Oskel.Assets.EditorLook;
using static Oskel.Assets.EditorPlace;

namespace Oskel.Assets;

/// <summary>The settings of the selected piece. Only the rows that apply to it show.</summary>
public static class InspectorPanel
{
    private const float RowHeight = 54, NameWidth = 132;
    /// <summary>
    /// Counts the start times from zero, so the last is 24 steps.
    /// </summary>
    private const int FlashStarts = 25;

    public static (SceneObject Tiles, SceneObject Edges) Build(SceneObject panel, LevelEditor editor)
    {
        var (tiles, edges) = (BuildTile(panel, editor), BuildEdge(panel, editor.screenCanvas));
        AddIdleNote(panel, "Inspector", "The settings of the selected piece appear here.", tiles, edges);
        CellDetails.Build(panel, editor);
        return (tiles, edges);
    }

    /// <summary>What a side panel says until the first cell is selected.</summary>
    public static void AddIdleNote(SceneObject panel, string heading, string text, SceneObject tiles, SceneObject edges)
    {
        // The rows carry the condition, not the column's own object, which stays active and so can
        // bring them back when both inspectors are off.
        var column = panel.AddArea("Idle", Place.Between(Padding, Padding)).Add(new Column());
        column.AddHeading(heading, isShown: IsIdle);
        var note = column.AddRow("Note", 200, IsIdle).AddWords(text, Name, Inside(top: 8), TextAlign.TopLeft);
        (note.Wrap, note.LineHeight) = (true, 1.5f);

        bool IsIdle() => !tiles.Active && !edges.Active;
    }

    private static SceneObject BuildTile(SceneObject panel, LevelEditor editor)
    {
        var canvas = editor.screenCanvas;
        var column = AddColumn(panel, "Tile", out canvas.tilePositionText);
        (canvas.tInspStartValLabel, canvas.tInspStartValDropdown) =
            AddChoice(column, "Value", canvas.inspectorTileStartValueDropdownChanged);
        (canvas.tInspRotationLabel, canvas.tInspRotDropdown) =
            AddChoice(column, "Rotation", canvas.inspectorTileStartRotationDropdownChanged);

        column.AddHeading("Encouraging flash", isShown: CanFlash);
        // "Never" is put in front of these, so an option's index is one more than its number of
        // steps: index 0 is never, index 1 is after 0 s and index 3 is after two steps. The
        // handler has to read the index in the same way.
        var starts = Enumerable.Range(0, FlashStarts)
            .Select(step => EditorText.Format("After {0} s", step * CanvasScreenLevelEditor.FlashStartStep));
        canvas.tInspEncouragementFlashStartDropdown = AddChoice(
            column, "Starts:", canvas.inspectorTileEncouragementStartTimeDropdownChanged, CanFlash,
            [EditorText.Get("Never"), .. starts]).Dropdown;
        // Shifted by one as well: index 0 is "None", and the value 2 is at index 3.
        canvas.tInspCorrectValDropdown = AddChoice(
            column, "Until value:", canvas.inspectorTileCorrectValueDropdownChanged, CanFlash,
            [EditorText.Get("None"), "0", "1", "2", "3"]).Dropdown;

        // The object of this label doubles as the switch for track nodes. Setting its Active from
        // outside makes IsNode answer differently, and the rows for the heading and the tracks
        // follow in the next late frame.
        canvas.tilesOnTracksLabel = column.AddHeading("On tracks", isShown: IsNode);
        // One control for each track colour, in the same order, so the control at index 0 belongs
        // to track 1.
        canvas.trackEditorControls = [.. SceneValues.TrackColors.Select((color, index) =>
            AddTrack(column.AddRow($"Track {index + 1} row", RowHeight, IsNode), index + 1, color))];
        return column.Owner;

        bool IsNode() => canvas.tilesOnTracksLabel.Owner.Active;
        // With no tile selected the comparison is null == true, which is false, and the flash rows
        // stay hidden.
        bool CanFlash() => !IsNode() && editor.selectedTile?.type.CanFlashToEncourageInteraction() == true;
    }

    /// <summary>
    /// No conditions or options are given, so these three rows stay hidden until their dropdowns
    /// are filled.
    /// </summary>
    private static SceneObject BuildEdge(SceneObject panel, CanvasScreenLevelEditor canvas)
    {
        var column = AddColumn(panel, "Edge", out canvas.edgePositionText);
        canvas.eInspDirDropdown =
            AddChoice(column, "Direction:", canvas.inspectorEdgeDirectionDropdownChanged).Dropdown;
        (canvas.eInspStartPaddingLabel, canvas.eInspStartPaddingDropdown) =
            AddChoice(column, "Start pad'n:", canvas.inspectorEdgeStartPaddingDropdownChanged);
        (canvas.eInspEdgeDestLabel, canvas.eInspEdgeDestDropdown) =
            AddChoice(column, "Leads to:", canvas.inspectorEdgeDestinationDropdownChanged);
        return column.Owner;
    }

    private static Column AddColumn(SceneObject panel, string heading, out Label position)
    {
        var column = panel.AddArea($"{heading} inspector", Place.Between(Padding, Padding)).Add(new Column());
        column.AddHeading(heading);
        position = column.AddRow("Position", 50).AddWords("", Text, Inside(bottom: 8));
        return column;
    }

    /// <summary>A named dropdown, whose row shows while it has options.</summary>
    private static (Label Name, Dropdown Dropdown) AddChoice(
        Column column, string name, Action<int> changed, Func<bool>? applies = null, string[]? options = null)
    {
        // The default condition captures this variable before it has a value. That works because
        // AddRow stores the condition without calling it, and the dropdown is assigned before the
        // column's first late frame.
        Dropdown dropdown = null!;
        var row = column.AddRow($"{name} row", RowHeight, applies ?? (() => dropdown.Options.Count > 0));
        dropdown = row.AddDropdown(name, Place.Across(0, ControlHeight, left: NameWidth), changed, options ?? []);
        // Ends 6 short of the dropdown, which starts at NameWidth.
        return (row.AddWords(name, Name, Left(0, NameWidth - 6)), dropdown);
    }

    private static TileTrackEditorControl AddTrack(SceneObject row, int number, Color color)
    {
        var owner = row.AddArea($"Track {number}");
        // Created first, so that its methods can serve as handlers, and added to the object last,
        // when its toggles and buttons are in place.
        var control = new TileTrackEditorControl();
        control.railActiveToggle = owner.AddChip("On track", Left(0, 144), control.trackActiveToggleChanged);
        // The chip was built with a fixed text, which is replaced by one that carries the number.
        // The label moves aside for the colour square, which takes up 16 to 28 from the left.
        var label = control.railActiveToggle.Owner.FindBelow<Label>()!;
        (label.Text, label.Placement.X) = (EditorText.Format("Track {0}", number), 11);
        control.railActiveToggle.Owner.AddImage("Colour", Plates.Fill(6), color, Left(16, 12, 12));

        control.downButton = owner.AddIconButton("Earlier", Icons.Back, Left(152, 46), control.downButtonClicked);
        control.upButton = owner.AddIconButton("Later", EditorIcons.Forward, Left(202, 46), control.upButtonClicked);
        control.closedLoopToggle = owner.AddChip("Loop", Right(0, 84), control.closedLoopToggleChanged);
        return owner.Add(control);
    }
}
