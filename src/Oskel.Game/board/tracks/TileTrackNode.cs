using static Oskel.Game.TrackNodeHighlightType;

namespace Oskel.Game;

/// <summary>A stop on one or more tracks. It shows whether a held pivot can reach it or is aimed at it.</summary>
public sealed class TileTrackNode : Component, RecyclablePuzzleObject
{
    /// <summary>How much the disc grows when the node is on offer.</summary>
    private const float ExtraScale = 2.5f;

    private static readonly Color GreenBtnCol = Color.FromBytes(45, 167, 46);

    public TileTrackNodeDelegate? nodeDelegate;

    /// <summary>The pivot that stands here. The pivot keeps this up to date.</summary>
    public TrackPivotPiece? pivotPiece;

    /// <summary>The highlight disc, on a child of scale 7.5 or so. Its colour and scale are overwritten.</summary>
    public SpriteVisual highlightSpriteRenderer = null!;

    private float _baseScale;

    /// <summary>When the highlight last changed, which is when the pulse is at its fullest.</summary>
    private float _sinOffset;

    private HitBox? boxCollider_;

    public HashSet<TileTrack> parentTracks { get; } = [];

    public PositionDelta position
    {
        get => field with { isNull = false };
        set;
    }

    public Vector3 localPosition
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    public bool isInvisible
    {
        get;
        set
        {
            if (value != field)
                Owner.showModel(!value);
            field = value;
        }
    }

    public bool isHighlighted => highlightState is Highlighted or HighlightedPriority;

    public TrackNodeHighlightType highlightState
    {
        get;
        set
        {
            if (value == field)
                return;

            var (wasHighlighted, hadPriority) = (isHighlighted, field == HighlightedPriority);
            field = value;
            showHighlight();

            if (isHighlighted && !wasHighlighted)
                nodeDelegate?.tileTrackNodeWasHighlighted(this, value == HighlightedPriority);
            else if (wasHighlighted && !isHighlighted)
                nodeDelegate?.tileTrackNodeWasUnHighlighted(this, hadPriority);
        }
    }

    public void createBoxCollider() => boxCollider_ ??= Owner.addHitBox(width: 1, height: 0.9f);

    public void setBoxColliderEnabled(bool enabled) => boxCollider_?.Enabled = enabled;

    public void updateTrackLinesOnParentTracks()
    {
        foreach (var track in parentTracks)
            track.updateTrackLines();
    }

    public TileTrack? parentTrackWithID(int trackID) => parentTracks.FirstOrDefault(track => track.trackID == trackID);

    public void recyclableObjectWillBeRecycled()
    {
        nodeDelegate = null;
        pivotPiece = null;
        parentTracks.Clear();
        setBoxColliderEnabled(false);

        // The next track takes its nodes to be visible and dark.
        isInvisible = false;
        highlightState = None;
    }

    protected override void OnCreate()
    {
        _baseScale = highlightSpriteRenderer.Owner.LocalScale.X;
        showHighlight();
    }

    protected override void OnFrame()
    {
        if (!isInvisible && highlightState == Available)
            scaleDisc(ExtraScale * (1 + MathF.Cos(5 * (Clock.Time - _sinOffset))) / 2);
    }

    protected override void OnPointerStay()
    {
        bool isOnOffer = pivotPiece is null && highlightState is AvailableFaint or Available;
        if (isOnOffer && nodeDelegate?.shouldAllowTrackNodeInteraction(this) == true)
            highlightState = HighlightedPriority;
    }

    protected override void OnPointerExit()
    {
        if (highlightState == HighlightedPriority)
            highlightState = Available;
    }

    private void showHighlight()
    {
        setBoxColliderEnabled(highlightState is not (None or Highlighted));
        highlightSpriteRenderer.Color = highlightState switch
        {
            None => Color.White.WithAlpha(0),
            AvailableFaint => Color.White.WithAlpha(0.6f),
            Available => Color.White.WithAlpha(0.8f),
            _ => GreenBtnCol,
        };
        scaleDisc(highlightState is None or AvailableFaint ? 0 : ExtraScale);
        _sinOffset = Clock.Time;
    }

    private void scaleDisc(float extra) =>
        highlightSpriteRenderer.Owner.LocalScale = new Vector3(_baseScale + extra, _baseScale + extra, 1);
}
