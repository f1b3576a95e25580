namespace Oskel.Engine;

/// <summary>Where one picture is seen from: a camera, or its mirror image under the water.</summary>
public readonly record struct Viewpoint(Camera Camera, Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward)
{
    public bool IsMirrored { get; private init; }

    /// <inheritdoc cref="Camera.HalfExtent"/>
    public Vector2 HalfExtent { get; } = Camera.HalfExtent;

    /// <summary>For positions measured from the eye, which stay precise however far out on the lake it is.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.Transpose(Matrix4x4.Create(new Vector4(Right, 0), new(Up, 0), new(Forward, 0), Vector4.UnitW))
        * Camera.Projection;

    /// <summary>Whether anything above the horizon is in the picture.</summary>
    public bool SeesSky =>
        !Camera.IsOrthographic
        && (IsMirrored ? -Forward.Z : Forward.Z) < Vector2.Dot(Vector2.Abs(new(Right.Z, Up.Z)), HalfExtent);

    public static Viewpoint Of(Camera camera) =>
        new(camera, camera.Owner.Position, camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);

    public Viewpoint MirroredAt(float z)
    {
        var flip = new Vector3(1, 1, -1);
        return new(Camera, Eye.WithZ(2 * z - Eye.Z), Right * flip, Up * flip, Forward * flip) { IsMirrored = true };
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public Vector3 TowardsEye(Vector3 point) => Camera.IsOrthographic ? -Forward : (Eye - point).Normalized();

    public bool Sees(Ball ball)
    {
        float depth = DepthOf(ball.Center);
        if (depth + ball.Radius < Camera.NearClip || depth - ball.Radius > Camera.FarClip)
            return false;

        var offset = ball.Center - Eye;
        var aside = Vector2.Abs(new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)));
        var reach = Camera.IsOrthographic
            ? HalfExtent + new Vector2(ball.Radius)
            : HalfExtent * depth + Vector2.SquareRoot(Vector2.One + HalfExtent * HalfExtent) * ball.Radius;
        return aside.X <= reach.X && aside.Y <= reach.Y;
    }

    /// <summary>A closer look for things that are much taller than wide, whose ball is mostly air.</summary>
    public bool IsWhollyAside(Mesh mesh, in Matrix4x4 matrix, float margin)
    {
        if (Camera.IsOrthographic)
            return false;

        var offset = Vector3.Transform((mesh.Min + mesh.Max) / 2, matrix) - Eye;
        var outwards = Right * MathF.CopySign(1, Vector3.Dot(offset, Right)) - Forward * HalfExtent.X;
        var inMeshSpace = Vector3.TransformNormal(outwards, Matrix4x4.Transpose(matrix));
        var halfSize = (mesh.Max - mesh.Min) / 2 + new Vector3(margin);
        return Vector3.Dot(offset, outwards) > Vector3.Dot(Vector3.Abs(inMeshSpace), halfSize);
    }
}
