/*
 * Run waits until nothing in the main scene moves, then checks the panels and the save, and after
 * that either the garden behind the menus or the current puzzle. CheckPuzzle goes on to CheckPlay
 * only while the puzzle is being played, since a pause or a finished puzzle breaks the rules of
 * play. Each rule goes through Referee.Require with the message to report. The checks assume a
 * scene at rest, so they must not run before the wait.
 */
using static Oskel.Game.GameMenuState;
using static Oskel.Testing.Referee;

namespace Oskel.Testing;

/// <summary>Lets the main scene come to rest, and throws unless all that is on show then fits its state.</summary>
public sealed class Inspection(GameRig rig)
{
    /// <summary>Longer than any gap between the steps of one transition.</summary>
    private const float RestTime = 0.5f;

    private GameManager Game => rig.Game;

    private PuzzleLoader Loader => Game.Owner.Get<PuzzleLoader>();

    /// <summary>
    /// Level selection counts as the garden only when it was opened from the main menu; opened from
    /// elsewhere, it leaves the puzzle to be checked.
    /// </summary>
    private bool IsInGarden =>
        rig.State is MainMenu or Settings || (rig.State == LevelSelect && Game.gameStatePrev == MainMenu);

    /// <summary>
    /// The rating screen counts as settled once it is fully opaque, even if the rig says otherwise.
    /// The remaining conditions apply in every state.
    /// </summary>
    private bool IsAtRest =>
        (rig.IsSettled || rig.State == RateScreen && rig.Hub.rateCanvas.canvasGroup.Alpha == 1)
        && !Game.Owner.Get<GameStartupSequence>().Enabled
        && Game.cameraController is { animState: CameraController.AnimState.Stopped, inCinematic: false }
        && rig.Firefly.state is not (AgentMoveState.TravellingToDest or AgentMoveState.FollowingPath)
        && !Loader.puzzleIsLoading
        && !rig.Hub.gameUI.Owner.IsTweening(CanvasGameUI.TrueSightBGAnim)
        && !rig.Hub.gameUI.Owner.IsTweening(CanvasGameUI.TrueSightAnim)
        && rig.Hub.tooltipUI is not { isAnimating: true, Owner.Active: true };

    public void Run()
    {
        float rested = 0;
        // Adds up the time at rest and starts again from zero at the first frame that is not. With
        // frames of 0.25 s, two give 0.5, which is not yet more than RestTime, so it takes three
        // in a row.
        rig.Host.RunUntil(() => (rested = IsAtRest ? rested + Clock.Delta : 0) > RestTime, limit: 300);
        // The plants are not part of IsAtRest, so they get a wait of their own to match the
        // garden's state.
        rig.Host.RunUntil(() => Game._decorativeMenuObjects.All(plant => plant.Active == IsInGarden), limit: 5);

        CheckPanels();
        CheckSave();
        if (IsInGarden)
            CheckGarden();
        else
            CheckPuzzle(rig.Puzzle);
    }

    /// <summary>
    /// A positive Z keeps out points behind the camera, which could otherwise land within the
    /// screen's bounds. Points right on the border count as outside.
    /// </summary>
    private static bool IsInView(Vector3 point) =>
        Camera.Main!.ToScreen(point) is { X: > 0, Y: > 0, Z: > 0 } at
        && at.X < App.ScreenSize.X && at.Y < App.ScreenSize.Y;

    private void CheckPanels()
    {
        var hub = rig.Hub;
        (GameMenuState State, CanvasGroupBase Panel)[] panels =
        [
            (MainMenu, hub.mainMenuUI), (LevelSelect, hub.levelSelect), (Settings, hub.settingsUI),
            (GameMenuState.Puzzle, hub.gameUI), (PuzzlePause, hub.pauseUI), (PuzzleComplete, hub.puzzleCompleteUI),
            (RateScreen, hub.rateCanvas),
        ];
        foreach (var (state, panel) in panels)
        {
            // Just the panel of the current state may show and take input. The comparison with 1
            // or 0 is exact, so a fade that stopped halfway fails too.
            bool isDue = state == rig.State;
            Require(
                panel.canvasIsActive == isDue && panel.canvasGroup.Alpha == (isDue ? 1 : 0),
                $"The panel of {state} has alpha {panel.canvasGroup.Alpha} and input {panel.canvasIsActive}.");
        }

        // Alpha alone is not enough, because an invisible image that takes the pointer would still
        // swallow clicks.
        Require(hub.fullscreenFade.Owner.Get<Image>() is { Alpha: 0, TakesPointer: false }, "The black is in the way.");
        Require(
            rig.State is not (MainMenu or GameMenuState.Puzzle) || Game.cameraController._vignetteIMG!.Alpha == 0,
            "The vignette has stayed.");
        Require(!hub.tooltipUI.Owner.Active || rig.State == GameMenuState.Puzzle, "A hint is up outside play.");
    }

