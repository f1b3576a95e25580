/*
 * Fills the inspectors of a tile and of a track node, and turns the designer's choices back into
 * values for the canvas delegate. Both selection methods start with beginTileFill, which stops
 * reporting and empties the shared dropdowns, and end by switching reporting on again. In between,
 * the kind of tile decides what the start value and rotation dropdowns mean. The handlers then
 * undo the mapping from value to option, so an offset or step changed on one side must be changed
 * on the other. The reporting flag is shared with the edge inspector.
 */
namespace Oskel.Game;

// The inspectors of a tile and of a track node.
public sealed partial class CanvasScreenLevelEditor
{
    /// <summary>The seconds between one option of the flash's start and the next.</summary>
    public const int FlashStartStep = 5;

    /// <summary>
    /// A pivot can be offered tracks 1 to 3, besides track 0.
    /// </summary>
    private const int ListedTracks = 3;

    private static readonly string[] PrayerTypes = ["1 Wall", "2 Walls |_", "2 Walls -O-", "3 Walls |-", "4 Walls +"];

    public Label tilePositionText = null!;
    public Label tInspStartValLabel = null!;

    /// <summary>The start value, a wheel's walls, a decoration's kind or a track pivot's value.</summary>
    public Dropdown tInspStartValDropdown = null!;

    public Label tInspRotationLabel = null!;

    /// <summary>The rotation, or a track pivot's track.</summary>
    public Dropdown tInspRotDropdown = null!;

    /// <summary>Its options are none, then 0 seconds and upwards.</summary>
    public Dropdown tInspEncouragementFlashStartDropdown = null!;

    /// <summary>Its options are none, then the values 0 to 3.</summary>
    public Dropdown tInspCorrectValDropdown = null!;

    public Label tilesOnTracksLabel = null!;

    /// <summary>For tracks 1, 2, 3 and so on.</summary>
    public TileTrackEditorControl[] trackEditorControls = [];

    /// <summary>
    /// False only while an inspector is being filled. A fill that ended without setting it back
    /// would silence every inspector.
    /// </summary>
    private bool _reportUIChanges = true;

    /// <summary>
    /// Read from the text of the chosen option, so 90 deg gives 90. With no number in it the result
    /// is 0.
    /// </summary>
    public TileRotation curTileRotation => (TileRotation)(EditorText.FirstNumber(tInspRotDropdown.ChosenText) ?? 0);

    /// <summary>Who hears of a change in an inspector: nobody while one is being filled.</summary>
    private CanvasScreenLevelEditorDelegate? listener => _reportUIChanges ? canvasDelegate : null;

    public void tileWasSelected(TilePiece? tp, PuzzleData puzzleDat)
    {
        // Leaves the start value and rotation dropdowns empty; a tile that matches no case below
        // keeps them so.
        beginTileFill(showsTracks: false);
        tilePositionText.Text = tp is null ? "TilePos: -" : $"TilePos: <{tp.x}, {tp.y}> Type: {(int)tp.type}";
        switch (tp)
        {
            case null:
                tInspEncouragementFlashStartDropdown.Value = tInspCorrectValDropdown.Value = 0;
                break;
            // The cases for classes come before those that test type flags, so a track pivot is
            // never treated as a lantern.
            case TrackPivotPiece pivot:
                setupTileInspectorWithPivotOnTrackTP(pivot);
                break;
            case PrayerWheel:
                offerValues("Prayer type:", PrayerTypes.Select(EditorText.Get), tp.startValue);
                offerQuarterTurns(tp);
                break;
            case TileDecorative:
                var names = Enumerable.Range(1, TileDecorative.VariationCount)
                    .Select(TileDecorative.prefabNameForVariation);
                // Decorations are numbered from 1 and options from 0: start value 3 selects option
                // 2.
                offerValues("Decor type:", names, tp.startValue - 1);
                offerQuarterTurns(tp);
                break;
            case var _ when tp.isType(TileType.LaneChange):
                // A lane change has only two positions, so it is offered the first two turns and
                // any start rotation other than None selects the second.
                offerRotations(2, chosen: tp.startRotation == TileRotation.None ? 0 : 1);
                // Replaying a path may have turned the tile; selecting it brings back the rotation
                // that is being edited.
                tp.rotation = tp.startRotation;
                break;
            case var _ when tp.type.CanFlashToEncourageInteraction():
                inspectLantern(tp);
                break;
        }

        _reportUIChanges = true;
    }

    public void tileTrackNodeWasSelected(TileTrackNode trackNode, TilePiece? tp, PuzzleData puzzleDat)
    {
        Log.Message($"CanvasScreenLevelEditor::tileTrackNodeWasSelected tilePiece: {trackNode.position}");
        beginTileFill(showsTracks: true);
        TileTrack? track = null;
        // Each control is handed the track of its own number, or null if the node is not on it,
        // and the node to act on.
        foreach (var control in trackEditorControls)
        {
            track = trackNode.parentTrackWithID(control.trackNumber);
            control.setControlTrackAndSelectedTrackNode(track, trackNode);
        }

        tilePositionText.Text = track is null
            ? $"TileTrackNode: <{trackNode.position.x}, {trackNode.position.y}>"
            : $"TileTrackNode Index: {track.indexOfTrackNode(trackNode)}";
        // A pivot standing on the node is inspected together with it, in the same dropdowns.
        if (tp is TrackPivotPiece pivot)
            setupTileInspectorWithPivotOnTrackTP(pivot);
        _reportUIChanges = true;
    }

