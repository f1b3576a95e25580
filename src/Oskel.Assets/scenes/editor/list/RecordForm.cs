/*
 * Builds the form for the puzzle selected in the list. Build puts a column inside a group that can
 * be dimmed, and the Add methods append their rows to it in the order of the calls, which is the
 * order on screen. They store the controls in the view's fields and pass the view's methods as
 * handlers, so the form keeps no record data itself. Callbacks that run per frame watch
 * selectedPuzzle, to enable the group and to refresh the group and order numbers.
 */
using static Oskel.Assets.EditorLook;
using static Oskel.Assets.EditorPlace;

namespace Oskel.Assets;

/// <summary>The controls that edit the record selected in the puzzle list, dimmed until there is one.</summary>
public static class RecordForm
{
    /// <summary>
    /// PuzzleListPanel makes the card 640 wide. Less a margin of 28 on both sides that leaves 584,
    /// which is Start plus Whole, so these sizes must change together.
    /// </summary>
    private const float RowHeight = 50, HeadingHeight = 44, Margin = 28;

    /// <summary>A row is a name, then 456 units of controls.</summary>
    private const float Start = 128, Whole = 456;

    public static SceneObject Build(SceneObject card, LoadPuzzleView view)
    {
        var group = card.AddGroup("Fields", Inside(Margin, 8, Margin));
        var form = group.Owner.Add(new Column());
        // Polled rather than set on selection, so the form follows selectedPuzzle however it
        // changes.
        card.Add(new Animated(_ =>
            (group.Interactable, group.Alpha) = view.selectedPuzzle is null ? (false, 0.45f) : (true, 1)));

        AddIdentity(form, view);
        AddDestinations(form, view);
        AddCamera(form, view);
        AddMusic(form, view);
        return card;
    }

    private static void AddIdentity(Column form, LoadPuzzleView view)
    {
        form.AddHeading("Puzzle", HeadingHeight);
        // The two name fields get no change handler here; the apply button below is what hands
        // their text on.
        view.puzzleCodenameField = AddRow(form, "Name").AddTextField("Name", Left(Start, Whole));
        view.puzzlePublicNameField = AddRow(form, "Public name").AddTextField("Public name", Left(Start, Whole));

        var hint = AddRow(form, "Hint");
        view.puzzleTooltipIndexDropdown = hint.AddDropdown("Hint", Left(Start, Whole), view.puzzleTooltipIndexChanged);
        var delay = AddRow(form, "Hint after");
        view.puzzleTooltipDelayTimeField =
            delay.AddTextField("Hint delay", Left(Start, 88), changed: view.puzTooltipDelayTFValueChanged);
        delay.AddWords("s", Name, Left(Start + 96, 30));
        delay.AddToolButton("Apply names and delay", Right(0, 270), view.savePuzzleInfoClicked, Theme.PrimaryColors);

        form.AddHeading("On the map", HeadingHeight);
        var place = AddRow(form, "Group");
        // Two handlers are given: one for changes while typing, one for when editing ends.
        view.puzGroupInput = place.AddTextField(
            "Group", Left(Start, 88), "", view.puzGroupTFValueChanged, view.puzGroupTFFinishedEditing);
        place.AddWords("Order", Name, Left(Start + 100, 70), TextAlign.Right);
        view.orderInput = place.AddTextField(
            "Order", Left(Start + 182, 88), "", view.orderTFValueChanged, view.orderTFFinishedEditing);
        // With nothing selected the lookup yields null, and the placeholder goes blank.
        ShowWhileEmpty(view.puzGroupInput, () => view.selectedPuzzle?.puzzleGroup);
        ShowWhileEmpty(view.orderInput, () => view.selectedPuzzle?.editorOrder);
        view.isChallengeToggle = place.AddChip("Challenge", Right(0, 160), view.puzzleIsChallengeToggleChanged);
    }

    /// <summary>Such a field empties itself when it is left, so its placeholder keeps the number in view.</summary>
    private static void ShowWhileEmpty(TextField field, Func<int?> number)
    {
        // The number last written, so the text is set only when it changes. With 3 selected the
        // first frame writes "3"; focusing the field makes wanted null and writes an empty text.
        // Zero is a number like the rest and shows as "0".
        int? shown = null;
        // The field must have a Label as its placeholder, or this throws. Both callers pass a
        // placeholder text, though an empty one.
        var placeholder = (Label)field.Placeholder!;
        placeholder.Color = Theme.Ink;
        field.Owner.Add(new Animated(_ =>
        {
            int? wanted = field.IsFocused ? null : number();
            if (wanted != shown)
                (shown, placeholder.Text) = (wanted, $"{wanted}");
        }));
    }

