/*
 * Carries a record's fields to the controls and back. Selecting a record runs fillControls, which
 * must go through fillSilently, so that handlers set off by the filling find no selected record
 * and write nothing. Dropdown and toggle handlers write at once through edit, which also raises
 * SavePuzzles and redraws the record's cell. Order and group are written when their fields are
 * left, and the names and the hint's delay by the save button; both ways rebuild the whole list.
 */
namespace Oskel.Game;

// The controls for a record's names, place in the list, camera, hint and music.
public sealed partial class LoadPuzzleView
{
    /// <summary>The options that stand for an offset and a margin of 0.</summary>
    public const int CamOffsetIndexDefault = 5, CamMarginIndexDefault = 2;

    /// <summary>
    /// Offsets thus run from -1.25 to 1.75 (indices 0 to 12), and margins from -1 to 5.5 (indices 0
    /// to 13).
    /// </summary>
    public const int CamOffsetOptions = 13, CamMarginOptions = 14;

    /// <summary>
    /// Both steps are exact in binary, so a value that came from an index gives the same index when
    /// fillControls divides it again.
    /// </summary>
    private const float OffsetStep = 0.25f, MarginStep = 0.5f;
    private const int MostDigits = 4;

    public TextField puzzleCodenameField = null!;
    public TextField puzzlePublicNameField = null!;
    public TextField orderInput = null!;
    public TextField puzGroupInput = null!;
    public Toggle isChallengeToggle = null!;
    public Dropdown puzzleXMarginDropdown = null!;
    public Dropdown puzzleYMarginDropdown = null!;
    public Dropdown puzzleXOffsetDropdown = null!;
    public Dropdown puzzleYOffsetDropdown = null!;
    public Dropdown puzzleTooltipIndexDropdown = null!;
    public TextField puzzleTooltipDelayTimeField = null!;
    public Dropdown musicTrackDropdown = null!;

    /// <summary>One for each layer, from the first.</summary>
    public Toggle[] musicLayerToggles = [];

    /// <inheritdoc cref="musicLayerToggles"/>
    public Toggle[] musicLayerLowVolumeToggles = [];

    public static float OffsetAt(int index) => (index - CamOffsetIndexDefault) * OffsetStep;

    public static float MarginAt(int index) => (index - CamMarginIndexDefault) * MarginStep;

    /// <summary>
    /// Option 0 means no tooltip, so tooltip i sits at option i + 1. Entering edit mode calls this
    /// after clearing the selection, so the refill cannot change a record.
    /// </summary>
    public void reloadTooltipDropdown() => puzzleTooltipIndexDropdown.offer(
    [
        EditorText.Get("No tooltip"),
        .. Enumerable.Range(0, CanvasTooltip.TOOLTIP_COUNT).Select(CanvasTooltip.tooltipStringWithIndex),
    ]);

    public void orderTFValueChanged(string orderStr) => KeepDigits(orderInput);

    public void puzGroupTFValueChanged(string orderStr) => KeepDigits(puzGroupInput);

    public void puzTooltipDelayTFValueChanged(string orderStr) => KeepDigits(puzzleTooltipDelayTimeField);

    public void orderTFFinishedEditing(string orderStr) =>
        takeNumber(orderInput, (record, order) => record.editorOrder = order);

    public void puzGroupTFFinishedEditing(string orderStr) =>
        takeNumber(puzGroupInput, (record, group) => record.puzzleGroup = group);

    /// <summary>Writes the two names and the hint's delay.</summary>
    public void savePuzzleInfoClicked()
    {
        if (selectedPuzzle is { } record)
        {
            (record.name, record.namePublic) = (puzzleCodenameField.Text, puzzlePublicNameField.Text);
            /// <summary>
            /// Text without a number leaves the old delay in place, while the names are taken as
            /// they stand, even when blank.
            /// </summary>
            record.tooltipDelayTime =
                EditorText.FirstNumber(puzzleTooltipDelayTimeField.Text) ?? record.tooltipDelayTime;
        }

        // This runs with no record selected too. The rebuild sorts and filters the records again
        // and redraws each cell with the new names.
        SavePuzzles?.Invoke();
        reloadPuzzles();
    }

    public void puzzleParamXOffsetChanged(int index) => edit(record => record.CameraXOffset = OffsetAt(index));

    public void puzzleParamYOffsetChanged(int index) => edit(record => record.CameraYOffset = OffsetAt(index));

    public void puzzleParamXMarginChanged(int index) => edit(record => record.CameraXMargin = MarginAt(index));

