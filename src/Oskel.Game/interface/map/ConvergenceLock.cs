/*
 * Shows how many of the branches leading to a meeting point are solved. Fill images, origin IDs,
 * visible states and incoming lines are parallel lists, matched by branch index from the top row
 * down. A refresh calls setFillImageVisibleAtIndex for each branch and then updateLockImageState
 * once.
 */
namespace Oskel.Game;

/// <summary>The lock where branches meet. Each branch fills a part of it, and it opens when all are filled.</summary>
public sealed class ConvergenceLock : LevelSelectNode
{
    /// <summary>For each branch, the puzzle that ends it.</summary>
    public readonly List<int> originIDs = [];

    public ImageSource _unlockedSprite = null!;

    /// <summary>One for each branch, from the top row down.</summary>
    public List<Image> _fillImages = [];

    /// <summary>
    /// Kept apart from the base class's list and indexed by branch, so lines must be added in row
    /// order.
    /// </summary>
    private readonly List<Image> _edgeLineList = [];
    private Image? _img;
    private ImageSource? _lockedSprite;
    private bool[] _visibleStates = [];

    public Image lockImage => _img ??= Owner.Get<Image>();

    public override float nodePadding => -4;

    public override void addPrevEdgeLine(SceneObject lineObj)
    {
        base.addPrevEdgeLine(lineObj);
        if (lineObj.Find<Image>() is { } line)
            _edgeLineList.Add(line);
    }

    /// <summary>
    /// New indexes must come in sequence: with two IDs stored, index 2 appends and index 3 throws.
    /// </summary>
    public void setOriginIDAtIndex(int originID, int index)
    {
        if (index < originIDs.Count)
            originIDs[index] = originID;
        else
            originIDs.Insert(index, originID);
    }

    public void setFillImageVisibleAtIndex(int index, bool visible, bool prevNodeIsUnlocked)
    {
        if (index >= _fillImages.Count)
            return;

        _fillImages[index].Alpha = visible ? 1 : 0;
        _visibleStates[index] = visible;
        // A solved branch's line is green and an unsolved one's white. Alpha is 1 once the
        // branch's last puzzle is unlocked and 0.3 before that.
        _edgeLineList[index].Color = LineColor(visible).WithAlpha(prevNodeIsUnlocked ? 1 : LockedAlpha);
    }

    public void updateLockImageState()
    {
        // Remembers the locked picture before the first swap could replace it.
        _lockedSprite ??= lockImage.Source;
        // With three branches, none filled gives a dim locked picture, one or two a bright locked
        // one, and three the unlocked one.
        lockImage.Alpha = _visibleStates.Contains(true) ? 1 : LockedAlpha;
        lockImage.Source = _visibleStates.Contains(false) ? _lockedSprite : _unlockedSprite;
    }

    protected override void OnCreate()
    {
        _lockedSprite = lockImage.Source;
        _visibleStates = new bool[_fillImages.Count];
    }

    protected override void OnFirstFrame()
    {
        foreach (var fill in _fillImages)
            fill.Alpha = 0;
        // Matches the fills just hidden. The lock counts as empty until the next refresh.
        Array.Clear(_visibleStates);
    }
}
