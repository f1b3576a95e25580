/*
 * Fills the record's board in a fixed order: the start piece, the edges, then the tiles. The start
 * piece comes first because CellOf measures places from it. ReadEdge checks a mark's kind and
 * facing for both ReadStart and ReadEdges, and ReadEdges then links the teleporters in pairs.
 * Errors are thrown as mistakes tied to a mark or line, so a record may be half filled when
 * reading fails.
 */
using System.Text.RegularExpressions;

namespace Oskel.Content;

/// <summary>Fills a record's board from a grid and from the heading lines that refer to it.</summary>
internal sealed partial class BoardReader(Grid grid, Heading heading, PuzzleData record)
{
    /// <summary>
    /// Set by ReadStart; CellOf must not be called before that.
    /// </summary>
    private Mark _start = null!;

    [GeneratedRegex(@"^(?<kind>[SGABC~])(?<arrow>[\^>v<])?$")]
    private static partial Regex EdgePattern { get; }

    public void Read()
    {
        ReadStart();
        ReadEdges();
        ReadTiles();
    }

    private void ReadStart()
    {
        // Looks at the first letter alone, so a malformed start such as "Sx" is still found here
        // and then reported by ReadEdge.
        var starts = grid.Marks.FindAll(mark => !mark.IsTile && mark.Text.StartsWith('S'));
        _start = starts switch
        {
            [] => throw grid.FirstLine.Mistake("The board has no start piece on an edge."),
            [var only] => only,
            _ => throw starts[1].Mistake("is a second start piece."),
        };
        record.startDirection = ReadEdge(_start).Facing;

        // The editor opens the puzzle with the middle of the drawing at its origin.
        record.lvlEditorStartX = (_start.X - grid.Middle.X) * Lattice.HalfTile;
        record.lvlEditorStartY = (_start.Y - grid.Middle.Y) * Lattice.HalfTile;
    }

    private void ReadEdges()
    {
        var marks = grid.Marks.FindAll(mark => !mark.IsTile);
        foreach (var mark in marks)
            (record.edges[CellOf(mark)], record.edgeDirections[CellOf(mark)]) = ReadEdge(mark);

        var teleporters = marks.Where(mark => record.edges[CellOf(mark)].HasAny(EdgeType.EdgeTeleporter));
        // The letter alone makes the pair, so the two gates may face different ways. A single gate
        // and a third one both fail the check below.
        foreach (var pair in teleporters.GroupBy(mark => mark.Text[0], (_, gates) => gates.ToArray()))
        {
            if (pair is not [var one, var other])
                throw pair[^1].Mistake("is not one of a pair: a teleporter's letter is used exactly twice.");
            record.edgeDestinations[CellOf(one)] = CellOf(other);
            record.edgeDestinations[CellOf(other)] = CellOf(one);
        }
    }

    private static (EdgeType Type, Direction Facing) ReadEdge(Mark mark)
    {
        if (EdgePattern.Match(mark.Text) is not { Success: true } match)
            throw mark.Mistake("stands on an edge, but is no edge piece.");

        var type = match.Groups["kind"].Value switch
        {
            "S" => EdgeType.StartPos,
            "G" => EdgeType.GoalPos,
            "A" => EdgeType.EdgeTeleporterConnection1,
            "B" => EdgeType.EdgeTeleporterConnection2,
            "C" => EdgeType.EdgeTeleporterConnection3,
            _ => EdgeType.InvPolarity,
        };
        // An inverter may leave out its arrow and then gets the direction that suits its edge.
        // Other kinds without one get NoDir, which is rejected below.
        var facing = match.Groups["arrow"].Value switch
        {
            "^" => Direction.Up,
            "v" => Direction.Down,
            "<" => Direction.Left,
            ">" => Direction.Right,
            _ when type is EdgeType.InvPolarity => mark.IsUprightEdge ? Direction.Up : Direction.Right,
            _ => Direction.NoDir,
        };
        return facing is not Direction.NoDir && facing.IsPortrait() == mark.IsUprightEdge
            ? (type, facing)
            : throw mark.Mistake($"should face along its edge: {(mark.IsUprightEdge ? "^ or v" : "< or >")}.");
    }

    /// <summary>
    /// Edges are keyed in half tiles from the start piece and tiles in whole ones, so the two kinds
    /// of cell are not comparable. With the start at X 2, a tile at 3 gives 1 &gt;&gt; 1 = 0 and
    /// one at 1 gives -1 &gt;&gt; 1 = -1; dividing by 2 would put both in cell 0.
    /// </summary>
    private Cell CellOf(Mark mark)
    {
        var (x, y) = (mark.X - _start.X, mark.Y - _start.Y);

        // Halving downwards takes a tile's centre to its cell, whichever way the start piece lies.
        return mark.IsTile ? new Cell(x >> 1, y >> 1) : new Cell(x, y);
    }
}
