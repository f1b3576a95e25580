namespace Oskel.Engine;

/// <summary>Its material's texture, or one cell of it, on a rectangle centred in its object's x-y plane.</summary>
public sealed class SpriteVisual : FlatVisual
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Ignores the object's rotation and turns to the camera, as a halo does.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>
    /// Draws it this much nearer the camera, so that a halo is not cut by the thing that it surrounds.
    /// </summary>
    public float Lift { get; set; }

    /// <summary>Paints it on the water, behind all that stands there, which is much cheaper for large lights.</summary>
    public bool LiesOnWater { get; init; }

    /// <summary>
    /// Lays it over all of the world, for the broad halo round a lamp, which little can stand in front of. Kept off the
    /// world's layer, it neither widens the part of the screen that the layer is laid over nor is filled twice.
    /// </summary>
    public bool GlowsOver { get; init; }

    public override Ball? Bounds =>
        Alpha <= 0 ? null : new Ball(Vector3.Zero, Size.Length() / 2).Transformed(Owner.WorldMatrix);

    internal override void AddQuads(QuadList quads, in Viewpoint viewpoint)
    {
        var matrix = Owner.WorldMatrix;
        var right = FacesCamera ? viewpoint.Right * matrix.X.Length() : matrix.X.AsVector3();
        var up = FacesCamera ? viewpoint.Up * matrix.Y.Length() : matrix.Y.AsVector3();
        var center = matrix.Translation + viewpoint.TowardsEye(matrix.Translation) * Lift * matrix.Z.Length();
        quads.AddRectangle(
            center, right * Size.X / (FlipX ? -2 : 2), up * Size.Y / (FlipY ? -2 : 2), Color, LookWith(Material));
    }
}
