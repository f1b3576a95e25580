namespace Oskel.Engine;

/// <summary>
/// The rectangle of an object on a canvas, hung from two anchors in its parent's rectangle. The object's own rotation
/// and scale act about the pivot. An object without a placement fills its parent.
/// </summary>
public sealed class Placement : Component
{
    private Vector2 _positionUntilAttached;

    /// <summary>A fraction of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Center;

    public Vector2 AnchorMax { get; set; } = Anchors.Center;

    /// <summary>Both anchors at one point.</summary>
    public Vector2 Anchor
    {
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>A fraction of this rectangle, from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>From the anchors to the pivot. It is kept as the object's local x and y.</summary>
    public Vector2 Position
    {
        get => Owner is null ? _positionUntilAttached : Owner.LocalPosition.XY();
        set
        {
            if (Owner is null)
                _positionUntilAttached = value;
            else
                Owner.LocalPosition = new Vector3(value, Owner.LocalPosition.Z);
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The object's turn in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => (Maths.Degrees(2 * MathF.Atan2(Owner.LocalRotation.Z, Owner.LocalRotation.W)) + 360) % 360;
        set => Owner.LocalRotation = Rotations.AboutZ(value);
    }

    /// <summary>Added to the span between the anchors; simply the size when they are at one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// Makes the units inside the rectangle larger. Unlike a scale it keeps the rectangle, and stays sharp.
    /// </summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Nothing on this object or below it shows, or can be pointed at, outside the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => Position + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle as it works out, about the pivot and in the units that hold inside it.</summary>
    public Rect Bounds => CanvasSpace.Of(Owner).Bounds;

    public float Width => Bounds.Width;

    public float Height => Bounds.Height;

    /// <summary>The pixels that the rectangle covers.</summary>
    public Rect ScreenRect => CanvasSpace.Of(Owner).ScreenRect;

    public static Placement At(Vector2 anchor, Vector2 position, Vector2 size) =>
        new() { Anchor = anchor, Position = position, Size = size };

    public static Placement Fill(float inset = 0) =>
        new() { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.TopRight, Size = new Vector2(-2 * inset) };

    /// <summary>The object's placement; one that fills its parent is added if it has none.</summary>
    public static Placement Of(SceneObject placed) => placed.Find<Placement>() ?? placed.Add(Fill());

    internal Vector2 AnchorPointIn(Rect parent) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    internal Rect BoundsIn(Rect parent)
    {
        var size = (parent.Size * (AnchorMax - AnchorMin) + Size) / Zoom;
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }

    private protected override void OnAttach()
    {
        if (_positionUntilAttached != Vector2.Zero)
            Position = _positionUntilAttached;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }
}
