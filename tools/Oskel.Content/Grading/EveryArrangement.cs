namespace Oskel.Content;

/// <summary>
/// Goes through every arrangement that a player can set. A piece gets its setting only when a flight first asks for
/// it, so one flight stands for all the arrangements that differ in pieces it never meets.
/// </summary>
internal sealed class EveryArrangement(BoardSnapshot board) : Arrangement
{
    /// <summary>The wheels turn together, so they make a single choice.</summary>
    private static readonly object Wheels = new();

    private static readonly TileRotation[] LaneRotations = [TileRotation.None, TileRotation.Rot090];

    private readonly PivotPlacement[] _placements = [.. PivotPlacement.Reachable(board)];
    private readonly int[][] _values = [.. board.tiles.Select(SettableValues)];
    private readonly OrderedDictionary<object, Choice> _choices = [];

    /// <summary>The share of all arrangements that agree with the choices made.</summary>
    public double Share => _choices.Values.Where(choice => choice.Placements is null)
        .Aggregate((double)Placements.Length / _placements.Length, (share, choice) => share / choice.Options);

    /// <summary>The placements of the track pivots that agree with the choices made.</summary>
    private PivotPlacement[] Placements =>
        _choices.Values.LastOrDefault(choice => choice.Placements is not null) is { Placements: { } split } latest
            ? split[latest.Taken]
            : _placements;

    /// <summary>Moves on to the next arrangement that a flight could tell from those so far, if there is one.</summary>
    public bool MoveNext()
    {
        for (int last = _choices.Count - 1; last >= 0; last--)
        {
            var choice = _choices.GetAt(last).Value;
            if (++choice.Taken < choice.Options)
                return true;
            _choices.RemoveAt(last);
        }

        return false;
    }

    /// <summary>The choices made, with everything else left as it starts.</summary>
    public Setting ToSetting()
    {
        var chosen = board.tiles.Where(_choices.ContainsKey).ToLookup(tile => tile.isType(TileType.LaneChange));
        return new(
            chosen[false].ToDictionary(pivot => pivot.boardPosition, valueOf),
            chosen[true].ToDictionary(lane => lane.boardPosition, rotationOf),
            _choices.GetValueOrDefault(Wheels)?.Taken ?? 0,
            Placements[0]);
    }

    public override int valueOf(BoardTile pivot) => Choose(pivot, _values[pivot.index]);

    public override TileRotation rotationOf(BoardTile tile) => tile.isType(TileType.PrayerWheel)
        ? tile.wheelRotationAfter(Choose(Wheels, TileRotationUtils.RotationsBy90Deg))
        : Choose(tile, LaneRotations);

    public override BoardTile? pivotAt(BoardSite site)
    {
        if (!_choices.TryGetValue(site, out var choice))
        {
            PivotPlacement[][] split =
                [.. Placements.GroupBy(placement => placement.pivotAt(site), (_, alike) => alike.ToArray())];
            _choices[site] = choice = new(split.Length, split);
        }

        return choice.Placements![choice.Taken][0].pivotAt(site);
    }

    private static int[] SettableValues(BoardTile tile) =>
        [.. Enumerable.Range(0, tile.fullValue + 1).Where(value => TileRules.SupportsValue(tile.type, value, true))];

    private T Choose<T>(object subject, IReadOnlyList<T> options)
    {
        if (!_choices.TryGetValue(subject, out var choice))
            _choices[subject] = choice = new(options.Count);
        return options[choice.Taken];
    }

    /// <summary>A choice of what stands on a track's stop also has the placements that each option leaves.</summary>
    private sealed record Choice(int Options, PivotPlacement[][]? Placements = null)
    {
        public int Taken { get; set; }
    }
}
