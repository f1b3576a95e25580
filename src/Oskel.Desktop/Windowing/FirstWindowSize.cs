namespace Oskel.Desktop;

/// <summary>
/// The size a window opens at, in the window's own units: the usual size, larger on a dense screen as everything else
/// there is, and smaller where the screen, less its taskbars and the window's frame, has no room for it. It is 16:9,
/// except where that falls below the least size in either direction, which then takes over there.
/// </summary>
public static class FirstWindowSize
{
    public static readonly Vector2 Usual = new(1280, 720);

    /// <summary>The smallest the player may make the window, which it never opens below either.</summary>
    public static readonly Vector2 Least = new(480, 320);

    // A title bar and borders, as most systems draw them at the usual density.
    private static readonly Vector2 FrameAllowance = new(16, 48);

    // A taskbar or a dock, on whichever edge it stands.
    private static readonly Vector2 TaskbarAllowance = new(64, 64);

    /// <param name="display">The whole display.</param>
    /// <param name="usable">What windows may cover of it: the display less its taskbars and docks.</param>
    /// <param name="contentScale">How many times larger than usual the system draws on this display.</param>
    public static Vector2 For(Vector2 display, Vector2 usable, float contentScale)
    {
        float magnification = MathF.Max(1, contentScale);

        // A system that cannot tell what a taskbar takes gives the whole display as usable.
        var allowance = usable == display ? FrameAllowance + TaskbarAllowance : FrameAllowance;
        var room = usable - (allowance * magnification);

        float width = MathF.Min(Usual.X * magnification, MathF.Min(room.X, room.Y * Usual.X / Usual.Y));
        var size = new Vector2(MathF.Floor(width), MathF.Floor(width * Usual.Y / Usual.X));
        return Vector2.Max(size, Least);
    }
}
