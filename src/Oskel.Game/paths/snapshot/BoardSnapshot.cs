/*
 * Turns loose tiles and edges into a graph that the search can walk without looking up cells. The
 * constructor's order matters: given edges are stored first, so that siteFor reuses them and makes
 * guides only for sides that have none, and lines are joined last, when no more guides can appear.
 * Tiles give rise to sites, and a site and its four edges refer to each other. FromRecord reads a
 * stored puzzle and feeds the same constructor.
 */
namespace Oskel.Game;

/// <summary>
/// A board as plain data, linked up for the path search. It holds no scene object and never changes, so any thread
/// may read it. Its tiles and edges name the live pieces by the cells in which those stood.
/// </summary>
public sealed class BoardSnapshot
{
    private readonly bool _isPortrait;
    private readonly List<BoardTile> _tiles = [];
    private readonly List<BoardSite> _sites = [];
    private readonly Dictionary<PositionDelta, BoardSite> _siteByCell = [];
    private readonly Dictionary<PositionDelta, BoardEdge> _edges = [];

    /// <summary>Takes over the tiles and edges. Decorations are left out and guides are made afresh.</summary>
    public BoardSnapshot(Direction startDirection, IEnumerable<BoardTile> tiles, IEnumerable<BoardEdge> edges)
    {
        _isPortrait = startDirection.IsPortrait();
        foreach (var edge in edges)
        {
            if (edge.type != EdgeType.GuidePiece)
                _edges[edge.boardPosition] = edge;
        }

        // A start piece is added only if no given edge occupies that cell, so startPiece always
        // has something to return.
        _edges.TryAdd(PositionDelta.zeroEdgePos, new(PositionDelta.zeroEdgePos, EdgeType.StartPos, startDirection));
        startPiece = _edges[PositionDelta.zeroEdgePos];

        foreach (var tile in tiles)
        {
            if (!tile.isType(TileType.Decorative))
                add(tile);
        }

        connectTeleporters();
        connectLines();
    }

    public BoardEdge startPiece { get; }
    public IReadOnlyList<BoardTile> tiles => _tiles;
    public IReadOnlyList<BoardSite> sites => _sites;

    /// <summary>The board that a record builds, as it starts.</summary>
    public static BoardSnapshot FromRecord(PuzzleData record) => new(
        record.startDirection,
        record.tiles.Select(tile => TileFromRecord(record, tile.Key, tile.Value)),
        record.edges.Select(edge => new BoardEdge(edge.Key.asEdge, edge.Value, record.edgeDirections[edge.Key])
        {
            edgeDestPos = record.edgeDestinations.TryGetValue(edge.Key, out var to) ? to.asEdge : PositionDelta.nullPos,
        }));

    public BoardSite? siteAt(PositionDelta cell) => _siteByCell.GetValueOrDefault(cell);

    private static BoardTile TileFromRecord(PuzzleData record, Cell cell, TileType type)
    {
        int? stored = record.storedStartValue(cell);
        int startValue = TileRules.StartValues(type, stored).startValue;
        var rotation = record.tileStartRotations.GetValueOrDefault(cell);
        // For a track pivot the stored number is also the key of its track. A missing, zero or
        // negative number, or one with no track listed, leaves the pivot without a track.
        var track = type.HasAny(TileType.PivotOnTrack) && stored is > 0
            ? record.tileTracks.GetValueOrDefault(stored.Value)
            : null;

        return new(cell.asTile, type)
        {
            startValue = startValue,
            value = startValue,
            rotation = rotation,
            startRotation = rotation,
            track = track is null ? null : BoardTrack.FromRecord(track),
        };
    }

    private void add(BoardTile tile)
    {
        tile.index = _tiles.Count;
        _tiles.Add(tile);

        // A track pivot leaves fixedTile null, which is how the search knows to ask the
        // arrangement or the path what stands on the site.
        if (tile.isType(TileType.PivotOnTrack))
            siteFor(tile.boardPosition).trackPivot = tile;
        else
            siteFor(tile.boardPosition).fixedTile = tile;

        // An empty site does nothing to the agent, so one set of edges serves wherever the pivots stand.
        foreach (var cell in tile.track?.cells ?? [])
            siteFor(cell);
    }

    private BoardSite siteFor(PositionDelta cell)
    {
        if (_siteByCell.TryGetValue(cell, out var site))
            return site;

        // The count is read before the site is added, so index matches the place in the list: the
        // first site gets 0. PivotPlacement hashes by this index.
        _sites.Add(_siteByCell[cell] = site = new(cell, _sites.Count));
        foreach (var side in DirectionUtils.Sides)
        {
            var edgeCell = Lattice.EdgeOfTile(cell, side, _isPortrait);
            if (!_edges.TryGetValue(edgeCell, out var edge))
            {
                // A guide has no direction from which to derive its orientation, so it is set
                // here. The edge on a tile's Left or Right is passed by an agent going Up or Down
                // and is therefore portrait. Storing it lets a neighbouring site share the same
                // edge, with one site on each flank.
                edge = new(edgeCell, EdgeType.GuidePiece, Direction.NoDir) { isPortrait = !side.IsPortrait() };
                _edges[edgeCell] = edge;
            }

            site.link(side, edge);
        }

        return site;
    }

    private void connectTeleporters()
    {
        foreach (var edge in _edges.Values)
        {
            // A destination that is missing or is no teleporter stays null, and
            // checkForEdgeTeleporter then holds the agent at the entrance.
            if (_edges.TryGetValue(edge.edgeDestPos, out var target) && target.isType(EdgeType.EdgeTeleporter))
                edge.destination = target;
        }
    }

    private void connectLines()
    {
        // Orientation is part of the key, so a column and a row with the same number stay apart.
        // Gaps do not break a line: portrait edges at y 5, 1 and 3 of one column are linked 1, 3,
        // 5, and the null beyond either end is what stops a scan.
        foreach (var line in _edges.Values.GroupBy(edge => (edge.isPortrait, edge.isPortrait ? edge.x : edge.y)))
        {
            BoardEdge? previous = null;
            foreach (var edge in line.OrderBy(edge => edge.isPortrait ? edge.y : edge.x))
            {
                previous?.precede(edge);
                previous = edge;
            }
        }
    }
}
