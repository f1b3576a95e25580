namespace Oskel.Game;

/// <summary>Operations on the sense of a turn.</summary>
public static class DirectionRotUtils
{
    public static DirectionRotation Opposite(this DirectionRotation rot) => rot switch
    {
        DirectionRotation.Clockwise => DirectionRotation.AntiClockwise,
        DirectionRotation.AntiClockwise => DirectionRotation.Clockwise,
        _ => DirectionRotation.NoDir,
    };

    /// <summary>The sense in which an agent flying along one side of a tile goes round that tile.</summary>
    public static DirectionRotation RotWithTravelDirAndEdgeDir(Direction travelDir, Direction edgeDirFromTile)
    {
        if (travelDir == Direction.NoDir)
            return DirectionRotation.NoDir;
        if (travelDir == edgeDirFromTile.NextDirClockwise())
            return DirectionRotation.Clockwise;
        return travelDir == edgeDirFromTile.NextDirAntiClockwise()
            ? DirectionRotation.AntiClockwise
            : DirectionRotation.NoDir;
    }
}
