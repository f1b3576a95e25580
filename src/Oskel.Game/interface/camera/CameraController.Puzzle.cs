/*
 * Frames a puzzle, either at once or as a timed move, and can show a single tile first. The public
 * methods choose a framing and end in the private focusOnPuzzle, which aims, works out the
 * duration and then starts the move or jumps. With a tile zoom, the camera aims at the tile while
 * the puzzle's framing waits in _queuedFraming. finishMove or waitForQueuedView starts that
 * pull-back, during which cycleCinematicTile changes the tile's candles. _tpToCycle stays set
 * until the pull-back has finished.
 */
namespace Oskel.Game;

// The framings of a puzzle, and the cinematic that introduces a new kind of pivot.
public sealed partial class CameraController
{
    private const float CompleteExtraDuration = 4;
    private const float SecondsPerUnitTravelled = 0.003f;
    private const float LongestCountedTravel = 9 * Lattice.TileSize;

    private TilePiece? _tpToCycle;

    // The pull-back from the tile to its puzzle, until it begins.
    private Func<CameraParams>? _queuedFraming;
    /// <summary>
    /// Seconds left to wait at the tile. Above 0 it is counted down, 0 starts the pull-back as soon
    /// as the camera is there, and below 0 none is due.
    /// </summary>
    private float _queuedDestDelay = -1;
    private float _queuedAnimDuration = -1;

    public bool inCinematic => _tpToCycle is not null;

    /// <summary>Sets the value that a tile shows, with the sound of its flame.</summary>
    public static void ChangeTilePieceValue(TilePiece tp, int newValue)
    {
        tp.curValue = newValue;
        if (newValue == 0)
            AudioManager.Shared?.flameTurnedOff(newValue, tp.worldPosition, 0.4f);
        else
            AudioManager.Shared?.flameTurnedOn(newValue, tp.worldPosition, -1);
    }

    /// <summary>
    /// Frames a puzzle for play. Given a tile, it first closes in on that, waits, and pulls back while the tile
    /// lights its candles one by one.
    /// </summary>
    public void focusOnPuzzle(
        Puzzle puzzle, bool fromMainMenu, bool animated = false, float extraAnimDuration = 0,
        TilePiece? tpToZoom = null, float tpZoomDelay = -1, float tpZoomDuration = 0) =>
        focusOnPuzzle(
            puzzle, new PuzzleFraming(), _reflectionPuzzle, fromMainMenu, animated, extraAnimDuration,
            tpToZoom is null ? null : new TileZoom(tpToZoom, tpZoomDelay, tpZoomDuration));

    public void animateToPuzzle(Puzzle puzzle, bool fromMainMenu) =>
        focusOnPuzzle(puzzle, fromMainMenu, animated: true);

    public void animateToPuzzleComplete(Puzzle puzzle, float vignetteIntensity) => focusOnPuzzle(
        puzzle, PuzzleFraming.Complete with { vignette = vignetteIntensity }, _reflectionPuzzleComplete,
        fromMainMenu: false, animated: true, CompleteExtraDuration, zoom: null);

    public void focusOnPuzzleNotAnimated(
        Puzzle puzzle, float destFOV, float extraYOffset, float camDistMultiplier, Vector2 centerOffset,
        float camRotation)
    {
        var framing = new PuzzleFraming
        {
            fov = destFOV,
            extraYOffset = extraYOffset,
            camDistMultiplier = camDistMultiplier,
            centerOffset = centerOffset,
            camRotation = camRotation,
            farClip = 2000,
        };
        focusOnPuzzle(puzzle, framing, _reflectionPuzzle, fromMainMenu: false, animated: false, 0, zoom: null);
    }

