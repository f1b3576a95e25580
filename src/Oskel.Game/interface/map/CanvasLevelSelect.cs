/*
 * Keeps the level map's buttons and locks in step with the player's progress and decides which
 * buttons can be chosen. OnFirstFrame fills _puzzleBtnDict from the buttons that the layout made,
 * and the refresh and selection methods work on that dictionary. Fading the panel in refreshes
 * solved marks and locks, then reapplies the current selection mode where it can be worked out
 * again. Clicks go on to mainCanvasDelegate, which has to be set before the first frame.
 */
namespace Oskel.Game;

/// <summary>The map of puzzles: which can be chosen, which are solved and how full each lock is.</summary>
public sealed partial class CanvasLevelSelect : CanvasGroupBase, PuzzleButtonEventDelegate
{
    private const float BackgroundAlpha = 0.76f;
    private const float ButtonFadeTime = 0.5f;
    private const string ButtonFadeName = "ButtonFade";

    public Image bgImage = null!;
    public SceneObject _scrollHintObj = null!;
    public Button backButton = null!;
    public ButtonHelper mainMenuBtnHelper = null!;
    public ScrollView scrollrect = null!;
    public Label lvlSelectTitle = null!;
    public Label highlightedText = null!;

    /// <summary>
    /// The buttons by puzzle ID. Empty until OnFirstFrame, so selection modes set earlier reach no
    /// button.
    /// </summary>
    private readonly Dictionary<int, PuzzleBtn> _puzzleBtnDict = [];
    private bool _inMainMenuContext = true;
    private DefaultSubtitle _subtitleType = DefaultSubtitle.LevelProgress;

    public enum PuzzleSelectionType
    {
        None,
        AllUnlocked,
        Selective,
        All,
    }

    public enum DefaultSubtitle
    {
        LevelProgress,
        BranchingTooltip,
        CurrentPathTitle,
    }

    public bool inMainMenuContext
    {
        get => _inMainMenuContext;
        set
        {
            // Every assignment also resets the background's alpha, whichever context is given.
            _inMainMenuContext = value;
            bgImage.Alpha = BackgroundAlpha;
        }
    }

    public PuzzleSelectionType _puzzleSelectionType
    {
        get;
        // The initializer bypasses the setter, so the previous type starts as None.
        private set => (_prevPuzSelType, field) = (field, value);
    } = PuzzleSelectionType.AllUnlocked;

    /// <summary>
    /// The mode before the latest assignment. Assigning the same mode again makes both equal, and a
    /// refresh under None or AllUnlocked does just that.
    /// </summary>
    public PuzzleSelectionType _prevPuzSelType { get; private set; }

    public int _numPuzBtns => _puzzleBtnDict.Count;

    public PuzzleBtn? puzzleButtonWithPuzzleID(int puzID) => _puzzleBtnDict.GetValueOrDefault(puzID);

    public override void animateCanvasUI(bool animateIn, float duration, float delay, Ease easeType)
    {
        // Refreshed before the fade starts, so the map never comes into view with old progress.
        if (animateIn)
            refreshLevelSelectButtonStates();
        base.animateCanvasUI(animateIn, duration, delay, easeType);
    }

    public void refreshLevelSelectButtonStates()
    {
        Log.Message("CanvasLevelSelect::refreshLevelSelectButtonStates()");
        var player = mainCanvasDelegate.getCurrentPlayerData();
        foreach (var button in _puzzleBtnDict.Values)
            button.isSolved = player.solvedPuzzleSessionForPuzID(button.puzID) is not null;

        foreach (var meeting in _convergenceLocks)
        {
            // A branch's index is its row in the lock, and its origin is the puzzle that ends the
            // row. Solving that puzzle fills the part, and unlocking it brings the row's line to
            // full alpha.
            foreach (var (branch, origin) in meeting.originIDs.Index())
                meeting.setFillImageVisibleAtIndex(branch, player.hasPuzzleBeenSolved(origin), isUnlocked(origin));
            // Must follow the loop, because the lock's look depends on the state of all its
            // branches.
            meeting.updateLockImageState();
        }

        // Selective is left alone because its list of IDs is not stored; buttons then keep the
        // state given by allowSelectionOnlyForSpecificPuzzles.
        if (_puzzleSelectionType == PuzzleSelectionType.None)
            setLevelSelectionNoPuzzles();
        else if (_puzzleSelectionType == PuzzleSelectionType.AllUnlocked)
            setLevelSelectionUnlockedPuzzles();
    }

