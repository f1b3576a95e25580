namespace Oskel.Content;

/// <summary>One way to set a board. A pivot or lane change that it leaves out makes no difference.</summary>
/// <param name="WheelTurns">Quarter turns from the start, each as a primary tap on any wheel makes it.</param>
public sealed record Setting(
    IReadOnlyDictionary<PositionDelta, int> Values,
    IReadOnlyDictionary<PositionDelta, TileRotation> Lanes,
    int WheelTurns,
    PivotPlacement TrackPivots);