    private void focusOnPuzzle(
        Puzzle puzzle, PuzzleFraming framing, float destReflection, bool fromMainMenu, bool animated,
        float extraAnimDuration, TileZoom? zoom)
    {
        Log.Message($"CameraController::focusOnPuzzle animated: {animated}");
        // Passed as a function, so the queued pull-back reads the aspect when it is worked out and
        // not when it was queued. Aiming comes first because the dust and the travel below depend
        // on _destParams.
        aimAtPuzzle(() => framing.camParamsForPuzzle(puzzle, _cam.Aspect), zoom);

        var framed = framing.framedSize(puzzle);
        _destDust = new(0.68f * _destParams.distance, new(framed.width, framed.height, 0.7f * _destParams.distance));

        // Long trips take longer: 200 units add 0.003 * 200 = 0.6 seconds, and distance beyond
        // nine tiles adds nothing more. Coming from the main menu, or for puzzle IDs up to
        // SpecialPuzzles.First, the distance is not counted.
        float travel = fromMainMenu || puzzle.puzzleID <= SpecialPuzzles.First
            ? 0
            : MathF.Min(Vector3.Distance(_originParams.position, _destParams.position), LongestCountedTravel);
        animDuration = BaseAnimDuration + SecondsPerUnitTravelled * travel + extraAnimDuration;

        var move = fromMainMenu ? AnimState.Animating : AnimState.AnimatingAligned;
        if (animated)
        {
            animateWaterReflections(destReflection > 0, 0.2f * animDuration, destReflection);
            startMove(move);
            return;
        }

        Log.Message($"Set camera to _destParams. Position: {_destParams.position}");
        jumpToDestination();
        setReflectionIntensity(destReflection);
        if (destReflection == 0)
            setWaterReflectionsActive(false);

        if (_queuedDestDelay > 0)
            Log.Message("CameraController::... _queuedDestDelay > 0");
        // Only a delay of exactly 0 goes straight on to the pull-back; a positive one is left to
        // waitForQueuedView.
        if (_queuedDestDelay != 0)
            return;

        Log.Message($"CameraController::... _queuedDestDelay == 0, tpZoomDuration: {_queuedAnimDuration}");
        if (destReflection > 0)
            setWaterReflectionsActive(true);
        startQueuedView(move);
    }

    private void aimAtPuzzle(Func<CameraParams> wholePuzzle, TileZoom? zoom)
    {
        // A null zoom fails this pattern, so past this block the tile, delay and duration are set.
        if (zoom is not var (tile, delay, duration))
        {
            Log.Message("CameraController... tpToZoom == null");
            aimAt(wholePuzzle);
            return;
        }

        Log.Message($"CameraController... tpToZoom != null, _queuedAnimDuration: {_queuedAnimDuration}");
        // The tile starts unlit, so that its candles can come on during the pull-back.
        tile.curValue = 0;
        (_tpToCycle, _queuedFraming, _queuedDestDelay, _queuedAnimDuration) = (tile, wholePuzzle, delay, duration);

        // The agent needs the puzzle's size on screen at once, long before the pull-back.
        wholePuzzle();
        aimAt(() => PuzzleFraming.camParamsForTilePiece(tile, _cam.Aspect));
    }

    private void finishMove()
    {
        Log.Message($"CameraController finished its move, _queuedDestDelay: {_queuedDestDelay}");
        // Set before the pull-back may start, because startMove picks a new state that this line
        // would otherwise overwrite.
        _animState = AnimState.Stopped;
        if (_queuedDestDelay == 0)
            startQueuedView(AnimState.AnimatingAligned);
        else if (_queuedDestDelay < 0)
            _tpToCycle = null;
    }

    private void waitForQueuedView()
    {
        // The countdown runs only while the delay is above 0, so the values 0 and -1 keep their
        // meaning. With 0.01 seconds left, a frame of 0.016 starts the pull-back at once.
        if (_queuedDestDelay > 0 && (_queuedDestDelay -= Clock.Delta) <= 0)
            startQueuedView(AnimState.AnimatingAligned);
    }

    private void startQueuedView(AnimState move)
    {
        // The framing is used before it is cleared. Clearing it lets cycleCinematicTile begin, and
        // the delay of -1 makes the next finishMove end the cinematic.
        aimAt(_queuedFraming!);
        (animDuration, _queuedDestDelay, _queuedFraming) = (_queuedAnimDuration, -1, null);
        startMove(move);
    }

    private void cycleCinematicTile(float eased)
    {
        // A framing still in the queue means the camera is closing in or waiting, so the candles
        // stay as they are.
        if (_tpToCycle is not { } tile || _queuedFraming is not null || !tile.isPivot())
            return;

        // The first matching arm wins, so the later thresholds stand above the earlier ones. A
        // tile of full value 3 shows 1 past 0.03 of the move, 2 past 0.15, 3 past 0.3 and 0 past
        // 0.7; one of full value 1 goes out past 0.6.
        int value = (tile.fullValue(), eased) switch
        {
            (_, <= 0.03f) => tile.curValue,
            (1, > 0.6f) or (_, > 0.7f) => 0,
            (3, > 0.3f) => 3,
            (3, > 0.15f) or (2, > 0.25f) => 2,
            _ => 1,
        };
        // Runs on a change only, or the flame's sound would start again with each frame.
        if (value != tile.curValue)
            ChangeTilePieceValue(tile, value);
    }

    private readonly record struct TileZoom(TilePiece tile, float delay, float duration);
}
