using EdgeIndex = System.Collections.Generic.SortedDictionary<int, System.Collections.Generic.List<Oskel.Game.Edge>>;

namespace Oskel.Game;

// The edges in the order in which the agent meets them: portrait edges by column, landscape edges by row.
public partial class PuzzleBoard
{
    private static readonly Comparison<Edge> colSort = (first, second) => first.x.CompareTo(second.x);
    private static readonly Comparison<Edge> rowSort = (first, second) => first.y.CompareTo(second.y);

    /// <summary>For each column, its portrait edges from the bottom up.</summary>
    public EdgeIndex edgeCols_ { get; } = [];

    /// <summary>For each row, its landscape edges from left to right.</summary>
    public EdgeIndex edgeRows_ { get; } = [];

    /// <summary>Rebuilds both indexes, and hands each edge piece the delegates that are given.</summary>
    public static void RecalculateEdgeIndexing(
        Dictionary<PositionDelta, Edge> edgeDict, EdgeIndex edgeCols, EdgeIndex edgeRows,
        GamePieceDelegate? gpDelegate, AgentStartPieceDelegate? spDelegate)
    {
        ClearEdgeIndexing(edgeCols, edgeRows);
        foreach (var edge in edgeDict.Values)
        {
            if (gpDelegate is not null && edge is EdgePiece piece)
                piece.gamePieceDelegate = gpDelegate;
            if (spDelegate is not null && edge is AgentStartPiece start)
                start.spDelegate = spDelegate;
            AddEdgeIndexingToEdgeDict(edge, edgeDict, edgeCols, edgeRows, sortList: false);
        }
        SortEdgeIndexLists(edgeCols, edgeRows);
    }

    public static void ClearEdgeIndexing(EdgeIndex edgeCols, EdgeIndex edgeRows)
    {
        edgeRows.Clear();
        edgeCols.Clear();
    }

    /// <summary>Lists an edge under its column or row, and in the dictionary unless its cell is taken.</summary>
    public static void AddEdgeIndexingToEdgeDict(
        Edge edge, Dictionary<PositionDelta, Edge> edgeDict, EdgeIndex edgeCols, EdgeIndex edgeRows, bool sortList)
    {
        edgeDict.TryAdd(edge.boardPosition, edge);

        var (index, key, order) = edge.isPortrait ? (edgeCols, edge.x, rowSort) : (edgeRows, edge.y, colSort);
        if (!index.TryGetValue(key, out var line))
            index[key] = line = [];
        line.Add(edge);
        if (sortList)
            line.Sort(order);
    }

    public static void SortEdgeIndexLists(EdgeIndex edgeCols, EdgeIndex edgeRows)
    {
        foreach (var row in edgeRows.Values)
            row.Sort(colSort);
        foreach (var column in edgeCols.Values)
            column.Sort(rowSort);
    }

    public void recalculateEdgeIndexing(Dictionary<PositionDelta, Edge> edgeDict, bool regenPaths)
    {
        RecalculateEdgeIndexing(edgeDict, edgeCols_, edgeRows_, this, this);
        if (regenPaths)
            regeneratePossibleAgentPaths();
    }

    public void clearEdgeIndexing() => ClearEdgeIndexing(edgeCols_, edgeRows_);

    public void addEdgeIndexing(Edge edge, bool sortList = true) =>
        addEdgeIndexingToEdgeDict(edge, edgeDict!, sortList);

    public void addEdgeIndexingToEdgeDict(Edge edge, Dictionary<PositionDelta, Edge> edgeDict, bool sortList) =>
        AddEdgeIndexingToEdgeDict(edge, edgeDict, edgeCols_, edgeRows_, sortList);

    public void sortEdgeIndexLists() => SortEdgeIndexLists(edgeCols_, edgeRows_);

    /// <summary>Takes an edge out of the dictionary and its index, and drops a column or row left empty.</summary>
    public void removeEdgeIndexing(Edge edge)
    {
        edgeDict?.Remove(edge.boardPosition);

        var (index, key, order) = edge.isPortrait ? (edgeCols_, edge.x, rowSort) : (edgeRows_, edge.y, colSort);
        if (!index.TryGetValue(key, out var line))
            return;

        line.Remove(edge);
        line.Sort(order);
        if (line.Count == 0)
            index.Remove(key);
    }

    /// <summary>Links a tile to its four sides, making and indexing a guide wherever no edge stands.</summary>
    public void addTilePieceEdgeGuidesAndNeighbours(TilePiece tp, bool sortEdgeIndexingList = true)
    {
        var newGuides = Puzzle.AddTilePieceEdgeGuidesAndNeighbours(
            tp, edgeDict!, startPiece!.isPortrait, startPiece.localPosition);
        foreach (var guide in newGuides)
            addEdgeIndexing(guide, sortEdgeIndexingList);
    }
}
