namespace Oskel.Game;

/// <summary>Opposites, turns and steps of a <see cref="Direction"/>.</summary>
public static class DirectionUtils
{
    /// <summary>The four real directions, in the order in which the board visits a tile's sides.</summary>
    public static ReadOnlySpan<Direction> Sides => [Direction.Up, Direction.Down, Direction.Left, Direction.Right];

    public static Direction Opposite(this Direction d) => d switch
    {
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        _ => Direction.NoDir,
    };

    public static Direction NextDirClockwise(this Direction d) => d switch
    {
        Direction.Up => Direction.Right,
        Direction.Right => Direction.Down,
        Direction.Down => Direction.Left,
        Direction.Left => Direction.Up,
        _ => Direction.NoDir,
    };

    public static Direction NextDirAntiClockwise(this Direction d) => d.NextDirClockwise().Opposite();

    public static Direction NextDirectionWithRotation(this Direction d, DirectionRotation rot) => rot switch
    {
        DirectionRotation.Clockwise => d.NextDirClockwise(),
        DirectionRotation.AntiClockwise => d.NextDirAntiClockwise(),
        _ => Direction.NoDir,
    };

    /// <summary>The direction after that many quarter turns; a negative count turns nothing.</summary>
    public static Direction DirectionNStepsAwayWithRotation(this Direction d, DirectionRotation rot, int steps)
    {
        for (int turn = 0; turn < steps % 4; turn++)
            d = d.NextDirectionWithRotation(rot);
        return d;
    }

    public static bool IsPortrait(this Direction d) => d is Direction.Up or Direction.Down;

    /// <summary>True for the two directions in which coordinates decrease.</summary>
    public static bool SearchInReverse(this Direction d) => d is Direction.Down or Direction.Left;

    public static string ToString(Direction d) => (Enum.IsDefined(d) ? d : Direction.NoDir).ToString();

    /// <summary>One unit that way, or (0, 0) for no direction.</summary>
    public static (int x, int y) Step(this Direction d) => d switch
    {
        Direction.Up => (0, 1),
        Direction.Down => (0, -1),
        Direction.Left => (-1, 0),
        Direction.Right => (1, 0),
        _ => (0, 0),
    };

    public static Vector3 posWithMarginInDirection(Vector3 origPos, float margin, Direction d)
    {
        var (x, y) = d.Step();
        return origPos + new Vector3(x, y, 0) * margin;
    }

    /// <summary>The rotation about z that turns the <see cref="Direction.Up"/> facing into this one.</summary>
    public static Quaternion rotation(Direction d) =>
        Rotations.AboutZ(d switch { Direction.Left => 90, Direction.Down => 180, Direction.Right => 270, _ => 0 });
}
