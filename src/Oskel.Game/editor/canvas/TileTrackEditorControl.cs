/*
 * Shows one track's row for the selected node and edits the node's place on that track. The
 * editor's inspector supplies track and node through the two set methods, which both end in bind.
 * The move buttons change the track directly and then bind again, whereas the active toggle only
 * reports to controlDelegate, which changes the membership.
 */
namespace Oskel.Game;

/// <summary>One numbered track: whether the selected node is on it, where, and whether the track loops.</summary>
public sealed class TileTrackEditorControl : Component
{
    public TileTrackEditorControlDelegate? controlDelegate;
    public Toggle railActiveToggle = null!;

    /// <summary>Moves the node towards the start of the track.</summary>
    public Button downButton = null!;

    /// <summary>Moves the node towards the end of the track.</summary>
    public Button upButton = null!;

    public Toggle closedLoopToggle = null!;
    public int trackNumber;

    private TileTrack? _curTrack;
    /// <summary>
    /// False while bind writes to the toggles, so that showing a state is not taken for an edit by
    /// the designer.
    /// </summary>
    private bool notifyUIChanges = true;

    public TileTrackNode? selectedTrackNode { get; private set; }

    public void setControlHasNoTrack() => bind(null);

    public void setControlTrackAndSelectedTrackNode(TileTrack? track, TileTrackNode selTrackNode)
    {
        selectedTrackNode = selTrackNode;
        // The node is kept even when the track is missing or has another number, because switching
        // the row on must still tell the delegate which node to add. Row 2 given track 3 shows as
        // off.
        bind(track?.trackID == trackNumber ? track : null);
    }

    public void trackActiveToggleChanged(bool newVal)
    {
        if (!notifyUIChanges)
            return;

        Log.Message($"TileTrackEditorControl::railActivleToggleChanged newVal: {newVal}");
        EditorText.Show(newVal, downButton, upButton, closedLoopToggle);
        controlDelegate?.trackEditorControlToggledActive(this, newVal);
    }

    public void downButtonClicked() => moveNode((track, node) => track.moveTrackNodeDown(node, false));

    public void upButtonClicked() => moveNode((track, node) => track.moveTrackNodeUp(node, false));

    public void closedLoopToggleChanged(bool newVal)
    {
        if (!notifyUIChanges || _curTrack is null)
            return;

        Log.Message($"isClosed changed: {newVal}");
        _curTrack.isClosed = newVal;
    }

    private void moveNode(Action<TileTrack, TileTrackNode> move)
    {
        if (_curTrack is null || selectedTrackNode is null)
            return;

        move(_curTrack, selectedTrackNode);
        selectedTrackNode.updateTrackLinesOnParentTracks();
        // The move may have brought the node to an end of the track, so the buttons' states are
        // worked out again.
        bind(_curTrack);
    }

    private void bind(TileTrack? track)
    {
        (_curTrack, notifyUIChanges) = (track, false);
        railActiveToggle.IsOn = track is not null;
        EditorText.Show(track is not null, downButton, upButton, closedLoopToggle);
        if (track is not null)
        {
            // With three nodes, index 0 can only move up, index 1 both ways and index 2 only down.
            int index = track.indexOfTrackNode(selectedTrackNode);
            closedLoopToggle.IsOn = track.isClosed;
            (downButton.Interactable, upButton.Interactable) = (index > 0, index < track.nodeCount - 1);
        }

        notifyUIChanges = true;
    }
}
