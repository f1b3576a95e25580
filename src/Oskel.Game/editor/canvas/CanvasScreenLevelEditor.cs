/*
 * Relays what the designer does on the canvas's toggles, buttons and panels to canvasDelegate, and
 * switches between the tile and edge palettes. OnCreate subscribes to the puzzle list's events,
 * and OnFirstFrame numbers the track controls, makes itself their delegate and hides both
 * palettes. From then on OnFrame compares the pointer with the panels and reports when it enters
 * or leaves them. The toggle and palette handlers have no effect while canvasDelegate is null.
 */
using System.Collections;

namespace Oskel.Game;

/// <summary>
/// The level editor's palettes, inspectors, path toggles and file buttons. It decides nothing about the board, and
/// reports everything to its owner.
/// </summary>
public sealed partial class CanvasScreenLevelEditor : Component, TileTrackEditorControlDelegate
{
    public CanvasScreenLevelEditorDelegate? canvasDelegate;

    /// <summary>The panels over which the pointer must not act on the board.</summary>
    public List<Placement> mouseStealingCanvases = [];

    /// <summary>What is shown while a tile cell is selected.</summary>
    public SceneObject[] tileButtonObjects = [];

    /// <summary>What is shown while an edge cell is selected.</summary>
    public SceneObject[] edgeButtonObjects = [];

    public Toggle regenPathsToggle = null!;

    /// <summary>
    /// Starts where no pointer can be, so the first OnFrame sees a movement and tests the panels
    /// even if the pointer rests.
    /// </summary>
    private Vector2 _mousePos = new(float.MinValue);
    /// <summary>
    /// The state last reported, against which OnFrame detects a change.
    /// </summary>
    private bool _isStealingMouse;

    public static Rect RectTransformToScreenSpace(Placement rectangle) => rectangle.ScreenRect;

    public void setEdgeAndTileUIState(bool tileUIActive, bool edgeUIActive)
    {
        // The track controls are hidden but not shown here. The editor calls this before it fills
        // the inspector, so a later step can still bring them back for a track node.
        if (tileUIActive)
            showTrackControls(false);
        foreach (var shown in edgeButtonObjects)
            shown.Active = edgeUIActive;
        foreach (var shown in tileButtonObjects)
            shown.Active = tileUIActive;
    }

    public bool shouldRegenPaths() => regenPathsToggle.IsOn;

    public void regenAgentPathsToggleChanged(bool val) => canvasDelegate?.canvasRegenPathsToggleChanged(val);

    public void checkForDuplicatesToggleChanged(bool val) => canvasDelegate?.canvasCheckForDuplicatesToggleChanged(val);

    public void showDetailedDebugInfoToggleChanged(bool val) =>
        canvasDelegate?.canvasShowDetailedDebugInfoToggleChanged(val);

    public void allGoalPathsToggleValueChanged(bool val) => reportFilter(PathFilter.All, val);

    public void onlyGoalPathsToggleValueChanged(bool val) => reportFilter(PathFilter.Goals, val);

    public void onlyFailurePathsToggleValueChanged(bool val) => reportFilter(PathFilter.Failures, val);

    public void usesAllTilePiecesValueChanged(bool val) => reportFilter(PathFilterAdditional.UsesAllTiles, val);

    public void atLeast1TilePriorityValueChanged(bool val) => reportFilter(PathFilterAdditional.tilePriorityTies, val);

    public void tileButtonClicked(int num) => canvasDelegate?.canvasTileButtonClicked(num);

    public void edgeButtonClicked(int num) => canvasDelegate?.canvasEdgeButtonClicked(num);

    public void backButtonClicked() => StartLoadingScene(SceneNames.Main);

    public void StartLoadingScene(string sceneName) => StartRoutine(loadNextScene(sceneName));

    protected override void OnCreate()
    {
        loadPuzzleView.Puzzles += loadPuzzleViewWantsPuzzles;
        loadPuzzleView.PuzzleWasSelected += puzzleCellWasSelected;
        loadPuzzleView.LoadPuzzleWasDismissed += loadPuzzleOverlayWasDismissed;
        loadPuzzleView.SavePuzzles += savePuzzles;
    }

    protected override void OnFirstFrame()
    {
        // Index() counts from 0 and track numbers from 1, so the first control edits track 1. The
        // order of trackEditorControls therefore decides which track each row stands for.
        foreach (var (index, control) in trackEditorControls.Index())
            (control.trackNumber, control.controlDelegate) = (index + 1, this);
        showTrackControls(false);
        setEdgeAndTileUIState(false, false);
    }

    protected override void OnFrame()
    {
        if (Input.PointerPosition == _mousePos)
            return;

        _mousePos = Input.PointerPosition;
        bool isOverPanel = false;
        // A hidden panel does not count, although its rectangle may still lie under the pointer.
        // Crossing from one panel straight to another keeps the result true, so nothing is
        // reported.
        foreach (var panel in mouseStealingCanvases)
            isOverPanel |= panel.Owner.IsActiveInScene && RectTransformToScreenSpace(panel).Contains(_mousePos);
        if (isOverPanel != _isStealingMouse)
            canvasDelegate?.canvasStealingMouseStateChanged(isOverPanel);
        _isStealingMouse = isOverPanel;
    }

    private static IEnumerator loadNextScene(string nextSceneName)
    {
        Log.Warning($"Leaving the level editor for {nextSceneName}; its records are not kept.");
        var async = Scenes.Load(nextSceneName);
        // Yields once per frame until the scene has loaded, which keeps the routine from blocking.
        while (!async.IsDone)
            yield return null;
    }

    private void reportFilter(PathFilter filter, bool isOn)
    {
        // One main filter holds at a time, so only switching on is reported; the new filter
        // replaces the old one at the owner.
        if (isOn)
            canvasDelegate?.canvasPathFilterChanged(filter);
    }

    private void reportFilter(PathFilterAdditional flag, bool isOn)
    {
        // These flags combine with each other, so switching one off must be reported as well, or
        // it would stay set at the owner.
        if (isOn)
            canvasDelegate?.canvasPathFilterAddedAdditional(flag);
        else
            canvasDelegate?.canvasPathFilterRemovedAdditional(flag);
    }
}
