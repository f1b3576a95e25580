namespace Oskel.Game;

/// <summary>Compares tracks by identity; an absent track equals nothing.</summary>
public sealed class TileTrackComparer : IEqualityComparer<TileTrack>
{
    public bool Equals(TileTrack? track1, TileTrack? track2) => track1 is not null && track1 == track2;

    public int GetHashCode(TileTrack track) => track.trackID ^ track.nodeCount;
}
