/*
 * Keeps an object's position, rotation and scale relative to its parent, and derives the world
 * matrix and rotation from them. The setters lead to ChangePose, which marks the object and its
 * branch stale, and the world getters lead to RefreshWorldPose, which climbs to the nearest fresh
 * ancestor and computes on the way back down. Both rest on one rule: below a stale object
 * everything is stale. A change of parent must therefore invalidate the pose too.
 */
namespace Oskel.Engine;

// The pose. Its world form is worked out only when asked for after a change.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _worldPoseIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => ChangePose(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => ChangePose(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => ChangePose(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under an unrotated parent at (10, 0, 0) with scale 2, a world x of 14 becomes a local x
        // of 2. Without a parent the two are the same.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPose();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>From this object's space to the world's, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorldPose();
            return ref _worldMatrix;
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as under a scale of zero, yields the origin instead of an
    /// exception.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint, Vector3 up) => Rotation = Rotations.Look(worldPoint - Position, up);

    /// <summary>Turns the object further about one of its own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(localAxis, degrees));

    private void ChangePose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidateWorldPose();
    }

    private void InvalidateWorldPose()
    {
        // Nothing below a stale object can be fresh.
        if (_worldPoseIsStale)
            return;

        _worldPoseIsStale = true;
        foreach (var child in _children)
            child.InvalidateWorldPose();
    }

    private void RefreshWorldPose()
    {
        if (!_worldPoseIsStale)
            return;

        _worldPoseIsStale = false;
        _worldRotation = _localRotation;
        _worldMatrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _worldMatrix.Translation = _localPosition;
        if (Parent is null)
            return;

        // Asking for the parent's matrix also brings its _worldRotation up to date, which the next
        // line reads directly, so these two lines must keep their order.
        _worldMatrix *= Parent.WorldMatrix;
        _worldRotation = Parent._worldRotation * _localRotation;
    }
}