    public void setLevelSelectionNoPuzzles()
    {
        _puzzleSelectionType = PuzzleSelectionType.None;
        foreach (var button in _puzzleBtnDict.Values)
            button.isDisabled = true;
        showSubtitle(DefaultSubtitle.LevelProgress);
    }

    public void setLevelSelectionUnlockedPuzzles()
    {
        _puzzleSelectionType = PuzzleSelectionType.AllUnlocked;
        enableOnly(isUnlocked);
        showSubtitle(DefaultSubtitle.LevelProgress);
    }

    public void allowSelectionOnlyForSpecificPuzzles(List<int> selectablePuzzleIDs)
    {
        Log.Message($"!!!!!! allowSelectionOnlyForSpecificPuzzles _puzzleBtnDict.Count: {_numPuzBtns}");
        _puzzleSelectionType = PuzzleSelectionType.Selective;
        // Being listed is not enough: a puzzle that the player has not unlocked stays disabled.
        enableOnly(puzID => selectablePuzzleIDs.Contains(puzID) && isUnlocked(puzID));
        showSubtitle(DefaultSubtitle.BranchingTooltip);
    }

    public void setMainMenuButtonVisible(bool visible) => mainMenuBtnHelper.Owner.Active = visible;

    public void setButtonAlpha(Button btn, bool alphaIn) => fadeButton(btn, alphaIn, duration: 0);

    public void fadeButton(Button btn, bool fadeIn, float duration = ButtonFadeTime)
    {
        // The alpha belongs to a ControlGroup on the button's object, added on first use.
        var group = btn.Owner.Find<ControlGroup>() ?? btn.Owner.Add(new ControlGroup());
        // A fade still running would compete for the same alpha. The new one starts from the
        // current value, so reversing at 0.4 goes on from 0.4 without a jump.
        btn.Owner.StopTweens(ButtonFadeName);
        btn.Owner.Tween(group.Alpha, fadeIn ? 1 : 0, duration, alpha => group.Alpha = alpha, name: ButtonFadeName);
    }

    public void mainMenuButtonTapped() => mainCanvasDelegate.levelSelectMainMenuClicked();

    public void puzzleButtonSelected(PuzzleBtn btn, PuzzleData puzDat) =>
        mainCanvasDelegate.levelSelectClickedOnPuzzle(puzDat);

    /// <summary>
    /// Brings back the remembered subtitle after the pointer has left a button.
    /// </summary>
    public void puzzleButtonPointerExit(PuzzleBtn btn) => showSubtitle(_subtitleType);

    public void puzzleButtonPointerEnter(PuzzleBtn btn) { }

    public void puzzleButtonPointerDown(PuzzleBtn btn) { }

    public void puzzleButtonPointerUp(PuzzleBtn btn) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        _scrollHintObj.Active = false;
    }

    protected override void OnFirstFrame()
    {
        setMainMenuButtonVisible(false);
        highlightedText.Text = "";

        // Asks for the catalogue here rather than in OnCreate, since the delegate is assigned by
        // CanvasMainScene's own OnCreate.
        var puzzles = mainCanvasDelegate.getPuzzleManager().puzzles;
        foreach (var button in _puzzleBtns)
        {
            // A button without a record in the catalogue gets no puzzle data but is still indexed,
            // so selection and refresh reach it.
            if (puzzles.TryGetValue(button.puzID, out var record))
                button.setPuzzleData(record, button.puzID);
            button.btnDelegate = this;
            _puzzleBtnDict[button.puzID] = button;
        }

        _puzzleBtns.Clear();
    }

    private bool isUnlocked(int puzID) => mainCanvasDelegate.playerHasUnlockedPuzzle(puzID);

    private void enableOnly(Func<int, bool> canBeChosen)
    {
        foreach (var button in _puzzleBtnDict.Values)
        {
            // Enabled and disabled buttons alike lose their selection, so a caller that wants one
            // selected must do so afterwards.
            button.isDisabled = !canBeChosen(button.puzID);
            button.isSelected = false;
        }
    }
}
