namespace Oskel.Engine;

/// <summary>
/// Shines on lit meshes: along its object's forward axis from far away or, given a <see cref="Range"/>, all round from
/// where its object is. It casts no shadows.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded to nothing; 0 makes the light directional.</summary>
    public float Range { get; init; }

    protected internal override void OnEnable() => Roster<Light>.Join(this);

    protected internal override void OnDisable() => Roster<Light>.Leave(this);
}
