namespace Oskel.Engine;

/// <summary>A window on something larger, which is moved by dragging or by the wheel and glides to a halt.</summary>
public sealed class ScrollView : Component
{
    /// <summary>The share of its speed that a glide loses each second, as an exponent.</summary>
    private const float Friction = 3.2f;
    private const float WheelEagerness = 14;
    private const float SpeedSmoothing = 20;
    private const float RestingSpeed = 4;
    private const float ShortestThumb = 0.08f;

    private Vector2 _velocity;
    private Vector2 _wheelTravel;
    private Vector2 _lastPointer;
    private Vector2 _reportedOffset;
    private bool _isHeld;
    private bool _isHeldByThumb;

    /// <summary>What is scrolled: a child of this object.</summary>
    public required Placement Content { get; init; }

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; }

    /// <summary>
    /// Slides along its parent to show which part is in view, and can be dragged. It hides when all is.
    /// </summary>
    public Placement? Thumb { get; set; }

    /// <summary>Units to a notch of the wheel.</summary>
    public float WheelStep { get; init; } = 90;

    /// <summary>
    /// Raised with the normalised position in each frame in which it has changed, whoever changed it.
    /// </summary>
    public Action<Vector2>? Scrolled { get; set; }

    public Placement Viewport => Placement.Of(Owner);

    /// <summary>From (0, 0) with the content's bottom left corner in view to (1, 1) with its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (offset, range) = (Offset, Range);
            return new Vector2(Maths.Fraction(0, range.X, offset.X), 1 - Maths.Fraction(0, range.Y, offset.Y));
        }
        set => Offset = Range * new Vector2(value.X, 1 - value.Y);
    }

    /// <summary>How far the view has moved right and down from the content's top left corner.</summary>
    public Vector2 Offset
    {
        get
        {
            var view = Viewport.Bounds;
            var (pivot, content) = (Content.AnchorPointIn(view) + Content.Position, Content.BoundsIn(view));
            return new Vector2(view.Min.X - pivot.X - content.Min.X, pivot.Y + content.Max.Y - view.Max.Y);
        }
        set
        {
            var travel = (Vector2.Clamp(value, Vector2.Zero, Range) - Offset) * Axes;
            if (travel.LengthSquared() > 1e-4f)
                Content.Position += new Vector2(-travel.X, travel.Y);
        }
    }

    internal Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Bounds.Size - Viewport.Bounds.Size);

    /// <summary>Ends a glide.</summary>
    public void Stop() => _velocity = _wheelTravel = Vector2.Zero;

    internal void TurnWheel(Vector2 notches)
    {
        // Most mice have one wheel, so it also serves a view that only moves sideways.
        var travel = Vertical ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X - notches.Y, 0);
        _wheelTravel += travel * WheelStep;
        _velocity = Vector2.Zero;
    }

    internal void Grab(Vector2 pointer)
    {
        Stop();
        (_isHeld, _lastPointer) = (true, pointer);
        _isHeldByThumb = Thumb is { Owner.Active: true } && CanvasSpace.Of(Thumb.Owner.Parent!).Contains(pointer);
    }

    internal void DragTo(Vector2 pointer)
    {
        var space = CanvasSpace.Of(Owner);
        var moved = space.FromScreen(pointer) - space.FromScreen(_lastPointer);
        var travel = new Vector2(-moved.X, moved.Y);
        _lastPointer = pointer;
        if (_isHeldByThumb)
        {
            Offset -= travel * Content.Bounds.Size / space.Bounds.Size;
            return;
        }

        Offset += travel;
        if (Clock.Delta > 0)
            _velocity = Vector2.Lerp(travel / Clock.Delta, _velocity, Decay(SpeedSmoothing));
    }

    internal void LetGo() => _isHeld = false;

    protected internal override void OnDisable() => Stop();

    protected internal override void OnLateFrame()
    {
        var travel = _wheelTravel.Length() < 1 ? _wheelTravel : _wheelTravel * (1 - Decay(WheelEagerness));
        _wheelTravel -= travel;
        if (!_isHeld)
        {
            travel += _velocity * Clock.Delta;
            _velocity = _velocity.Length() < RestingSpeed ? Vector2.Zero : _velocity * Decay(Friction);
        }

        // Also when nothing travels: the content or the window may have changed size.
        Offset += travel;
        PlaceThumb();
        if (Offset * Axes is var offset && offset != _reportedOffset)
        {
            _reportedOffset = offset;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.Delta);

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;

        Thumb.Owner.Active = Range * Axes != Vector2.Zero;
        var view = Viewport.Bounds.Size;
        var length = Vector2.Max(view / Vector2.Max(Vector2.One, view + Range * Axes), new Vector2(ShortestThumb));
        Thumb.AnchorMin = (Vector2.One - length) * NormalizedPosition;
        Thumb.AnchorMax = Thumb.AnchorMin + length;
    }
}
