using System.Collections;

namespace Oskel.Game;

// Loading, clearing and saving, and the thumbnail that a save leaves on the disk.
public sealed partial class LevelEditor
{
    /// <summary>Half the side of a thumbnail, as a share of the board's longer side.</summary>
    private const float ThumbnailReach = 0.52f;

    /// <summary>An orthographic camera with a target size of its own.</summary>
    public Camera? screenshotCam;

    /// <summary>Hidden while a thumbnail is taken.</summary>
    public SceneObject wrapperObject = null!;

    /// <summary>Frames the board and writes its picture a few frames later.</summary>
    public void saveScreenshotWithPuzzleDataAndID(PuzzleData puzDat, int puzID)
    {
        if (screenshotCam is null)
            return;

        var (center, size) = board_.positionWorldAndSizeOfAllPieces();
        screenshotCam.Owner.Position = new Vector3(center, screenshotCam.Owner.Position.Z);
        screenshotCam.HalfHeight = Math.Max(size.width, size.height) * ThumbnailReach;
        StartRoutine(CreateLayerThumbnail(puzID));
    }

    private IEnumerator CreateLayerThumbnail(int puzID)
    {
        yield return Wait.EndOfFrame;
        wrapperObject.Active = false;
        var picture = App.Renderer.Capture(screenshotCam!);
        wrapperObject.Active = true;
        yield return null;

        string path = PuzzleManager.thumbnailPathForPuzzleID(puzID);
        try
        {
            Disk.Local.Replace(path, Png.Encode(picture));
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"The thumbnail {path} could not be written: {failure.Message}");
        }
    }

    private Dictionary<int, PuzzleData> canvasWantsPuzzles() => puzzleManager.puzzles;

    private void canvasLoadPuzzleClicked() => input_.ignoreAllInput = true;

    private void canvasSavePuzzleClicked(string puzzleName)
    {
        var record = captureAs(puzzleName);
        record.puzzleID = board_.curPuzzleID;
        saveScreenshotWithPuzzleDataAndID(record, record.puzzleID);
        board_.setCurrentPuzzleDat(record);
    }

    private void canvasSaveNewPuzzleClicked(string puzzleName) => board_.setCurrentPuzzleDat(captureAs(puzzleName));

    private void canvasClearBoardClicked()
    {
        board_.deleteBoardContent(regenAgentPaths: true);
        inspectSelection();
    }

    private void canvasSelectedPuzzleForLoading(PuzzleCell? cell, PuzzleData puzzle, bool deletePuzzle)
    {
        if (deletePuzzle)
        {
            screenCanvas.reloadPuzzleList();
            return;
        }

        board_.loadPuzzle(puzzle, clearOld: true);
        inspectSelection();
    }

    private void saveAllPuzzles()
    {
        // The editor never writes its catalogue: the content build does.
    }

    private PuzzleData captureAs(string puzzleName)
    {
        var record = board_.currentPuzzleState();
        record.name = puzzleName;
        return record;
    }
}
