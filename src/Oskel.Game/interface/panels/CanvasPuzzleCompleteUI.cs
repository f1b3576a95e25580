/*
 * Has two layouts, chosen by setLevelSelectOnlyModeToActive: two buttons side by side, or the
 * large one alone with room for longer labels. The chosen mode is also read when the large button
 * is tapped, so caption and destination change together. Showing and hiding is immediate and
 * switches the whole object as well as its input and alpha.
 */
namespace Oskel.Game;

/// <summary>Shown after a solve: the puzzle's name, the count so far, and the ways on.</summary>
public sealed class CanvasPuzzleCompleteUI : CanvasGroupBase
{
    /// <summary>Where the labels end, from the panel's right edge: beside both buttons, and beside one.</summary>
    public const float TitleRightLengthDefault = -557, TitleRightLengthExtended = -318;

    public Label _titleLabel = null!;
    public Label _solvedPuzzlesLabel = null!;
    public Button _nextPuzzleBTN = null!;
    public Button _levelSelectBTN = null!;

    /// <summary>There is no single next puzzle, so the large button leads to the map.</summary>
    public bool levelSelectOnlyMode { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Language.isChinese)
            _titleLabel.Bold = false;
    }

    public void setPuzzleTitleAndCompletedPuzzled(string? puzTitle, int numPuzzlesSolved)
    {
        _titleLabel.Text = Language.PuzzleTitle(puzTitle);
        // A count of 2 or more takes the plural wording, and the number is put in front of it.
        string solved = Translation.Get(numPuzzlesSolved > 1 ? "GameUI/puzzles solved" : "GameUI/puzzle solved");
        _solvedPuzzlesLabel.Text = $"{numPuzzlesSolved} {solved}";
    }

    public void setLevelSelectOnlyModeToActive(bool levelSelectOnly)
    {
        // The mode starts false, so a first call with false leaves the labels where they were
        // authored; only a real change moves them.
        if (levelSelectOnly != levelSelectOnlyMode)
        {
            // With the smaller button gone the labels end 318 from the right edge and not 557, a
            // gain of 239.
            float right = levelSelectOnly ? TitleRightLengthExtended : TitleRightLengthDefault;
            foreach (var placement in new[] { _titleLabel.Placement, _solvedPuzzlesLabel.Placement })
                placement.OffsetMax = placement.OffsetMax with { X = right };
        }

        levelSelectOnlyMode = levelSelectOnly;
        _levelSelectBTN.Owner.Active = !levelSelectOnly;

        // The large button must have a label somewhere below it, since the result is used without
        // a null check.
        var caption = _nextPuzzleBTN.Owner.FindBelow<Label>()!;
        caption.Text = Translation.Get(levelSelectOnly ? "MainMenu/Path Select" : "GameUI/Next puzzle");
        caption.Placement.AnchorMax = new Vector2(levelSelectOnly ? 0.715f : 0.69f, 1);
        // With no offset the caption's upper corner lies exactly on the anchor, so its right edge
        // follows the button's width.
        caption.Placement.OffsetMax = Vector2.Zero;
    }

    public void setPuzzleCompleteToActive(bool active)
    {
        Owner.Active = active;
        snapTo(active, active ? 1 : 0);
    }

    public void setPuzzleCompleteToActiveAnimated(bool active, float duration) => setPuzzleCompleteToActive(active);

    public void nextPuzzleButtonTapped()
    {
        // The argument tells the hub which button asked for the map: true from the large one,
        // false from the smaller.
        if (levelSelectOnlyMode)
            mainCanvasDelegate.puzzleCompleteUIUserClickedLevelSelect(true);
        else
            mainCanvasDelegate.puzzleCompleteUIUserClickedNextPuzzle();
    }

    public void levelSelectButtonTapped() => mainCanvasDelegate.puzzleCompleteUIUserClickedLevelSelect(false);

    public void otherButtonTapped() => mainCanvasDelegate.puzzleCompleteUIUserClickedOtherButton();

    public void mainMenuButtonTapped() => mainCanvasDelegate.puzzleCompleteUIUserClickedMainMenu();
}
