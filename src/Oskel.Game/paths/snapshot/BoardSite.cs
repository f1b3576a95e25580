namespace Oskel.Game;

/// <summary>A tile cell that can matter to the agent: one that holds a tile, or that a track pivot may reach.</summary>
public sealed class BoardSite
{
    private readonly BoardEdge[] _sides = new BoardEdge[4];

    internal BoardSite(PositionDelta cell, int index) => (this.cell, this.index) = (cell, index);

    public PositionDelta cell { get; }

    /// <summary>The site's place in <see cref="BoardSnapshot.sites"/>.</summary>
    public int index { get; }

    /// <summary>The tile that always stands here; none where track pivots come and go.</summary>
    public BoardTile? fixedTile { get; internal set; }

    /// <summary>The track pivot that stood here when the snapshot was taken.</summary>
    public BoardTile? trackPivot { get; internal set; }

    public BoardEdge edgeOn(Direction side) => _sides[(int)side];

    internal void link(Direction side, BoardEdge edge)
    {
        _sides[(int)side] = edge;
        edge.setSite(side.Opposite(), this);
    }
}
