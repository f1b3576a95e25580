namespace Oskel.Engine;

/// <summary>A flat box, level with its object, that brings the pointer hooks to that object's components.</summary>
public sealed class HitBox : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Center { get; set; }

    /// <summary>How far along the ray the box lies, if the ray meets it.</summary>
    public float? DistanceAlong(Ray ray) =>
        ray.DistanceToPlaneAtZ(Owner.Position.Z) is { } distance
        && Rect.Around(Center, Size).Contains(Owner.ToLocal(ray.At(distance)).XY())
            ? distance
            : null;

    protected internal override void OnEnable() => Roster<HitBox>.Join(this);

    protected internal override void OnDisable() => Roster<HitBox>.Leave(this);
}
