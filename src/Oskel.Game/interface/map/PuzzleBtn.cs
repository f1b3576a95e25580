/*
 * Turns pointer events on a map node into calls on btnDelegate, and keeps the node's look in step
 * with two flags. The solved flag picks the animation and the colour of the lines in
 * prevEdgeLines, while the disabled flag sets their alpha and whether the button can be pressed.
 * Each setter leaves the other's share alone, so the two can be set in either order. A click
 * reaches the delegate only after setPuzzleData has supplied a puzzle.
 */
namespace Oskel.Game;

/// <summary>One puzzle on the map. It also colours the lines that lead to it.</summary>
public sealed class PuzzleBtn : LevelSelectNode
{
    public static readonly Color GreenBtnCol = Color.FromBytes(45, 167, 46);

    public PuzzleButtonEventDelegate? btnDelegate;
    public StateAnimation animController = null!;
    public StateAnimation animControllerPzlCmplt = null!;
    public int puzID;

    private Button? _innerButton;
    private StateAnimator? _animator;
    private Image? _image;
    private bool _isSolved;
    private bool _isDisabled;

    public PuzzleData? puzDat { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept, so the setters below need no set-up step before them.
    /// </summary>
    public Button innerButton => _innerButton ??= Owner.Get<Button>();

    public StateAnimator btnAnimator => _animator ??= Owner.Get<StateAnimator>();

    public Image image => _image ??= Owner.Get<Image>();

    public bool isSelected { get; set; }

    public bool isChallengePuzzle { get; set; }

    public bool isSolved
    {
        get => _isSolved;
        set
        {
            _isSolved = value;
            btnAnimator.Animation = value ? animControllerPzlCmplt : animController;
            // The present alpha is carried over because it belongs to isDisabled: a line dimmed to
            // LockedAlpha stays dimmed when its colour changes.
            foreach (var line in prevEdgeLines)
                line.Color = LineColor(value).WithAlpha(line.Alpha);
            // Solving does not unlock, so a disabled button stays unpressable here.
            innerButton.Interactable = !_isDisabled;
        }
    }

    public bool isDisabled
    {
        get => _isDisabled;
        set
        {
            _isDisabled = value;
            innerButton.Interactable = !value;
            foreach (var line in prevEdgeLines)
                line.Alpha = value ? LockedAlpha : 1;
        }
    }

    /// <summary>The picture in a PNG file, or null when there is no such file.</summary>
    public static Texture? LoadPNG(string filePath) =>
        File.Exists(filePath) ? Png.Decode(File.ReadAllBytes(filePath)) : null;

    public void setPuzzleData(PuzzleData dat, int puzNum) => puzDat = dat;

    public void puzzleButtonClicked()
    {
        Log.Message("PuzzleBtn::puzzleButtonClicked");
        if (btnDelegate is null)
            Log.Message("   btnDelegate is NULL!");
        else if (puzDat is not null)
            btnDelegate.puzzleButtonSelected(this, puzDat);
    }

    protected override void OnPointerEnter() => btnDelegate?.puzzleButtonPointerEnter(this);

    protected override void OnPointerExit() => btnDelegate?.puzzleButtonPointerExit(this);

    protected override void OnPointerPress()
    {
        // A disabled button swallows press and release, yet enter and exit above still reach the
        // delegate.
        if (!_isDisabled)
            btnDelegate?.puzzleButtonPointerDown(this);
    }

    protected override void OnPointerRelease()
    {
        if (!_isDisabled)
            btnDelegate?.puzzleButtonPointerUp(this);
    }
}