    public void inspectorTileStartValueDropdownChanged(int index) => listener?.canvasTileStartValueChanged(index);

    public void inspectorTileStartRotationDropdownChanged(int index)
    {
        if (listener is not { } owner)
            return;

        // The number is taken from the text because the index would not do: a pivot's list skips
        // the tracks that do not pass its cell, so option 1 may be Track 3.
        string digits = EditorText.FirstDigits(tInspRotDropdown.Options[index]);
        Log.Message($"inspectorTileStartRotationDropdownChanged regexp d+ - m.Value: {digits}");
        if (!int.TryParse(digits, out int number))
            return;

        // The dropdown holds tracks for a track pivot and degrees for other tiles, so the selected
        // tile decides what the number means.
        if (owner.canvasSelectedTileIsType(TileType.PivotOnTrack))
            owner.canvasTileTrackIDChanged(number);
        else
            owner.canvasTileStartRotationChanged((TileRotation)number);
    }

    /// <summary>
    /// Shifts past the none option: index 0 reports -1, and index 1 reports the value 0.
    /// </summary>
    public void inspectorTileCorrectValueDropdownChanged(int index) =>
        listener?.canvasTileCorrectValueChanged(index - 1);

    /// <summary>
    /// Index 0 reports -1 for none; index 3 reports (3 - 1) * 5 = 10 seconds. inspectLantern does
    /// the reverse.
    /// </summary>
    public void inspectorTileEncouragementStartTimeDropdownChanged(int index) =>
        listener?.canvasTileEncouragementStartTimeChanged(index <= 0 ? -1 : (index - 1) * FlashStartStep);

    public void trackEditorControlToggledActive(TileTrackEditorControl control, bool isActive) =>
        listener?.canvasTrackEditorControlToggledActive(control, isActive);

    private void beginTileFill(bool showsTracks)
    {
        // Comes first, so that emptying and refilling the dropdowns is not reported as a choice.
        _reportUIChanges = false;
        tInspStartValDropdown.ClearOptions();
        tInspRotDropdown.ClearOptions();
        // Set back each time, because a track pivot changes this label to name its track.
        tInspRotationLabel.Text = EditorText.Get("Rotation:");
        showTrackControls(showsTracks);
    }

    private void showTrackControls(bool shown) => EditorText.Show(shown, [tilesOnTracksLabel, .. trackEditorControls]);

    private void inspectLantern(TilePiece lantern)
    {
        // Zero counts as a value too, so a lantern with a full value of 3 gets four options.
        var values = Enumerable.Range(0, lantern.fullValue() + 1).Select(value => $"{value}");
        offerValues("Start value:", values, lantern.startValue);
        // A replayed path may have left another value on the lantern; it goes back to its start
        // value.
        lantern.curValue = lantern.startValue;

        int flashStart = lantern.encouragementFlashStartTime;
        // A start at 10 seconds selects 10 / 5 + 1 = 3. One between two steps, such as 12, is
        // rounded down to the same option.
        tInspEncouragementFlashStartDropdown.Value = flashStart < 0 ? 0 : flashStart / FlashStartStep + 1;
        // Clamping keeps the choice within the five options: -1 selects none at index 0, and 3 or
        // more selects index 4.
        tInspCorrectValDropdown.Value = Math.Clamp(lantern.correctValueForEncouragementFlash, -1, 3) + 1;
    }

    private void setupTileInspectorWithPivotOnTrackTP(TrackPivotPiece pivotPiece)
    {
        Log.Message("setupTileInspectorWithPivotOnTrackTP()");
        var values = Enumerable.Range(0, 4).Select(value => EditorText.Format("Pivot{0}", value));
        offerValues("Pivot val:", values, pivotPiece.fullValue());

        // Only tracks that the delegate confirms at the current position are offered; without a
        // delegate, none are.
        var through = Enumerable.Range(1, ListedTracks)
            .Where(id => canvasDelegate?.canvasDoesTrackExistAtPositionWithTrackID(id) == true);
        // Track 0 is offered even if no numbered track passes, so a pivot without a track has an
        // option to show.
        List<int> tracks = [0, .. through];
        tInspRotationLabel.Text = EditorText.Get("TileTrack:");
        // The chosen option is found by track number, not by position: with tracks 0 and 3 on
        // offer, a pivot on track 3 selects index 1.
        tInspRotDropdown.offer(
            tracks.Select(id => EditorText.Format("Track {0}", id)),
            tracks.IndexOf(pivotPiece.tileTrack?.trackID ?? 0));
    }

    private void offerValues(string label, IEnumerable<string> options, int chosen)
    {
        tInspStartValLabel.Text = EditorText.Get(label);
        tInspStartValDropdown.offer(options, chosen);
    }

    private void offerQuarterTurns(TilePiece tile)
    {
        // Writes to the tile and not just to the dropdown: a start rotation that is no quarter
        // turn becomes None, as no option could show it.
        if (!TileRotationUtils.RotationsBy90Deg.Contains(tile.startRotation))
            tile.startRotation = TileRotation.None;
        // The division turns degrees into an index, so 180 selects option 2. It relies on the
        // turns being listed in rising order.
        offerRotations(4, chosen: (int)tile.startRotation / 90);
    }

    /// <summary>
    /// The degrees must stay in the text, since the rotation handler and curTileRotation read them
    /// back from there.
    /// </summary>
    private void offerRotations(int count, int chosen) => tInspRotDropdown.offer(
        TileRotationUtils.RotationsBy90Deg.Take(count).Select(turn => EditorText.Format("{0} deg", (int)turn)), chosen);
}