    private void CheckSave()
    {
        // Loading comes first, so that the log check below also catches an error from this very
        // load.
        var (saved, live) = (PlayerData.loadPlayerData(), Game.playerData);
        Require(!rig.Host.LogText.Contains("Caught deserialise"), "The save cannot be read.");
        Require(
            (saved.solvedPuzzlesCount, saved.continueOnPuzzleID) == (live.solvedPuzzlesCount, live.continueOnPuzzleID),
            "The save lags behind the game.");
    }

    private void CheckGarden()
    {
        Require(rig.Firefly.state == AgentMoveState.OrbitingHome, "The firefly does not circle in the garden.");
        Require(IsInView(rig.Firefly.Owner.Position), "The camera is not on the garden.");
        Require(Loader.loadedPuzzles.Values.All(puzzle => puzzle.isInvisible), "A puzzle shows.");
    }

    private void CheckPuzzle(Puzzle puzzle)
    {
        Require(Game.playerData.puzzleSession!.puzzleID == puzzle.puzzleID, "The attempt is at another puzzle.");
        Require(Game.puzzleIsUnlocked(puzzle.puzzleID), "The puzzle is locked.");
        Require(!puzzle.isInvisible && puzzle.tileDict.Values.All(tile => !tile.isInvisible), "The puzzle is hidden.");
        Require(!puzzle.tileDict.Values.Any(tile => tile.isSelected), "A tile is still held.");
        foreach (var other in Loader.loadedPuzzles.Values)
        {
            // A neighbour may be visible only if the current puzzle lists it as a destination.
            Require(
                other == puzzle || other.isInvisible || puzzle.puzzleData.destinationIDs.Contains(other.puzzleID),
                $"Puzzle {other.puzzleID} strays beside puzzle {puzzle.puzzleID}.");
        }

        // The finger is checked only while it shows. It must then be within 1 unit of a tile that
        // the puzzle encourages, and the puzzle must not be over.
        if (Game.puzzleCanvas._fingerTapImage.Owner is { Active: true } finger)
        {
            Require(
                rig.State is not (PuzzleComplete or RateScreen) && puzzle.encouragedTilePieces.Exists(
                    tile => Vector2.Distance(tile.worldPosition.XY(), finger.Position.XY()) < 1),
                "The finger points at nothing.");
        }

        if (rig.State == GameMenuState.Puzzle)
            CheckPlay(puzzle);
    }

    private void CheckPlay(Puzzle puzzle)
    {
        var (controls, start, attempt) = (rig.Hub.gameUI, puzzle.startPiece, Game.playerData.puzzleSession!);
        Require(IsInView(start.worldPosition), "The camera is not on the puzzle.");
        Require(attempt is { suspendTime: null, puzzleSolved: false }, "The attempt's clock has stopped.");
        Require(rig.Firefly.state != AgentMoveState.OrbitingHome, "The firefly is in the garden.");
        Require(!controls.playSelected, "The play button is lit, but nothing flies.");
        // The board may refuse input in one case: the forced True Sight overlay is up and True
        // Sight has not been switched on yet.
        Require(
            Game.shouldAllowPuzzleInteraction()
            || controls is { forceTrueSightOverlayActive: true, trueSightOn: false },
            "The board takes no input.");
        Require(
            controls.trueSightTooltipCanvas.Alpha == 0 || puzzle.puzzleID == SpecialPuzzles.TrueSightIntroduction
            || attempt.tooltipWasPresented,
            "The True Sight hint is left over from another puzzle.");
        // A gate that is still tweening is let off, since IsAtRest does not wait for gates and its
        // values are on their way.
        Require(
            puzzle.goalPieces.Values.All(gate =>
                gate.Owner.IsTweening() || (gate.currentLoweredPercent() < 0.01f && !gate.puzzleCompleteLanternsOn)),
            "A gate is under water, or lit too soon.");
        // The cell's place is worked out from the start piece, so the test holds wherever the
        // puzzle lies in the world. Tiles in motion are let off here as well.
        Require(
            puzzle.tileDict.All(tile => tile.Value.Owner.IsTweening() || Vector2.Distance(
                tile.Value.worldPosition.XY(), puzzle.posWorldRelativeToStartPiece(tile.Key).XY()) < 1),
            "A tile stands outside its cell.");
        // The rules below describe a firefly that waits at the start. Anywhere else they need not
        // hold, so the inspection ends here.
        if (!rig.Firefly.isHoveringOnPuzzleStartPiece)
            return;

        Require(
            Vector2.Distance(rig.Firefly.Owner.Position.XY(), start.worldPosition.XY()) < 1
            && !rig.Firefly.isPolarityInverted,
            "The firefly does not wait, red, on the start piece.");
        Require(puzzle.tileDict.Values.All(tile => tile.curUsedValue == 0), "A candle has stayed out.");
        // Compares both ways: a path must be drawn when True Sight is on, and none when it is off.
        Require(
            start.pathPreviews.Any(preview => preview.Owner.Active) == controls.trueSightOn,
            $"True Sight is {(controls.trueSightOn ? "on, but no" : "off, but a")} path is drawn.");
    }
}
