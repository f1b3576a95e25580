namespace Oskel.Assets;

/// <summary>Shorthand for dressing the objects of a template.</summary>
public static class Stage
{
    /// <summary>The z of the lake's surface.</summary>
    public const float WaterLevel = 28;

    /// <summary>The place on the water under a piece.</summary>
    public static Vector3 OnWater => new(0, 0, WaterLevel);

    /// <summary>Turns an object's y axis to point up out of the water, and its z axis along the board's y.</summary>
    public static Quaternion Upright { get; } = Rotations.Euler(-90, 0, 0);

    /// <summary>A point of a model, whose z is its height, in the frame of the object that shows the model.</summary>
    public static Vector3 At(Vector3 modelPoint) => modelPoint with { Z = -modelPoint.Z };

    public static Vector3 At(float x, float y, float height) => At(new Vector3(x, y, height));

    public static MeshVisual AddMesh(
        this SceneObject parent, string name, Mesh mesh, Material material, Vector3 position = default) =>
        parent.AddMesh(name, mesh, [material], position);

    /// <summary>A mesh with a material for each of its parts.</summary>
    public static MeshVisual AddMesh(
        this SceneObject parent, string name, Mesh mesh, Material[] materials, Vector3 position = default) =>
        parent.AddChild(name, position).Add(new MeshVisual { Mesh = mesh, Materials = materials });

    /// <summary>A child that turns about the vertical when it is turned about its own y axis.</summary>
    public static SceneObject AddSpindle(this SceneObject parent, string name, Vector3 position = default)
    {
        var mount = parent.AddChild($"{name} mount", position);
        mount.LocalRotation = Upright;
        return mount.AddChild(name);
    }

    /// <summary>A mesh that stands the right way up under a spindle.</summary>
    public static MeshVisual AddSpunMesh(this SceneObject spindle, string name, Mesh mesh, Material material)
    {
        var visual = spindle.AddMesh(name, mesh, material);
        visual.Owner.LocalRotation = Quaternion.Inverse(Upright);
        return visual;
    }

    /// <summary>A patch of light lying on the water.</summary>
    public static SpriteVisual AddPool(
        this SceneObject parent, Material material, Vector2 size, Color color, Vector3 position) =>
        parent.AddChild("Pool of light", position).Add(new SpriteVisual
        {
            Material = material,
            Size = size,
            Color = color,
            LiesOnWater = true,
            IsMirrored = false,
        });

    /// <summary>A glow in the air, which turns to the camera.</summary>
    /// <param name="glowsOver">Whether it lies over all of the world, as a lamp's broad halo may.</param>
    public static SpriteVisual AddHalo(
        this SceneObject parent, Material material, float size, Color color, Vector3 position = default,
        bool glowsOver = false) =>
        parent.AddChild("Halo", position).Add(new SpriteVisual
        {
            Material = material,
            Size = new Vector2(size),
            Color = color,
            FacesCamera = true,
            Lift = size / 3,
            GlowsOver = glowsOver,
        });
}
