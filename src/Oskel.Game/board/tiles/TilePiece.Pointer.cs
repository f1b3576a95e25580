/*
 * Turns pointer events and mouse buttons into a highlight, a press and a tap, and reports them to
 * tpDelegate. The pointer callbacks only set isHighlighted; handleTap, run from OnFrame while the
 * tile is visible, reads the buttons, moves isSelected and hands a finished tap to act. A press
 * needs the highlight first, and its release counts as a tap only if the pointer is then over the
 * tile.
 */
namespace Oskel.Game;

// Pointing at a tile highlights it, pressing selects it, and letting go over it is a tap.
public partial class TilePiece
{
    protected bool _isSelected;
    protected bool _isHighlighted;

    private HitBox? boxCollider_;

    /// <summary>Whether the tile is pressed. Only a highlighted tile can become so.</summary>
    public virtual bool isSelected
    {
        get => _isSelected;
        set
        {
            // Only selecting is guarded: a write of false tells the listener even if the tile was
            // not selected.
            if (value && !_isHighlighted)
                return;

            _isSelected = value;
            if (value)
                pointerListener?.playerSelectedTile(this);
            else
                pointerListener?.playerDeselectedTile(this);
        }
    }

    /// <summary>Whether the pointer is over the tile.</summary>
    public virtual bool isHighlighted
    {
        get => _isHighlighted;
        set
        {
            if (value == _isHighlighted)
                return;

            _isHighlighted = value;
            // Dragging off a pressed tile keeps _isSelected, so coming back is reported as a
            // selection, not a highlight.
            if (!value)
                pointerListener?.playerUnHighlightedTile(this);
            else if (_isSelected)
                pointerListener?.playerSelectedTile(this);
            else
                pointerListener?.playerHighlightedTile(this);
        }
    }

    /// <summary>A fixed pivot follows the pointer like any tile, but tells nobody.</summary>
    private TilePieceDelegate? pointerListener => isType(TileType.PivotStatic) ? null : tpDelegate;

    private bool interactionIsAllowed => tpDelegate?.shouldAllowTileInteraction(this) ?? false;

    public void createBoxCollider() => boxCollider_ ??= Owner.addHitBox(width: 0.9f, height: 1, centerY: -0.05f);

    public void setBoxColliderEnabled(bool enabled) => boxCollider_?.Enabled = enabled;

    protected override void OnPointerEnter() => OnPointerStay();

    protected override void OnPointerStay()
    {
        // Asked again on each stay event, so a tile already under the pointer lights up once the
        // board allows it.
        if (!isHighlighted && interactionIsAllowed)
            isHighlighted = true;
    }

    protected override void OnPointerExit() => isHighlighted = false;

    private void handleTap()
    {
        // A tile let go while the board was not listening would keep every other tile locked.
        if (isSelected && !BoardButtons.isHeld && !(BoardButtons.wentUp && interactionIsAllowed))
            isSelected = false;
        if (!(isHighlighted || isSelected) || !interactionIsAllowed)
            return;

        if (isHighlighted && BoardButtons.wentDown)
        {
            isSelected = true;
            _wobble.start();
        }
        else if (isSelected && BoardButtons.wentUp)
        {
            // Deselected before acting, so the board hears of the release before the change.
            isSelected = false;
            if (isHighlighted && !isType(TileType.PivotStatic))
                act(tpDelegate!, forwards: Input.WentUp(MouseButton.Primary));
        }
    }

    private void act(TilePieceDelegate board, bool forwards)
    {
        if (!isType(TileType.LaneChange | TileType.PrayerWheel))
        {
            int newValue = forwards ? nextValue() : prevValue();
            board.playerWillChangeTileValue(this, newValue);
            curValue = newValue;
            // Reading curValue back subtracts curUsedValue_, so the board is told what is left,
            // which can be less than newValue.
            board.playerChangedTileValue(this, curValue);
            return;
        }

        board.playerWillChangeTileRotation(this, rotation);
        if (isType(TileType.LaneChange))
        {
            setRotationAnimated(rotation == TileRotation.None ? TileRotation.Rot090 : TileRotation.None);
        }
        else
        {
            // The primary button turns a wheel clockwise, or anticlockwise if it has
            // PivotNegative; another button does the reverse.
            bool isAnticlockwise = forwards == isType(TileType.PivotNegative);
            var sense = isAnticlockwise ? DirectionRotation.AntiClockwise : DirectionRotation.Clockwise;
            board.rotateAllTilesWithType(this, TileType.PrayerWheel, sense);
            rotate90DegInDir(sense);
        }
        // The rotation already holds the end of the turn here, though the tween has only started.
        board.playerChangedTileRotation(this, rotation);
    }
}
