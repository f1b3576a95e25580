namespace Oskel.Engine;

/// <summary>Looks along its object's +z, with +y up and +x to the right.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws the window and picks for the pointer.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Roster<Camera>.All)
            {
                if (camera.TargetSize is null)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the visible height of an orthographic view.</summary>
    public float HalfHeight { get; set; } = 100;

    public float NearClip { get; set; } = 1;

    public float FarClip { get; set; } = 1000;

    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each <see cref="Visual.Layer"/> that this camera does not show.</summary>
    public int HiddenLayers { get; set; }

    /// <summary>The pixels of the picture that this camera takes on request; none for the window's camera.</summary>
    public Vector2? TargetSize { get; set; }

    public Vector2 PixelSize => TargetSize ?? App.ScreenSize;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    /// <summary>Left-handed; depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Aspect, 2 * HalfHeight, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Maths.Radians(FieldOfView), Aspect, NearClip, FarClip);

    /// <summary>Half the view's size: anywhere when orthographic, else one unit ahead.</summary>
    public Vector2 HalfExtent =>
        new Vector2(Aspect, 1) * (IsOrthographic ? HalfHeight : MathF.Tan(Maths.Radians(FieldOfView) / 2));

    public Ray RayThrough(Vector2 pixel)
    {
        var offset = Owner.Rotation.Rotate(new Vector3((pixel / PixelSize * 2 - Vector2.One) * HalfExtent, 0));
        return IsOrthographic
            ? new Ray(Owner.Position + offset, Owner.Forward)
            : new Ray(Owner.Position, Vector3.Normalize(Owner.Forward + offset));
    }

    /// <summary>The pixel of a world point, with its distance ahead of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Quaternion.Inverse(Owner.Rotation).Rotate(worldPoint - Owner.Position);
        var fromCenter = seen.XY() / (IsOrthographic ? HalfExtent : HalfExtent * seen.Z);
        return new Vector3((fromCenter + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    protected internal override void OnEnable() => Roster<Camera>.Join(this);

    protected internal override void OnDisable() => Roster<Camera>.Leave(this);
}
