namespace Oskel.Engine;

/// <summary>The top of a tree of controls, laid over the window or standing in the world.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    /// <summary>
    /// A canvas on the screen scales so that it is this large in one direction and no smaller in the other.
    /// </summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>
    /// Stands where its object does, as large as its <see cref="Placement"/>, seen through the main camera.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>Higher orders lie on top. Every canvas in the world lies under those on the screen.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels to a unit of a canvas on the screen.</summary>
    public float Scale => Math.Min(App.ScreenSize.X / ReferenceSize.X, App.ScreenSize.Y / ReferenceSize.Y);

    public Vector2 Size => InWorld ? Owner.Find<Placement>()?.Size ?? Vector2.Zero : App.ScreenSize / Scale;

    internal static IReadOnlyList<Canvas> BackToFront => Running;

    protected internal override void OnEnable() =>
        Running.Insert(Running.FindLastIndex(other => other.Depth.CompareTo(Depth) <= 0) + 1, this);

    protected internal override void OnDisable() => Running.Remove(this);

    private (bool OnScreen, int Order) Depth => (!InWorld, SortOrder);
}
