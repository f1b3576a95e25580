global using EdgeNeighbours = Oskel.Game.Neighbours<Oskel.Game.Edge>;
global using TileNeighbours = Oskel.Game.Neighbours<Oskel.Game.TilePiece>;

namespace Oskel.Game;

/// <summary>
/// One slot for each side: the edges round a tile, or the tiles beside an edge. A direction that is not a side reads
/// as empty and takes nothing.
/// </summary>
public struct Neighbours<T>(T? u, T? d, T? l, T? r) where T : class
{
    public T? up = u;
    public T? down = d;
    public T? left = l;
    public T? right = r;

    public readonly int count => Filled(up) + Filled(down) + Filled(left) + Filled(right);

    /// <summary>The neighbour, when there is exactly one.</summary>
    public readonly T? sole => count == 1 ? up ?? down ?? left ?? right : null;

    public T? this[Direction dir]
    {
        readonly get => dir switch
        {
            Direction.Up => up,
            Direction.Down => down,
            Direction.Left => left,
            Direction.Right => right,
            _ => null,
        };
        set
        {
            switch (dir)
            {
                case Direction.Up: up = value; break;
                case Direction.Down: down = value; break;
                case Direction.Left: left = value; break;
                case Direction.Right: right = value; break;
            }
        }
    }

    /// <summary>The first side that holds <paramref name="neighbour"/>; for none, the first empty side.</summary>
    public readonly Direction directionOf(T? neighbour)
    {
        foreach (var side in DirectionUtils.Sides)
        {
            if (this[side] == neighbour)
                return side;
        }
        return Direction.NoDir;
    }

    /// <summary>The neighbours' cells for the log, as in "U(1,1) D(-,-) L(0,0) R(2,0)".</summary>
    public readonly string describe(Func<T, PositionDelta> cellOf)
    {
        return $"U({cell(up)}) D({cell(down)}) L({cell(left)}) R({cell(right)})";

        string cell(T? neighbour) => neighbour is null ? "-,-" : $"{cellOf(neighbour).x},{cellOf(neighbour).y}";
    }

    private static int Filled(T? slot) => slot is null ? 0 : 1;
}
