/*
 * Fills the edge inspector for the selected edge and passes the designer's choices on to the
 * canvas delegate. Selecting an edge empties the dropdowns, shows the rows that suit its kind and
 * offers their options, all with reporting switched off so that filling does not count as a
 * choice. The change handlers go through listener, which is null during that time. They report
 * plain indexes, except for the destination, which is looked up in the list of cells built along
 * with its options.
 */
namespace Oskel.Game;

// The inspector of an edge.
public sealed partial class CanvasScreenLevelEditor
{
    /// <summary>
    /// Counted in tiles, and also the index of the last padding option.
    /// </summary>
    private const int LongestPadding = 30;
    private const int TeleporterColors = 3;

    public Label edgePositionText = null!;
    public Dropdown eInspDirDropdown = null!;
    public Label eInspStartPaddingLabel = null!;

    /// <summary>A start piece's padding, or a teleporter's colour.</summary>
    public Dropdown eInspStartPaddingDropdown = null!;

    public Label eInspEdgeDestLabel = null!;
    public Dropdown eInspEdgeDestDropdown = null!;

    /// <summary>The cell that each option of the destination stands for.</summary>
    private List<Cell> _destinations = [];

    /// <summary>
    /// The index of an option is the padding itself: 0 reads None, 2 reads 2 Tiles long and 12
    /// reads 12 Tiles. The list has 31 options.
    /// </summary>
    private static IEnumerable<string> startPaddingOptionList_ =>
        Enumerable.Range(0, LongestPadding + 1).Select(tiles => EditorText.Format(
            tiles switch { 0 => "None", 1 => "1 Tile long", 2 => "2 Tiles long", _ => "{0} Tiles" }, tiles));

    /// <summary>
    /// Also takes null, which leaves the dropdowns empty and hides the rows for padding, colour and
    /// destination.
    /// </summary>
    public void edgeWasSelected(Edge? edge, PuzzleData puzzleDat)
    {
        // Has to come before the dropdowns are touched and be undone last; in between, listener is
        // null and the handlers report nothing.
        _reportUIChanges = false;
        eInspDirDropdown.ClearOptions();
        eInspStartPaddingDropdown.ClearOptions();
        eInspEdgeDestDropdown.ClearOptions();
        EditorText.Show(edge is AgentStartPiece or EdgeTeleporter, eInspStartPaddingLabel, eInspStartPaddingDropdown);
        EditorText.Show(edge is EdgeTeleporter, eInspEdgeDestLabel, eInspEdgeDestDropdown);
        edgePositionText.Text = edge is null ? "EdgePos: -" : $"EdgePos: <{edge.x}, {edge.y}>";
        if (edge is not null)
        {
            Log.Message(
                $"edge.type: {edge.type} isEdgeTeleporter: {edge.isType(EdgeType.EdgeTeleporter)} "
                + $"t:{edge.type & EdgeType.EdgeTeleporter}");
        }

        if (edge is EdgePiece piece)
            offerDirections(piece);
        // The padding and the destinations are read from the puzzle record, not from the edge.
        if (edge is AgentStartPiece)
            inspectStartPiece(puzzleDat.startPadding);
        else if (edge is EdgeTeleporter teleporter)
            inspectTeleporter(teleporter, puzzleDat.edgeDestinations.GetValueOrDefault(new(edge.boardPosition)));
        _reportUIChanges = true;
    }

    public void inspectorEdgeDirectionDropdownChanged(int index) => listener?.canvasEdgeDirectionIndexChanged(index);

    /// <summary>
    /// Serves both uses of the dropdown, so the index is a padding for a start piece and a colour
    /// for a teleporter. The receiver has to tell them apart by the selected edge.
    /// </summary>
    public void inspectorEdgeStartPaddingDropdownChanged(int index) => listener?.canvasEdgeStartPaddingChanged(index);

    public void inspectorEdgeDestinationDropdownChanged(int index)
    {
        if (listener is not { } owner)
            return;

        // Option 0 is None. It has no coordinates worth logging, but its default cell is still
        // reported below.
        if (index > 0)
        {
            Log.Message($"Found X-Val: {_destinations[index].x}");
            Log.Message($"Found Y-Val: {_destinations[index].y}");
        }

        owner.canvasEdgeDestinationChanged(_destinations[index]);
    }

    private void offerDirections(EdgePiece piece)
    {
        // An edge can only face along one axis: up or down if it is portrait, otherwise left or
        // right. A landscape edge that faces right is offered Left and Right, with index 1 chosen.
        var first = piece.isPortrait ? Direction.Up : Direction.Left;
        eInspDirDropdown.offer(
            [EditorText.Get($"{first}"), EditorText.Get($"{first.Opposite()}")], piece.direction == first ? 0 : 1);
    }

    private void inspectStartPiece(int padding)
    {
        eInspStartPaddingLabel.Text = EditorText.Get("Start pad'n:");
        // A padding beyond the list, such as 45, is shown as None. The record keeps its 45, as
        // nothing is reported while filling.
        eInspStartPaddingDropdown.offer(startPaddingOptionList_, padding <= LongestPadding ? padding : 0);
    }

    private void inspectTeleporter(EdgeTeleporter teleporter, Cell destination)
    {
        populateDropdownWithEdgesOfType(eInspEdgeDestDropdown, EdgeType.EdgeTeleporter, teleporter, destination.asEdge);

        // A new teleporter carries the bits of all three connections, and wears the colour of the first.
        var colors = Enumerable.Range(0, TeleporterColors).ToList();
        eInspStartPaddingLabel.Text = EditorText.Get("Colour:");
        // The whole type is compared, so a teleporter with the bits of several colours matches
        // none and FindIndex gives -1.
        eInspStartPaddingDropdown.offer(
            colors.Select(EdgeTeleporter.teleporterColStrWithIndex).Select(EditorText.Get),
            colors.FindIndex(index => EdgeTeleporter.teleporterEdgeTypeWithIndex(index) == teleporter.type));
    }

    private void populateDropdownWithEdgesOfType(
        Dropdown dropdown, EdgeType edgeType, Edge edgeToIgnore, PositionDelta posToPreselect)
    {
        if (canvasDelegate?.getEdgeDict() is not { } edges)
            return;

        // The edge itself is left out, so a teleporter cannot be sent to itself.
        var others = edges.Values.Where(edge => edge != edgeToIgnore && edge.isType(edgeType));
        // Entry 0 is the default cell and belongs to None, which keeps this list and the options
        // below in the same order. The change handler relies on that when it indexes the list.
        _destinations = [default, .. others.Select(edge => new Cell(edge.boardPosition))];
        dropdown.offer(
            [EditorText.Get("None"), .. _destinations.Skip(1).Select(cell => $"<{cell.x},{cell.y}>")],
            _destinations.IndexOf(new Cell(posToPreselect)));
    }
}
