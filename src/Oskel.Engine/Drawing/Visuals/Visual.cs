namespace Oskel.Engine;

/// <summary>Something in the world that is drawn while it is enabled and its object is active.</summary>
public abstract class Visual : Component
{
    private static readonly Material Plain = new(Shading.Unlit, Blend.Alpha);

    public virtual Material Material { get; set; } = Plain;

    /// <summary>Values for this visual alone, which hold over its material's.</summary>
    public PropertyBlock Properties { get; } = new();

    /// <summary>Among translucent things, a lower order is drawn first, however near it is.</summary>
    public int Order { get; set; }

    /// <summary>From 0 to 31; see <see cref="Camera.HiddenLayers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Whether the water shows it. Turn it off for whatever lies on the surface.</summary>
    public bool IsMirrored { get; set; } = true;

    /// <summary>A ball in the world that holds all of it, or none when there is nothing to draw.</summary>
    public abstract Ball? Bounds { get; }

    /// <summary>The values that it is drawn with when it wears <paramref name="material"/>.</summary>
    public Look LookWith(Material material)
    {
        Vector4 Value(string name, Vector4 unset = default) => Properties.Find(name) ?? material.Find(name) ?? unset;

        return new Look(
            Value(Property.Color, Vector4.One),
            (Value(Property.Emission) + Value(Property.Emis) + Value(Property.Candle)).AsVector3() * material.Glow,
            Value(Property.EmissionExtra).AsVector3(),
            Value(Property.Tiling, PropertyBlock.WholeTexture));
    }

    protected internal override void OnEnable() => Roster<Visual>.Join(this);

    protected internal override void OnDisable() => Roster<Visual>.Leave(this);
}
