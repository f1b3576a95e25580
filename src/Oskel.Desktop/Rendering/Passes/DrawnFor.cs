namespace Oskel.Desktop;

/// <summary>The frame and viewpoint that a picture was drawn for.</summary>
internal readonly record struct DrawnFor(long Frame, Viewpoint Viewpoint)
{
    // Either shifts the picture by about half a pixel.
    private const float UnnoticedMove = 0.3f;
    private const float UnnoticedTurn = 0.0007f;

    public static DrawnFor Now(in Viewpoint viewpoint) => new(Clock.Frame, viewpoint);

    /// <summary>Whether the picture was drawn for the frame before this one, from all but the same place.</summary>
    public bool StillServes(in Viewpoint viewpoint) => Frame == Clock.Frame - 1
        && Vector3.Distance(Viewpoint.Eye, viewpoint.Eye) < UnnoticedMove
        && Vector3.Distance(Viewpoint.Forward, viewpoint.Forward) + Vector3.Distance(Viewpoint.Right, viewpoint.Right)
        + Vector2.Distance(Viewpoint.HalfExtent, viewpoint.HalfExtent) < UnnoticedTurn;
}