    /// <summary>
    /// The three dropdowns share one handler, and nothing passed here tells it which of them
    /// changed.
    /// </summary>
    private static void AddDestinations(Column form, LoadPuzzleView view)
    {
        (view.destDropdown1, view.destDropdown2, view.destDropdown3) = (Add(1, "Leads to"), Add(2, ""), Add(3, ""));

        // An empty name leaves the row's label blank, so the second and third read as a
        // continuation of "Leads to".
        Dropdown Add(int number, string name) => AddRow(form, name)
            .AddDropdown($"Destination {number}", Left(Start, Whole), view.puzzleDestinationDropdownChanged);
    }

    private static void AddCamera(Column form, LoadPuzzleView view)
    {
        form.AddHeading("Camera", HeadingHeight);
        (view.puzzleXMarginDropdown, view.puzzleYMarginDropdown) = AddAxes(
            "Margin", LoadPuzzleView.CamMarginOptions, LoadPuzzleView.MarginAt,
            view.puzzleParamXMarginChanged, view.puzzleParamYMarginChanged);
        (view.puzzleXOffsetDropdown, view.puzzleYOffsetDropdown) = AddAxes(
            "Offset", LoadPuzzleView.CamOffsetOptions, LoadPuzzleView.OffsetAt,
            view.puzzleParamXOffsetChanged, view.puzzleParamYOffsetChanged);

        (Dropdown, Dropdown) AddAxes(string name, int count, Func<int, float> tilesAt, Action<int> x, Action<int> y)
        {
            // (456 - 8) / 2 = 224: x spans 128 to 352 and y 360 to 584, with a gap of 8 between
            // them.
            const float Half = (Whole - 8) / 2;
            var row = AddRow(form, name);
            return (
                row.AddDropdown($"{name} x", Left(Start, Half), x, Options("x")),
                row.AddDropdown($"{name} y", Right(0, Half), y, Options("y")));

            // Option i shows the value that tilesAt gives for i, so the list's order must stay
            // that of MarginAt or OffsetAt.
            IEnumerable<string> Options(string axis) =>
                Enumerable.Range(0, count).Select(i => $"{axis}   {tilesAt(i)}");
        }
    }

    private static void AddMusic(Column form, LoadPuzzleView view)
    {
        form.AddHeading("Music", HeadingHeight);
        // The number shown is the tune's position in Scores.All, counted from 0, so reordering
        // that list renumbers the tunes.
        var tunes = Scores.All.Select((score, index) => $"{index}   {EditorText.Get(score.Name)}");
        view.musicTrackDropdown =
            AddRow(form, "Tune").AddDropdown("Tune", Left(Start, Whole), view.musicTrackDropdownChanged, tunes);
        view.musicLayerToggles = AddLayers(AddRow(form, "Layers"), view.musicLayerToggleChanged);
        var soft = AddRow(form, "Soft layers");
        view.musicLayerLowVolumeToggles = AddLayers(soft, view.musicLayerLowVolumeToggleChanged);
        // Shares the row with the soft layers and takes its last 130 units, from 454 on.
        view.deleteButton = soft.AddToolButton("Delete", Right(0, 130), view.deleteButtonClicked);
    }

    /// <summary>
    /// AllLayerStates serves only for its count. Chips are labelled from 1 but report from 0, so
    /// chip "3" calls changed(2), and the toggle's new value is dropped: the handler gets just the
    /// index. Chip i starts at 128 + 56 * i and is 50 wide, which leaves 6 between neighbours.
    /// ToArray makes the chips at once; without it the query would not have run yet.
    /// </summary>
    private static Toggle[] AddLayers(SceneObject row, Action<int> changed) => AudioManager.AllLayerStates
        .Select((_, i) => row.AddChip($"{i + 1}", Left(Start + 56 * i, 50), _ => changed(i)))
        .ToArray();

    /// <summary>
    /// The label ends 6 units before Start, where the controls begin. The row is returned for the
    /// caller to put them on.
    /// </summary>
    private static SceneObject AddRow(Column form, string name)
    {
        var row = form.AddRow($"{name} row", RowHeight);
        row.AddWords(name, Name, Left(0, Start - 6));
        return row;
    }
}
