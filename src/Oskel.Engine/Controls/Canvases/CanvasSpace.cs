namespace Oskel.Engine;

/// <summary>Where one object of a canvas lies on the screen, and what it inherits from the objects above it.</summary>
internal struct CanvasSpace
{
    /// <summary>An animation may stretch a picture this much before it is drawn again at another size.</summary>
    private const float StretchTolerance = 0.3f;

    private Matrix4x4 _toScreen;

    /// <summary>Pixels to a unit while nothing is scaled; zero in the world, where there is no such rest.</summary>
    private float _restingDensity;

    private bool _scrolls;

    public Rect Bounds { get; private set; }

    public Rect Clip { get; private set; }

    public float Alpha { get; private set; }

    public bool BlocksPointer { get; private set; }

    public readonly Rect ScreenRect => ToScreen(Bounds);

    /// <summary>Upright and at its resting size, so that a picture can be laid on the screen pixel for pixel.</summary>
    public readonly bool IsPixelAligned =>
        _restingDensity > 0 && IsClose(_toScreen.M11, _restingDensity) && IsClose(_toScreen.M22, _restingDensity)
        && IsClose(_toScreen.M12, 0);

    /// <summary>
    /// Pixels to a unit at which to draw pictures. It moves in steps, so that few sizes are ever needed.
    /// </summary>
    public readonly float Density
    {
        get
        {
            float actual = Vector2.Distance(ToScreen(Vector2.Zero), ToScreen(Vector2.UnitX));
            return Math.Abs(actual - _restingDensity) <= StretchTolerance * _restingDensity
                ? _restingDensity
                : MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(actual)) / 2);
        }
    }

    public readonly bool IsBehindCamera => _toScreen.M44 <= 0;

    public static CanvasSpace Of(SceneObject placed)
    {
        if (placed.Find<Canvas>() is { } canvas)
            return Of(canvas);
        return (placed.Parent is { } parent ? Of(parent) : Whole(Matrix4x4.Identity, 1, default)).Enter(placed);
    }

    public static CanvasSpace Of(Canvas canvas)
    {
        var halfScreen = new Vector3(App.ScreenSize / 2, 0);
        var toScreen = Matrix4x4.CreateScale(canvas.Scale);
        if (canvas.InWorld)
        {
            var throughCamera = Camera.Main is { } camera ? camera.View * camera.Projection : default;
            toScreen = canvas.Owner.WorldMatrix * throughCamera * Matrix4x4.CreateScale(halfScreen);
        }

        var space = Whole(
            toScreen * Matrix4x4.CreateTranslation(halfScreen),
            canvas.InWorld ? 0 : canvas.Scale,
            Rect.Around(Vector2.Zero, canvas.Size));
        space.Join(canvas.Owner.Find<ControlGroup>());
        return space;
    }

    public readonly CanvasSpace Enter(SceneObject child)
    {
        var placement = child.Find<Placement>();
        float zoom = placement?.Zoom ?? 1;
        var local = Matrix4x4.CreateScale(child.LocalScale * zoom);
        if (!child.LocalRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        local.Translation = child.LocalPosition + new Vector3(placement?.AnchorPointIn(Bounds) ?? Bounds.Center, 0);

        var inner = this;
        inner._toScreen = local * _toScreen;
        inner._restingDensity *= zoom;
        inner._scrolls = child.Find<ScrollView>() is not null;
        inner.Bounds = placement?.BoundsIn(Bounds) ?? Rect.Around(Vector2.Zero, Bounds.Size);
        inner.Join(child.Find<ControlGroup>());

        // What scrolls moves by whole pixels; otherwise its parts would round differently and tremble.
        if (_scrolls && inner.IsPixelAligned)
            inner._toScreen.Translation = Vector3.Round(inner._toScreen.Translation);
        if (inner._scrolls || placement is { Clips: true })
            inner.Clip = Clip.Intersection(Rounded(inner.ScreenRect));
        return inner;
    }

    public readonly Vector2 ToScreen(Vector2 point)
    {
        var projected = Vector4.Transform(point, _toScreen);
        return new Vector2(projected.X, projected.Y) / projected.W;
    }

    /// <summary>The upright rectangle of pixels round a rectangle of this space.</summary>
    public readonly Rect ToScreen(Rect area)
    {
        var (a, b, c, d) = Corners(area);
        return new Rect(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>The pixels of a rectangle's corners, anticlockwise from its bottom left.</summary>
    public readonly (Vector2, Vector2, Vector2, Vector2) Corners(Rect area) => (
        ToScreen(area.Min), ToScreen(new Vector2(area.Max.X, area.Min.Y)),
        ToScreen(area.Max), ToScreen(new Vector2(area.Min.X, area.Max.Y)));

    /// <summary>The point of this space that is seen at a pixel.</summary>
    public readonly Vector2 FromScreen(Vector2 pixel)
    {
        var m = _toScreen;
        var acrossX = new Vector3(m.M11, m.M21, m.M41) - pixel.X * new Vector3(m.M14, m.M24, m.M44);
        var acrossY = new Vector3(m.M12, m.M22, m.M42) - pixel.Y * new Vector3(m.M14, m.M24, m.M44);
        var meeting = Vector3.Cross(acrossX, acrossY);
        return meeting.XY() / meeting.Z;
    }

    public readonly bool Contains(Vector2 pixel) => Clip.Contains(pixel) && Bounds.Contains(FromScreen(pixel));

    private static CanvasSpace Whole(Matrix4x4 toScreen, float density, Rect bounds) => new()
    {
        _toScreen = toScreen,
        _restingDensity = density,
        Bounds = bounds,
        Clip = new Rect(Vector2.Zero, App.ScreenSize),
        Alpha = 1,
        BlocksPointer = true,
    };

    private static Rect Rounded(Rect area) => new(Vector2.Round(area.Min), Vector2.Round(area.Max));

    private static bool IsClose(float a, float b) => Math.Abs(a - b) < 1e-4f;

    private void Join(ControlGroup? group)
    {
        Alpha *= group?.Alpha ?? 1;
        BlocksPointer &= group?.BlocksPointer ?? true;
    }
}
