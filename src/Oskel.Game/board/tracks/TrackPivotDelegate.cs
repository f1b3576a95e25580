namespace Oskel.Game;

/// <summary>What a track pivot reports beyond a plain tile: being pressed, held, let go and sliding.</summary>
public interface TrackPivotDelegate : TilePieceDelegate
{
    void trackPivotWasHighlighted(TrackPivotPiece tp, TileTrack? track, TileTrackNode? onNode);

    void trackPivotWasUnHighlighted(TrackPivotPiece tp, TileTrack? track, TileTrackNode? onNode);

    void trackPivotWasSelected(TrackPivotPiece tp, TileTrack? track, TileTrackNode? onNode);

    void trackPivotWasDeselected(TrackPivotPiece tp, TileTrack? track, TileTrackNode? onNode);

    void trackPivotStartedAnimating(TrackPivotPiece tp);

    void trackPivotFinishedAnimating(TrackPivotPiece tp);
}
