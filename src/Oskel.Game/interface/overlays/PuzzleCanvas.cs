/*
 * Marks tiles with two images: a coloured frame for the player's highlight or selection, and a
 * tapping finger as a hint. focusOnPuzzle fits the canvas to a puzzle, after which the tile calls
 * move an image over a tile and activate it. Highlight and selection share the one frame, so the
 * latest call decides its colour and place. The finger is shown and hidden independently of it.
 */
namespace Oskel.Game;

/// <summary>Lies over the puzzle, with a frame for a tile and a finger that points at one worth changing.</summary>
public sealed class PuzzleCanvas : Component
{
    public const string TileFrameName = "TileSelection";
    public const float CanvasZPos = 25;
    public const float FingerZPos = -15;

    public static readonly Color blueSelectionCol = Color.FromBytes(0, 192, 255);
    public static readonly Color redSelectionCol = Color.FromBytes(255, 36, 0);
    public static readonly Color purpSelectionCol = new(0.97f, 0.2f, 0.94f);
    /// <summary>
    /// Static fields are initialised in textual order, so the selection colours must stay above
    /// these three, which are derived from them.
    /// </summary>
    public static readonly Color blueHighlightCol = blueSelectionCol.WithAlpha(HighlightAlpha);
    public static readonly Color redHighlightCol = redSelectionCol.WithAlpha(HighlightAlpha);
    public static readonly Color purpHighlightCol = purpSelectionCol.WithAlpha(HighlightAlpha);

    private const float HighlightAlpha = 0.7f;

    public Image _fingerTapImage = null!;

    /// <summary>
    /// Stays null when there is no child named TileFrameName; the frame code then does nothing, and
    /// the finger still works.
    /// </summary>
    private Image? _tileSelectImage;

    protected override void OnCreate()
    {
        _tileSelectImage = Owner.FindChild(TileFrameName)?.Get<Image>();
        hideTileFrame();
        hideTapToEncourageUI();
    }

    public void focusOnPuzzle(Puzzle puzzle)
    {
        Owner.Get<Placement>().Size = new Vector2(puzzle.size.width, puzzle.size.height);
        Owner.Position = puzzle.centerPosition.WithZ(CanvasZPos);
        if (_tileSelectImage?.Owner is { } frame)
            frame.LocalPosition = frame.LocalPosition.WithZ(0);
    }

    /// <summary>A finger that is already pointing stays where it is.</summary>
    public void fadeInTileEncouragementUI(TilePiece tp)
    {
        if (!_fingerTapImage.Owner.Active)
            showTileEncouragementUI(tp);
    }

    public void showTileEncouragementUI(TilePiece tp) => ShowOver(_fingerTapImage, tp, FingerZPos);

    public void hideTapToEncourageUI() => _fingerTapImage.Owner.Active = false;

    public void playerHighlightedTile(TilePiece tp) =>
        showTileFrame(tp, redHighlightCol, blueHighlightCol, purpHighlightCol);

    public void playerSelectedTile(TilePiece tp) =>
        showTileFrame(tp, redSelectionCol, blueSelectionCol, purpSelectionCol);

    public void playerUnHighlightedTile(TilePiece tp)
    {
        // A selected PivotOnTrack tile keeps its frame when the highlight leaves it; for other
        // tiles the frame goes, selected or not.
        if (!(tp.isType(TileType.PivotOnTrack) && tp.isSelected))
            hideTileFrame();
    }

    public void playerDeselectedTile(TilePiece tp)
    {
        Log.Message($"PuzzleCanvas::playerDeselectedTile tp.isHighlighted: {tp.isHighlighted}");
        // A tile that is still highlighted falls back from the full selection colour to the 0.7
        // alpha one instead of losing its frame.
        if (tp.isHighlighted)
            playerHighlightedTile(tp);
        else
            playerUnHighlightedTile(tp);
    }

    private void showTileFrame(TilePiece tp, Color red, Color blue, Color purple)
    {
        if (_tileSelectImage is null)
            return;

        // A PrayerWheel gets red in the second slot too, so its frame is never blue.
        _tileSelectImage.Color = tp.type.ByPolarity(red, tp.isType(TileType.PrayerWheel) ? red : blue, purple);
        ShowOver(_tileSelectImage, tp, CanvasZPos);
    }

    private void hideTileFrame() => _tileSelectImage?.Owner.Active = false;

    private static void ShowOver(Image image, TilePiece tp, float z)
    {
        // Placed before it is activated, so it does not appear at the previous tile first.
        image.Owner.Position = tp.worldPosition.WithZ(z);
        image.Owner.Active = true;
    }
}
