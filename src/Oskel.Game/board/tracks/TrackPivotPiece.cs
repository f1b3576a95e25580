namespace Oskel.Game;

/// <summary>
/// A pivot that stands on a node of a track and slides to another when it is dragged there. It only reports what the
/// pointer does; where it may go is for the board to say.
/// </summary>
public sealed partial class TrackPivotPiece : TilePiece
{
    private const float LegTime = 0.6f;

    public TrackPivotDelegate? trackPivotDelegate;

    /// <summary>The node on which the puzzle begins.</summary>
    public TileTrackNode? startingTrackNode;

    private PositionDelta _tmpBoardPosition = PositionDelta.nullPos;

    /// <summary>The nodes that the running slide has yet to head for.</summary>
    private Queue<TileTrackNode>? _nodePathAnim;

    public override PositionDelta boardPosition => _tmpBoardPosition.isNull ? base.boardPosition : _tmpBoardPosition;

    public TileTrack? tileTrack
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                wearColorOfTrack(value.trackID);
        }
    }

    public TileTrackNode? tileTrackNode
    {
        get;
        set
        {
            if (value == field)
                return;

            // Another pivot may have taken the old node already.
            if (field?.pivotPiece == this)
                field.pivotPiece = null;
            field = value;
            value?.pivotPiece = this;
        }
    }

    public bool isAnimating => _nodePathAnim is not null;

    /// <summary>Whether the pivot has been pressed. Unlike a plain tile it pays no heed to hovering.</summary>
    public override bool isHighlighted
    {
        set
        {
            _isHighlighted = value;
            if (value)
            {
                trackPivotDelegate?.playerHighlightedTile(this);
                trackPivotDelegate?.trackPivotWasHighlighted(this, tileTrack, tileTrackNode);
            }
            else
            {
                trackPivotDelegate?.playerUnHighlightedTile(this);
                trackPivotDelegate?.trackPivotWasUnHighlighted(this, tileTrack, tileTrackNode);
            }
        }
    }

    /// <summary>Whether the pivot is being held.</summary>
    public override bool isSelected
    {
        set
        {
            _isSelected = value;
            if (value)
            {
                trackPivotDelegate?.playerSelectedTile(this);
                trackPivotDelegate?.trackPivotWasSelected(this, tileTrack, tileTrackNode);
            }
            else
            {
                trackPivotDelegate?.playerDeselectedTile(this);
                trackPivotDelegate?.trackPivotWasDeselected(this, tileTrack, tileTrackNode);
            }
        }
    }

    private bool canBeHandled => !isAnimating && trackPivotDelegate?.shouldAllowTileInteraction(this) == true;

    /// <summary>Makes the pivot report another cell, until it is given a null one.</summary>
    public void setTmpBoardPosition(PositionDelta tmpPos) => _tmpBoardPosition = tmpPos;

    /// <summary>Slides to each of the nodes in turn, unless the pivot is sliding already.</summary>
    public void animateThroughTrackNodes(List<TileTrackNode> nodePath)
    {
        if (isAnimating)
            return;

        _nodePathAnim = new Queue<TileTrackNode>(nodePath);
        trackPivotDelegate?.trackPivotStartedAnimating(this);
        animateToNextTrackNodeOnStack();
    }

    /// <summary>Moves the object back to its starting node. The puzzle restores its node and cell.</summary>
    public override void resetToStartingState()
    {
        base.resetToStartingState();
        if (startingTrackNode is null)
        {
            Log.Message("TrackPivotPiece::resetToStartingState _startingTrackNode == null");
            return;
        }

        endSlide();
        localPosition = startingTrackNode.localPosition;
    }

    public override void recyclableObjectWillBeRecycled()
    {
        base.recyclableObjectWillBeRecycled();
        Log.Message("TrackPivotPiece::recyclableObjectWillBeRecycled");
        endSlide();
        trackPivotDelegate = null;
        startingTrackNode = null;
        tileTrack = null;
        tileTrackNode = null;
    }

    protected override void OnFrame()
    {
        if (isHighlighted && !isSelected && BoardButtons.isHeld && canBeHandled)
            isSelected = true;
        else if (isSelected && BoardButtons.wentUp && canBeHandled)
            isSelected = false;

        animateParts();
    }

    protected override void OnPointerPress()
    {
        Log.Message("OnMouseDown...");
        if (!canBeHandled)
            return;

        Log.Message("   this.isHighlighted = true");
        isHighlighted = true;
    }

    protected override void OnPointerRelease()
    {
        if (!isHighlighted)
            return;

        isSelected = false;
        isHighlighted = false;
    }

    protected override void OnPointerStay()
    {
    }

    protected override void OnPointerExit()
    {
    }

    private void animateToNextTrackNodeOnStack()
    {
        if (_nodePathAnim!.TryDequeue(out var node))
            setPositionAnimated(node.localPosition.WithZ(localPosition.Z), Ease.InOutExpo);
        else
            endSlide();
    }

    private void setPositionAnimated(Vector3 target, Ease ease)
    {
        AudioManager.Shared?.playEffect(AudioManager.Effect.StoneSlide, pitch: 1, volume: -1, delay: 0.1f);
        Owner.MoveLocallyTo(target, LegTime, ease, onComplete: animateToNextTrackNodeOnStack);
    }

    /// <summary>Reports even a slide that is cut short, since the board counts the pivots in motion.</summary>
    private void endSlide()
    {
        if (!isAnimating)
            return;

        Owner.StopTweens();
        _nodePathAnim = null;
        trackPivotDelegate?.trackPivotFinishedAnimating(this);
    }
}
