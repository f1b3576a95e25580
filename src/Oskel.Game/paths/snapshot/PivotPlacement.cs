namespace Oskel.Game;

/// <summary>One way in which a board's track pivots can stand.</summary>
public sealed class PivotPlacement : IEquatable<PivotPlacement>
{
    private readonly BoardTile[] _pivots;
    private readonly BoardSite[] _sites;

    private PivotPlacement(BoardTile[] pivots, BoardSite[] sites) => (_pivots, _sites) = (pivots, sites);

    public IEnumerable<(BoardTile pivot, BoardSite site)> pivots => _pivots.Zip(_sites);

    /// <summary>Every placement that some sequence of slides leads to, the present one first.</summary>
    public static IEnumerable<PivotPlacement> Reachable(BoardSnapshot board)
    {
        BoardSite[] taken = [.. board.sites.Where(site => site.trackPivot is not null)];
        var first = new PivotPlacement([.. taken.Select(site => site.trackPivot!)], taken);
        HashSet<PivotPlacement> found = [first];
        Stack<PivotPlacement> toExpand = new([first]);
        yield return first;

        while (toExpand.TryPop(out var placement))
        {
            foreach (var next in placement.afterOneSlide(board).Where(found.Add))
            {
                toExpand.Push(next);
                yield return next;
            }
        }
    }

    public BoardTile? pivotAt(BoardSite site) => Array.IndexOf(_sites, site) is >= 0 and var i ? _pivots[i] : null;

    public bool Equals(PivotPlacement? other) => other is not null && _sites.SequenceEqual(other._sites);

    public override bool Equals(object? obj) => Equals(obj as PivotPlacement);

    public override int GetHashCode() => _sites.Aggregate(0, (hash, site) => HashCode.Combine(hash, site.index));

    /// <summary>The placements that one slide of one pivot leads to.</summary>
    public IEnumerable<PivotPlacement> afterOneSlide(BoardSnapshot board)
    {
        for (int i = 0; i < _pivots.Length; i++)
        {
            var cells = _pivots[i].track?.trackNodesAvailableFromBoardPositionGivenPivotState(
                _sites[i].cell, cell => _sites.Contains(board.siteAt(cell)));
            foreach (var cell in cells ?? [])
            {
                // A pivot slides past an ordinary tile on its track but cannot be put down there.
                if (board.siteAt(cell) is not { fixedTile: null } stop)
                    continue;

                BoardSite[] moved = [.. _sites];
                moved[i] = stop;
                yield return new(_pivots, moved);
            }
        }
    }
}