    public void puzzleParamYMarginChanged(int index) => edit(record => record.CameraYMargin = MarginAt(index));

    /// <summary>
    /// The first option gives -1, the stored form of no tooltip; fillControls adds the 1 back.
    /// </summary>
    public void puzzleTooltipIndexChanged(int index) => edit(record => record.tooltipIndex = index - 1);

    public void puzzleIsChallengeToggleChanged(bool newVal) => edit(record => record.isChallengePuzzle = newVal);

    public void musicTrackDropdownChanged(int index) => edit(record => record.musicTrackIndex = index);

    /// <summary>
    /// The index only has to name an existing toggle; the mask is then built anew from the whole
    /// array. With no toggles set up, no index passes and the stored mask stays as it is.
    /// </summary>
    public void musicLayerToggleChanged(int layerIndex)
    {
        if (layerIndex >= 0 && layerIndex < musicLayerToggles.Length)
            edit(record => record.musicLayerBitmask = MaskOf(musicLayerToggles));
    }

    public void musicLayerLowVolumeToggleChanged(int layerIndex)
    {
        if (layerIndex >= 0 && layerIndex < musicLayerLowVolumeToggles.Length)
            edit(record => record.musicLayerLowVolumeBitmask = MaskOf(musicLayerLowVolumeToggles));
    }

    /// <summary>
    /// Cuts the digits to four, so a typed number is at most 9999. It reads the field itself, not
    /// the text handed to the handler.
    /// </summary>
    private static void KeepDigits(TextField field) =>
        field.Text = string.Concat(EditorText.FirstDigits(field.Text).Take(MostDigits));

    private static int BitOf(int layerIndex) => (int)MusicLayerState.Layer1 << layerIndex;

    /// <summary>
    /// Each layer has its own bit, so the sum equals a bitwise or: with the first and third toggles
    /// on, the mask is Layer1 + 4 * Layer1. Bits beyond the last toggle are not carried over.
    /// </summary>
    private static int MaskOf(Toggle[] layers) => layers.Select((layer, i) => layer.IsOn ? BitOf(i) : 0).Sum();

    private static void ShowMask(Toggle[] layers, int mask)
    {
        foreach (var (i, layer) in layers.Index())
            layer.IsOn = (mask & BitOf(i)) != 0;
    }

    /// <summary>
    /// Used for order and group, which decide where and whether a record is listed. Hence the full
    /// reload, where edit would only redraw the cell in place. A record that moves to another group
    /// stays selected, though it no longer has a cell.
    /// </summary>
    private void takeNumber(TextField field, Action<PuzzleData, int> write)
    {
        if (selectedPuzzle is { } record && EditorText.FirstNumber(field.Text) is { } number)
        {
            write(record, number);
            SavePuzzles?.Invoke();
            reloadPuzzles();
        }

        // Emptied whether or not a number was taken; selecting a record fills it again.
        field.Text = "";
    }

    private void fillControls(PuzzleData record)
    {
        (puzzleCodenameField.Text, puzzlePublicNameField.Text) = (record.name ?? "", record.namePublic ?? "");
        (orderInput.Text, puzGroupInput.Text) = ($"{record.editorOrder}", $"{record.puzzleGroup}");
        isChallengeToggle.IsOn = record.isChallengePuzzle;
        fillDestinations(record);

        // The casts cut toward zero, so a value between two steps shows as the step nearer 0: a
        // margin of 0.7 gives 1.4, then 1, and so option 3.
        puzzleXMarginDropdown.Value = (int)(record.CameraXMargin / MarginStep) + CamMarginIndexDefault;
        puzzleYMarginDropdown.Value = (int)(record.CameraYMargin / MarginStep) + CamMarginIndexDefault;
        puzzleXOffsetDropdown.Value = (int)(record.CameraXOffset / OffsetStep) + CamOffsetIndexDefault;
        puzzleYOffsetDropdown.Value = (int)(record.CameraYOffset / OffsetStep) + CamOffsetIndexDefault;
        puzzleTooltipIndexDropdown.Value = record.tooltipIndex + 1;
        puzzleTooltipDelayTimeField.Text = $"{Math.Max(0, record.tooltipDelayTime)}";

        musicTrackDropdown.Value = record.musicTrackIndex;
        ShowMask(musicLayerToggles, record.musicLayerBitmask);
        ShowMask(musicLayerLowVolumeToggles, record.musicLayerLowVolumeBitmask);
    }
}
