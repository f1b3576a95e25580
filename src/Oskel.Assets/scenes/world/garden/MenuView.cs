namespace Oskel.Assets;

/// <summary>
/// How the main menu is seen: level across the water towards +y, from well south-west of the first puzzle. The garden
/// is laid out from here, by how far across the picture and how far away each thing stands.
/// </summary>
public static class MenuView
{
    public const float UsualAspect = 16 / 9f;

    private const float FieldOfView = 36;
    private const float EyeHeight = 58;

    private static readonly Vector3 Foot = new(-1000, -1080, Stage.WaterLevel);
    private static readonly float HalfWidth = MathF.Tan(Maths.Radians(FieldOfView / 2)) * UsualAspect;

    /// <summary>Where the opening's glide starts, from here: low over the water, among the lanterns.</summary>
    public static Vector3 OpeningOffset => Stage.At(-26, 105, -24);

    public static SceneObject AddCamera(SceneObject scene)
    {
        var eye = scene.AddChild("Camera", Foot + Stage.At(0, 0, EyeHeight));
        eye.Rotation = Rotations.Look(Vector3.UnitY, -Vector3.UnitZ);
        eye.Add(new Camera { FieldOfView = FieldOfView, NearClip = 20, FarClip = 1000 });
        return eye;
    }

    /// <param name="across">From -1 at the left edge of a picture of the usual shape to 1 at its right.</param>
    /// <param name="distance">From the camera, along the water.</param>
    /// <param name="height">Above the water.</param>
    public static Vector3 Place(float across, float distance, float height = 0) =>
        Foot + Stage.At(across * HalfWidth * distance, distance, height);
}
